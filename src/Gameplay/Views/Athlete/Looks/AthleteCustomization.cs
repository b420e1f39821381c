/*
 * Connects the body, face, hair and outfit tabs with the athlete's model and with the looks saved
 * on the athlete. InitializeCustomizationView must run first, as it sets the athlete the other
 * methods rely on and hands each tab UpdateModelVisual as its callback. A choice then travels from
 * a tab to the visualiser, and on to the pictures that depend on it. Most choices live on the
 * model until SaveCustomization writes them to the athlete, while an outfit is saved at once.
 * Changing tab also moves the camera zoom, which locks the toggles until it completes.
 */
namespace Korvane.Game.AthleteModule;

/// <summary>Joins the tabs of appearance options to the model, which shows each choice at once.</summary>
public sealed class AthleteCustomization : Component
{
    public required AthleteUIVisualiser athleteUIVisualiser;
    public required AthletePositionControllerCustomization athletePositionControllerCustomization;
    public required Button showCustomizationButton;
    public required Toggle bodyToggle;
    public required Toggle faceToggle;
    public required Toggle hairToggle;
    public required CustomizationTab bodyTab;
    public required CustomizationTab faceTab;
    public required CustomizationTab hairTab;
    public required OutfitCustomizationTab outfitTab;
    public AthleteCustomizationType defaultTabSelectedType = AthleteCustomizationType.BodyType;

    private AthleteInfo currentAthlete = null!;
    /// <summary>
    /// The page last opened, kept so that the zoom can return to it when the advanced view is shown
    /// again.
    /// </summary>
    private AthleteCustomizationType selectedCustomizationType;

    /// <summary>
    /// The body page must stay first, because SetDefaultTab falls back to index 0.
    /// </summary>
    private (Toggle Toggle, CustomizationTab Tab)[] Pages =>
        [(bodyToggle, bodyTab), (faceToggle, faceTab), (hairToggle, hairTab)];

    private AthletePositionControllerCustomization Zoom => athletePositionControllerCustomization;

    public void InitializeCustomizationView(AthleteInfo playerAthlete)
    {
        currentAthlete = playerAthlete;
        athleteUIVisualiser.SetupAthlete(currentAthlete);
        Zoom.OnZoomComplete += OnZoomComplete;
        foreach (var (toggle, tab) in Pages)
        {
            tab.ShowTab(false);
            // Fires for switching off as well as on, so the page being left hides itself through
            // the same handler.
            toggle.ValueChanged += isOn => ChangeTab(isOn, tab, playAudio: true);
        }

        // The outfits come last, because they are drawn on the skin colour that the face tab finds.
        foreach (var tab in (CustomizationTab[])[bodyTab, hairTab, faceTab, outfitTab])
        {
            // The tab receives its athlete and callback before its elements are built.
            tab.InitTab(currentAthlete, UpdateModelVisual);
            tab.InitializeElements();
        }
        SetDefaultTab();
    }

    public void SaveCustomization() => athleteUIVisualiser.SaveCustomization(currentAthlete);

    /// <summary>The option of a kind that the athlete has in a body: as the model wears it, or as it was last left.</summary>
    /// <summary>
    /// The options that a picture of the athlete in this body shows, of each kind in
    /// <see cref="BodyCustomizationItem.Portrayed"/>, with another outfit if given; none while one is missing.
    /// </summary>
    public IReadOnlyDictionary<AthleteCustomizationType, CustomizationElementData>? PortrayedLooks(
        BodyType bodyType,
        CustomizationElementData? outfit = null
    )
    {
        // A given outfit replaces only the Outfit entry; every other kind is looked up from the
        // current looks. A kind whose option is not found adds no entry, which leaves the count
        // short and makes the result null rather than a partial picture.
        var looks = new Dictionary<AthleteCustomizationType, CustomizationElementData>();
        foreach (var kind in BodyCustomizationItem.Portrayed)
        {
            if (kind == AthleteCustomizationType.Outfit && outfit is not null)
                looks[kind] = outfit;
            else if (
                Services.CustomizationService.TryGetCustomizationElementData(
                    LookOf(bodyType, kind),
                    bodyType,
                    kind,
                    out var option
                )
            )
                looks[kind] = option;
        }
        return looks.Count == BodyCustomizationItem.Portrayed.Length ? looks : null;
    }

    /// <summary>
    /// For the selected body the model is asked, since it may wear choices not yet saved; for
    /// another body only the choice stored on the athlete exists.
    /// </summary>
    public string? LookOf(BodyType bodyType, AthleteCustomizationType kind) =>
        bodyType == currentAthlete.SelectedBodyType
            ? athleteUIVisualiser.athleteCustomizer[kind]
            : currentAthlete.GetCustomizationChoiceId(bodyType, kind);

    /// <summary>
    /// Leaving the advanced view rebuilds the outfit list, which ChangeBody does not do, so that
    /// the list follows a body changed meanwhile. Entering it puts the athlete's stored outfit back
    /// on the model; if none is stored or found, the model keeps what it wears.
    /// </summary>
    public void ShowAdvancedCustomization(bool value)
    {
        if (!value)
        {
            ReloadOutfits();
            SetZoom(AthleteCustomizationType.Outfit);
            return;
        }

        // An outfit that was only tried on comes off.
        if (
            currentAthlete.GetCustomizationChoiceId(AthleteCustomizationType.Outfit) is { } id
            && Services.CustomizationService.TryGetCustomizationElementData(
                id,
                currentAthlete.SelectedBodyType,
                AthleteCustomizationType.Outfit,
                out var outfit
            )
        )
            athleteUIVisualiser.UpdateOutfit(outfit);
        // Comes after the outfit is put back, so that the body's picture is drawn with it.
        bodyTab.UpdateLinkedVisual();
        SetZoom(selectedCustomizationType);
    }

