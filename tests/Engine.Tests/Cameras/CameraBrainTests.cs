/*
 * Checks which virtual camera CameraBrain shows and how it moves from one to the next. The
 * constructor spawns the brain and three cameras along the x axis, of which the first leads by
 * priority. Tests raise priorities, follow a target or play a timeline, then step frames and read
 * the brain's own transform, whose x tells which camera or mix is on show.
 */
using Korvane.Engine.Cameras;
using Korvane.Engine.Timelines;

namespace Korvane.Engine.Tests.Cameras;

public class CameraBrainTests : EngineTest
{
    private readonly CameraBrain brain;
    private readonly VirtualCamera first;
    private readonly VirtualCamera second;
    private readonly VirtualCamera third;

    public CameraBrainTests()
    {
        brain = Spawn(new CameraBrain());
        first = CameraAt(0, priority: 1);
        second = CameraAt(10.1f);
        third = CameraAt(-7.3f);
    }

    [Fact]
    public void BlendsReportTheirPairsDoNotJumpWhenOvertakenAndLandExactly()
    {
        List<(VirtualCamera, VirtualCamera)> ended = [];
        brain.BlendEnded += (from, to) => ended.Add((from, to));
        // Puts the brain on the first camera, so that the next change has a view to blend from.
        Step();
        second.Priority = 2;
        Step(30);
        var midway = brain.Transform.Position.X;
        Assert.InRange(midway, 4, 6);

        third.Priority = 3;
        // The camera being blended to disappears just as it is overtaken, so the new blend must
        // start from the view on show and not from that camera.
        second.Object.Destroy();
        Step();
        Assert.Equal(midway, brain.Transform.Position.X, 0.1f);
        StepUntil(() => !brain.IsBlending);
        Assert.Equal(third.Transform.Position, brain.Transform.Position);

        // Null on the from side also covers the third camera, which is live here, so the view
        // jumps within one step.
        brain.SetBlend(null, first, CameraBlend.Cut);
        first.Priority = 4;
        Step();
        Assert.Equal(Vector3.Zero, brain.Transform.Position);
        // The overtaken blend is reported as ended too, while the cut adds no entry.
        Assert.Equal([(first, second), (second, third)], ended);
    }

    [Fact]
    public void ADampedCameraLagsThenArrivesAndOutlivesItsTarget()
    {
        var target = new SceneObject().Spawn();
        (first.Follow, first.LookAt, first.FollowOffset, first.Damping) = (
            target.Transform,
            target.Transform,
            new(3, 4, 0),
            Vector3.One
        );
        Step();
        target.At(0, 0, 10);
        Step(5);
        Assert.InRange(brain.Transform.Position.Z, 1, 9);

        StepSeconds(3);
        target.Destroy();
        Step(2);
        // The target's last place (0, 0, 10) plus the offset (3, 4, 0). Looking back from there is
        // (-3, -4, 0) over its length 5, the forward way checked next.
        Assert.Equal(new(3, 4, 10), brain.Transform.Position);
        Assert.True(Vector3.Distance(new(-0.6f, -0.8f, 0), brain.Transform.Forward) < 1e-4f);
    }

    [Fact]
    public void ATimelineShowsItsShotsThenGivesTheViewBack()
    {
        var timeline = new Timeline(new CameraTrack().Shot(0, 2, second).Shot(1, 3, "Third"));
        Spawn(new Director(timeline)).SetReference("Third", third.Object).Play();

        StepSeconds(1.5f);
        // The shots overlap from 1 to 2 seconds, so at 1.5 the view is half way between x 10.1 and
        // -7.3, at 1.4.
        Assert.Equal((10.1f - 7.3f) / 2, brain.Transform.Position.X, 0.01f);
        StepSeconds(1);
        Assert.Equal(third, brain.Live);
        StepSeconds(1);
        // At 3.5 seconds the last shot is over, and the first camera leads again by its priority.
        Assert.Equal(Vector3.Zero, brain.Transform.Position);
    }

    private static VirtualCamera CameraAt(float x, int priority = 0) =>
        new SceneObject().At(x, 0, 0).Spawn().Add(new VirtualCamera { Priority = priority });
}
