/*
 * Holds the tables of customization options and answers lookups by sport, body type and kind. The
 * list lookups all end in OptionsIn, which turns a missing table or kind into an empty list, so
 * callers need no null check. Lookups for a single option or bundle return null when nothing fits.
 */
namespace Korvane.Game.AthleteModule;

/// <summary>Which options exist for whom: everyone, one body type, or one body type in one sport.</summary>
public sealed class AthleteCustomizationData : ManagedDataRoot
{
    public Dictionary<Phototype, CustomizationElementsList> phototypeToSkinColor = [];
    public AthleteCustomizationDict sharedCustomizationData = [];
    public Dictionary<BodyType, AthleteCustomizationDict> sharedByBodyTypeCustomizationData = [];
    public Dictionary<SportType, Dictionary<BodyType, AthleteCustomizationDict>> sportCustomizationData = [];
    public Dictionary<SportType, Dictionary<BodyType, AthleteCustomizationDict>> epicCustomizationData = [];
    public List<CustomizationElementDataBundle> customizationElementDataBundles = [];

    /// <summary>
    /// Joins the three scopes into a new list, from the widest to the narrowest; an option listed
    /// in two scopes appears twice.
    /// </summary>
    public List<CustomizationElementData> GetCustomizationItemsOfType(
        SportType sport,
        BodyType bodyType,
        AthleteCustomizationType type
    ) =>
        [
            .. GetSharedCustomizations(type),
            .. GetSharedByBodyTypeCustomizations(bodyType, type),
            .. GetSportCustomizations(sport, bodyType, type),
        ];

    public List<CustomizationElementData> GetSharedCustomizations(AthleteCustomizationType type) =>
        OptionsIn(sharedCustomizationData, type);

    public List<CustomizationElementData> GetSharedByBodyTypeCustomizations(
        BodyType bodyType,
        AthleteCustomizationType type
    ) => OptionsIn(sharedByBodyTypeCustomizationData.GetValueOrDefault(bodyType), type);

    /// <summary>
    /// A sport or body type without a table gives an empty list, not an exception.
    /// </summary>
    public List<CustomizationElementData> GetSportCustomizations(
        SportType sport,
        BodyType bodyType,
        AthleteCustomizationType type
    ) => OptionsIn(sportCustomizationData.GetValueOrDefault(sport)?.GetValueOrDefault(bodyType), type);

    /// <summary>
    /// The list pattern demands at least one colour before drawing an index, so a phototype with an
    /// empty list gives null.
    /// </summary>
    public CustomizationElementData? GetRandomSkinColor(Phototype phototype) =>
        this.Lookup(phototypeToSkinColor, phototype, "No skin color exist for the phototype {0}.")?.Values
            is [_, ..] colors
            ? colors[Rng.Range(0, colors.Count)]
            : null;

    /// <summary>
    /// The first bundle that contains the option wins; null means it is in none.
    /// </summary>
    public CustomizationElementDataBundle? GetAssociatedBundle(CustomizationElementData option) =>
        customizationElementDataBundles.Find(bundle => bundle.BundleContent.Contains(option));

    public List<CustomizationElementData> GetFaces(BodyType bodyType) =>
        GetSharedByBodyTypeCustomizations(bodyType, AthleteCustomizationType.Face);

    public CustomizationElementData? GetFaceWithName(BodyType bodyType, string name)
    {
        // Matches part of the name, ignoring case, and takes the first hit in list order:
        // "European" would find a face named "european_02".
        var face = GetFaces(bodyType).Find(face => face.Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        if (face is null)
            this.LogError("Could not find a face with name: " + name);
        return face;
    }

    /// <summary>
    /// No copy is made here of the list that Values returns, so callers should only read it.
    /// </summary>
    private static List<CustomizationElementData> OptionsIn(
        AthleteCustomizationDict? table,
        AthleteCustomizationType type
    ) => table?.GetValueOrDefault(type)?.Values ?? [];
}
