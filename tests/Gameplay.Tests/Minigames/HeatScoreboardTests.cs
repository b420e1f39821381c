using Korvane.Game.Minigames.HundredMeter;
using Korvane.Game.Minigames.Rowing;

namespace Korvane.Tests.Minigames;

/// <summary>The results of a heat, whose qualified rivals are never met again: each heat draws a new field.</summary>
public sealed class HeatScoreboardTests : GameTest
{
    public HeatScoreboardTests() => StartUp();

    [Theory]
    [InlineData(SportType.SwimmingFiftyMeters)]
    [InlineData(SportType.Rowing)]
    [InlineData(SportType.HundredMeters)]
    public void Only_the_player_is_marked_as_going_through_from_a_heat_of_a_new_field(SportType sport)
    {
        EnterCompetition(sport, SportEventType.Expert);
        var race = () => Services.MinigameService.CurrentHandler;
        StepUntil(
            () =>
                race() switch
                {
                    SwimmingMinigameHandler pool => pool.IsRacing,
                    RowingMinigameHandler lake => lake.RaceInProgress,
                    HundredMeterMinigameHandler track => track.IsRacing,
                    _ => false,
                },
            90
        );
        // The heat ended with the player first, its results shown as the round's end shows them.
        foreach (var (index, athlete) in Services.CharacterService.Athletes.Index())
            athlete.Data.ScoreAs<QualificationScore>()!.AddScore(athlete.IsPlayer ? 20 : 30 + index);
        race()!.SetAthletesResults();
        race()!.ShowAthleteList(race()!.RoundCount, fadeIn: false);
        StepUntil(() => Scenes.Find<AthleteListHud>() is { IsActive: true }, 5);

        var rows = Scenes.Find<AthleteListHud>()!.Object.GetAllInChildren<AthletePanel>().ToList();
        var player = Services.CharacterService.PlayerAthleteController!.Data.AthleteName;
        var marked = rows.Where(row => row.qualification?.ActiveSelf == true).Select(row => row.athleteName.Text);
        Assert.Equal(Services.CharacterService.Athletes.Count, rows.Count);
        Assert.Equal([player], marked);
        // The rivals placed to go through are still placed so: only the mark says who is met again.
        Assert.True(Services.CharacterService.AthletesData.Count(athlete => athlete.IsQualified) > 1);
    }
}
