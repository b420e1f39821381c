namespace Korvane.Game.UI.Loading;

/// <summary>Messages of the loading view.</summary>
public enum LoadingEvent
{
    LoadingStarted,
    LoadingFinished,
}