    public void ReloadOutfits() => outfitTab.InitializeElements();

    public IEnumerator PlayOutfitUnlockAnimation(string id, Action onComplete)
    {
        // The outfit panel is hidden while the looks are being edited, so the animation waits
        // until its tab is really on screen.
        yield return Wait.Until(() => outfitTab.Object.ActiveInHierarchy);
        outfitTab.PlayUnlockAnimation(id, onComplete);
    }

    private void SetDefaultTab()
    {
        // FindIndex gives -1 when no page has the default type; the error is logged and Math.Max
        // turns -1 into 0, which opens the body page.
        var index = Array.FindIndex(Pages, page => page.Tab.CustomizationType == defaultTabSelectedType);
        if (index < 0)
            this.LogError("No tab for {0} exist.", defaultTabSelectedType);

        var (toggle, tab) = Pages[Math.Max(index, 0)];
        // Set without notifying, because the handler would run ChangeTab with its click; the call
        // below does the same work silently.
        toggle.SetWithoutNotify(true);
        ChangeTab(true, tab, playAudio: false);
    }

    private void ChangeTab(bool isOn, CustomizationTab tab, bool playAudio)
    {
        if (isOn)
        {
            // Only the page being opened moves the zoom and the stored type. The page being closed
            // just hides, so the order in which the two toggles report does not matter.
            SetZoom(selectedCustomizationType = tab.CustomizationType);
            if (playAudio)
                AudioManager.Instance.Play(AudioID.SFX_UI_ButtonClick);
        }
        tab.ShowTab(isOn);
    }

    private void SetZoom(AthleteCustomizationType type)
    {
        // The controls are locked before the zoom begins, and OnZoomComplete unlocks them, so the
        // toggles depend on each zoom reporting its end.
        SetControlsAvailable(false);
        var showsHead = type is AthleteCustomizationType.Face or AthleteCustomizationType.Hairdo;
        if (showsHead)
            Zoom.ZoomInFace();
        else
            Zoom.ZoomOutFace();
        // The alternate hair mesh goes with the full-body view and is turned off for Face and
        // Hairdo.
        athleteUIVisualiser.ShowAlternateHairMesh(currentAthlete.SelectedBodyType, !showsHead);
    }

    private void OnZoomComplete() => SetControlsAvailable(true);

    private void SetControlsAvailable(bool available)
    {
        bodyToggle.Interactable = faceToggle.Interactable = hairToggle.Interactable = available;
        // The button stays hidden in creation mode even after a zoom, as the looks are then the
        // only panel on offer.
        showCustomizationButton.Object.SetActive(available && !AthleteModuleView.IsCreationMode);
    }

    private void UpdateModelVisual(BodyType bodyType, AthleteCustomizationType type, CustomizationElementData option)
    {
        // The model changes first, because the body's picture takes the selected body's looks from
        // it.
        ShowOnModel(bodyType, type, option);
        // The body's picture shows the athlete as they now are, whichever tab the change was made in.
        if (type != AthleteCustomizationType.BodyType)
            bodyTab.UpdateLinkedVisual();
    }

    private void ShowOnModel(BodyType bodyType, AthleteCustomizationType type, CustomizationElementData option)
    {
        switch (type)
        {
            case AthleteCustomizationType.SkinColor:
                athleteUIVisualiser.UpdateSkinColor(option);
                // Face options are drawn on the skin colour, so their tab is redrawn when it
                // changes; hair colour does the same for the hair tab.
                faceTab.UpdateLinkedVisual();
                break;
            case AthleteCustomizationType.BodyType:
                ChangeBody(bodyType, option);
                break;
            case AthleteCustomizationType.Hairdo:
                athleteUIVisualiser.UpdateHairMesh(option);
                break;
            case AthleteCustomizationType.HairColor:
                athleteUIVisualiser.UpdateHairColor(option);
                hairTab.UpdateLinkedVisual();
                break;
            case AthleteCustomizationType.Outfit:
                athleteUIVisualiser.UpdateOutfit(option);
                SaveCustomization();
                break;
            case AthleteCustomizationType.Face:
                athleteUIVisualiser.UpdateFaceMesh(option);
                break;
        }
    }

    private void ChangeBody(BodyType bodyType, CustomizationElementData body)
    {
        // Must come before SelectedBodyType changes, so that the looks on the model are stored
        // under the body they belong to. The face and hair lists are then rebuilt for the new
        // body, and the model is set up from the athlete before the chosen body mesh is applied.
        SaveCustomization();
        currentAthlete.SelectedBodyType = bodyType;
        faceTab.InitializeElements();
        hairTab.InitializeElements();
        athleteUIVisualiser.SetupAthlete(currentAthlete);
        athleteUIVisualiser.UpdateBodyMesh(currentAthlete, body);
    }
}
