namespace Korvane.Game.Sprites;

/// <summary>The addresses of the pictures that many screens share. No address is listed twice.</summary>
public sealed class SpriteData : ManagedDataRoot
{
    public string goldMedal = "";
    public string silverMedal = "";
    public string bronzeMedal = "";
    public string noneMedal = "";
    public string roundGoldMedal = "";
    public string roundSilverMedal = "";
    public string roundBronzeMedal = "";
    public string roundNoneMedal = "";
    public string softCurrency = "";
    public string hardCurrency = "";
    public string energyCurrency = "";
    public string confirmCustomizationIcon = "";
    public string athleteStatPointPurple = "";
    public string athleteStatPointGreen = "";
    public string athleteStatPointBlue = "";
    public string athleteStatPointMax = "";
    public string athleteStatPointBoost = "";
    public Dictionary<CountryCode, FlagAsset> countryFlagPaths = [];
    public Dictionary<SportColor, SpriteAsset> athleteModuleSpotLight = [];
    public Dictionary<SportColor, SpriteAsset> athleteModuleBackground = [];
    public Dictionary<SportColor, SpriteAsset> athleteModuleHeader = [];
    public Dictionary<SportType, SpriteAsset> regularSportLogo = [];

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

    private string PathOf<TKey>(Dictionary<TKey, SpriteAsset> table, TKey key, string missingMessage)
        where TKey : notnull => this.Lookup(table, key, missingMessage)?.SpritePath ?? "";

    public sealed class FlagAsset
    {
        public string FlagPath = "";
    }

    public sealed class SpriteAsset
    {
        public string SpritePath = "";
    }
}
