namespace Korvane.Game.AthleteModule;

/// <summary>The athlete screen: between the park and a sport, it dresses and trains the athlete and picks the event.</summary>
public sealed partial class AthleteModuleView : BaseView
{
    public required CanvasGroup layoutCanvasGroup;
    public required SceneObject topPanel;
    public required SceneObject bottomPanel;
    public required SceneObject bottomPanelBackground;
    public required SceneObject customizationPanel;
    public required SceneObject outfitPanel;
    public required SceneObject inputBlocker;
    public required Button backButton;
    public required LocalizedText sportText;
    public required Image sportLogo;
    public required Image mainBackground;
    public required Image headerBackground;
    public required Image spotLightImage;
    public required ExpandButtonController expandCustomizationButtonController;
    public required DragToRotate dragToRotate;
    public required AthleteCustomization athleteCustomization;
    public required AthleteEntranceAnimation athleteEntranceAnimation;

    private AthleteInfo currentAthlete = null!;
    private Button showCustomizationButton = null!;
    private bool isAdvancedCustomizationAvailable;
    private bool isAdvancedCustomizationViewOn;
    private bool wasSinglePointer;

    /// <summary>Until the player has competed and can train, the screen offers only the looks and the first event.</summary>
    public static bool IsCreationMode =>
        IsNewAthlete || !Services.ContentUnlockService.IsFeatureUnlocked(FeatureType.Athlete_Module_Customization);

    /// <summary>
    /// Never sent to a competition: an athlete that left its first one before the end keeps its looks, rather than
    /// ask to be made again.
    /// </summary>
    public static bool IsNewAthlete =>
        Minigames.GetEventState(Sport, SportEventType.Amateur) == SportEventState.NotParticipated
        && !Minigames.GetAthleteForCurrentSport().HasCompeted;

    private static MinigameService Minigames => Services.MinigameService;
    private static SportType Sport => Minigames.SelectedSport;
    private static ViewManager Views => ViewManager.Instance;

    public void Setup()
    {
        SetupCompeteVisuals();
        SetupTrainingVisuals();
    }

    public void SetupPanelsActivation()
    {
        var isCreating = isAdvancedCustomizationAvailable;
        // Asked once, before the athlete's first competition: a retry after a loss has its answer already.
        needToValidateCustomization =
            isCreating
            && IsNewAthlete
            && !Services.KillSwitchService.IsKillSwitched(FeatureType.CustomizationConfirmation);

        SceneObject[] always = [spotLightImage.Object, athleteCustomization.Object, topPanel, backButton.Object];
        foreach (var part in always)
            part.SetActive(true);
        ShowPanels(looks: isCreating);
        bottomPanel.SetActive(true);
        bottomPanelBackground.SetActive(!isCreating);
        showCustomizationButton.Object.SetActive(!isCreating);

        if (isCreating)
        {
            Minigames.SetSportEventType(SportEventType.Amateur);
            EnabledCompeteButton(SportEventType.Amateur);
            UpdateCompeteEnergyCost(SportEventType.Amateur);
        }
        if (Minigames.PreSelectedDifficulty is { } preSelected)
            EnabledCompeteButton(preSelected);
        recommendedLocalizedText.Object.SetActive(!isCreating && eventSelected);

        // A new athlete costs nothing yet, so only the energy that Compete spends is shown.
        Views.AddView(
            View.CurrencyHudView,
            new CurrencyHudViewData(showEnergy: true, showCoin: !isCreating, showGem: !isCreating, showSettings: true)
        );
        StartRoutine(ShowElements());
    }

    public void ToggleAdvancedCustomizationView()
    {
        var on = isAdvancedCustomizationViewOn = !isAdvancedCustomizationViewOn;
        expandCustomizationButtonController.SetState(on);
        ShowPanels(looks: on);
        bottomPanel.SetActive(!on);
        athleteCustomization.ShowAdvancedCustomization(on);
    }

    public void BlockInput(bool value)
    {
        inputBlocker.SetActive(value);
        dragToRotate.Enabled = !value;
        showCustomizationButton.Interactable = !value;
    }

