/*
 * Reads a bonus text as a set of tags and answers questions about them, such as whether it is a
 * card or has three stars. The base class splits the text at underscores, and each property looks
 * up one identifier in the result. GetBonusWeightedItems skips empty texts, parses the others with
 * ParseBonus and then scales the weights, so "CARD_S3[40]" and "GACHA[60]" come out at 0.4 and
 * 0.6.
 */
namespace Korvane.Modules.Gacha;

/// <summary>One bonus of a catalogue of random rewards.</summary>
public sealed class ItemContentGachaSet(string bonusSetString) : ItemSet(bonusSetString)
{
    /// <summary>
    /// A tag has to equal a whole piece between underscores: "CARD_S3" has S3, but "CARD_S35" does
    /// not.
    /// </summary>
    public const string CardIdentifier = "CARD";
    public const string GachaIdentifier = "GACHA";
    public const string SoftCurrencyIdentifier = "SOFT";
    public const string HardCurrencyIdentifier = "HARD";
    public const string Rarity1StarIdentifier = "S1";
    public const string Rarity2StarIdentifier = "S2";
    public const string Rarity3StarIdentifier = "S3";
    public const string Rarity4StarIdentifier = "S4";
    public const string Rarity5StarIdentifier = "S5";
    public const string CityACIdentifier = "AC";
    public const string CityTarvelleIdentifier = "TARVELLE";
    public const string CityDunmereIdentifier = "DUNMERE";

    public bool IsCard => Contains(CardIdentifier);
    public bool IsGacha => Contains(GachaIdentifier);
    public bool IsSoftCurrency => Contains(SoftCurrencyIdentifier);
    public bool IsHardCurrency => Contains(HardCurrencyIdentifier);
    public bool Is1Star => Contains(Rarity1StarIdentifier);
    public bool Is2Star => Contains(Rarity2StarIdentifier);
    public bool Is3Star => Contains(Rarity3StarIdentifier);
    public bool Is4Star => Contains(Rarity4StarIdentifier);
    public bool Is5Star => Contains(Rarity5StarIdentifier);
    public bool IsAC => Contains(CityACIdentifier);
    public bool IsTarvelle => Contains(CityTarvelleIdentifier);
    public bool IsDunmere => Contains(CityDunmereIdentifier);

    /// <summary>
    /// Has the shape of TryStringParseAction, which lets it be passed as the parser of a weighted
    /// text.
    /// </summary>
    public static void ParseBonus(string stringToParse, out ItemContentGachaSet bonusSet) =>
        bonusSet = new(stringToParse);

    /// <summary>Reads texts such as "CARD_S3[40]" into bonuses whose weights add up to 1.</summary>
    public static void GetBonusWeightedItems(
        IEnumerable<string> items,
        out List<WeightedItem<ItemContentGachaSet>> itemList
    ) =>
        itemList = WeightedItem<ItemContentGachaSet>.GetNormalizedWeights([
            .. items
                .Where(text => !string.IsNullOrEmpty(text))
                .Select(text => WeightedItem<ItemContentGachaSet>.ParseWeightedItemString(text, ParseBonus)),
        ]);
}
