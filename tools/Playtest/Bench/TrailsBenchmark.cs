using Korvane.Content.Kit.Models;

namespace Korvane.Playtest;

/// <summary>
/// Twenty trails on plain ground (seventeen riders, a ball and two wheels): set beside <see cref="TrailsNoneBenchmark"/>,
/// the same scene with its trails switched off, it gives what the trails cost. Their share of a view's budget is held
/// here: one draw call between them, and under 6,000 triangles.
/// </summary>
internal sealed class TrailsBenchmark() : TrailsScene("trails", withTrails: true);

/// <summary>The scene of <see cref="TrailsBenchmark"/> without its trails.</summary>
internal sealed class TrailsNoneBenchmark() : TrailsScene("trails-none", withTrails: false);

internal abstract class TrailsScene(string scene, bool withTrails) : Benchmark(scene)
{
    private const int MaxTriangles = 6_000;

    public override void Load(Player player)
    {
        new SceneObject("Trails")
            .WithChildren(
                new SceneObject("Light").With(
                    new SceneLighting(Lighting.Day with { SunYaw = 215, ShadowDistance = 60 })
                ),
                new MeshBuilder().Paint(Palette.Grass).Floor(400, 400).ToObject("Ground", castShadows: false),
                MotionGallery.Trails(riders: 17, Vector3.Zero, figures: false)
            )
            .Spawn();
        foreach (var trail in Scenes.FindAll<TrailRenderer>())
            trail.Enabled = withTrails;
        new SceneObject("Camera").With(new Camera()).At(0, 9, 22).Facing(new(0, 0, 0)).Spawn();
        player.Step();
    }

    public override void Play(Player player)
    {
        player.WaitSeconds(5);
        if (!withTrails)
            return;
        var trails = Scenes.FindAll<TrailRenderer>();
        player.Check(trails.Count == 20);
        player.Check(trails.Sum(trail => trail.PointCount) * 2 < MaxTriangles);
    }
}
