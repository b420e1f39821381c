/*
 * Runs the competing side of the athlete screen: the chosen difficulty, its cost and recommended
 * level, and the checks between pressing Compete and starting the minigame. A change of difficulty
 * marks an event as selected and refreshes the labels. OnCompetePressed then goes through its
 * conditions in order and either stops at a popup or reaches StartMinigame. Two of those popups
 * call back into this class, one to repeat the checks and one to start directly.
 */
using System.Globalization;

namespace Korvane.Game.AthleteModule;

public sealed partial class AthleteModuleView
{
    public required SportDifficultySelector difficultySelector;
    public required LocalizedText recommendedLocalizedText;
    public required Button competeButton;
    public required Image competeButtonImage;
    public required Sprite competeButtonSprite;
    public required SceneObject competeButtonFreeDisplay;
    public required SceneObject competeButtonPaidDisplay;
    public required Label competeCostText;
    public required SceneObject[] boostObjects;
    public required LocalizedText boostText;
    public required Image dailyBonusCompeteBorderImage;
    public required SceneObject dailyBonusText;

    /// <summary>
    /// Set while the panels are set up for a new athlete, and cleared once the player confirms the
    /// looks, so that the question does not come back on the next pass.
    /// </summary>
    private bool needToValidateCustomization;

    /// <summary>Pictures the athlete as the stage shows them, for the question about the looks.</summary>
    public Func<
        BodyType,
        IReadOnlyDictionary<AthleteCustomizationType, CustomizationElementData>,
        Sprite
    >? portrayAsOnStage;
    /// <summary>
    /// Guards Compete until a difficulty is chosen, and also tells the first choice from later
    /// ones.
    /// </summary>
    private bool eventSelected;
    private SportEventType difficulty = SportEventType.Amateur;

    /// <summary>
    /// Follows the difficulty field, so it must be read after that field is updated.
    /// </summary>
    private int RecommendedLevel => Minigames.SportsData.GetRecommendedAthleteLevel(difficulty);

    public void SetupCompeteVisuals()
    {
        sportText.SetID(SportEventStrings.SportTextDictShortFullCaps[Sport]);
        var hasBonus = Services.ProgressionService.IsWinOfTheDayAvailable(Sport);
        dailyBonusCompeteBorderImage.Object.SetActive(hasBonus);
        dailyBonusText.SetActive(hasBonus);
    }

    public void OnDifficultyChanged(SportEventType sportEvent)
    {
        // The first choice is usually made for the player, and so is silent.
        if (eventSelected)
            AudioManager.Instance.Play(AudioID.SFX_UI_ButtonClick);
        // Sets eventSelected, so it has to come after the sound check above; otherwise the first
        // choice would click too.
        EnabledCompeteButton(sportEvent);
        UpdateCompeteEnergyCost(sportEvent);
    }

    public void EnabledCompeteButton(SportEventType sportEvent)
    {
        competeButtonImage.Sprite = competeButtonSprite;
        eventSelected = true;
    }

    public void UpdateCompeteEnergyCost(SportEventType sportEvent)
    {
        // Stored first, because RecommendedLevel below is worked out from it.
        difficulty = sportEvent;
        recommendedLocalizedText.Object.SetActive(true);
        recommendedLocalizedText.SetID(LocID.AthleteModule__Main_Recommended_Level);
        recommendedLocalizedText.SetParameter("0", RecommendedLevel.ToString(CultureInfo.InvariantCulture));

        // The cost is refreshed before it is read. A cost of 0 shows the free display and
        // disallows the energy boost, as there is nothing to reduce; any other cost shows the paid
        // display.
        Minigames.UpdateCompeteCost();
        var isFree = Minigames.CompeteCost == 0;
        competeButtonFreeDisplay.SetActive(isFree);
        competeButtonPaidDisplay.SetActive(!isFree);
        competeCostText.Text = Minigames.CompeteCost.ToString(CultureInfo.InvariantCulture);
        Boosts.Show(boostObjects, boostText, BuffStatType.ENERGY_COST, allowed: !isFree);
    }

