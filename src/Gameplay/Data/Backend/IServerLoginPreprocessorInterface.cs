namespace Korvane.Core.Server;

/// <summary>Names the backend environment that this build logs in to.</summary>
public interface IServerLoginPreprocessorInterface
{
    string GetEnvironmentFromPreProcessorDirectives();
}
