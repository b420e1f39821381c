/*
 * Keeps the addresses of pictures, not the pictures: single ones in properties, and the rest in
 * tables by country, sport colour or sport. The table getters go through Lookup and turn a missing
 * row into "", so a caller cannot tell it from a row whose address is empty. SpriteLoaderService
 * reads the addresses to choose what to load, and later uses the same texts as keys to find the
 * sprites, so an address must not change in between.
 */
using Korvane.Core.Authoring;

namespace Korvane.Game.Sprites;

/// <summary>The addresses of the pictures that many screens share. No address is listed twice.</summary>
public sealed class SpriteData : ManagedDataRoot
{
    /// <summary>
    /// Medals come in two sets, plain and round. SpriteLoaderService lists each set from none to
    /// gold, not in the order used here.
    /// </summary>
    [JsonProperty("goldMedal")]
    public string GoldMedal { get; private set; } = "";

    [JsonProperty("silverMedal")]
    public string SilverMedal { get; private set; } = "";

    [JsonProperty("bronzeMedal")]
    public string BronzeMedal { get; private set; } = "";

    [JsonProperty("noneMedal")]
    public string NoneMedal { get; private set; } = "";

    [JsonProperty("roundGoldMedal")]
    public string RoundGoldMedal { get; private set; } = "";

    [JsonProperty("roundSilverMedal")]
    public string RoundSilverMedal { get; private set; } = "";

    [JsonProperty("roundBronzeMedal")]
    public string RoundBronzeMedal { get; private set; } = "";

    [JsonProperty("roundNoneMedal")]
    public string RoundNoneMedal { get; private set; } = "";

    [JsonProperty("softCurrency")]
    public string SoftCurrency { get; private set; } = "";

    [JsonProperty("hardCurrency")]
    public string HardCurrency { get; private set; } = "";

    [JsonProperty("energyCurrency")]
    public string EnergyCurrency { get; private set; } = "";

    [JsonProperty("confirmCustomizationIcon")]
    public string ConfirmCustomizationIcon { get; private set; } = "";

    /// <summary>
    /// Purple, green and blue are picked by colour in SpriteLoaderService.StatPointPath, so another
    /// colour needs both a property here and an arm there.
    /// </summary>
    [JsonProperty("athleteStatPointPurple")]
    public string AthleteStatPointPurple { get; private set; } = "";

    [JsonProperty("athleteStatPointGreen")]
    public string AthleteStatPointGreen { get; private set; } = "";

    [JsonProperty("athleteStatPointBlue")]
    public string AthleteStatPointBlue { get; private set; } = "";

    /// <summary>
    /// This address and the boost one do not depend on the sport's colour.
    /// </summary>
    [JsonProperty("athleteStatPointMax")]
    public string AthleteStatPointMax { get; private set; } = "";

    [JsonProperty("athleteStatPointBoost")]
    public string AthleteStatPointBoost { get; private set; } = "";
    public Dictionary<CountryCode, FlagAsset> countryFlagPaths = [];
    public Dictionary<SportColor, SpriteAsset> athleteModuleSpotLight = [];
    public Dictionary<SportColor, SpriteAsset> athleteModuleBackground = [];
    public Dictionary<SportColor, SpriteAsset> athleteModuleHeader = [];
    public Dictionary<SportType, SpriteAsset> regularSportLogo = [];

    /// <summary>
    /// Flags cannot use PathOf, as their rows are of another type, but they end the same way: no
    /// row gives "".
    /// </summary>
    public string GetCountryFlagPath(CountryCode country) =>
        this.Lookup(countryFlagPaths, country, "Failed to load flag for {0}")?.FlagPath ?? "";

    public string GetAthleteModuleBackgroundPath(SportColor color) =>
        PathOf(
            athleteModuleBackground,
            color,
            "Color {0} is not handle by the sprite database for the background sprite"
        );

    public string GetAthleteModuleHeaderPath(SportColor color) =>
        PathOf(athleteModuleHeader, color, "Color {0} is not handle by the sprite database for the header sprite");

    public string GetAthleteModuleSpotlightPath(SportColor color) =>
        PathOf(
            athleteModuleSpotLight,
            color,
            "Color {0} is not handle by the sprite database for the spotlight sprite"
        );

    public string GetSportLogoRegular(SportType sport) =>
        PathOf(regularSportLogo, sport, "No sport small logo was found in the sprite database for {0}");

    /// <summary>
    /// Serves the tables whose rows are SpriteAsset, each with its own message for a missing key.
    /// For a colour without a header row, Lookup gives null, the ?. skips SpritePath and the ??
    /// turns the result into "".
    /// </summary>
    private string PathOf<TKey>(Dictionary<TKey, SpriteAsset> table, TKey key, string missingMessage)
        where TKey : notnull => this.Lookup(table, key, missingMessage)?.SpritePath ?? "";

    public sealed class FlagAsset
    {
        /// <summary>
        /// The key in the data begins with a capital here and in SpriteAsset, unlike the keys of
        /// the single addresses above.
        /// </summary>
        [AssetAddress(typeof(Sprite))]
        [JsonProperty("FlagPath")]
        public string FlagPath { get; private set; } = "";
    }

    public sealed class SpriteAsset
    {
        [AssetAddress(typeof(Sprite))]
        [JsonProperty("SpritePath")]
        public string SpritePath { get; private set; } = "";
    }
}
