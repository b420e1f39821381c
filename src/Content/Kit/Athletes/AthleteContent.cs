/*
 * Loads the athletes' tables and registers factories for the meshes, materials and pictures under
 * "Athletes/" addresses. Register walks the hairdos, then each body type with its sports, and
 * hands the work to RegisterBody and RegisterOutfits, which go through Add. The factories are
 * lambdas, so painting and mesh building wait until an address is loaded, but colours and cuts are
 * read at once. The sports must therefore be declared before Register runs.
 */
using Korvane.Game.AthleteModule;
using Newtonsoft.Json.Linq;

namespace Korvane.Content.Kit.Athletes;

/// <summary>The athletes' tables, and the assets that their options name.</summary>
public static class AthleteContent
{
    /// <summary>
    /// Read twice: as a table by StaticData, and as raw JSON by RegisterColors for the colours.
    /// </summary>
    private const string Looks = "Kit/Athletes/Data/Looks.json";
    private const string Outfits = "Kit/Athletes/Data/Outfits.json";

    /// <summary>
    /// One shared instance, used both by the "Athletes/Hair" address and by the hair pictures, so
    /// changing it changes both. The hair's colour comes from the tint of the part that wears it.
    /// </summary>
    internal static Material HairMaterial { get; } = new() { DoubleSided = true };

    public static void Register()
    {
        StaticData.AddSubData<BaseAthleteStats>("Kit/Athletes/Data/AthleteLevels.json");
        StaticData.AddSubData<CustomizationElementData>(Looks);
        StaticData.AddSubData<CustomizationElementData>(Outfits, TakeKitColor);
        StaticData.AddRoot<AthleteModuleData>("Kit/Athletes/Data/AthleteModule.json");
        StaticData.AddRoot<AthleteCustomizationData>("Kit/Athletes/Data/AthleteCustomization.json");

        RegisterColors();
        Assets.Register("Athletes/Hair", () => HairMaterial);
        foreach (var name in Hairdos.All.Keys)
            Add($"Hair/{name}", () => Hairdos.Build(name), () => AthletePictures.Hair(name));
        foreach (var bodyType in Enum.GetValues<BodyType>())
        {
            RegisterBody(bodyType);
            // Counts up from 0 and stops before None, so a sport placed after None in the enum
            // would get no outfits.
            for (SportType sport = 0; sport < SportType.None; sport++)
                RegisterOutfits(sport, bodyType);
        }
    }

    /// <summary>
    /// An outfit's colour, by which basketball dresses its adversaries apart from the player, is the main colour of the
    /// colourway that the last part of its picture's address names.
    /// </summary>
    private static void TakeKitColor(JObject outfit)
    {
        var name = ((string)outfit["material"]!).Split('/')[^1];
        // Single throws if no colourway, or more than one, bears the name, so an address ending in
        // "/Red" needs exactly one colourway called Red.
        var main = Colorway.All.Single(colors => colors.Name == name).Main;
        outfit["color"] = new JObject
        {
            ["r"] = main.R,
            ["g"] = main.G,
            ["b"] = main.B,
            ["a"] = main.A,
        };
    }

    /// <summary>
    /// Paints a new texture on each call. A null teamPlace gives the ordinary kit; a number gives
    /// the kit for that place in a team.
    /// </summary>
    internal static Material KitMaterial(SportType sport, BodyType bodyType, Colorway colors, int? teamPlace = null) =>
        new() { Texture = KitPainter.Paint(sport, bodyType, colors, teamPlace), PaintedOn = true };

    /// <summary>The interface tints its pictures by the material of a skin or hair colour.</summary>
    private static void RegisterColors()
    {
        foreach (var option in JArray.Parse(ContentFiles.ReadText(Looks)))
        {
            // Options without a colour are skipped here and get no tinting material.
            if ((string?)option["color"] is { } color)
                Assets.Register((string)option["material"]!, () => new Material { Color = Color.Hex(color) });
        }
    }

    private static void RegisterBody(BodyType bodyType)
    {
        Add($"Bodies/{bodyType}", () => Anatomy.Of(bodyType).BuildBody(), () => AthletePictures.Body(bodyType));
        Add($"Bodies/{bodyType}/Silhouette", () => AthletePictures.Silhouette(bodyType));
        Add($"Heads/{bodyType}", () => HeadMesh.Build(bodyType), () => AthletePictures.Head(bodyType));
        foreach (var face in FaceDesign.All)
            Add(
                $"Faces/{bodyType}/{face.Name}",
                () => FaceMaterials.Create(face, bodyType),
                () => AthletePictures.Features(face, bodyType)
            );
    }

    /// <summary>Every colourway exists in every cut; the table says which of them are offered.</summary>
    private static void RegisterOutfits(SportType sport, BodyType bodyType)
    {
        // The folder is itself the address of the garment mesh, shared by the colourways, and the
        // prefix of their materials.
        var (folder, cut) = ($"Outfits/{sport}/{bodyType}", Cut.Of(sport, bodyType));
        Add(folder, () => Garments.Build(cut, bodyType));
        foreach (var colors in Colorway.All)
        {
            Add(
                $"{folder}/{colors.Name}",
                () => KitMaterial(sport, bodyType, colors),
                () => AthletePictures.Outfit(sport, bodyType, colors)
            );
            for (var place = 0; place < cut.Team; place++)
            {
                // The lambda runs long after the loop and would see the loop variable's final
                // value, cut.Team, for every kit; this copy keeps each place its own.
                var teamPlace = place;
                Add(
                    AthleteCustomizer.TeamKit($"{folder}/{colors.Name}", teamPlace),
                    () => KitMaterial(sport, bodyType, colors, teamPlace)
                );
            }
            if (cut.Hat is { } hat)
                Add($"{folder}/{colors.Name}/Headgear", () => Headgear.Build(hat, colors, bodyType));
        }
    }

    /// <summary>
    /// Given an icon, "Hair/X" yields both "Athletes/Hair/X" and "Athletes/Hair/X/Icon"; without
    /// one, only the first.
    /// </summary>
    private static void Add(string path, Func<object> create, Func<Sprite>? icon = null)
    {
        Assets.Register($"Athletes/{path}", create);
        if (icon is not null)
            Assets.Register($"Athletes/{path}/Icon", icon);
    }
}
