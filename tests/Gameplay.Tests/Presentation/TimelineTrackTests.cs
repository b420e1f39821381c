using Korvane.Core.Timelines;

namespace Korvane.Tests.Presentation;

public sealed class TimelineTrackTests : EngineTest
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 5)]
    public void CrossFadingClipsBlendAlongOneSplineOrBetweenTwo(bool sameSpline, float expectedZ)
    {
        var first = Line(z: 0);
        var target = new SceneObject().Spawn().Transform;
        var track = new PositionOnSplineTrack { Binding = target }
            .Add(Clip(first, 0.2f, start: 0))
            .Add(Clip(sameSpline ? first : Line(z: 10), 0.6f, start: 1));
        var director = Spawn(new Director(new Timeline(track)));

        director.Time = 1.5f;
        director.Evaluate();
        Assert.True(Vector3.Distance(new Vector3(40, 0, expectedZ), target.Position) < 0.1f, $"{target.Position}");
    }

    [Theory]
    [InlineData(true, 0.2f, 1)]
    [InlineData(false, 1, 0.2f)]
    public void DilationLastsNoLongerThanItsTimeline(bool global, float timeScale, float speed)
    {
        var clip = new TimeDilationAsset { Duration = 2 };
        clip.Behaviour.SetTimeScale(0.2f, global);
        var director = Spawn(new Director(new Timeline(new TimeDilationTrack().Add(clip))));
        director.Play();
        Step(2);
        Assert.Equal(timeScale, Frame.TimeScale, 1e-5f);
        Assert.Equal(speed, director.Speed, 1e-5f);

        director.Stop();
        Assert.Equal((1, 1), (Frame.TimeScale, director.Speed));
    }

    private static SplinePath Line(float z) =>
        Spawn(new SplinePath(Spline.Through(new Vector3(0, 0, z), new Vector3(100, 0, z))));

    private static PositionOnSplineAsset Clip(SplinePath spline, float t, float start) =>
        new(new PositionOnSplineBehaviour(spline) { NormalizedT = Curve.Constant(t) }) { Start = start, Duration = 2 };
}
