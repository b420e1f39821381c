/*
 * Spawns one rowing athlete on a straight 30-unit lane and steps game time by hand to check its
 * speed, trigger callbacks, glide, podium pose and breath sounds. The constructor starts the game
 * and loads the rowing audio before a boat is made. Rower then builds the boat on the shared lane
 * with four triggers, whose callbacks append their numbers to the reached list. Race tests call Go
 * to send ready, set and go, and later send the finish message themselves.
 */
using Korvane.Content.Kit.Athletes;
using Korvane.Content.Minigames.Rowing;
using Korvane.Game.AthleteModule;
using Korvane.Game.Minigames.Rowing;

namespace Korvane.Tests.Minigames.Rowing;

/// <summary>A sculler on its lane: its speed, its checkpoints, and its glide past the line.</summary>
public sealed class RowerTests : GameTest
{
    private const float LaneLength = 30;

    /// <summary>
    /// Trigger numbers in the order their callbacks fire. xUnit builds a new instance for each test
    /// case, so the list starts empty.
    /// </summary>
    private readonly List<int> reached = [];
    private readonly SplinePath lane = new SceneObject("Lane")
        .With(new SplinePath(Spline.Lines(Vector3.Zero, new(0, 0, LaneLength))))
        .Spawn()
        .Get<SplinePath>()!;

    public RowerTests()
    {
        StartUp();
        // The player's strokes are heard, in the sport's own sounds.
        Run(AudioManager.Instance.LoadContext(AudioContextID.Minigame_Rowing));
    }

    [Fact]
    public void An_opponent_reaches_its_speed_exactly_meets_every_checkpoint_and_both_at_the_line_and_glides_on()
    {
        var rower = Rower(
            isPlayer: false,
            new RowingAiData
            {
                BaseSpeed = 5,
                AccelerationSpeed = 4,
                PostGoDelay = 0.5f,
            }
        );
        // The 0.4 s waited here is inside the 0.5 s PostGoDelay, so the boat must still be at
        // rest.
        Go();
        StepSeconds(0.4f);
        Assert.Equal(0, rower.CurrentSpeed);

        // At 2.4 s the delay is over and gaining 5 at a rate of 4 has taken 1.25 s, so the boat
        // has cruised since about 1.75 s. Exact equality shows the speed settles on its target
        // without overshoot.
        StepSeconds(2);
        Assert.Equal(5, rower.CurrentSpeed);
        // The line's near trigger stands on the line itself, so both fall due in the one step that ends the lane.
        StepUntil(() => reached.Count == 4, 10);
        Assert.Equal([1, 1, 2, 2], reached);

        RaceMessages.AthleteCrossedFinishLine.Send(rower);
        Step(2);
        Assert.True(rower.HasCompletedRace);
        var past = rower.Transform.Position.Z;
        StepSeconds(1);
        // One second at speed 5 should cover 5 units; the 0.2 tolerance allows for frame steps.
        Assert.Equal(past + 5, rower.Transform.Position.Z, 0.2f);
    }

    [Fact]
    public void The_players_boat_glides_past_the_line_until_the_round_stops_it_and_only_it_is_marked()
    {
        var rower = Rower(isPlayer: true, null);
        Go();
        Step(2);
        Assert.True(rower.playerIndicator.Object.ActiveSelf);
        // The speed is requested again on each frame because it climbs gradually. The 600-frame
        // cap ends the loop if the boat never gets there, and the equality below then fails.
        for (var frame = 0; rower.CurrentSpeed < 4 && frame < 600; frame++)
        {
            rower.SetAthleteSpeed(4, 3);
            Step();
        }
        Assert.Equal(4, rower.CurrentSpeed);

        RaceMessages.AthleteCrossedFinishLine.Send(rower);
        Step(2);
        var past = rower.Transform.Position.Z;
        StepSeconds(0.5f);
        // Half a second at speed 4 would cover 2 units, so 1.5 leaves room for some slowing but
        // not for a halt.
        Assert.True(rower.Transform.Position.Z > past + 1.5f);

        rower.StopMoving();
        past = rower.Transform.Position.Z;
        StepSeconds(0.5f);
        Assert.Equal(past, rower.Transform.Position.Z);
    }

    [Fact]
    public void On_the_podium_the_sculler_leaves_the_boat_and_faces_the_way_the_step_does()
    {
        var rower = Rower(isPlayer: true, null);
        // The step is turned 0.6 radians, about 34 degrees, so a sculler facing a fixed world
        // direction is not mistaken for one following the step.
        var step = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.6f);
        rower.Transform.SetPositionAndRotation(new(2, 1, 0), step);
        rower.SetupForPodium();
        Step(2);

        Assert.False(rower.boatController.Object.ActiveSelf);
        var face = rower.Transform.FindDescendant(nameof(Socket.Skull))!.Forward;
        // For unit vectors a dot product above 0.7 means the two directions are within about 45
        // degrees.
        Assert.True(
            Vector3.Dot(face, rower.Transform.Forward) > 0.7f,
            $"the sculler's face towards the camera, not {face}"
        );
    }

    [Theory]
    [InlineData(BodyType.Male, true, AudioID.SFX_Rowing_MaleBreath_Effort)]
    [InlineData(BodyType.Male, false, AudioID.SFX_Rowing_MaleBreath_Normal)]
    [InlineData(BodyType.Female, true, AudioID.SFX_Rowing_FemaleBreath_Effort)]
    [InlineData(BodyType.Female, false, AudioID.SFX_Rowing_FemaleBreath_Normal)]
    [InlineData((BodyType)7, true, null)]
    public void Each_body_type_breathes_its_own_way_and_any_other_is_silent(
        BodyType body,
        bool effort,
        AudioID? breath
    ) => Assert.Equal(breath, RowingAthleteController.BreathOf(body, effort));

    private static void Go()
    {
        MessageRelay.Dispatch(MinigameEvents.CommandReady, new CommandMessageData(0.1f, LocID.NONE));
        MessageRelay.Dispatch(MinigameEvents.CommandSet, new CommandMessageData(0.1f, LocID.NONE));
        MessageRelay.Dispatch(MinigameEvents.CommandGo, new CommandMessageData(0.1f, LocID.NONE));
    }

    /// <summary>
    /// Data is assigned before Initialize. The player's boat is given a null profile, while an
    /// opponent brings its own speeds.
    /// </summary>
    private RowingAthleteController Rower(bool isPlayer, RowingAiData? profile)
    {
        var rower = Assets.Load<Template>(RowerTemplate.Address).Instantiate().Require<RowingAthleteController>();
        var record = new AthleteControllerData();
        record.Initialize(0, isPlayer, CountryCode.None, "Sculler", false);
        rower.Data = record;
        // Two triggers share each fraction: a pair at 15 units, numbered 1, and a pair at the end
        // of the lane, numbered 2.
        rower.Initialize(lane, new(), [Trigger(0.5f, 1), Trigger(0.5f, 1), Trigger(1, 2), Trigger(1, 2)], profile);
        return rower;
    }

    private SplineTrigger Trigger(float fraction, int number)
    {
        var trigger = new SplineTrigger(fraction, number);
        trigger.TriggerReachedCallback += args => reached.Add((int)args[0]);
        return trigger;
    }
}
