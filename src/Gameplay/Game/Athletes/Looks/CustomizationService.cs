/*
 * Builds one table of options per sport, body type and kind in Initialize, then answers lookups
 * and random draws from those tables. GetRandomCustomizations and GetFirstCustomizations settle
 * the outfit first and leave the other kinds to DrawLooks, which goes through
 * GetRandomCustomization. Draws not limited to unlocked options record the chosen id in a shared
 * set for its kind, if it has one, and later draws pass over it until a reset. The database must
 * be loaded before Initialize, and Initialize must run before any table is read. A draw can also
 * change the inventory, because testing ownership may add a free outfit.
 */
using System.Diagnostics.CodeAnalysis;
using Korvane.Game.AthleteModule;

namespace Korvane.Game;

/// <summary>The catalogue of looks, and the draws that keep opponents from resembling each other or the player.</summary>
public sealed class CustomizationService : IService
{
    /// <summary>
    /// Initialize fills a table for each defined combination, even one with no options. A missing
    /// key therefore means an undefined enum value or a call made before Initialize.
    /// </summary>
    private readonly OrderedDictionary<
        (SportType Sport, BodyType Body, AthleteCustomizationType Type),
        CustomizationElements
    > sportCustomizationData = [];
    /// <summary>
    /// Ids taken since the last reset. Body type and skin color have no set here, so athletes may
    /// share them freely.
    /// </summary>
    private readonly Dictionary<AthleteCustomizationType, HashSet<string>> alreadyUsedCustomizations = new()
    {
        [AthleteCustomizationType.Face] = [],
        [AthleteCustomizationType.HairColor] = [],
        [AthleteCustomizationType.Hairdo] = [],
        [AthleteCustomizationType.Outfit] = [],
    };

    public AthleteCustomizationData Data => MainDatabase.Instance.CharacterDatabase.AthleteCustomizationData;

    private static SportType SelectedSport => Services.MinigameService.SelectedSport;

    public IEnumerator Initialize(object[] dependencies)
    {
        // Assigning through the indexer replaces an existing table, so running this again
        // refreshes the catalogue instead of throwing on a duplicate key.
        foreach (var sport in Enum.GetValues<SportType>())
        foreach (var bodyType in Enum.GetValues<BodyType>())
        foreach (var type in Enum.GetValues<AthleteCustomizationType>())
            sportCustomizationData[(sport, bodyType, type)] = LoadCustomizationData(sport, bodyType, type);
        yield break;
    }

    public void Dispose() { }

    /// <summary>Searches the catalogue of the selected sport.</summary>
    public bool TryGetCustomizationElementData(
        string? customizationId,
        BodyType bodyType,
        AthleteCustomizationType type,
        [NotNullWhen(true)] out CustomizationElementData? option
    )
    {
        option = null;
        // A null or unknown id gives false without a log. The error below is only for a missing
        // table; an empty table counts as found.
        if (TryGetCustomizationByBodyType(bodyType, type, out var options))
            return customizationId is not null && options.TryGetValue(customizationId, out option);

        this.LogError("No customization element available for sport {0} and type {1}.", SelectedSport, type);
        return false;
    }

    public bool TryGetCustomizationByBodyType(
        BodyType bodyType,
        AthleteCustomizationType type,
        out CustomizationElements options
    )
    {
        if (sportCustomizationData.TryGetValue((SelectedSport, bodyType, type), out options!))
            return true;

        // The caller receives a new empty table along with false, never null, so it can be
        // enumerated either way. It is not added to the catalogue.
        options = [];
        if (Enum.IsDefined(bodyType))
            this.LogError(
                "There is no customization data of type {0} for {1} and body type {2}.",
                type,
                SelectedSport,
                bodyType
            );
        else
            this.LogError("There is no customization data for {0} and body type {1}.", SelectedSport, bodyType);
        return false;
    }

    /// <summary>
    /// Follows the order in which Initialize filled the tables: by body type, then kind, then the
    /// order of the options. An option listed for both bodies appears twice, and a sport without
    /// tables gives an empty list with no error.
    /// </summary>
    public List<CustomizationElementData> GetAllCustomizationsForSport(SportType sport) =>
        [.. sportCustomizationData.Where(table => table.Key.Sport == sport).SelectMany(table => table.Value.Values)];

