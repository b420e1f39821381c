/*
 * Reads the minigame service afresh on each access and stores nothing, so values follow the
 * current selection; Handler only suppresses the compiler's null warning, so it can be null when
 * no handler is set.
 */
namespace Korvane.Game.Minigames;

/// <summary>What the HUDs need to know of the sport being played.</summary>
internal static class SelectedSport
{
    public static SportType Type => Services.MinigameService.SelectedSport;
    public static SportColor Color => Services.MinigameService.SportsData.GetSportColor(Type);
    public static BaseMinigameHandler Handler => Services.MinigameService.CurrentHandler!;
    public static bool IsTeamSport => Services.MinigameService.IsTeamSport;

    public static string BracketRoundName(int roundsBeforeFinal) =>
        SportEventStrings.BracketRoundNames.GetValueOrDefault(roundsBeforeFinal, LocID.NONE);
}
