/*
 * Shows what an athlete's next level costs and passes on the click that buys it.
 * SetupTrainingVisuals swaps the train button and its details for the max-level button at the
 * maximum level; otherwise it enables training and writes the price. A click only invokes the
 * callback from SetCallback, so the payment itself is not made here.
 */
namespace Korvane.Game.AthleteModule;

/// <summary>The training block: the athlete's level and personal best, and the button that buys the next level.</summary>
public sealed class AthleteTrainLevelController : Component
{
    public required Button trainButton;
    public required Button maxLevelButton;
    public required AthleteLevelController athleteLevelController;
    public required Label trainingCostText;
    public required SceneObject trainingInfoHolder;
    public required SceneObject highlight;
    public required SceneObject[] boostObjects;
    public required LocalizedText boostText;
    public required PersonalBestController personalBestController;

    private Action? clickCallback;

    /// <summary>
    /// Updated only below the maximum level; at the maximum it keeps its earlier value, or 0 if
    /// there was none.
    /// </summary>
    public int TrainCost { get; private set; }

    public void SetupTrainingVisuals(AthleteInfo currentAthlete)
    {
        var isMaxLevel = currentAthlete.IsMaxLevel();
        athleteLevelController.SetAthleteLevel(currentAthlete.Level, disableBoosts: isMaxLevel);
        // Hidden up front because the max-level path returns before SetBoostVisuals can refresh
        // them.
        boostObjects.SetActive(false);
        trainingInfoHolder.SetActive(!isMaxLevel);
        trainButton.Object.SetActive(!isMaxLevel);
        maxLevelButton.Object.SetActive(isMaxLevel);
        personalBestController.Setup(currentAthlete.Sport);
        currentAthlete.SnapShotLevelUpCost();
        if (isMaxLevel)
            return;

        EnableTraining();
        TrainCost = currentAthlete.GetLevelUpCost();
        trainingCostText.Text = Boosts.PriceText(currentAthlete.GetLevelUpCostUnboosted(), TrainCost);
        SetBoostVisuals();
    }

    public void SetBoostVisuals()
    {
        Boosts.Show(boostObjects, boostText, BuffStatType.ATHLETE_TRAIN_COST);
    }

    public void SetCallback(Action callback) => clickCallback = callback;

    public void EnableTraining() => trainButton.Interactable = true;

    public void DisableTraining() => trainButton.Interactable = false;

    public void DisableHighlight() => highlight.SetActive(false);

    public void OnClickTrain() => clickCallback.SafeInvoke();

    protected override void OnEnable()
    {
        trainButton.Clicked += OnClickTrain;
        // Read again at each enable, so DisableHighlight lasts only until the next one.
        highlight.SetActive(Services.MinigameService.HighlightTrainButton);
    }

    protected override void OnDisable() => trainButton.Clicked -= OnClickTrain;
}
