/*
 * Stores the rows of one language and answers lookups by key and input type. The rows lie in two
 * lists, but lookups read a dictionary that RebuildCache fills from them, so it must run after the
 * lists change and before the first lookup. Localization does this when it picks a table and when
 * a download ends. Lookups return a marker, not null, for a key that is missing or not set.
 */
namespace Korvane.Core.Texts;

/// <summary>The texts of one language. Rows that the backend delivers take precedence over the built-in ones.</summary>
public sealed class LanguageData : ManagedDataRoot
{
    public const string NO_ID = "<color=#FF0000>[NO ID!]</color>";
    public const string LOC_INVALID = "<color=#FF0000>[LOC INVALID!]</color>";

    public bool isAvailable;
    public DeviceLanguage language;
    public List<LocalizationValue> builtInStrings = [];
    public List<LocalizationValue> strings = [];

    /// <summary>
    /// Keyed by input type too, so one key can have a general wording and others for single control
    /// schemes.
    /// </summary>
    private readonly Dictionary<(string Id, short InputType), string> cachedStrings = [];
    private readonly HashSet<string> cachedIds = [];

    public bool IsAvailable => isAvailable;
    public DeviceLanguage Language => language;
    public IReadOnlyList<LocalizationValue> BuiltInStrings => builtInStrings;
    public IReadOnlyList<LocalizationValue> Strings => strings;

    /// <summary>
    /// The delivered rows come first, and RebuildCache relies on that order. A null list counts as
    /// empty.
    /// </summary>
    private IEnumerable<LocalizationValue> Rows => (strings ?? []).Concat(builtInStrings ?? []);

    public string GetString(string? id)
    {
        // Reads the general row alone. A key whose rows are all for particular input types ends in
        // the warning and LOC_INVALID. An empty text is not null, so it is returned as it is.
        if (Find(id, LocalizationValue.AnyInput) is { } text)
            return text;

        this.LogWarning("Could not find text for loc Id : " + id);
        return LOC_INVALID;
    }

    /// <summary>The wording for the current control scheme, with no fallback to the general row.</summary>
    public string GetStringWithControlType(string? id) =>
        Find(id, Localization.LocalizationData.InputMapper?.CurrentValue ?? LocalizationValue.AnyInput) ?? LOC_INVALID;

    /// <summary>
    /// True if the key has a row for some input type, even one with an empty text. It reads the
    /// cache, so it is false for every key before RebuildCache has run.
    /// </summary>
    public bool DoesTextExist(string id) => cachedIds.Contains(id);

    /// <summary>
    /// Reads the lists and not the cache, so it works on tables that were never made current. A
    /// table without rows, or with keys but no wording, counts as empty.
    /// </summary>
    public bool IsEmpty() => Rows.All(row => string.IsNullOrEmpty(row.StringValue));

    public bool RequiresDeferredServerLoading() => ManagedDataHandler.RequiresDefferedServerLoading(this);

    public void RebuildCache()
    {
        cachedStrings.Clear();
        cachedIds.Clear();
        foreach (var row in Rows.Where(row => !string.IsNullOrEmpty(row.LocID)))
        {
            // TryAdd keeps the first row of a key and input type. If strings has "Store" for
            // HUD__Shop and builtInStrings has "Shop", both for the same input type, "Store"
            // stays. A null text is stored as "", so an empty delivered row also hides the
            // built-in one.
            cachedStrings.TryAdd((row.LocID, row.InputType), row.StringValue ?? "");
            cachedIds.Add(row.LocID);
        }
    }

    public void Sort()
    {
        // OrderBy is stable, so rows with the same key keep their order and the same one still
        // wins in RebuildCache.
        strings = [.. strings.OrderBy(row => row.LocID, StringComparer.Ordinal)];
        builtInStrings = [.. builtInStrings.OrderBy(row => row.LocID, StringComparer.Ordinal)];
    }

    /// <summary>
    /// An unset key gives the NO_ID marker; a set key without a row gives null, which the callers
    /// turn into LOC_INVALID.
    /// </summary>
    private string? Find(string? id, short inputType) =>
        id is null or "" or LocID.NONE ? NO_ID : cachedStrings.GetValueOrDefault((id, inputType));
}
