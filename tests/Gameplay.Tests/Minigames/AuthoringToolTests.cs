/*
 * Checks two authoring tools against small scenes built in code. The director tool has to bind a
 * timeline's tracks to the right objects by their order, and the curve tool has to carry a curve
 * to a spline and back without losing an edit made in between. Both tests drive the tools by
 * direct calls and then read the bindings or points that result.
 */
using Korvane.Content.Kit.UI;
using Korvane.Core.Timelines;
using Korvane.Core.UI;
using Korvane.Game.Minigames.Skateboard;

namespace Korvane.Tests.Minigames;

public sealed class AuthoringToolTests : EngineTest
{
    [Fact]
    public void Tracks_are_bound_in_their_order_and_then_to_the_animated_cameras()
    {
        // This camera has no animator, so although its shot comes first it must not take up an
        // animation track.
        new SceneObject().With(new VirtualCamera(), out var still);
        new SceneObject().With(new VirtualCamera(), out var moving).With(new Animator(), out var cameraAnimator);
        var animations = Enumerable.Range(0, 5).Select(_ => new AnimationTrack()).ToArray();
        var splines = Enumerable.Range(0, 3).Select(_ => new PositionOnSplineTrack()).ToArray();
        var tool = new TestDirectorController
        {
            cameraBrain = new(),
            athleteParent = new SceneObject().Transform,
            skateboardParent = new SceneObject().Transform,
            athleteAnimator = new(),
            skateboardAnimator = new(),
            iKWeightAnimator = new(),
            skateboardAnchorsAnimator = new(),
        };
        // The first four animation tracks match the tool's four animators, which leaves the fifth
        // for the moving camera. Three spline tracks meet only two parents, so the last stays
        // unbound.
        var timeline = new Timeline([
            new CameraTrack().Shot(0, 1, still).Shot(1, 2, moving),
            .. animations,
            .. splines,
        ]);
        var director = new SceneObject().With(tool).Add(new Director(timeline));

        tool.SetReferences();

        Assert.Same(cameraAnimator, director.GetBinding<Animator>(animations[4]));
        Assert.Equal([tool.athleteParent, tool.skateboardParent, null], splines.Select(director.GetBinding<Transform>));
    }

    [Fact]
    public void A_curve_goes_to_the_spline_and_comes_back_edited()
    {
        var curve = new CurveType { points = [new(new(0, 0), default, default), new(new(100, 50), default, default)] };
        var tool = new TestCurveController
        {
            curve = curve,
            startNode = Ui.Node("Start").Rect,
            endNode = Ui.Node("End").Rect,
        };
        var spline = Ui.Node("Curve").With(tool).Add(new UIBezierSpline());

        tool.ApplyCurveToSpline();
        // Only the spline is moved, by 10 to the right. The end node therefore keeps the (100, 50)
        // it got from the first call, while the curve's last point comes back as (110, 50).
        spline.Offset(new(10, 0));
        tool.ApplySplineToCurve();

        Assert.Equal(new Vector3(100, 50, 0), tool.endNode.Position);
        Assert.Equal(new Vector2(110, 50), curve.points[1].position);
    }
}
