/*
 * Fills the intro's start list with one row per athlete, numbered in the order given. Each call
 * refits the grid's cell width to the sport's column count, clears the old rows and builds new
 * ones, so it can be repeated.
 */
namespace Korvane.Game.Minigames;

/// <summary>The start list, in as many columns as the sport asks for.</summary>
public sealed class AthleteListIntroPanel : MinigamePanel
{
    /// <summary>Its cell width as authored is that of a whole row.</summary>
    public required GridLayout container;
    public required Template<AthletePanel> athletePanelTemplate;
    public required Template<AthletePanel> teamPanelTemplate;

    private float? rowWidth;

    public override void SetPanelData(object? data) => DisplayAthleteList(Services.CharacterService.AthletesData);

    public void DisplayAthleteList(IEnumerable<AthleteControllerData> athletes)
    {
        var columns = container.Columns = SelectedSport.Handler.Data.IntroPanelColumnCount;
        // Kept from the first call only, because the next statement overwrites the cell width;
        // reading it again would shrink the cells each time.
        rowWidth ??= container.CellSize.X;
        // The gaps come off before the division: a row of 620 with spacing 20 and 2 columns gives
        // cells of 300.
        container.CellSize = container.CellSize with
        {
            X = (rowWidth.Value - container.Spacing.X * (columns - 1)) / columns,
        };

        container.Transform.DestroyChildren();
        foreach (var (index, athlete) in athletes.Index())
        {
            var row = (SelectedSport.IsTeamSport ? teamPanelTemplate : athletePanelTemplate).Instantiate(
                container.Transform
            );
            row.SetAthlete(athlete, isScoreboard: false, isFinalRound: false, isPersonalBest: false);
            row.SetPosition(index + 1);
        }
    }
}
