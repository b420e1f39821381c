/*
 * Loads the language tables, keeps one of them current and resolves keys to texts through it.
 * Initialize must run first, as it loads the tables, picks the starting one and loads its
 * replacement fonts; LoadCurrentLanguageFromServer then fetches a newer copy if one is pending and
 * clears LoadingLanguage. ChangeLanguage repeats these steps for another table and saves the
 * choice. Listeners redraw on LocEvent.Update, which is sent after the cache is rebuilt. The state
 * is static, and Reset clears it when GameLoop.Resetting is raised.
 */
using System.Globalization;

namespace Korvane.Core.Texts;

/// <summary>Gives the text of a key in the player's language. A missing text shows as a coloured marker.</summary>
public static class Localization
{
    /// <summary>
    /// Saved choices are stored under this name, so changing it would make the game forget them.
    /// </summary>
    public const string PLAYER_PREFS_LANGUAGE = "Localization.Language";

    private static LanguageData[] allLanguageData = [];
    private static FontReplacementData? fontReplacementData;
    private static FontReplacementLanguageData? fontReplacementCurrentData;
    private static LocalizationData? localizationData;

    /// <summary>
    /// A static constructor runs once, so the handler is attached a single time however often the
    /// game resets.
    /// </summary>
    static Localization() => GameLoop.Resetting += Reset;

    public static LanguageData? CurrentLanguage
    {
        get;
        private set
        {
            // Setting the number format here keeps it in step with the language, also when Reset
            // sets null and so brings back the invariant format.
            field = value;
            NumberFormat = value is null
                ? NumberFormatInfo.InvariantInfo
                : DeviceLanguages.NumberFormatOf(value.Language);
        }
    }

    /// <summary>How the current language writes the numbers that the player reads.</summary>
    public static NumberFormatInfo NumberFormat { get; private set; } = NumberFormatInfo.InvariantInfo;

    /// <summary>True until <see cref="LoadCurrentLanguageFromServer"/> has finished; start-up waits on it.</summary>
    public static bool LoadingLanguage { get; set; } = true;

    /// <summary>
    /// Loaded on first use and kept until Reset, after which the next access loads it again.
    /// </summary>
    public static LocalizationData LocalizationData =>
        localizationData ??=
            ManagedDataHandler.DataResources.GetRootData<LocalizationData>()
            ?? throw new InvalidOperationException("The static data holds no localization data.");

    /// <summary>Picks the saved language, else the device's, else English.</summary>
    public static IEnumerator Initialize()
    {
        // This is an iterator, so nothing happens until the caller starts to step through it. The
        // tables and the font data must be loaded before the starting language is chosen and
        // SwitchFonts looks for its entry.
        var data = LocalizationData;
        allLanguageData = [.. Assets.LoadAll<LanguageData>(data.DataPath)];
        Assets.TryLoad($"{data.DataPath}/{data.FontReplacementPath}", out fontReplacementData);

        CurrentLanguage = FindStartingLanguage();
        CurrentLanguage?.RebuildCache();
        if (SwitchFonts() is { } loading)
            yield return loading;
    }

    public static IEnumerator ChangeLanguage(DeviceLanguage language)
    {
        // Accepts any loaded table, offered or not. For an unknown language it stops before
        // anything has changed.
        if (Find(language) is not { } table)
        {
            StaticLogger.LogWarning($"Language {language} not found.");
            yield break;
        }

        CurrentLanguage = table;
        table.RebuildCache();
        // Saved by name, which FindStartingLanguage parses at the next start; renaming a
        // DeviceLanguage member would lose the choice of players who had it.
        Preferences.SetString(PLAYER_PREFS_LANGUAGE, language.ToString());
        if (SwitchFonts() is { } loading)
            yield return loading;

        // The fonts are ready by now, so the redraw can use them. With a download pending,
        // FinishDownload sends the update instead, once the new rows are in the cache.
        if (table.RequiresDeferredServerLoading())
            LoadCurrentLanguageFromServer();
        else
            MessageRelay.Dispatch(LocEvent.Update);
    }

    /// <summary>
    /// Redraws the texts on screen when the player takes up another kind of control, as after a change of language, so
    /// that a prompt made while the mouse was in use speaks of the controller once it is picked up.
    /// </summary>
    public static void RefreshControlWords()
    {
        // Testing CurrentLanguage first keeps a call before start-up from loading
        // LocalizationData, which throws if there is none.
        if (CurrentLanguage is not null && LocalizationData.InputMapper is not null)
            MessageRelay.Dispatch(LocEvent.Update);
    }

    /// <summary>Downloads the backend's newer copy of the current table, if start-up held one back.</summary>
    public static void LoadCurrentLanguageFromServer()
    {
        // Without a current language the comparison gives false, so the flag is cleared and
        // start-up does not wait for a download that never begins.
        LoadingLanguage = CurrentLanguage?.RequiresDeferredServerLoading() == true;
        if (LoadingLanguage)
            Download(CurrentLanguage!);
        else
            CurrentLanguage?.RebuildCache();
    }

