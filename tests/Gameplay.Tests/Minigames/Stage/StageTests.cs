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
}
