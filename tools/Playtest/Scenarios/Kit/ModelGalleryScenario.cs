/*
 * Flies one camera round the gallery venue, taking a shot at each stop and checking that a skinned
 * model is seen from one place and not from another. Before the last shot it adds a canvas with
 * two pictures of models, one a thumbnail and one a live render.
 */
namespace Korvane.Playtest;

/// <summary>Shows the mesh kit through the renderer, from the ground and from the air, with models in the interface.</summary>
internal sealed class ModelGalleryScenario() : Scenario("model-gallery")
{
    public override IReadOnlyList<Action<Player>> Lives => [Tour];

    private static void Tour(Player player)
    {
        ModelGallery.Build().Spawn();
        var camera = new SceneObject("Camera").With(new Camera()).With(new PostProcessVolume(), out var volume).Spawn();
        // Found before ShowModelsInInterface spawns another worm, so this is one of the venue's
        // two.
        var worm = Scenes.Find<SkinnedMeshRenderer>()!;

        Look("shapes", new(3f, 2.4f, 17f), new(0f, 1.8f, 0f));
        player.Check(worm.IsVisible);
        Look("garden", new(4f, 4f, 51f), new(-1f, 2f, 30f));
        Look("stand", new(18f, 2f, -13f), new(4f, 3.5f, -24f));
        // The camera now faces the stand at z -24 with the worms at z 9 behind it, so they must
        // not count as visible.
        player.Check(!worm.IsVisible);

        volume.Profile = new() { Vignette = 0.25f, DepthOfField = new(120f, 300f) };
        ShowModelsInInterface();
        Look("aerial", new(-70f, 38f, 50f), new(10f, 0f, 0f));

        void Look(string moment, Vector3 from, Vector3 at)
        {
            camera.At(from).Facing(at);
            player.WaitSeconds(1.3f);
            player.Shot(moment);
        }
    }

    private static void ShowModelsInInterface()
    {
        // The stage's camera draws into this texture and the second picture shows it, which joins
        // the two trees spawned below.
        var live = new RenderTexture(256, 256);
        var camera = new Camera
        {
            TargetTexture = live,
            Background = CameraBackground.Color,
            FieldOfView = 30f,
        };
        new SceneObject("Stage")
            .With(new RenderStage())
            .WithChildren(
                GalleryFigures.Worm(),
                new SceneObject("Camera").At(0f, 1.3f, 5f).Facing(Vector3.Up * 1.1f).With(camera)
            )
            .Spawn();
        new SceneObject("Canvas", new RectTransform())
            .With(new Canvas())
            .WithChildren(Picture(new Thumbnail(384, 256, ModelGallery.Arena), -640f), Picture(live, 700f))
            .Spawn();
    }

    /// <summary>
    /// Shown at 1.5 times the texture's size: 384 by 256 becomes 576 by 384, and the square 256
    /// becomes 384, so both pictures are equally tall.
    /// </summary>
    private static SceneObject Picture(Texture texture, float x) =>
        new SceneObject(
            "Picture",
            new RectTransform
            {
                AnchoredPosition = new(x, -330f),
                SizeDelta = new Vector2(texture.Width, texture.Height) * 1.5f,
            }
        ).With(new Image { Sprite = new Sprite(texture) });
}
