namespace Korvane.Game.Minigames;

/// <summary>Messages from a sport's timelines and camera work.</summary>
public enum CinematicEvents
{
    /// <summary>Payload: a <see cref="MessageStructs.Cinematics.TimelineTrigger"/>.</summary>
    TimelineTrigger,
    AthleteListFade,
    AthleteNameHidden,
    ShowPodium,
    ShowMinigameCamera,
}
