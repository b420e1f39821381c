/*
 * Plays one life that registers a scene of moving things, loads it, lets it run and photographs it
 * from four places. Tour puts the result of MotionGallery.Build and the Finger canvas under one
 * root, and its local function Look moves a single camera, waits and takes each picture. Tracer
 * moves the finger at every update, which gives its UITrail a path to follow.
 */
using Korvane.Content.Kit.Models;

namespace Korvane.Playtest;

/// <summary>Shows trails, a finger's trail, a boat on the swell with its wake and a swimmer under the pool's water.</summary>
internal sealed class MotionGalleryScenario() : Scenario("motion-gallery")
{
    public override IReadOnlyList<Action<Player>> Lives => [Tour];

    private static void Tour(Player player)
    {
        player.StartToMenu();
        ViewManager.Instance.RemoveAllViews();
        Scenes.Register("MotionGallery", () => new SceneObject("Root").WithChildren(MotionGallery.Build(), Finger()));
        Scenes.LoadAsync("MotionGallery");
        // The load above is started but not awaited, so this second has to pass before Find can
        // return the Wake that the checks rely on.
        player.WaitSeconds(1);
        var camera = new SceneObject("Camera").With(new Camera { FieldOfView = 45 }).Spawn();
        var boat = Scenes.Find<Wake>()!;

        Look("trails", new(-2, 3.2f, 15), new(-8, 0.5f, 3));
        player.Check(Scenes.Find<TrailRenderer>()!.PointCount > 10);
        Look("basin", new(9, 4, -3), MotionGallery.Basin + new Vector3(-2, 0, 0));
        player.Check(boat.Trail!.PointCount > 5);
        Look("pool", MotionGallery.Pool + new Vector3(-5f, 4.6f, 7.5f), MotionGallery.Pool + new Vector3(0, 0.6f, -1));
        Look("aerial", new(-20, 16, 22), new(2, 0, -4));

        void Look(string moment, Vector3 from, Vector3 at)
        {
            camera.At(from).Facing(at);
            player.WaitSeconds(1.5f);
            player.Shot(moment);
        }
    }

    /// <summary>A finger tracing a loop on the screen, as a swipe or a trace would.</summary>
    private static SceneObject Finger() =>
        new SceneObject("Canvas", new RectTransform())
            .With(new Canvas())
            .WithChildren(
                new SceneObject("Finger", new RectTransform { SizeDelta = new Vector2(40, 40) })
                    .With(
                        new UITrail
                        {
                            Color = Palette.Yellow,
                            Lifetime = 0.35f,
                            StartWidth = 30,
                            EndWidth = 6,
                        }
                    )
                    .With(new Tracer())
            );

    private sealed class Tracer : Component
    {
        protected override void OnUpdate()
        {
            // With the time in seconds a lap takes 2π / 2.4, about 2.6 of them. The product sin *
            // cos swings twice a lap and peaks at 0.5, which gives a figure of eight on its side:
            // x from 360 to 760, y from -375 to -285.
            var (sin, cos) = MathF.SinCos(Frame.Time * 2.4f);
            ((RectTransform)Transform).AnchoredPosition = new Vector2(560 + 200 * cos, -330 + 90 * sin * cos);
        }
    }
}
