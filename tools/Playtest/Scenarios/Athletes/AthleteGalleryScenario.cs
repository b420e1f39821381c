/*
 * Photographs athletes in AthleteStudio, then the option icons on a canvas of their own. Tour
 * lines up twelve sports from three sides and checks each athlete's triangles, has Heads fill
 * three grids for faces, hair and moods, and ends with Tiles. The studio is cleared after every
 * line-up and grid, since the next one uses the same floor and the triangle check looks at every
 * AthleteCustomizer in the scenes.
 */
using Korvane.Content.Kit.Athletes;
using Korvane.Game.AthleteModule;

namespace Korvane.Playtest;

/// <summary>Shows an athlete of every sport near and far, all faces, hairdos and moods, and the pictures of the options.</summary>
internal sealed class AthleteGalleryScenario() : Scenario("athlete-gallery")
{
    /// <summary>
    /// Counts one athlete's skinned meshes together, not each mesh.
    /// </summary>
    private const int TriangleBudget = 3000;

    public override IReadOnlyList<Action<Player>> Lives => [Tour];

    private static void Tour(Player player)
    {
        var studio = new AthleteStudio(player);
        foreach (var (moment, heading) in (ReadOnlySpan<(string, float)>)[("front", -12), ("side", 80), ("back", 170)])
        {
            // Twelve sports stand 0.8 apart, from x = 4.4 to -4.4. Only the front view has a
            // negative heading; the side and back views use the next number, which gives each
            // sport the other body type and other options.
            for (var i = 0; i < 12; i++)
                studio.Add((SportType)i, heading < 0 ? i : i + 1, new(4.4f - i * 0.8f, 0, 0), heading, headgear: true);
            studio.Shot($"{moment}-near", new(2.4f, 0.95f, 0), 2.75f);
            studio.Shot($"{moment}-near-more", new(-2.4f, 0.95f, 0), 2.75f);
            if (heading < 0)
                studio.Shot("far", new(0, 1, 0), 9, pitch: 14);
            foreach (var athlete in Scenes.FindAll<AthleteCustomizer>())
                player.Check(
                    athlete.GetAllInChildren<SkinnedMeshRenderer>().Sum(part => part.Mesh!.TriangleCount)
                        <= TriangleBudget
                );
            studio.Clear();
        }

        Heads(studio, "faces", -14, _ => Mood.Calm);
        Heads(studio, "hair", 125, _ => Mood.Calm);
        // The mood values 1 to 4 take turns: head 0 gets 1, head 3 gets 4 and head 4 gets 1 again.
        Heads(studio, "moods", 10, i => (Mood)(1 + i % 4));
        Tiles(player);
    }

    /// <summary>
    /// Arranges 18 heads in three rows of six, each row 0.62 higher and 0.5 further back, so that
    /// the rows behind show above those in front. Head 17 ends up at (-1.45, 1.24, -1).
    /// </summary>
    private static void Heads(AthleteStudio studio, string moment, float heading, Func<int, Mood> mood)
    {
        for (var i = 0; i < 18; i++)
            studio
                .Add(SportType.HundredMeters, i, new(1.45f - i % 6 * 0.58f, i / 6 * 0.62f, i / 6 * -0.5f), heading)
                .Require<AthleteFace>()
                .Mood = mood(i);
        studio.Shot(moment, new(0, 2.27f, -0.5f), 2.05f, pitch: 0);
        studio.Clear();
    }

    /// <summary>The layers of each tile, stacked and tinted as the athlete screen does it.</summary>
    private static void Tiles(Player player)
    {
        var (skin, hair) = (Color.Hex("#E6AC7C"), Color.Hex("#B0703A"));
        var canvas = new SceneObject("Tiles", new RectTransform()).With(new Canvas());
        var data = Services.CustomizationService.Data;
        foreach (var bodyType in Enum.GetValues<BodyType>())
        {
            var (faces, hairdos, row) = (
                data.GetFaces(bodyType),
                Options(AthleteCustomizationType.Hairdo),
                (int)bodyType
            );
            // Face and hairdo are paired by index, so each body type needs at least as many
            // hairdos as faces.
            for (var i = 0; i < faces.Count; i++)
                Stack(
                    new(i * 210 - 840, 420 - row * 210),
                    (faces[i].IconPath, skin),
                    (faces[i].SecondaryIconPath, Color.White),
                    (hairdos[i].IconPath, hair)
                );
            Stack(new(840, 420 - row * 210), (Options(AthleteCustomizationType.BodyType)[0].IconPath, Color.White));
            // Both body types share one row of nine places: row 0 skips none and fills places 0 to
            // 4, row 1 skips four and fills 5 to 8. The x positions run from -840 to 840.
            foreach (var (i, outfit) in Options(AthleteCustomizationType.Outfit).Skip(row * 4).Take(5 - row).Index())
                Stack(
                    new((row * 5 + i) * 210 - 840, -200),
                    (outfit.SecondaryIconPath, skin),
                    (outfit.IconPath, Color.White)
                );

            List<CustomizationElementData> Options(AthleteCustomizationType kind) =>
                data.GetCustomizationItemsOfType(SportType.HundredMeters, bodyType, kind);
        }
        canvas.Spawn();
        player.WaitSeconds(0.2f);
        player.Shot("tiles");

        // Layers are added in the order given, so callers list the bottom one first.
        void Stack(Vector2 place, params (string Path, Color Tint)[] layers)
        {
            foreach (var (path, tint) in layers)
            {
                var sprite = Assets.Load<Sprite>(path);
                var rect = new RectTransform { AnchoredPosition = place, SizeDelta = sprite.Size * 0.8f };
                canvas.WithChildren(new SceneObject(path, rect).With(new Image { Sprite = sprite, Color = tint }));
            }
        }
    }
}
