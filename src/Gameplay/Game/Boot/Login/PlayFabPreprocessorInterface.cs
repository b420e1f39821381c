using Korvane.Core.PlayFabModule;

namespace Korvane.Game.Boot;

/// <summary>Names the backend environment of this build.</summary>
public sealed class PlayFabPreprocessorInterface : IServerLoginPreprocessorInterface
{
    public string GetEnvironmentFromPreProcessorDirectives() => nameof(PlayfabEnvironment.Live);
}