    public static string GetText(string? id)
    {
        if (CurrentLanguage is not { } table)
        {
            StaticLogger.LogWarning(
                "Cannot load string for id : " + id + " because Localization has not being initialized!"
            );
            return EmptyMarker(id);
        }

        var data = LocalizationData;
        // The wording for a control scheme is used only if an input mapper exists and the key is
        // listed as alternating. Other keys, and null, go to GetString, where null gives NO_ID.
        var dependsOnScheme =
            id != null && data.InputMapper != null && data.KeysWithAlternatingControlStyles.Contains(id);
        var text = dependsOnScheme ? table.GetStringWithControlType(id) : table.GetString(id);
        // A row with an empty text would be invisible on screen, so the key is shown in its place.
        return text.Length > 0 ? text : EmptyMarker(id);
    }

    public static bool DoesTextExist(string id) => CurrentLanguage?.DoesTextExist(id) == true;

    /// <summary>
    /// Lists every loaded table, including those that IsOffered leaves out.
    /// </summary>
    public static List<DeviceLanguage> GetAllLanguages() => [.. allLanguageData.Select(table => table.Language)];

    /// <summary>The languages that the player can choose from.</summary>
    public static List<DeviceLanguage> GetAllLanguagesWithValues() =>
        [.. allLanguageData.Where(IsOffered).Select(table => table.Language)];

    public static void HandleFontReplacement(Label? text, InitialFontValues initialFontValues)
    {
        // The result is null if the current language has no font entry and false if the entry
        // replaced nothing; both put the label's first font back, so that no font of an earlier
        // language stays on it.
        if (text != null && fontReplacementCurrentData?.CheckAndReplaceFont(text, initialFontValues) != true)
            ResetToDefaultFont(text, initialFontValues);
    }

    public static void ResetToDefaultFont(Label text, InitialFontValues initialFontValues)
    {
        // With no initial font known, or with that font already in place, the size is left alone
        // too.
        if (initialFontValues.InitialFont is not { } font || font == text.Font)
            return;

        text.Font = font;
        text.FontSize = initialFontValues.InitialFontSize;
    }

    private static LanguageData? FindStartingLanguage()
    {
        var device = DeviceLanguages.Of(App.Device.Language);
        // A saved language is looked up without IsOffered, while the device's must pass it. If the
        // saved name parses but its table is not loaded, the result is null and English is next;
        // the device language is not tried in that case.
        var table = Enum.TryParse<DeviceLanguage>(Preferences.GetString(PLAYER_PREFS_LANGUAGE), out var saved)
            ? Find(saved)
            : allLanguageData.FirstOrDefault(table => table.Language == device && IsOffered(table));
        if (table != null)
            return table;

        StaticLogger.LogWarning($"Device language {device} not found. Defaulting to English");
        // Null if there is no English table either; GetText then answers with markers.
        return Find(DeviceLanguage.English);
    }

    private static IEnumerator? SwitchFonts()
    {
        // The old fonts are unloaded while their entry is still at hand. CurrentLanguage must
        // already be the new one, as it selects the next entry. The result is null when that
        // language needs no replacement, and callers then have nothing to wait for.
        fontReplacementCurrentData?.UnloadFonts();
        fontReplacementCurrentData = fontReplacementData?.LanguageData.FirstOrDefault(entry =>
            entry.Language == CurrentLanguage?.Language
        );
        return fontReplacementCurrentData?.LoadFonts();
    }

    private static void Download(LanguageData table)
    {
        try
        {
            ManagedDataHandler.LoadManualServerLoadingData(table, FinishDownload);
        }
        catch (Exception exception)
        {
            // Start-up waits for the flag, so a failure only leaves the local table in place.
            EngineLog.Exception(exception);
            // Takes the same path as a success, so the flag is cleared and the texts redraw from
            // the rows at hand.
            FinishDownload();
        }
    }

    /// <summary>
    /// Rebuilds whichever table is current when the download ends, which may no longer be the one
    /// that was asked for. The update comes last, so that listeners read the new rows.
    /// </summary>
    private static void FinishDownload()
    {
        LoadingLanguage = false;
        CurrentLanguage?.RebuildCache();
        MessageRelay.Dispatch(LocEvent.Update);
    }

    /// <summary>
    /// LoadingLanguage goes back to true so that the next start waits again. CurrentLanguage is set
    /// through its property, which also resets NumberFormat.
    /// </summary>
    private static void Reset()
    {
        (allLanguageData, CurrentLanguage, LoadingLanguage) = ([], null, true);
        (localizationData, fontReplacementData, fontReplacementCurrentData) = (null, null, null);
    }

    private static LanguageData? Find(DeviceLanguage language) =>
        Array.Find(allLanguageData, table => table.Language == language);

    /// <summary>
    /// Being marked available is not enough: a table without any wording would show markers
    /// throughout.
    /// </summary>
    private static bool IsOffered(LanguageData table) => table.IsAvailable && !table.IsEmpty();

    /// <summary>
    /// The invariant culture keeps the key readable in every locale: Shop__Title becomes
    /// [SHOP__TITLE], where Turkish rules would put a dotted capital I. A null key gives empty
    /// brackets.
    /// </summary>
    private static string EmptyMarker(string? id) =>
        $"<color=#FF00FF>[{id?.ToUpper(CultureInfo.InvariantCulture)}]</color>";
}
