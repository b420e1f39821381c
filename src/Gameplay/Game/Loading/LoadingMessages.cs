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

    /// <summary>The player asks to see a sport's video again, which plays only once by itself.</summary>
    ShowHowToPlay,
}
