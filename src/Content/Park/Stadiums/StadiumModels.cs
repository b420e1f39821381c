/*
 * Offers each sport's stadium as a model and as two pictures, open and locked, for each level.
 * Register only stores functions under asset names; Build does the work, drawing the geometry once
 * per zone and level and then making a new object from it on each call. Colour and shade are set
 * on the renderers rather than drawn in, so one drawing serves the plain and the locked look.
 */
using Korvane.Content.Kit;
using Korvane.Game.Skins;
using Newtonsoft.Json.Linq;

namespace Korvane.Content.Park.Stadiums;

/// <summary>The sports' stadiums at each of their levels, and their pictures; each sport declares its design.</summary>
public static class StadiumModels
{
    public const int Levels = 3;

    /// <summary>
    /// Used twice: Register gives it to StaticData, and Skins parses the file directly.
    /// </summary>
    private const string SkinsPath = "Park/Stadiums/Skins.json";

    private static readonly Color LockedShade = new(0.42f, 0.47f, 0.68f);

    private static readonly Dictionary<(ZoneEnum, int), MeshBuilder> Drawn = [];
    /// <summary>
    /// Keyed by mesh, because one stadium may have several renderers.
    /// </summary>
    private static readonly Dictionary<Mesh, Mesh> Shadows = [];

    /// <summary>Read from the shipped table, since the title screen shows stadiums before any data is loaded.</summary>
    private static JToken Skins => field ??= JObject.Parse(ContentFiles.ReadText(SkinsPath))["skinDatas"]!;

    /// <summary>
    /// Sports must have declared themselves before this runs, since a zone without a design at that
    /// moment gets no assets. Levels count from 0, so the names end in 0, 1 and 2.
    /// </summary>
    public static void Register()
    {
        StaticData.AddRoot<SkinDataRoot>(SkinsPath);
        foreach (var zone in EnumLinker.ZoneToSportType.Keys.Where(zone => Design(zone) is not null))
        foreach (var level in Enumerable.Range(0, Levels))
        {
            var name = $"{zone}/{level}";
            Assets.RegisterTemplate($"Park/Models/{name}", () => Build(zone, level));
            Assets.Register($"Park/Pictures/{name}", () => Picture(() => Build(zone, level)));
            Assets.Register($"Park/Pictures/{name}/Locked", () => Picture(() => Build(zone, level, LockedShade)));
        }
    }

    /// <summary>A stadium in its first colour scheme.</summary>
    public static SceneObject Build(ZoneEnum zone, int level, Color? shade = null)
    {
        // The design is looked up before the builder is stored, so a zone without one throws and
        // leaves no entry in Drawn.
        if (!Drawn.TryGetValue((zone, level), out var model))
            (
                Design(zone) ?? throw new KeyNotFoundException($"No sport that has declared itself stands in {zone}.")
            ).DrawStadium(Drawn[(zone, level)] = model = new MeshBuilder(), level);

        var tint = FirstTint(zone);
        var stadium = model.ToObject("Stadium");
        foreach (var renderer in stadium.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            (renderer.Tint, renderer.Color) = (tint, shade ?? Color.White);
            renderer.ShadowMesh =
                Shadows.GetValueOrDefault(renderer.Mesh!) ?? (Shadows[renderer.Mesh!] = Bulk(renderer.Mesh!));
        }
        return stadium;
    }

    /// <summary>The stadium's design is its sport's, as the sport declares it.</summary>
    private static ISportAppearance? Design(ZoneEnum zone) => SportAppearance.Of(EnumLinker.ZoneToSportType[zone]);

    /// <summary>Leaves out what throws no shadow worth drawing: markings on the ground, spectators and trimmings.</summary>
    private static Mesh Bulk(Mesh mesh)
    {
        // A spectator's largest triangle has a base of about 0.69 and a height of 0.62, an area
        // near 0.2, so the crowd drops out.
        const float GroundLevel = 0.8f,
            LeastArea = 0.25f;
        var bulk = new Mesh();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (
                mesh.Vertices[mesh.Indices[i]],
                mesh.Vertices[mesh.Indices[i + 1]],
                mesh.Vertices[mesh.Indices[i + 2]]
            );
            // The highest corner decides, so a wall that starts at the ground is kept.
            var top = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)).Y;
            if (
                top > GroundLevel
                && Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() / 2 > LeastArea
            )
                bulk.AddTriangle(bulk.AddVertex(a), bulk.AddVertex(b), bulk.AddVertex(c));
        }
        return bulk;
    }

    private static Tint FirstTint(ZoneEnum zone)
    {
        // The first entry is the default scheme; a zone missing from the table throws here.
        var skin = Skins[zone.ToString()]!["skinDatas"]![0]!;
        return new(Read("color1"), Read("color2"), Read("color3"));

        Color Read(string name) => Color.Hex((string)skin[name]!);
    }

    private static Sprite Picture(Func<SceneObject> build) =>
        new(new Thumbnail(600, 400, build) { Yaw = 160, Pitch = 30 });
}