    /// <summary>
    /// The order of the branches decides which obstacle the player hears of first: an unplayable
    /// sport, no event, too little energy, unconfirmed looks, then a low level. Only one popup is
    /// shown per press.
    /// </summary>
    public void OnCompetePressed()
    {
        if (athleteEntranceAnimation.AnimationPlaying)
            return;

        // The screen stays, since closing it would leave the player with nothing to go back to.
        if (!MinigameService.IsPlayable(Sport))
        {
            MessagePopup.Show(
                MessagePopupVisualType.Small,
                LocID.AthleteModule__Main_SportNotPlayable_Text,
                LocID.Shared__All_Ok_Button
            );
        }
        else if (!eventSelected)
        {
            MessagePopup.Show(
                MessagePopupVisualType.Small,
                LocID.AthleteModule__Main_ChooseEvent_Title,
                LocID.Shared__All_Ok_Button
            );
        }
        else if (!Minigames.CanCompete())
        {
            // While the shop is locked, a press without enough energy shows nothing, since the
            // popup is tied to the shop feature.
            if (Services.ContentUnlockService.IsFeatureUnlocked(FeatureType.Shop))
                Services.GameShopService.DisplayMissingCurrencyPopup(GameCurrencyTypes.Energy);
        }
        else if (needToValidateCustomization)
        {
            AskToConfirmLooks();
        }
        else if (currentAthlete.LevelWithBuff < RecommendedLevel)
        {
            // The level counts with its buff: against a recommended 5, a buffed 4 brings up this
            // warning and a buffed 5 starts at once. It is only a warning, as accepting it goes
            // straight to StartMinigame.
            MessagePopup.Show(
                MessagePopupVisualType.Small,
                StartMinigame,
                LocID.AthleteModule__RecommandedLevel_Prompt,
                LocID.Shared__All_Ok_Button,
                LocID.Shared__All_Cancel_Button
            );
        }
        else
        {
            StartMinigame(true);
        }
    }

    public void OnCustomizationValidated(bool hasValidatedCustomization)
    {
        if (!hasValidatedCustomization)
            return;

        // Cleared before the press is repeated, or the same question would open again. Repeating
        // the whole press keeps the level warning that comes after it.
        needToValidateCustomization = false;
        OnCompetePressed();
    }

    public void StartMinigame(bool start)
    {
        if (!start)
            return;

        // The looks are saved before the screen closes and the minigame starts, so that choices
        // still only on the model are kept.
        athleteCustomization.SaveCustomization();
        Close();
        MessagePopup.CloseView();
        Minigames.StartMinigame();
    }

    private void AskToConfirmLooks() =>
        MessagePopup.Show(
            new MessagePopupData(
                [
                    LocID.AthleteModule__AthleteCustomization_Confirmation_Title,
                    LocID.AthleteModule__AthleteCustomization_Confirmation_Text,
                ],
                LocID.Shared__All_IMDone_Button,
                LocID.Shared__All_Back_Button,
                OnCustomizationValidated,
                MessagePopupVisualType.Shop,
                null
            )
            {
                MainSprite = ChosenAthletePicture() ?? Services.SpriteLoaderService.GetConfirmCustomizationIcon(),
            }
        );

    /// <summary>
    /// The athlete in all the looks chosen, for the question about them: as the stage shows them, headgear and all, or
    /// else as the tile of the chosen body draws them.
    /// </summary>
    private Sprite? ChosenAthletePicture()
    {
        // Inactive tiles are searched as well, because the body tab may be hidden behind another
        // tab when Compete is pressed.
        var chosen = athleteCustomization
            .bodyTab.GetAllInChildren<BodyCustomizationItem>(includeInactive: true)
            .FirstOrDefault(tile => tile.selectionToggle.IsOn);
        if (chosen is null)
            return null;
        // Falls through to the tile when no stage portrait is supplied or when one of the
        // portrayed options cannot be found.
        if (portrayAsOnStage is not null && athleteCustomization.PortrayedLooks(chosen.BodyType) is { } looks)
            return portrayAsOnStage(chosen.BodyType, looks);
        // Redraws the tile before its sprite is read, so that the picture has the current looks.
        chosen.UpdateLinkedVisual();
        return chosen.displayedImage.Sprite;
    }
}
