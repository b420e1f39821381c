/*
 * Tests tweens, sequences, shakes and splines on a spawned transform that the tests move. A tween
 * starts when it is made from the transform, advances as the engine is stepped and is read back
 * through the transform's position or scale. Frame.TimeScale is raised or set to zero to show that
 * results do not depend on the length of a step and that unscaled tweens ignore the pause.
 */
using Korvane.Engine.Splines;
using Korvane.Engine.Tweening;

namespace Korvane.Engine.Tests.Tweening;

public class TweenTests : EngineTest
{
    private readonly Transform mover;

    public TweenTests() => mover = new SceneObject().Spawn().Transform;

    [Fact]
    public void EveryEaseIsContinuousAndLandsExactly()
    {
        // Step is left out because it jumps by design. For the others neighbouring samples a
        // thousandth apart may differ by 0.02 at most.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            for (var i = 0; i < 1000; i++)
                Assert.Equal(ease.Evaluate(i / 1000f), ease.Evaluate((i + 1) / 1000f), 0.02f);
            // The height depends on the ease, so each tween has a new place to go instead of
            // starting on its target.
            var end = new Vector3(0.1f, (int)ease * 1.7f, -3.3f);
            var tween = mover.TweenMove(end, 0.11f).WithEase(ease);
            StepUntil(() => !tween.IsActive);
            Assert.Equal(end, mover.Position);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(500)]
    public void ASequenceKeepsItsOrderAndLoopsHoweverLongTheStep(float timeScale)
    {
        // One lap takes 0.3 s, the longer of the joined pair, plus 0.2 s. At a scale of 500 a
        // frame of 2 ms would already span both laps, yet the notes must come in order, with
        // position and scale put back to (0, 1) for the second lap.
        Frame.TimeScale = timeScale;
        List<Vector2> seen = [];
        var sequence = new Sequence()
            .AppendCallback(Note)
            .Append(mover.TweenMove(Vector3.UnitX, 0.2f))
            .Join(mover.TweenScale(3, 0.3f))
            .AppendCallback(Note)
            .Append(mover.TweenMove(Vector3.UnitX * 5, 0.2f).OnComplete(Note))
            .WithLoops(2);

        StepUntil(() => !sequence.IsActive);

        Assert.Equal([new(0, 1), new(1, 3), new(5, 3), new(0, 1), new(1, 3), new(5, 3)], seen);

        void Note() => seen.Add(new(mover.Position.X, mover.LocalScale.X));
    }

    [Theory]
    [InlineData("kill", false)]
    [InlineData("destroy", false)]
    [InlineData("complete", true)]
    public void EndingATweenEarlyReleasesWhoeverWaits(string how, bool completes)
    {
        var completed = false;
        // The routine yields the tween itself, so it waits until that tween ends, however it ends.
        var routine = Run(
            new[] { mover.TweenMove(Vector3.One, 10).OnComplete(() => completed = true) }.GetEnumerator()
        );
        Step(5);
        Assert.False(routine.IsDone);

        if (how == "destroy")
            mover.Object.Destroy();
        else
            mover.KillTweens(completes);
        Step(3);

        Assert.True(routine.IsDone);
        Assert.Equal(completes, completed);
        Assert.Equal(completes, mover.Position == Vector3.One);
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhilePausedAndShakesComeBack()
    {
        Frame.TimeScale = 0;
        mover.TweenScale(2, 0.1f);
        // The shake runs from 0.2 to 0.7 s of unscaled time: not begun at 0.15, under way at 0.3,
        // and over, back at zero, at 0.8. The scale tween stays frozen at its start.
        mover.ShakePosition(0.5f, Vector3.One).WithDelay(0.2f).Unscaled();
        StepSeconds(0.15f);
        Assert.Equal(Vector3.Zero, mover.Position);
        StepSeconds(0.15f);
        Assert.NotEqual(Vector3.Zero, mover.Position);
        StepSeconds(0.5f);
        Assert.Equal((Vector3.Zero, Vector3.One), (mover.Position, mover.LocalScale));
    }

    [Fact]
    public void EvenStepsAlongASplineCoverEvenDistancesInWorldSpace()
    {
        // The points lie about 1, 8.2 and 6.8 apart, so dividing the path evenly by segment would
        // give very uneven steps.
        var path = Spawn(new SplinePath(Spline.Through(new(0, 0, 0), new(1, 0, 0), new(9, 0, 2), new(10, 3, 8))));
        path.Object.At(0, 5, 0).Scaled(2);

        for (var i = 0; i < 100; i++)
            Assert.Equal(
                path.Length / 100,
                Vector3.Distance(path.PositionAt(i / 100f), path.PositionAt((i + 1) / 100f)),
                0.005f
            );
        // The last point (10, 3, 8) doubled and raised by 5. The tangent below keeps a length of 1
        // in spite of the scale.
        Assert.Equal(new(20, 11, 16), path.PositionAt(1));
        Assert.Equal(1, path.TangentAt(0).X, 0.001f);
    }
}
