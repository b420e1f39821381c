namespace Korvane.Core.PlayFabModule;

/// <summary>The backend's environments, which settings name by these texts.</summary>
public enum PlayfabEnvironment
{
    Dev,
    Live,
    Staging,
    Test,
}
