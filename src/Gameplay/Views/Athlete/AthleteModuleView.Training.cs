/*
 * Trains the athlete and plays out what follows. OnTrainPressed applies the training at once, then
 * PlayTrainVfx locks the controls, runs the effects and waits for any outfit reveal before it
 * unlocks them. The reveal passes through the level-up view and the outfit tab's animation, whose
 * end sets unlockAnimationComplete and releases the waiting routine.
 */
namespace Korvane.Game.AthleteModule;

public sealed partial class AthleteModuleView
{
    public required AthleteTrainLevelController athleteTrainLevelController;
    public required AthleteStatsController athleteStatsController;
    public required ParticleSystem[] trainingVfxList;

    /// <summary>Seconds between the training's effects and the news of an outfit that it earned.</summary>
    public float unlockViewShowDelay = 1;

    private bool unlockAnimationComplete = true;
    /// <summary>
    /// Remembers that training took place, so that closing the screen requests an immediate save;
    /// CloseView resets it.
    /// </summary>
    private bool shouldForceSave;

    public event Action? Trained;

    public void SetupTrainingVisuals() => athleteTrainLevelController.SetupTrainingVisuals(currentAthlete);

    public void OnTrainPressed()
    {
        if (!Services.AthleteModuleService.CanTrainAthlete(currentAthlete))
        {
            Services.GameShopService.DisplayMissingCurrencyPopup(GameCurrencyTypes.Coins);
            return;
        }

        // Training is applied before the visuals are refreshed and the routine starts, since both
        // read the athlete's new state.
        Services.AthleteModuleService.TrainAthlete(currentAthlete);
        shouldForceSave = true;
        SetupTrainingVisuals();
        athleteTrainLevelController.DisableHighlight();
        athleteStatsController.OnAthleteTrained();
        StartRoutine(PlayTrainVfx());
        Trained.SafeInvoke();
    }

    private IEnumerator PlayTrainVfx()
    {
        // The shop's buttons on the bar would open over the training's effects.
        var currencies = Views.GetView<CurrencyHudView>(View.CurrencyHudView);
        athleteTrainLevelController.DisableTraining();
        currencies?.DisableInteractions();
        BlockInput(true);
        foreach (var effect in trainingVfxList)
            effect.Play();

        // The controls stay locked through this delay and the whole reveal; without an outfit they
        // return right after the delay.
        yield return Wait.Seconds(unlockViewShowDelay);
        yield return CheckForOutfitUnlock();

        BlockInput(false);
        athleteTrainLevelController.EnableTraining();
        currencies?.EnableInteractions();
    }

    private IEnumerator CheckForOutfitUnlock()
    {
        if (CollectEarnedOutfit() is not { } outfit)
            yield break;

        // Lowered before the view is added, so that the wait below cannot pass on the true left
        // from an earlier run.
        unlockAnimationComplete = false;
        Views.AddView(
            View.AthleteLevelUpView,
            new AthleteLevelUpViewData(outfit, () => LevelUpViewClosed(outfit.uniqueID))
        );
        yield return Wait.Until(() => unlockAnimationComplete);
    }

    /// <summary>Takes what the new level unlocks into the inventory, up to the first outfit that fits the athlete.</summary>
    private CustomizationElementData? CollectEarnedOutfit()
    {
        // Looked up by sport and by the level the athlete has after training.
        var unlocks = Services.ContentUnlockService.GetAllContentUnlockForContextTriggerAndValues(
            (int)ContextTrigger.AthleteLevelReached,
            [(int)Sport, currentAthlete.Level]
        );
        foreach (
            var unlock in unlocks.Where(each => each.IUnlockableContentDataType == typeof(CustomizationElementData))
        )
        {
            // Added before the body is checked, so an outfit for another body is still owned. If
            // the first unlock does not fit and the second does, both enter the inventory and the
            // second is returned.
            Services.OutfitService.AddOutfitToInventory(unlock.UniqueContentId);
            if (
                Services.CustomizationService.TryGetCustomizationElementData(
                    unlock.UniqueContentId,
                    currentAthlete.SelectedBodyType,
                    AthleteCustomizationType.Outfit,
                    out var outfit
                )
            )
                return outfit;
        }
        return null;
    }

    private void LevelUpViewClosed(string unlockedId)
    {
        // The closing of the level-up view only starts the tab's animation; it is that animation's
        // callback that ends the wait.
        if (IsActiveAndEnabled)
            StartRoutine(athleteCustomization.PlayOutfitUnlockAnimation(unlockedId, OnUnlockAnimationComplete));
    }

    private void OnUnlockAnimationComplete() => unlockAnimationComplete = true;
}
