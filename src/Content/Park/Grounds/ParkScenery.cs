using Korvane.Content.Park.Stadiums;
using static Korvane.Content.Park.Layout.ParkMap;

namespace Korvane.Content.Park.Grounds;

/// <summary>All of the park that the player cannot change. It is drawn once, as the park reloads after every sport.</summary>
public static class ParkScenery
{
    private const float CellSize = 90;

    /// <summary>Cells of the fields, islets and far islands about the park, so that those out of the park's view are left out.</summary>
    private const float OutlandsCell = 240;

    /// <summary>Cells of the hills and the city inland, so that what lies behind the park's camera is left out.</summary>
    private const float InlandCell = 400;

    /// <summary>A cell wider than the park and all around it: the ground is seen whole from above, and drawn in one call.</summary>
    private const float WholeGround = 10_000;

    private static readonly Lighting Afternoon = Lighting.Day with
    {
        SunYaw = 62,
        SunPitch = 47,
        ShadowDistance = 240,
        HazeStart = 160,
        HazeDistance = 800,
        Ground = [Landscape.SeaCover, Landscape.LandCover],
    };

    private static MeshBuilder Land => field ??= MeshBuilder.Drawn(Landscape.Draw);
    private static MeshBuilder Monuments => field ??= MeshBuilder.Drawn(Landmarks.Draw);
    private static MeshBuilder Star => field ??= MeshBuilder.Drawn(model => model.GoldStar(3.4f));
    private static Cell[] Outlands =>
        field ??= Cells(StaticBatcher.Cut(MeshBuilder.Drawn(Surroundings.Draw).ToObject(), OutlandsCell));
    private static Cell[] Inland => field ??= Cells(StaticBatcher.Cut(Surroundings.Inland(), InlandCell));
    private static Gardens Planted => field ??= Plant();

    /// <summary>
    /// The light, the ground and the paths: merged whole, for the batch's order, top layer first, and for its patches,
    /// so that only the ground under what moves looks the moving casters' shadows up.
    /// </summary>
    public static SceneObject Ground() =>
        StaticBatcher
            .Merge(Land.ToObject("Ground", castShadows: false), cellSize: WholeGround)
            .With(new SceneLighting(Afternoon), out var light)
            .With(new ShadowReach(light));

    /// <summary>What stands and moves between the zones.</summary>
    public static SceneObject Props() =>
        Unshadowed("Props", Planted.Furniture)
            .WithChildren(Monuments.ToObject("Landmarks"), Beacon())
            .WithChildren(Planted.Woods.Build())
            .WithChildren(Traffic.InThePark());

    /// <summary>What lies around the park, out to the horizon.</summary>
    public static SceneObject Exterior() =>
        Unshadowed("Exterior", Outlands)
            .WithChildren(Unshadowed("Inland", Inland).At(Middle.X, 0, Middle.Y))
            .WithChildren(Traffic.AtSea());

    private static Gardens Plant()
    {
        var room = new FreeGround();
        var furniture = MeshBuilder.Drawn(model => Furniture.Draw(model.Up(GrassLevel), room));
        return new(Cells(StaticBatcher.Merge(furniture.ToObject(), CellSize)), new Woods(room));
    }

    private static SceneObject Beacon() =>
        Star.ToObject("Beacon", castShadows: false)
            .At(Plaza.WithY(Landmarks.BeaconHeight))
            .With(new RotateOnSelf { rotation = Vector3.Up * 30 })
            .WithChildren(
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
                )
            );

    private static Cell[] Cells(SceneObject merged) =>
        [
            .. merged
                .GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Where(renderer => renderer.Enabled)
                .Select(renderer => new Cell(renderer.Mesh!, renderer.Material)),
        ];

    private static SceneObject Unshadowed(string name, Cell[] cells) =>
        new SceneObject(name).WithChildren(
            cells.Select(cell =>
                new SceneObject("Cell").With(new MeshRenderer(cell.Mesh, cell.Material) { CastShadows = false })
            )
        );

    private sealed record Cell(Mesh Mesh, Material Material);

    private sealed record Gardens(Cell[] Furniture, Woods Woods);
}
