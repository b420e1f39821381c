/*
 * Fills the asset and rich-text registries with functions that return sprites, under keys built
 * from a category and a name, such as "Currencies/Coins". Register is the entry point: it covers
 * currencies, medals and sports, then reads the country table for flags. Sprite getters sit inside
 * the lambdas, so registering a key does not itself evaluate them.
 */
using System.Text.Json;

namespace Korvane.Content.Kit.UI;

/// <summary>Registers the sprites that the game's tables name, and the icons that texts may hold.</summary>
public static class UIKitContent
{
    public static void Register()
    {
        Icons.WarmUp();
        Font.Default = Fonts.Body;
        RegisterCurrency("Coins", "coin", () => Icons.Coin);
        RegisterCurrency("Gems", "gem", () => Icons.Gem);
        RegisterCurrency("Energy", "energy", () => Icons.Energy);
        RichText.RegisterIcon("star", () => Icons.Star);

        RegisterMedal("Gold", Theme.Gold, () => Icons.GoldMedal);
        RegisterMedal("Silver", Theme.Silver, () => Icons.SilverMedal);
        RegisterMedal("Bronze", Theme.Bronze, () => Icons.BronzeMedal);
        Assets.Register("Medals/None", () => Icons.NoMedal);
        Assets.Register("Medals/RoundNone", () => Sprites.Layered((Shapes.Circle, Theme.Grey.WithAlpha(0.6f), 0.94f)));

        foreach (var sport in EnumLinker.Sports)
        {
            // The look is resolved here, not inside the lambdas, so a sport must have declared its
            // appearance before this runs; otherwise its five keys stay bound to SportLook.None.
            var look = SportLook.Of(sport);
            Assets.Register($"Sports/{sport}/Logo", () => look.Roundel);
            Assets.Register($"Sports/{sport}/Icon", () => look.Icon);
            Assets.Register($"Sports/{sport}/Simple", () => look.Glyph);
            Assets.Register($"Sports/{sport}/Watermark", () => look.Glyph);
            Assets.Register($"Sports/{sport}/Badge", () => look.Badge);
        }
        RegisterFlags();
    }

    private static void RegisterCurrency(string name, string tag, Func<Sprite> icon)
    {
        Assets.Register($"Currencies/{name}", icon);
        RichText.RegisterIcon(tag, icon);
    }

    /// <summary>
    /// "Gold" yields two keys: "Medals/Gold" for the given icon and "Medals/RoundGold" for a trophy
    /// on a disc of the metal's colour.
    /// </summary>
    private static void RegisterMedal(string name, Color metal, Func<Sprite> icon)
    {
        Assets.Register($"Medals/{name}", icon);
        Assets.Register($"Medals/Round{name}", () => Icons.Disc(metal, Icons.Glyph("trophy-fill")));
    }

    private static void RegisterFlags()
    {
        using var countries = JsonDocument.Parse(ContentFiles.ReadText("Game/Data/Countries.json"));
        foreach (var country in countries.RootElement.GetProperty("data").EnumerateObject())
        {
            // Copied out as a string because the lambda may run after the document is disposed. A
            // missing or null code becomes "" there.
            var code = country.Value.TryGetProperty("PlayFabCountryCode", out var value) ? value.GetString() : null;
            Assets.Register($"Flags/{country.Name}", () => Icons.Flag(code ?? ""));
        }
    }
}
