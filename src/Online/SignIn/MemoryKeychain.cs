namespace Korvane.Online.SignIn;

/// <summary>A keychain that lasts for the run, so that no credential is ever written in the clear.</summary>
public sealed class MemoryKeychain : IKeychain
{
    private readonly Dictionary<string, string> values = [];

    public string this[string key]
    {
        get => values.GetValueOrDefault(key, "");
        set => values[key] = value;
    }
}
