/*
 * Drives a `SplineController` along straight paths whose lengths make distances easy to work out,
 * then checks where it stands and which triggers fired. A test spawns the path and the follower,
 * gives both path and triggers to `SetSpline`, sets a speed, calls `StartSpline` and lets time
 * run. Movement happens in fixed steps, fifty a second, while the visible pose is updated per
 * frame.
 */
namespace Korvane.Tests.Core;

/// <summary>Objects that follow a spline, and the triggers along it.</summary>
public sealed class SplineFollowerTests : EngineTest
{
    [Theory]
    [InlineData(false, false, 1, 1)]
    [InlineData(true, false, 0.2f, 1)]
    [InlineData(false, true, 0.8f, 0)]
    public void AFollowerStopsWrapsOrTurnsAtTheEnd(bool loop, bool pingPong, float expectedPlace, int expectedLaps)
    {
        // The path is 10 units long and 1.2 s at speed 10 covers 12. The follower therefore stops
        // at 10, wraps to 2, or turns back to 8. Reaching the end counts as a lap for a stop and a
        // wrap, but not for a turn.
        var path = Spawn(new SplinePath(Spline.Lines(Vector3.Zero, new(0, 0, 10))));
        var follower = Spawn(new SplineController { loop = loop, pingPong = pingPong });
        int laps = 0,
            passed = 0;
        follower.OnLoopCompleted = () => laps++;
        // In the looping case the follower passes 0.1 again on its second lap, yet the count stays
        // at 1: wrapping round does not make a trigger fire anew.
        follower.SetSpline(path, [new SplineTrigger(0.1f) { TriggerReachedCallback = _ => passed++ }]);
        follower.SetSpeed(10);
        follower.StartSpline();

        StepSeconds(1.2f);

        Assert.Equal(expectedPlace * 10, follower.Transform.Position.Z, 0.25f);
        Assert.Equal((expectedLaps, 1, pingPong), (laps, passed, follower.Transform.Forward.Z < 0));
    }

    [Fact]
    public void AFollowerTellsWhereItsSplineStartsAndWhereItsCheckpointsStand()
    {
        var path = Spawn(new SplinePath(Spline.Lines(new(2, 0, 0), new(2, 0, 10))));
        var follower = Spawn(new SplineController());
        follower.SetSpline(path, [new SplineTrigger(0.5f), new SplineTrigger(0.1f)]);

        Assert.Equal(new Vector3(2, 0, 0), follower.SplineStartPosition);
        Assert.Equal(1, follower.SplineStartRotation.Normalized.Z, 0.001f);
        // Positions come back in the order the triggers were given, 0.5 before 0.1, and are
        // available without starting the follower.
        Assert.Equal([5f, 1f], follower.GetCheckpointWorldPositions().Select(point => MathF.Round(point.Z, 3)));
    }

    [Fact]
    public void EveryTriggerDueInAStepFiresInItsOwnOrder()
    {
        var path = Spawn(new SplinePath(Spline.Lines(Vector3.Zero, new(0, 0, 10))));
        var follower = Spawn(new SplineController());
        List<object> fired = [];
        SplineTrigger Trigger(float at, string name) =>
            new(at, name) { TriggerReachedCallback = args => fired.Add(args[0]) };
        // Given out of distance order on purpose. At speed 150 one fixed step covers 150 / 50 = 3
        // units, or 0.3 of the path, so "far" and "near" fall due together and fire in list order.
        follower.SetSpline(path, [Trigger(0.25f, "far"), Trigger(0.1f, "near"), Trigger(0.9f, "later")]);
        follower.SetSpeed(150);
        follower.StartSpline();

        StepUntil(() => follower.CurrentDistancePercentage > 0);
        // Halting after the first movement keeps the follower short of "later" at 0.9.
        follower.SetSpeed(0);
        StepSeconds(0.5f);

        Assert.Equal(["far", "near"], fired);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStepThatReachesTheEndFiresTheTriggersAtTheEnd(bool loop)
    {
        // A finish's near trigger and its line both at the end, as a lane with no run-up to its last checkpoint has.
        var path = Spawn(new SplinePath(Spline.Lines(Vector3.Zero, new(0, 0, 10))));
        var follower = Spawn(new SplineController { loop = loop });
        List<object> fired = [];
        SplineTrigger Trigger(float at, string name) =>
            new(at, name) { TriggerReachedCallback = args => fired.Add(args[0]) };
        // Steps of 0.3 lead from 0.9 past the end, so both triggers are crossed by the very step
        // that stops or wraps the follower. They must fire before that step is cut short, and once
        // each even though the looping follower goes on for many laps.
        follower.SetSpline(path, [Trigger(0.97f, "near"), Trigger(1, "line")]);
        follower.SetSpeed(150);
        follower.StartSpline();

        StepSeconds(1);

        Assert.Equal(["near", "line"], fired);
    }

    [Fact]
    public void EachFrameDrawsTheFollowerBetweenItsLastTwoSteps()
    {
        var path = Spawn(new SplinePath(Spline.Lines(Vector3.Zero, new(0, 0, 100))));
        var follower = Spawn(new SplineController());
        follower.SetSpline(path);
        follower.SetSpeed(50);
        follower.StartSpline();

        // Fifty steps a second and sixty frames: a pose that only the steps placed would stand still one frame in six.
        var places = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            Step();
            places.Add(follower.Transform.Position.Z);
        }
        // The first difference is dropped because it covers the start of the movement. The others
        // must be close to speed divided by frame rate.
        var moves = places.Zip(places.Skip(1), (a, b) => b - a).Skip(1).ToList();
        Assert.All(moves, move => Assert.InRange(move, 50f / Frame.Rate - 0.05f, 50f / Frame.Rate + 0.05f));
        // The drawn pose may trail the stepped position by up to one fixed step, 50 / 50 = 1 unit;
        // the extra 0.01 is for rounding.
        Assert.InRange(follower.CurrentDistancePercentage * 100 - places[^1], 0, 1.01f);
    }
}
