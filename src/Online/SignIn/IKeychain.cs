namespace Korvane.Online.SignIn;

/// <summary>The platform's secure store for credentials. A key that was never set reads as the empty text.</summary>
public interface IKeychain
{
    string this[string key] { get; set; }
}