    /// <summary>The bodies of the selected sport, male first.</summary>
    public List<CustomizationElementData> GetAllBodyTypeBySport() =>
        [
            .. Enum.GetValues<BodyType>()
                .SelectMany(bodyType =>
                    Data.GetCustomizationItemsOfType(SelectedSport, bodyType, AthleteCustomizationType.BodyType)
                ),
        ];

    /// <summary>
    /// Copies the ids in the order offered. Null means that the table is missing, while a table
    /// without options gives an empty list.
    /// </summary>
    public List<string>? GetAllCustomizationElements(BodyType bodyType, AthleteCustomizationType type)
    {
        if (sportCustomizationData.TryGetValue((SelectedSport, bodyType, type), out var options))
            return [.. options.Keys];

        this.LogError(
            "There is no customization data for {0} and body type {1} and customization type {2}.",
            SelectedSport,
            bodyType,
            type
        );
        return null;
    }

    /// <summary>Either an option that the player may wear, or one that nobody has yet for as long as any is left.</summary>
    public CustomizationElementData? GetRandomCustomization(
        BodyType bodyType,
        AthleteCustomizationType type,
        bool needToBeUnlocked = false,
        SportType overrideSport = SportType.None
    )
    {
        // None stands for the selected sport, so the table stored under None itself cannot be
        // drawn from while another sport is selected.
        var sport = overrideSport == SportType.None ? SelectedSport : overrideSport;
        if (!sportCustomizationData.TryGetValue((sport, bodyType, type), out var table))
        {
            this.LogError("No customization exist for {0} and body type {1}", sport, bodyType);
            return null;
        }

        // A rival never wears an outfit that the player has bought in the shop: that one is the player's own.
        List<CustomizationElementData> options =
        [
            .. table.Values.Where(option =>
                needToBeUnlocked
                    ? IsWearable(option, type)
                    : type != AthleteCustomizationType.Outfit || !(IsSold(option) && IsWearable(option, type))
            ),
        ];
        // An empty pool must leave here, since the indexing below would throw. It is not logged,
        // and DrawLooks turns the null into an empty id.
        if (options.Count == 0)
            return null;

        var start = Rng.Range(0, options.Count);
        // An unlocked draw takes the option at start and records nothing. Otherwise the walk goes
        // once round the list from start: with four options and start 2, it tries 2, 3, 0, 1. The
        // test itself claims the id, and the walk stops at the first success, so one draw claims
        // at most one id. If all are taken, the last option in the list is returned again.
        return needToBeUnlocked
            ? options[start]
            : options
                .Skip(start)
                .Concat(options.Take(start))
                .FirstOrDefault(option => TryToUseCustomization(type, option.UniqueID), options[^1]);
    }

    /// <summary>An option that the shop sells, for coins or gems.</summary>
    public static bool IsSold(CustomizationElementData option) => option.Cost > 0 || option.IsEpic;

    /// <summary>
    /// True means that the id was free and is now taken, so asking twice gives true, then false. A
    /// kind without a set is always free and nothing is recorded.
    /// </summary>
    public bool TryToUseCustomization(AthleteCustomizationType type, string uniqueId) =>
        !alreadyUsedCustomizations.TryGetValue(type, out var used) || used.Add(uniqueId);

    public CustomizationElementData? GetRandomSkinColor(CountryCode country)
    {
        if (!MainDatabase.Instance.CountryDatabase.Data.TryGetValue(country, out var info))
        {
            this.LogError("Could not retrieve country data from database for country: {0}", country);
            return null;
        }

        // Draws an ethnicity first and then one of its phototypes. With even draws, a phototype
        // alone in its ethnicity comes up more often than one that shares its ethnicity with
        // others.
        var phototypes = info.ethnicities[Rng.Range(0, info.ethnicities.Count)].phototypes;
        return GetRandomSkinColor(phototypes[Rng.Range(0, phototypes.Count)]);
    }

    public CustomizationElementData? GetRandomSkinColor(Phototype phototype) => Data.GetRandomSkinColor(phototype);

    /// <summary>The looks of an opponent in the selected sport.</summary>
    public Dictionary<AthleteCustomizationType, string> GetRandomCustomizations(
        BodyType bodyType,
        CountryCode country,
        string? outfitId = null
    ) =>
        DrawLooks(
            bodyType,
            country,
            SelectedSport,
            string.IsNullOrEmpty(outfitId)
                ? GetRandomCustomization(bodyType, AthleteCustomizationType.Outfit)?.UniqueID
                : outfitId
        );

