/*
 * Chooses one material as the component is created and puts it on each linked board; a later
 * change of athlete or setting does not repaint them.
 */
using Korvane.Game.AthleteModule;

namespace Korvane.Game.Minigames;

/// <summary>Gives a stadium's record boards the look of the player's category: mixed, men's or women's.</summary>
public sealed class RecordDisplayController : Component
{
    public required IReadOnlyList<MeshRenderer> scoreboardRenderers;
    public required Material mixedScoreboard;
    public required Material maleScoreboard;
    public required Material femaleScoreboard;

    protected override void OnCreate()
    {
        var bodyType = Services.MinigameService.GetAthleteForCurrentSport().SelectedBodyType;
        // The mixed setting is tested first and so wins over the body type.
        var look =
            Services.PlayerService.IsMixedEventsOn ? mixedScoreboard
            : bodyType == BodyType.Female ? femaleScoreboard
            : maleScoreboard;
        foreach (var board in scoreboardRenderers)
            board.Material = look;
    }
}
