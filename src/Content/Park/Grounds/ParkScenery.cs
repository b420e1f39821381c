using Korvane.Content.Park.Stadiums;
using static Korvane.Content.Park.Layout.ParkMap;

namespace Korvane.Content.Park.Grounds;

/// <summary>All of the park that the player cannot change. It is drawn once, as the park reloads after every sport.</summary>
public static class ParkScenery
{
    private const float CellSize = 64;

    private static readonly Lighting Afternoon = Lighting.Day with
    {
        SunYaw = 48,
        ShadowDistance = 290,
        HazeStart = 150,
        HazeDistance = 900,
    };

    private static MeshBuilder Land => field ??= Drawn(Landscape.Draw);
    private static MeshBuilder Star => field ??= Drawn(model => model.Glow().GoldStar(3.4f));
    private static MeshBuilder Offshore => field ??= Drawn(Surroundings.Draw);

    private static MeshRenderer[] Cells =>
        field ??= Batches(
            StaticBatcher.Merge(
                Drawn(model =>
                    {
                        Landmarks.Draw(model);
                        Planting.Draw(model);
                    })
                    .ToObject(),
                CellSize
            )
        );

    private static MeshRenderer[] Inland => field ??= Batches(Surroundings.Inland());

    /// <summary>The light, the ground and the paths.</summary>
    public static SceneObject Ground() =>
        Land.ToObject("Ground", castShadows: false).With(new SceneLighting(Afternoon));

    /// <summary>What stands between the zones.</summary>
    public static SceneObject Props() =>
        Copy("Props", Cells)
            .WithChildren(
                Star.ToObject("Beacon", castShadows: false)
                    .At(Plaza.WithY(Landmarks.BeaconHeight))
                    .With(Turning(30))
                    .WithChildren(Sparkles())
            );

    /// <summary>What lies around the park, out to the horizon.</summary>
    public static SceneObject Exterior() =>
        new SceneObject("Exterior").WithChildren(
            Copy("Inland", Inland).At(Surroundings.Middle),
            Offshore.ToObject("Islands", castShadows: false),
            Regatta(new(20, WaterLevel, 84), 17, 4, Palette.Red, Palette.Yellow, Palette.Purple),
            Regatta(new(-100, WaterLevel, 110), 26, -3, Palette.Orange, Palette.Pink),
            Regatta(new(150, WaterLevel, 125), 34, 2, Palette.Green, Palette.Red, Palette.Yellow)
        );

    /// <summary>Boats that sail round and round a point, at some degrees a second.</summary>
    private static SceneObject Regatta(Vector3 centre, float radius, float speed, params Color[] sails) =>
        Drawn(model =>
                model.Radial(
                    sails.Length,
                    radius,
                    (boat, i) => Surroundings.DrawSailingBoat(boat.Turn(y: 90 * MathF.Sign(speed)), sails[i])
                )
            )
            .ToObject("Regatta", castShadows: false)
            .At(centre)
            .With(Turning(speed));

    private static SceneObject Sparkles() =>
        new SceneObject("Sparkles").With(
            new ParticleSystem
            {
                Material = ParticleMaterials.Sparkle,
                EmissionRate = 7,
                Lifetime = 1.6f,
                StartSpeed = (2, 4),
                StartSize = (0.9f, 1.8f),
                StartColors = [Palette.Gold, Palette.Lamplight],
                Spread = 180,
            }
        );

    private static RotateOnSelf Turning(float speed) => new() { rotation = Vector3.Up * speed };

    private static MeshBuilder Drawn(Action<MeshBuilder> draw)
    {
        var model = new MeshBuilder();
        draw(model);
        return model;
    }

    private static MeshRenderer[] Batches(SceneObject merged) =>
        [.. merged.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(renderer => renderer.Enabled)];

    private static SceneObject Copy(string name, MeshRenderer[] batches) =>
        new SceneObject(name).WithChildren(
            batches.Select(batch =>
                new SceneObject("Batch").With(
                    new MeshRenderer(batch.Mesh, batch.Material) { CastShadows = batch.CastShadows }
                )
            )
        );
}
