/*
 * Exercises helpers around the park camera: the poll that applies edits of its data, the debug key
 * that restores a saved pose, the scaling of screen vectors and the drag events of its plane.
 * Every test starts with a spawned camera rig, which the static accessor then finds. The first two
 * tests move the live camera or its target and watch what brings it back, while the last two call
 * the code directly.
 */
using Korvane.Content.Park.World;
using Korvane.Game.Builder;

namespace Korvane.Tests.Park;

/// <summary>The park camera's authoring and debugging aids, which play no part in a player's game.</summary>
public sealed class CameraAidsTests : GameTest
{
    public CameraAidsTests()
    {
        // The game has to be up before the rig is built, and two frames pass before a test touches
        // the camera.
        StartUp();
        ParkCameraRig.Build().Spawn();
        Step(2);
    }

    private static BuilderCamera Camera => BuilderCamera.Instance;

    [Fact]
    public void EditsToTheCameraDataShowAtTheNextPollAndOnlyThen()
    {
        var data = Camera.Data;
        // Kept for the finally block, which puts the data back even if an assertion fails.
        var (start, fieldOfView) = (data.startPosition, data.fieldOfView);
        var aid = new BuilderCameraDataEditorEvents(Camera);
        try
        {
            // Away from the start position, so that a poll which applied unchanged data would show
            // by moving the camera.
            Camera.Transform.Position = new(1, 2, 3);
            aid.Poll();
            Assert.Equal(new Vector3(1, 2, 3), Camera.Transform.Position);

            // Only the field of view changes, so the poll must leave the camera at (1, 2, 3).
            data.fieldOfView = fieldOfView + 7;
            aid.Poll();
            Assert.Equal(
                (fieldOfView + 7f, new Vector3(1, 2, 3)),
                (Camera.Camera.FieldOfView, Camera.Transform.Position)
            );

            data.startPosition = start + new Vector3(0, 5, 0);
            aid.Poll();
            Assert.Equal(data.startPosition, Camera.Transform.Position);
        }
        finally
        {
            (data.startPosition, data.fieldOfView) = (start, fieldOfView);
        }
    }

    [Fact]
    public void TheDebugKeysTakeTheCameraBackToItsSavedPose()
    {
        var target = Camera.cameraTarget.Transform;
        var saved = target.Position;
        // Saves the pose before the target is moved off, which gives the key something to return
        // to.
        Camera.SetLastCoordinatesInfo();
        target.Position = saved + new Vector3(40, 0, 25);

        // With no key down this call must do nothing: the target stays where it was moved.
        Camera.HandleCheat();
        Step();
        Assert.NotEqual(saved, target.Position);

        RawInput.Enqueue(InputEvent.ForKey(Key.Y, down: true));
        // The queued key press is taken in by a frame, so the step comes before the call that
        // looks for it.
        Step();
        Camera.HandleCheat();
        RawInput.Enqueue(InputEvent.ForKey(Key.Y, down: false));
        StepUntil(() => !Camera.IsFocusing, maxSeconds: 1);
        Assert.True(Vector3.Distance(saved, target.Position) < 0.01f, $"{target.Position} is not {saved}");
    }

    [Fact]
    public void AScreenVectorIsMeasuredInScreens() =>
        Assert.Equal(
            new Vector2(0.5f, -1),
            BuilderCameraControlsBase.GetScreenNormalizedVector(new(Display.Width / 2f, -Display.Height))
        );

    [Fact]
    public void ThePlaneHandsOnTheDragsThatBeginOnIt()
    {
        var plane = Spawn(new BuilderCameraPlane());
        var heard = new List<string>();
        plane.BeginDrag += each => heard.Add("begin " + each.Delta.X);
        plane.Drag += each => heard.Add("drag " + each.Delta.X);
        plane.EndDrag += each => heard.Add("end " + each.Delta.X);

        // The differing deltas, 4 and 6, tell the two drags apart, so the list proves the order as
        // well as the number of events.
        foreach (
            var (delta, handler) in new (float, Action<PointerEvent>)[]
            {
                (0, plane.OnBeginDrag),
                (4, plane.OnDrag),
                (6, plane.OnDrag),
                (0, plane.OnEndDrag),
            }
        )
            handler(new PointerEvent { Delta = new(delta, 0) });

        Assert.Equal(["begin 0", "drag 4", "drag 6", "end 0"], heard);
    }
}
