namespace Korvane.Game.Minigames;

/// <summary>What a timeline trigger clip toggles.</summary>
public enum CustomTrackContext
{
    ToggleCompetitionUI,
    ToggleQualifyingUI,
}
