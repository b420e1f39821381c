/*
 * Places cameras and objects at simple coordinates where the right answer can be worked out by
 * hand, then compares what the camera helpers return. The shake test instead steps time and
 * watches whether the camera's brain is switched off and on again.
 */
namespace Korvane.Tests.Core;

/// <summary>The camera helpers: the ground under the pointer, billboards, virtual cameras and shakes.</summary>
public sealed class CameraHelperTests : EngineTest
{
    [Fact]
    public void ThePointerMeetsTheGroundBelowACameraLookingDown()
    {
        var camera = new SceneObject("Camera").At(3, 10, 4).Rotated(90, 0, 0).Spawn().Add(new Camera());
        var sign = new SceneObject("Sign").At(3, 5, 4).Spawn();

        var ground = CameraUtils.ScreenToGround(CameraUtils.ScreenCenter);
        // The sign is 5 below the camera, so a scale of one grows to 5: size follows distance,
        // which keeps it constant on screen.
        CameraUtils.RenderAsBillboard(sign, Vector3.One, camera);

        Assert.Equal(0, Vector3.Distance(new(3, 0, 4), ground), 0.01f);
        Assert.Equal(0, Vector3.Distance(new(5, 5, 5), sign.Transform.LocalScale), 0.01f);
        Assert.Equal(0, Vector3.Distance(camera.Transform.Forward, sign.Transform.Forward), 0.01f);
    }

    [Fact]
    public void ThePointersRayFindsTheFirstColliderAndEveryOneOutsideTheIgnoredLayer()
    {
        var camera = new SceneObject("Camera").At(0, 10, 0).Rotated(90, 0, 0).Spawn().Add(new Camera());
        new SceneObject("Roof").At(0, 5, 0).With(new BoxCollider { Size = new(4, 0.1f, 4) }).Spawn();
        new SceneObject("Floor").With(new BoxCollider { Size = new(4, 0.1f, 4) }).Spawn();
        var ghost = new SceneObject("Ghost").At(0, 7, 0).With(new BoxCollider { Size = new(4, 0.1f, 4) }).Spawn();
        // The ghost hangs above the roof and would be hit first if its layer were not skipped. The
        // layer is set before the physics step that precedes the rays.
        ghost.Layer = SceneLayer.IgnoreRaycast;
        Physics.Step();

        Assert.Equal("Roof", CameraUtils.RaycastFromInput(CameraUtils.ScreenCenter, camera)?.Object.Name);
        // Nothing here is on the asked layer, so even a ray through two colliders finds none.
        Assert.Null(CameraUtils.RaycastFromInput(CameraUtils.ScreenCenter, camera, SceneLayer.Mask("Ball")));
        // Names are sorted because the order of the hits is not part of the check.
        Assert.Equal(
            ["Floor", "Roof"],
            CameraUtils.RaycastAllFromInput(CameraUtils.ScreenCenter).Select(hit => hit.Object.Name).Order()
        );
    }

    [Fact]
    public void AVirtualCameraProjectsAsACameraInItsPlaceWould()
    {
        var camera = new SceneObject("Camera").At(1, 2, -10).Rotated(10, 20, 0).Spawn().Add(new Camera());
        var shot = new SceneObject("Shot").At(1, 2, -10).Rotated(10, 20, 0).Spawn().Add(new VirtualCamera());
        // The projections can agree only if both fields of view are equal.
        camera.FieldOfView = shot.FieldOfView;
        Step();

        var seen = camera.WorldToScreenPoint(new(2, 3, 5));
        var projected = shot.WorldToScreenPoint(new(2, 3, 5));

        Assert.Equal(0, Vector3.Distance(seen, projected), 0.1f);
    }

    [Fact]
    public void AShakeBorrowsTheCameraAndGivesItBack()
    {
        var camera = Spawn(new Camera { IsMain = true });
        var brain = camera.Object.Add(new CameraBrain());
        var shaker = Spawn(new MainCameraShakeController());

        shaker.StartCameraShake();
        StepSeconds(0.6f);
        shaker.StartCameraShake();
        StepSeconds(0.6f);
        // At 1.2 s after the first start the brain is still off, because the second start
        // prolonged the shake; 1.2 s after that second start it must be back on. One shake
        // therefore has to last longer than 0.6 s and no longer than 1.2 s.
        Assert.False(brain.Enabled);
        StepSeconds(0.6f);

        Assert.True(brain.Enabled);
    }
}
