using Korvane.Game.Minigames.Rowing;

namespace Korvane.Tests.Minigames.Rowing;

/// <summary>What the race camera shows a rower who leads: the field chasing them, not empty water.</summary>
public sealed class RowingCameraTests : GameTest
{
    [Fact]
    public void A_leader_well_clear_of_the_field_still_sees_the_boats_that_chase_them()
    {
        StartUp();
        EnterCompetition(SportType.Rowing, SportEventType.Expert);
        var regatta = () => (RowingMinigameHandler)Services.MinigameService.CurrentHandler!;
        StepUntil(() => regatta().RaceInProgress, 90);
        var player = regatta().PlayerAthlete!;
        var rivals = regatta().RacingAthletes.Where(rower => !rower.IsPlayer).ToList();
        float Metres(RowingAthleteController rower) => rower.DistanceTraveled * rower.splineController.SplineLength;
        // The field holds still at the start, frame by frame, and the player rows on alone, far enough ahead that a
        // camera abeam of the boat looking across the lanes, as the race camera once did, sees only water.
        bool Clear(int metres)
        {
            foreach (var rival in rivals)
                rival.splineController.SetSpeed(0);
            return rivals.All(rival => Metres(player) - Metres(rival) > metres);
        }
        StepUntil(() => Clear(40), 90);
        StepUntil(() => Clear(42), 10);

        var camera = Camera.Main!;
        var seen = rivals.Count(rival =>
            camera.WorldToViewportPoint(rival.Transform.Position + new Vector3(0, 0.6f, 0)) is var point
            && point.Z > 0
            && point.X is > 0.02f and < 0.98f
            && point.Y is > 0.02f and < 0.98f
        );
        var own = camera.WorldToViewportPoint(player.Transform.Position);
        Assert.True(own.Z > 0 && own.X is > 0 and < 1 && own.Y is > 0 and < 1, $"the leader's own boat at {own}");
        Assert.True(seen >= 2, $"{seen} of {rivals.Count} chasing boats in the picture");
    }
}
