namespace Korvane.Core.Server;

/// <summary>Tells the player why a platform sign-in failed.</summary>
public interface IServicesLoginError
{
    void ShowError(string error);
}
