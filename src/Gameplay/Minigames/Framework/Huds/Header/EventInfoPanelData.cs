namespace Korvane.Game.Minigames;

/// <summary>What an event header says. Its strings are text keys.</summary>
public readonly record struct EventInfoPanelData(
    SportType sportType,
    string sportName,
    SportEventType eventType,
    string round,
    string? subtitle
)
{
    /// <summary>The header of the competition being played.</summary>
    public static EventInfoPanelData Current(string round, string? subtitle = null)
    {
        var minigames = Services.MinigameService;
        return new(minigames.SelectedSport, minigames.CompetitionName, minigames.SelectedSportEvent, round, subtitle);
    }
}