    /// <summary>The looks that one of the player's athletes starts with.</summary>
    public Dictionary<AthleteCustomizationType, string> GetFirstCustomizations(
        BodyType bodyType,
        CountryCode country,
        SportType sport
    ) =>
        DrawLooks(
            bodyType,
            country,
            sport,
            GetRandomCustomization(bodyType, AthleteCustomizationType.Outfit, needToBeUnlocked: true, sport)?.UniqueID
        );

    public CustomizationElementDataBundle? GetAssociatedBundle(CustomizationElementData option) =>
        Data.GetAssociatedBundle(option);

    /// <summary>Frees every option but those that the player wears.</summary>
    public void ResetUsedCustomization()
    {
        var athlete = Services.MinigameService.GetAthleteForCurrentSport();
        foreach (var (type, used) in alreadyUsedCustomizations)
        {
            used.Clear();
            if (athlete.GetCustomizationChoiceId(type) is { } worn)
                used.Add(worn);
        }
    }

    /// <summary>
    /// Does not put back what the player wears, unlike the overload without a parameter, so later
    /// draws may match the player in the cleared kinds. The ignored kind keeps its ids.
    /// </summary>
    public void ResetUsedCustomization(AthleteCustomizationType typeToIgnore)
    {
        foreach (var (_, used) in alreadyUsedCustomizations.Where(kind => kind.Key != typeToIgnore))
            used.Clear();
    }

    /// <summary>
    /// For an outfit, IsOutfitOwned may add a free, unlocked one to the inventory. The filter for
    /// rivals tests IsSold first, so an outfit that is neither priced nor epic is not given to the
    /// player by a rival's draw.
    /// </summary>
    private static bool IsWearable(CustomizationElementData option, AthleteCustomizationType type) =>
        Services.ContentUnlockService.IsContentUnlocked(option)
        && (type != AthleteCustomizationType.Outfit || Services.OutfitService.IsOutfitOwned(option));

    /// <summary>
    /// The outfit is used as passed and is not claimed here, so an id supplied by the caller stays
    /// open to later draws. A null becomes an empty string, which keeps each kind present in the
    /// result.
    /// </summary>
    private Dictionary<AthleteCustomizationType, string> DrawLooks(
        BodyType bodyType,
        CountryCode country,
        SportType sport,
        string? outfitId
    )
    {
        return new()
        {
            [AthleteCustomizationType.BodyType] = Draw(AthleteCustomizationType.BodyType),
            [AthleteCustomizationType.Face] = Draw(AthleteCustomizationType.Face),
            [AthleteCustomizationType.SkinColor] =
                GetRandomSkinColor(country)?.UniqueID ?? Draw(AthleteCustomizationType.SkinColor),
            [AthleteCustomizationType.Hairdo] = Draw(AthleteCustomizationType.Hairdo),
            [AthleteCustomizationType.HairColor] = Draw(AthleteCustomizationType.HairColor),
            [AthleteCustomizationType.Outfit] = outfitId ?? "",
        };

        // Leaves needToBeUnlocked false, so even the first looks of the player's own athletes may
        // include locked options and claim ids; only their outfit is limited to wearable ones.
        string Draw(AthleteCustomizationType type) =>
            GetRandomCustomization(bodyType, type, overrideSport: sport)?.UniqueID ?? "";
    }

    /// <summary>
    /// Keeps the database's order. Null entries are skipped, and when an id is listed twice the
    /// first entry stays; both cases are logged and loading goes on.
    /// </summary>
    private CustomizationElements LoadCustomizationData(
        SportType sport,
        BodyType bodyType,
        AthleteCustomizationType type
    )
    {
        CustomizationElements options = [];
        foreach (var option in Data.GetCustomizationItemsOfType(sport, bodyType, type))
        {
            if (option is null)
                this.LogError(
                    "Null customizationElementData found for {0}, {1}, {2}, ignoring.",
                    sport,
                    bodyType,
                    type
                );
            else if (!options.TryAdd(option.UniqueID, option))
                this.LogError("{0} is listed twice for {1}, {2}, {3}.", option.UniqueID, sport, bodyType, type);
        }
        return options;
    }
}
