using Kind = Korvane.Game.AthleteModule.AthleteCustomizationType;

namespace Korvane.Game.AthleteModule;

/// <summary>Dresses one athlete's model from option ids, and writes the look that it shows back to a record.</summary>
public sealed partial class AthleteCustomizer : Component
{
    public required SkinnedMeshRenderer BodyMesh;
    public required SkinnedMeshRenderer FaceMesh;
    public required SkinnedMeshRenderer HairMesh;

    /// <summary>The parts of an outfit that stand off the body: sleeves, shorts, a skirt.</summary>
    public required SkinnedMeshRenderer GarmentMesh;

    /// <summary>Called each time the last awaited asset has been put on.</summary>
    public Action? OnLoadingComplete;

    private readonly Dictionary<Kind, string> currentCustomizationIds = [];
    private AthleteInfo? athleteInfo;

    public BodyType BodyType { get; private set; }
    public IReadOnlyDictionary<Kind, string> CurrentCustomizationIds => currentCustomizationIds;
    public string OutfitId => currentCustomizationIds[Kind.Outfit];
    public AthleteCustomizationData AthleteCustomizationData => Catalogue.Data;

    private static CustomizationService Catalogue => Services.CustomizationService;

    public string? this[Kind kind] => currentCustomizationIds.GetValueOrDefault(kind);

    /// <summary>Shows one of the player's athletes, with the outfit's headgear or without.</summary>
    public void UpdateVisuals(AthleteInfo athlete, bool showAlternateHair)
    {
        (athleteInfo, BodyType) = (athlete, athlete.SelectedBodyType);
        Dress(athlete.GetCustomizationChoiceId, showAlternateHair);
    }

    public void UpdateVisuals(BodyType bodyType, IReadOnlyDictionary<Kind, string> looks)
    {
        BodyType = bodyType;
        Dress(looks.GetValueOrDefault, showAlternateHair: false);
    }

    /// <summary>Shows an opponent; with no outfit given, one is drawn too.</summary>
    public void RandomizeVisual(BodyType bodyType, Phototype phototype, string? outfit = null)
    {
        BodyType = bodyType;
        Dress(
            kind =>
                kind switch
                {
                    Kind.SkinColor => Catalogue.GetRandomSkinColor(phototype)?.UniqueID,
                    Kind.Outfit when !string.IsNullOrEmpty(outfit) => outfit,
                    _ => Catalogue.GetRandomCustomization(bodyType, kind)?.UniqueID,
                },
            showAlternateHair: false
        );
    }

    public void UpdateBodyMesh(AthleteInfo athlete, CustomizationElementData option)
    {
        UpdateBodyMesh(option);
        UpdateVisuals(athlete, showAlternateHair: true);
    }

    public void UpdateSkinColor(string? id) => UpdateSkinColor(GetCustomizationData(id, Kind.SkinColor));

    public void UpdateBodyMesh(string? id) => UpdateBodyMesh(GetCustomizationData(id, Kind.BodyType));

    public void UpdateFaceMesh(string? id) => UpdateFaceMesh(GetCustomizationData(id, Kind.Face));

    public void UpdateHairMesh(string? id) => UpdateHairMesh(GetCustomizationData(id, Kind.Hairdo));

    public void UpdateHairColor(string? id) => UpdateHairColor(GetCustomizationData(id, Kind.HairColor));

    public void UpdateOutfit(string? id) => UpdateOutfit(GetCustomizationData(id, Kind.Outfit));

    /// <summary>An outfit that the player does not own is not kept, and no outfit is shared with other sports.</summary>
    public void SaveCustomization(AthleteInfo athlete)
    {
        var athletes = Services.AthleteModuleService;
        foreach (var (kind, id) in currentCustomizationIds.OrderBy(choice => choice.Key))
        {
            if (kind == Kind.Outfit)
                SaveOutfit(athlete, id);
            else if (Services.PlayerService.IsKeepCustomizationOn)
                athletes.ApplyCustomizationToAllAthletesOfEverySport(athlete, kind, id);
            else
                athletes.ApplyAthleteCustomization(athlete, kind, id);
        }
    }

    private static void SaveOutfit(AthleteInfo athlete, string id)
    {
        if (Catalogue.TryGetCustomizationElementData(id, athlete.SelectedBodyType, Kind.Outfit, out var outfit))
        {
            if (!Services.OutfitService.IsOutfitOwned(outfit) || id == athlete.GetCustomizationChoiceId(Kind.Outfit))
                return;
            MessageRelay.Dispatch(CustomizationMessage.OutfitChanged);
        }
        Services.AthleteModuleService.ApplyAthleteCustomization(athlete, Kind.Outfit, id);
    }

    private void Dress(Func<Kind, string?> choice, bool showAlternateHair)
    {
        IsAlternateHairActive = false;
        UpdateSkinColor(choice(Kind.SkinColor));
        UpdateFaceMesh(choice(Kind.Face));
        UpdateBodyMesh(choice(Kind.BodyType));
        UpdateOutfit(choice(Kind.Outfit));
        UpdateHairColor(choice(Kind.HairColor));
        if (!showAlternateHair)
        {
            UpdateHairMesh(choice(Kind.Hairdo));
            return;
        }

        // The hairdo is loaded only if the outfit has no headgear: two loads for one part could land in either order.
        currentCustomizationIds[Kind.Hairdo] = GetCustomizationData(choice(Kind.Hairdo), Kind.Hairdo).UniqueID;
        UpdateHairMeshLinkedToOutfit();
    }

    /// <summary>An id that the selected sport does not know gives way to a random option, in the record too.</summary>
    private CustomizationElementData GetCustomizationData(string? id, Kind kind)
    {
        if (Catalogue.TryGetCustomizationElementData(id, BodyType, kind, out var option))
            return option;

        option =
            Catalogue.GetRandomCustomization(BodyType, kind)
            ?? throw new InvalidDataException($"The selected sport has no {kind} for {BodyType}.");
        athleteInfo?.ApplyCustomization(kind, option.UniqueID);
        return option;
    }
}
