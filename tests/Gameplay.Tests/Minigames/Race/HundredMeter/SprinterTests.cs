/*
 * Sets sprinters on a 100 m lane between two spawned marks and checks how profiles are dealt to
 * rivals and how the distance run is measured. Sprinter() makes each one from the template with
 * both ends of the lane given, and the tests step no frames: they move a sprinter by writing its
 * position. The lesson's test needs no sprinter and compares the gauge in the lesson's template
 * with the table of a real heat.
 */
using Korvane.Content.Minigames.HundredMeter;
using Korvane.Game.Minigames.HundredMeter;
using Korvane.Game.Video;

namespace Korvane.Tests.Minigames;

public sealed class SprinterTests : GameTest
{
    /// <summary>
    /// The lane runs towards negative X, so a distance taken as plain X would come out below zero.
    /// </summary>
    private const float FinishX = -100;

    /// <summary>
    /// Field initialisers run before the constructor's body, so both marks are spawned before
    /// StartUp.
    /// </summary>
    private readonly Transform start = new SceneObject("Start").Spawn().Transform;
    private readonly Transform finish = new SceneObject("Finish").At(new(FinishX, 0, 0)).Spawn().Transform;

    public SprinterTests() => StartUp();

    [Fact]
    public void Each_heat_gives_its_rivals_profiles_of_its_own_in_a_new_order()
    {
        DistanceAiData[] profiles = [new() { topSpeed = 9 }, new() { topSpeed = 10 }, new() { topSpeed = 11 }];
        var rivals = Enumerable.Range(0, 7).Select(_ => Sprinter()).ToList();
        var quickest = new HashSet<HundredMeterAthleteController>();
        // The fixed seed makes the twelve heats the same in each run.
        var form = new RivalForm(new Random(2));
        for (var heat = 0; heat < 12; heat++)
        {
            HundredMeterMinigameHandler.HandOutProfiles([.. rivals], profiles, form);
            Assert.All(rivals, rival => Assert.InRange(rival.Profile!.topSpeed, 9, 11));
            quickest.Add(rivals.MaxBy(rival => rival.Profile!.topSpeed)!);
        }
        // A fixed order would leave one rival in the set; at least three must have led a heat.
        Assert.True(quickest.Count > 2, "the quickest profile should go to different rivals from heat to heat");
    }

    /// <summary>The lesson once drew its line at 58 % of the gauge where a newcomer's heat draws it at 20 %.</summary>
    [Fact]
    public void The_lesson_draws_the_line_and_the_red_of_a_newcomers_first_heat()
    {
        var heat = MainDatabase
            .Instance.SportsDatabase.GetMinigameData<HundredMeterMinigameData>()
            .GetRoundsData(SportEventType.Amateur)[0];
        // The template's address ends in the enum value's name, so renaming HundredMeters would
        // break the load.
        var lesson = Assets.Load<Template>(VideoData.Folder + SportType.HundredMeters).Instantiate().Spawn();
        var gauge = lesson.GetInChildren<PowerGauge>()!;

        Assert.Equal(heat.targetPercentage, gauge.targetTransform.AnchorMin.X, 3);
        Assert.Equal(heat.missZoneMaxValue, gauge.subSlider!.Value, 3);
    }

    [Fact]
    public void A_sprinter_has_run_as_far_as_it_stands_from_its_blocks_whichever_way_it_went()
    {
        var sprinter = Sprinter();
        sprinter.Transform.Position = new(-30, 0, 0);
        Assert.Equal((30f, 0.3f), (sprinter.GetDistanceTraveled(), sprinter.Course.Progress));
        // Off its lane, the distance counts the step aside too; the lane counts only the way along it.
        sprinter.Transform.Position = new(-30, 0, 40);
        // 30 m along and 40 m aside are 50 m in a straight line, while the progress stays 30 /
        // 100.
        Assert.Equal((50f, 0.3f), (sprinter.GetDistanceTraveled(), sprinter.Course.Progress));
    }

    private HundredMeterAthleteController Sprinter()
    {
        var sprinter = Assets
            .Load<Template>(SprinterTemplate.Address)
            .Instantiate()
            .Require<HundredMeterAthleteController>();
        sprinter.StartPosition = start;
        sprinter.Initialize(new(false, new(), 0, 10, finish, finish));
        return sprinter;
    }
}
