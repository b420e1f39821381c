/*
 * Checks how a stage answers for what it declares and how a dynamic camera keeps its starting
 * pose. The stage test fills one camera role and one crowd cue, then asks for these and for ones
 * left out: a missing reaction gives null, a missing camera throws. The camera test hangs a
 * spawned camera on a turned anchor and resets it in two ways, first within the anchor and then
 * back to its place in the world.
 */
namespace Korvane.Tests.Minigames;

public sealed class StageTests : EngineTest
{
    [Fact]
    public void AStageAnswersForTheRolesAndCuesItDeclaresOnly()
    {
        var play = new SceneObject("Play").With(new VirtualCamera()).With(new DynamicCamera(), out var camera).Spawn();
        var cheer = new CrowdActionData();
        var stage = new Stage { Cameras = { [StageCamera.Play] = camera }, Crowd = { [CrowdCue.PlayStarts] = cheer } };

        Assert.Same(camera, stage.Camera(StageCamera.Play));
        Assert.Same(cheer, stage.Reaction(CrowdCue.PlayStarts));
        Assert.Null(stage.Reaction(CrowdCue.Handshake));
        // A cue that the venue does not declare passes in silence, with no crowd to play it to.
        stage.Cue(CrowdCue.Handshake);
        var missing = Assert.Throws<InvalidOperationException>(() => stage.Camera(StageCamera.EndOfRound));
        Assert.Contains("EndOfRound", missing.Message);
        Assert.NotNull(play);
    }

    [Fact]
    public void A_dynamic_camera_on_an_anchor_takes_its_first_heading_within_the_anchor_or_goes_back_to_where_it_began()
    {
        var first = Quaternion.Euler(10, 30, 0);
        var rig = new SceneObject("Camera")
            .At(1, 2, 3)
            .With(new VirtualCamera())
            .With(new DynamicCamera(), out var camera);
        // Set before the spawn, so that this is the heading the camera begins with and both resets
        // return to it.
        rig.Transform.Rotation = first;
        rig.Spawn();
        var anchor = new SceneObject("Anchor").At(5, 0, 0).Spawn().Transform;
        anchor.Rotation = Quaternion.Euler(0, 90, 0);

        // The anchor is turned by 90 degrees, so the local and the world heading differ and each
        // has to be checked on its own.
        camera.Reparent(anchor, keepWorldPosition: false);
        camera.ResetLocalRotation();
        AssertTurn(first, camera.Transform.LocalRotation);
        AssertTurn(anchor.Rotation * first, camera.Transform.Rotation);

        // The expected pose is in world terms: keeping (1, 2, 3) as a local position under the
        // anchor at x = 5 would fail here.
        camera.ResetTransform();
        AssertTurn(first, camera.Transform.Rotation);
        Assert.True(Vector3.Distance(new(1, 2, 3), camera.Transform.Position) < 1e-4f);

        // A quaternion and its negative are the same turn, hence the absolute value; 0.9999 allows
        // about 1.6 degrees between the two.
        static void AssertTurn(Quaternion expected, Quaternion actual) =>
            Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.9999f, $"{actual} is not {expected}");
    }
}
