/*
 * Collects the shared addresses from SpriteData, asks AssetLoader for each sprite and keeps the
 * answers by address. The getters only look in that table and start no load, so Initialize has to
 * run to its end first; until then a getter can give null. A new shared picture therefore needs a
 * place in Initialize's list as well as a getter.
 */
using Korvane.Game.Sprites;

namespace Korvane.Game;

/// <summary>Loads the shared pictures during start-up, so that screens can have them at once.</summary>
public sealed class SpriteLoaderService : IService
{
    private readonly Dictionary<string, Sprite?> loadedSprites = [];
    /// <summary>
    /// Counts the loads that were asked for and have not answered yet; Initialize waits for it to
    /// reach 0.
    /// </summary>
    private int spritesToLoadCount;

    /// <summary>
    /// Read when the service is constructed, so the main database has to be ready by then.
    /// </summary>
    public SpriteData SpriteBank { get; } = MainDatabase.Instance.SpriteDatabase.Data;

    // Indexed by medal.
    private string[] MedalPaths =>
        field ??= [SpriteBank.NoneMedal, SpriteBank.BronzeMedal, SpriteBank.SilverMedal, SpriteBank.GoldMedal];
    /// <summary>
    /// Built on first use and then kept. The order must follow the numbers of the Medals enum, as
    /// in MedalPaths, because the getters use the medal as an index.
    /// </summary>
    private string[] RoundMedalPaths =>
        field ??= [
            SpriteBank.RoundNoneMedal,
            SpriteBank.RoundBronzeMedal,
            SpriteBank.RoundSilverMedal,
            SpriteBank.RoundGoldMedal,
        ];

    public IEnumerator Initialize(object[] dependencies)
    {
        // None is left out because StatPointPath has no address for it, and LoadSprite would log
        // an error.
        var colors = Enum.GetValues<SportColor>().Where(color => color != SportColor.None);
        // Countries without a flag are dropped here, while other empty addresses go on to
        // LoadSprite and are logged there.
        string[] addresses =
        [
            .. MedalPaths,
            .. RoundMedalPaths,
            SpriteBank.SoftCurrency,
            SpriteBank.HardCurrency,
            SpriteBank.EnergyCurrency,
            SpriteBank.ConfirmCustomizationIcon,
            .. MainDatabase
                .Instance.CountryDatabase.Data.Keys.Select(SpriteBank.GetCountryFlagPath)
                .Where(path => path != ""),
            .. colors.Select(SpriteBank.GetAthleteModuleBackgroundPath),
            .. colors.Select(SpriteBank.GetAthleteModuleHeaderPath),
            .. colors.Select(SpriteBank.GetAthleteModuleSpotlightPath),
            .. colors.Select(StatPointPath),
            SpriteBank.AthleteStatPointMax,
            SpriteBank.AthleteStatPointBoost,
            .. EnumLinker.Sports.Select(SpriteBank.GetSportLogoRegular),
        ];
        // All loads are started before the first wait, so they can run side by side and the count
        // is complete when the waiting begins.
        foreach (var address in addresses)
            LoadSprite(address);
        while (spritesToLoadCount > 0)
            yield return null;
    }

    public void Dispose() => AssetLoader.Release(this);

    /// <summary>
    /// The check keeps an undefined medal from indexing past the array; it is logged and gives null
    /// instead.
    /// </summary>
    public Sprite? GetMedalSprite(Medals medal) =>
        Enum.IsDefined(medal) ? Loaded(MedalPaths[(int)medal]) : Unhandled(medal);

    public Sprite? GetRoundMedalSprite(Medals medal) =>
        Enum.IsDefined(medal) ? Loaded(RoundMedalPaths[(int)medal]) : Unhandled(medal);

    public Sprite? GetCurrencySprite(BaseCurrencyType currency) =>
        currency == GameCurrencyTypes.Coins ? Loaded(SpriteBank.SoftCurrency)
        : currency == GameCurrencyTypes.Gems ? Loaded(SpriteBank.HardCurrency)
        : currency == GameCurrencyTypes.Energy ? Loaded(SpriteBank.EnergyCurrency)
        : Unhandled(currency);

    public Sprite? GetConfirmCustomizationIcon() => Loaded(SpriteBank.ConfirmCustomizationIcon);

    public Sprite? GetAthleteModuleBackground(SportColor color) =>
        Loaded(SpriteBank.GetAthleteModuleBackgroundPath(color));

    public Sprite? GetAthleteModuleHeader(SportColor color) => Loaded(SpriteBank.GetAthleteModuleHeaderPath(color));

    public Sprite? GetAthleteModuleSpotlight(SportColor color) =>
        Loaded(SpriteBank.GetAthleteModuleSpotlightPath(color));

    public Sprite? GetSportLogoRegular(SportType sport) => Loaded(SpriteBank.GetSportLogoRegular(sport));

    public Sprite? GetCountryFlagSprite(CountryCode country) => Loaded(SpriteBank.GetCountryFlagPath(country));

    public Sprite? GetStatPointMaxSprite() => Loaded(SpriteBank.AthleteStatPointMax);

    public Sprite? GetStatPointBoostSprite() => Loaded(SpriteBank.AthleteStatPointBoost);

    /// <summary>
    /// Goes from sport to colour to address; a sport whose colour has no stat point picture ends at
    /// "" and so gives null.
    /// </summary>
    public Sprite? GetStatPointSprite(SportType sport) =>
        Loaded(StatPointPath(MainDatabase.Instance.SportsDatabase.Data.GetSportColor(sport)));

    /// <summary>
    /// Used both to load and to look up, so the two agree on the key.
    /// </summary>
    private string StatPointPath(SportColor color) =>
        color switch
        {
            SportColor.Purple => SpriteBank.AthleteStatPointPurple,
            SportColor.Green => SpriteBank.AthleteStatPointGreen,
            SportColor.Blue => SpriteBank.AthleteStatPointBlue,
            _ => "",
        };

    private void LoadSprite(string address)
    {
        // Returns before the count goes up, so an empty address cannot hold up Initialize.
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
                // Stored before the count drops, so that at 0 each answer is already in the table.
                loadedSprites[address] = sprite;
                spritesToLoadCount--;
            }
        );
    }

    /// <summary>
    /// The empty text is not a key, as LoadSprite turns it away, so a missing address gives null
    /// just like an unknown one.
    /// </summary>
    private Sprite? Loaded(string address) => loadedSprites.GetValueOrDefault(address);

    private Sprite? Unhandled(object key)
    {
        this.LogError("Could not handle {0}", key);
        return null;
    }
}
