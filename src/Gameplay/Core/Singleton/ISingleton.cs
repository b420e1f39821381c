namespace Korvane.Core.Singleton;

/// <summary>A class with one process-wide instance, made on first use.</summary>
public interface ISingleton
{
    bool IsInitialized { get; }
    void Initialize();
    void DestroySingleton();
}
