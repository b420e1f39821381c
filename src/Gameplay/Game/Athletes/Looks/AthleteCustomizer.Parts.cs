using Kind = Korvane.Game.AthleteModule.AthleteCustomizationType;

namespace Korvane.Game.AthleteModule;

// Materials are shared between athletes, so skin and hair colours are the renderers' tints.
public sealed partial class AthleteCustomizer
{
    private const string EUROPEAN_HEAD = "European";

    private int assetLoadsInWaiting;

    /// <summary>The outfit's headgear is shown in place of the hairdo.</summary>
    public bool IsAlternateHairActive { get; private set; }

    public void UpdateSkinColor(CustomizationElementData option)
    {
        currentCustomizationIds[Kind.SkinColor] = option.UniqueID;
        BodyMesh.Tint = FaceMesh.Tint = GarmentMesh.Tint = Tint.None with { Primary = option.Color };
    }

    public void UpdateHairColor(CustomizationElementData option)
    {
        currentCustomizationIds[Kind.HairColor] = option.UniqueID;
        HairMesh.Tint = Tint.None with { Primary = option.Color };
    }

    /// <summary>Hides the model until everything that is awaited has arrived.</summary>
    public void UpdateBodyMesh(CustomizationElementData option)
    {
        currentCustomizationIds[Kind.BodyType] = option.UniqueID;
        Object.SetActive(false);
        Load<Mesh>(option.Mesh, mesh => BodyMesh.Mesh = mesh);
    }

    public void UpdateFaceMesh(CustomizationElementData option)
    {
        currentCustomizationIds[Kind.Face] = option.UniqueID;
        PutOn(FaceMesh, option.Mesh, option.MaterialPath);
    }

    public void UpdateHairMesh(CustomizationElementData option)
    {
        currentCustomizationIds[Kind.Hairdo] = option.UniqueID;
        PutOn(HairMesh, option.Mesh, option.MaterialPath);
    }

    /// <summary>
    /// Which of a team's players this one is, where the team shares one kit: each place wears its own number. None for
    /// an athlete who competes alone.
    /// </summary>
    public int? TeamPlace { get; set; }

    /// <summary>The picture of a kit as the team's player at <paramref name="place"/> wears it.</summary>
    public static string TeamKit(string material, int place) => $"{material}/Team {place}";

    public void UpdateOutfit(CustomizationElementData option)
    {
        currentCustomizationIds[Kind.Outfit] = option.UniqueID;
        var kit = TeamPlace is { } place ? TeamKit(option.MaterialPath, place) : option.MaterialPath;
        Load<Material>(kit, material => BodyMesh.Material = GarmentMesh.Material = material);
        if (option.Mesh == "")
            GarmentMesh.Mesh = null;
        else
            Load<Mesh>(option.Mesh, mesh => GarmentMesh.Mesh = mesh);
        if (IsAlternateHairActive)
            UpdateHairMeshLinkedToOutfit();
    }

    /// <summary>Puts on the outfit's headgear, or the hairdo if it has none.</summary>
    public void UpdateHairMeshLinkedToOutfit()
    {
        if (!Catalogue.TryGetCustomizationElementData(this[Kind.Outfit], BodyType, Kind.Outfit, out var outfit))
        {
            this.LogError("No outfit found for the id " + this[Kind.Outfit] + ".");
            return;
        }
        if (outfit.AlternateMesh == "" || outfit.AlternateMaterialPath == "")
        {
            UpdateHairMesh(this[Kind.Hairdo]);
            return;
        }

        IsAlternateHairActive = true;
        PutOn(HairMesh, outfit.AlternateMesh, outfit.AlternateMaterialPath);
        OnAlternateHairActive();
    }

    public void RemoveHairMeshLinkedToOutfit(BodyType bodyType)
    {
        (BodyType, IsAlternateHairActive) = (bodyType, false);
        UpdateHairMesh(this[Kind.Hairdo]);
        UpdateHairColor(this[Kind.HairColor]);
        UpdateFaceMesh(this[Kind.Face]);
    }

    protected override void OnDestroy() => AssetLoader.Release(this);

    /// <summary>A fencer's headgear is made to fit one face.</summary>
    private void OnAlternateHairActive()
    {
        if (
            Services.MinigameService.SelectedSport == SportType.Fencing
            && AthleteCustomizationData.GetFaceWithName(BodyType, EUROPEAN_HEAD) is { } face
        )
            PutOn(FaceMesh, face.Mesh, face.MaterialPath);
    }

    private void PutOn(SkinnedMeshRenderer part, string meshPath, string materialPath)
    {
        Load<Material>(materialPath, material => part.Material = material);
        Load<Mesh>(meshPath, mesh => part.Mesh = mesh);
    }

    /// <summary>An asset that is not named, or fails to load, leaves its part as it was, and still counts.</summary>
    private void Load<T>(string path, Action<T> apply)
        where T : class
    {
        assetLoadsInWaiting++;
        if (path == "")
            GameLoop.Post(() => OnLoaded(null));
        else
            AssetLoader.Load<T>(this, path, OnLoaded);

        void OnLoaded(T? asset)
        {
            if (!this.IsAlive)
            {
                AssetLoader.Release(this);
                return;
            }
            if (asset is not null)
                apply(asset);
            DecrementAssetLoaded();
        }
    }

    private void DecrementAssetLoaded()
    {
        if (--assetLoadsInWaiting > 0)
            return;

        Object.SetActive(true);
        OnLoadingComplete.SafeInvoke();
    }
}