    public void CloseView()
    {
        FullScreenViews.ShowPark(true);
        athleteCustomization.SaveCustomization();
        Close();
        Views.AddView(View.HUDView);
        AudioManager.Instance.Play(AudioID.AMB_Builder_TarvelleAmbiance);
        if (shouldForceSave)
            SaveSystem.RequestImmediateSave();
        shouldForceSave = false;
    }

    public override bool Back() => FullScreenViews.PressBack(backButton);

    protected override void OnCreate()
    {
        showCustomizationButton = expandCustomizationButtonController.Require<Button>();
        isAdvancedCustomizationAvailable = IsCreationMode;
        currentAthlete = Services.AthleteModuleService.GetAthlete(Sport);
        athleteTrainLevelController.SetCallback(OnTrainPressed);
        showCustomizationButton.Clicked += ToggleAdvancedCustomizationView;
        athleteCustomization.InitializeCustomizationView(currentAthlete);

        FullScreenViews.ShowPark(false);
        Views.RemoveView(View.TransitionView);
        layoutCanvasGroup.Alpha = 0;
        layoutCanvasGroup.BlocksRaycasts = false;
    }

    protected override void OnEnable()
    {
        (wasSinglePointer, Pointers.SinglePointer) = (Pointers.SinglePointer, true);

        var (sprites, color) = (Services.SpriteLoaderService, Minigames.SportsData.GetSportColor(Sport));
        sportLogo.Sprite = sprites.GetSportLogoRegular(Sport);
        mainBackground.Sprite = sprites.GetAthleteModuleBackground(color);
        headerBackground.Sprite = sprites.GetAthleteModuleHeader(color);
        spotLightImage.Sprite = sprites.GetAthleteModuleSpotlight(color);

        backButton.Clicked += CloseView;
        competeButton.Clicked += OnCompetePressed;
        difficultySelector.OnDifficultyChanged += OnDifficultyChanged;
        Views.onViewOpened += OnViewOpened;
        Views.onViewClosed += OnViewClosed;

        Setup();
    }

    protected override void OnFirstFrame()
    {
        if (IsNewAthlete)
        {
            athleteEntranceAnimation.OnAnimationComplete += SetupPanelsActivation;
            athleteEntranceAnimation.PlayAthleteInAnimation();
            return;
        }

        athleteEntranceAnimation.SetAthleteIntroAlreadyDone();
        SetupPanelsActivation();
        AudioManager.Instance.Play(AudioID.SFX_UI_Whoosh);
        // A lesson that waits for the athlete's entrance hears that it is over, a moment later so that the lesson's
        // step has begun: an athlete that left its first competition is not shown coming in again.
        this.Delay(
            Wait.Seconds(0.5f),
            () =>
                MessageRelay.Dispatch(
                    BaseTutorialStepCompletion.AnimationCompleted,
                    AthleteEntranceAnimation.TUTORIAL_ANIMATION_ID
                )
        );
    }

    protected override void OnDisable()
    {
        backButton.Clicked -= CloseView;
        competeButton.Clicked -= OnCompetePressed;
        difficultySelector.OnDifficultyChanged -= OnDifficultyChanged;
        Views.onViewOpened -= OnViewOpened;
        Views.onViewClosed -= OnViewClosed;
        Pointers.SinglePointer = wasSinglePointer;
    }

    // Not on disabling, which waits for the end of the frame: by then the park's HUD has asked for a bar of its own.
    public override void TransitionOut(ViewActionComplete? onOutComplete)
    {
        Views.RemoveView(View.CurrencyHudView);
        base.TransitionOut(onOutComplete);
    }

    private static bool CoversTheAthlete(int id) => id is View.ShopView or View.SettingsView or View.MessagePopup;

    private void OnViewOpened(int id) => dragToRotate.Enabled &= !CoversTheAthlete(id);

    private void OnViewClosed(int id) => dragToRotate.Enabled |= CoversTheAthlete(id);

    private void ShowPanels(bool looks)
    {
        customizationPanel.SetActive(looks);
        outfitPanel.SetActive(!looks);
        difficultySelector.Object.SetActive(!looks);
        athleteTrainLevelController.Object.SetActive(!looks);
    }

    private IEnumerator ShowElements()
    {
        yield return null;
        layoutCanvasGroup.Alpha = 1;
        layoutCanvasGroup.BlocksRaycasts = true;
    }
}
