namespace Korvane.Core.Server;

/// <summary>Signs the player in with a platform account and hands its credential to the backend's login.</summary>
public interface IServicesLoginInterface
{
    IBaseLoginInterface BaseLoginInterface { get; set; }

    void Login(string environment, Action<string?>? onLoginDone, Action? onTimeout);
}
