using Korvane.Content.Kit.Venues;

namespace Korvane.Tests.Minigames;

/// <summary>The victory ceremony as its camera frames it once the camera has come to rest.</summary>
public sealed class PodiumPictureTests : GameTest
{
    /// <summary>
    /// The flags of all three medallists fly on either side, whole in the picture, for one athlete a step and for a
    /// team, at 16:9 and on a narrower window, where the picture keeps its width.
    /// </summary>
    [Theory]
    [InlineData(nameof(SceneEnum.PodiumGreen), 1280, 720)]
    [InlineData(nameof(SceneEnum.PodiumGreen), 1024, 768)]
    [InlineData(nameof(SceneEnum.PodiumPurpleBasket), 1280, 720)]
    [InlineData(nameof(SceneEnum.PodiumPurpleBasket), 1024, 768)]
    public void Every_medallists_flag_flies_whole_in_the_picture(string scene, int width, int height)
    {
        StartUp();
        // The sounds that come with every sport, the ceremony's among them.
        Run(AudioManager.Instance.LoadContext(AudioContextID.Minigame));
        StepUntil(() => AudioManager.Instance.IsContextLoaded(AudioContextID.Minigame));
        Display.Resize(width, height);
        Scenes.LoadAsync(scene);
        StepUntil(() => Scenes.Find<Podium>() is not null, 30);
        StepSeconds(6);

        var cloths = Scenes
            .FindAll<MeshRenderer>()
            .Where(renderer => PodiumFlags.Cloths.Contains(renderer.Material))
            .ToList();
        Assert.Equal(PodiumFlags.Cloths.Count, cloths.Select(cloth => cloth.Material).Distinct().Count());
        var camera = Camera.Main!;
        Assert.All(
            cloths.SelectMany(cloth => cloth.WorldVertices()).Select(camera.WorldToViewportPoint),
            corner => Assert.True(corner is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 }, $"{corner} in the picture")
        );
    }
}
