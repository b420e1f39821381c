using Korvane.Game.Sprites;

namespace Korvane.Game;

/// <summary>Loads the shared pictures during start-up, so that screens can have them at once.</summary>
public sealed class SpriteLoaderService : IService
{
    private readonly Dictionary<string, Sprite?> loadedSprites = [];
    private int spritesToLoadCount;

    public SpriteData SpriteBank { get; } = MainDatabase.Instance.SpriteDatabase.Data;

    // Indexed by medal.
    private string[] MedalPaths =>
        field ??= [SpriteBank.noneMedal, SpriteBank.bronzeMedal, SpriteBank.silverMedal, SpriteBank.goldMedal];
    private string[] RoundMedalPaths =>
        field ??= [
            SpriteBank.roundNoneMedal,
            SpriteBank.roundBronzeMedal,
            SpriteBank.roundSilverMedal,
            SpriteBank.roundGoldMedal,
        ];

    public IEnumerator Initialize(object[] dependencies)
    {
        var colors = Enum.GetValues<SportColor>().Where(color => color != SportColor.None);
        string[] addresses =
        [
            .. MedalPaths,
            .. RoundMedalPaths,
            SpriteBank.softCurrency,
            SpriteBank.hardCurrency,
            SpriteBank.energyCurrency,
            SpriteBank.confirmCustomizationIcon,
            .. MainDatabase
                .Instance.CountryDatabase.Data.Keys.Select(SpriteBank.GetCountryFlagPath)
                .Where(path => path != ""),
            .. colors.Select(SpriteBank.GetAthleteModuleBackgroundPath),
            .. colors.Select(SpriteBank.GetAthleteModuleHeaderPath),
            .. colors.Select(SpriteBank.GetAthleteModuleSpotlightPath),
            .. colors.Select(StatPointPath),
            SpriteBank.athleteStatPointMax,
            SpriteBank.athleteStatPointBoost,
            .. EnumLinker.Sports.Select(SpriteBank.GetSportLogoRegular),
        ];
        foreach (var address in addresses)
            LoadSprite(address);
        while (spritesToLoadCount > 0)
            yield return null;
    }

    public void Dispose() => AssetLoader.Release(this);

    public Sprite? GetMedalSprite(Medals medal) =>
        Enum.IsDefined(medal) ? Loaded(MedalPaths[(int)medal]) : Unhandled(medal);

    public Sprite? GetRoundMedalSprite(Medals medal) =>
        Enum.IsDefined(medal) ? Loaded(RoundMedalPaths[(int)medal]) : Unhandled(medal);

    public Sprite? GetCurrencySprite(BaseCurrencyType currency) =>
        currency == GameCurrencyTypes.Coins ? Loaded(SpriteBank.softCurrency)
        : currency == GameCurrencyTypes.Gems ? Loaded(SpriteBank.hardCurrency)
        : currency == GameCurrencyTypes.Energy ? Loaded(SpriteBank.energyCurrency)
        : Unhandled(currency);

    public Sprite? GetConfirmCustomizationIcon() => Loaded(SpriteBank.confirmCustomizationIcon);

    public Sprite? GetAthleteModuleBackground(SportColor color) =>
        Loaded(SpriteBank.GetAthleteModuleBackgroundPath(color));

    public Sprite? GetAthleteModuleHeader(SportColor color) => Loaded(SpriteBank.GetAthleteModuleHeaderPath(color));

    public Sprite? GetAthleteModuleSpotlight(SportColor color) =>
        Loaded(SpriteBank.GetAthleteModuleSpotlightPath(color));

    public Sprite? GetSportLogoRegular(SportType sport) => Loaded(SpriteBank.GetSportLogoRegular(sport));

    public Sprite? GetCountryFlagSprite(CountryCode country) => Loaded(SpriteBank.GetCountryFlagPath(country));

    public Sprite? GetStatPointMaxSprite() => Loaded(SpriteBank.athleteStatPointMax);

    public Sprite? GetStatPointBoostSprite() => Loaded(SpriteBank.athleteStatPointBoost);

    public Sprite? GetStatPointSprite(SportType sport) =>
        Loaded(StatPointPath(MainDatabase.Instance.SportsDatabase.Data.GetSportColor(sport)));

    private string StatPointPath(SportColor color) =>
        color switch
        {
            SportColor.Purple => SpriteBank.athleteStatPointPurple,
            SportColor.Green => SpriteBank.athleteStatPointGreen,
            SportColor.Blue => SpriteBank.athleteStatPointBlue,
            _ => "",
        };

    private void LoadSprite(string address)
    {
        if (string.IsNullOrEmpty(address))
        {
            this.LogError("Missing sprite data in sprite bank");
            return;
        }

        spritesToLoadCount++;
        AssetLoader.Load<Sprite>(
            this,
            address,
            sprite =>
            {
                loadedSprites[address] = sprite;
                spritesToLoadCount--;
            }
        );
    }

    private Sprite? Loaded(string address) => loadedSprites.GetValueOrDefault(address);

    private Sprite? Unhandled(object key)
    {
        this.LogError("Could not handle {0}", key);
        return null;
    }
}
