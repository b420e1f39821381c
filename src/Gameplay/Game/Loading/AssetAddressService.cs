namespace Korvane.Game;

/// <summary>Knows which asset and scene addresses exist, so that one can be tested before it is loaded.</summary>
public sealed class AssetAddressService : IService
{
    private HashSet<string> addressKeys = [];

    public bool IsInitialized { get; private set; }

    public IEnumerator Initialize(object[] dependencies)
    {
        addressKeys = [.. Assets.Addresses, .. Scenes.Addresses];
        IsInitialized = true;
        yield break;
    }

    public void Dispose() { }

    public bool IsKeyValid(string key) => addressKeys.Contains(key);
}
