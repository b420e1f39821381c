namespace Korvane.Game.UI.Loading;

/// <summary>Readiness messages that keep the loading view up until they arrive.</summary>
public enum LoadingMessages
{
    LoadScenes,
    BuildingsCreated,
    CrowdInstantiated,
    TapToContinue,
    LoadPodium,
    PeepsInstantiated,
}
