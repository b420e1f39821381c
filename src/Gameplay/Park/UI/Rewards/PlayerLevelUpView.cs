/*
 * Gathers what a level brings from two sources, content unlocks and stadium upgrades, and presents
 * it piece by piece. SetViewData makes a tile for each reward, sets the properties for the opener
 * and picks the headline. The Show methods then bring pieces in through Reveal, which triggers
 * each piece once. Back skips the opening if it is still running; once it is complete, Back leaves
 * as the button and the input actions do, through Leave, which closes at once or by way of the
 * closing animation.
 */
namespace Korvane.Game.UI;

/// <summary>Celebrates a new level and shows what it brings. Its opener can read that as soon as it is open.</summary>
public sealed class PlayerLevelUpView : BaseView, IViewDataReceiver<PlayerLevelUpViewData>
{
    public required Label currentLevel;
    public required LocalizedText newItemUnlockedText;
    public required LocalizedText energyGainTxt;
    public required SceneObject energyGain;
    public required Button button;
    public required Template<RewardElement> rewardTemplate;
    public required Transform rewardElementParent;
    public required Animator animator;
    public required Animator continueTextAnimator;
    public required Animator gloryIconAnimator;
    public required Animator gloryTextAnimator;
    public required Animator dovrin1Animator;
    public required Animator rewardsAnimator;

    /// <summary>
    /// Holds kinds, not tiles: two new buildings are one entry, so the headline can still name that
    /// kind.
    /// </summary>
    private readonly HashSet<RewardType> rewardTypesAwarded = [];
    private readonly HashSet<Animator> revealed = [];
    private InputDispatcher input = null!;
    private int energyIncrement;
    private bool isAnimationCompleted;
    private bool isLeaving;

    public enum RewardType
    {
        Stadium,
        Building,
        StadiumUpgrade,
    }

    /// <summary>Whether this level unlocks building itself.</summary>
    public bool FirstBuilding { get; private set; }
    /// <summary>
    /// If a level brings several of a kind, the last one awarded stays in the property; if it
    /// brings none, the property is null.
    /// </summary>
    public BuildableData? NewBuilding { get; private set; }
    public BuildableData? NewStadium { get; private set; }
    public BuildableData? NewUpgrade { get; private set; }

    public void SetViewData(ViewData<PlayerLevelUpViewData> data)
    {
        var level = data.TypedData.CurrentLevel;
        var database = MainDatabase.Instance;
        currentLevel.Text = level.ToString();
        energyIncrement = database.ProgressionDatabase.GetEnergyIncrementData(level).MaxEnergy;
        // A level that brings no energy hides this line, and Leave then skips the closing
        // animation.
        energyGain.SetActive(energyIncrement > 0);
        energyGainTxt.SetParameter("0", energyIncrement.ToString());

        foreach (
            var unlock in Services.ContentUnlockService.GetAllContentUnlockForContextTriggerAndValues(
                (int)ContextTrigger.FameLevelReached,
                [level]
            )
        )
        {
            // Collected over the whole loop, so that a later unlock does not clear a match found
            // earlier.
            FirstBuilding |=
                unlock.UniqueContentId == database.FeaturesData.GetFeatureUnlockData(FeatureType.Building).UniqueId;
            // An unlock whose id belongs to no buildable earns no tile.
            if (database.BuilderDatabase.GetBuildableFromID(unlock.UniqueContentId) is not { } buildable)
                continue;
            // Only stadiums depend on their sport's kill switch; other buildings are awarded
            // regardless.
            if (!buildable.Is(BuildableCategory.Stadium))
                NewBuilding = Award(RewardType.Building, buildable);
            else if (IsSwitchedOn(buildable))
                NewStadium = Award(RewardType.Stadium, buildable);
        }

        // A stadium's first level is its unlocking, not an upgrade.
        foreach (var (stadium, number) in database.BuilderDatabase.GetStadiumsThatUpgradeAtLevel(level))
        {
            // The number counts from 1, as RewardElement expects: 3 shows the picture at
            // UpgradeLevels[2].
            if (number > 1 && IsSwitchedOn(stadium))
                NewUpgrade = Award(RewardType.StadiumUpgrade, stadium, number);
        }

        if (rewardTypesAwarded.Count > 0)
            newItemUnlockedText.SetID(Headline());
    }

    public void ShowLevelUpText() => Reveal(gloryTextAnimator, Constants.IN);

    public void HideLevelUpText() => gloryTextAnimator.SetTrigger(Constants.OUT);

    public void ShowGloryIcon() => Reveal(gloryIconAnimator, Constants.IN);

    public void ShowFirstDovrin() => Reveal(dovrin1Animator, Constants.IN);

    public void ShowRewards() => Reveal(rewardsAnimator, Constants.IN);

    public void ShowContinueText() => Reveal(continueTextAnimator, Constants.IN);

    public void OnInAnimationCompleted() => isAnimationCompleted = true;

    public void OnOutAnimationDone() => Close();

    public override bool Back()
    {
        if (isAnimationCompleted)
            Leave();
        // Reveal passes over the pieces that are already in, so only the missing ones receive the
        // skip. When the opening was complete and Leave has run, nothing that is already in is
        // triggered again.
        foreach (
            var piece in (ReadOnlySpan<Animator>)
                [continueTextAnimator, gloryIconAnimator, gloryTextAnimator, rewardsAnimator, dovrin1Animator]
        )
            Reveal(piece, Constants.SKIP);
        isAnimationCompleted = true;
        return true;
    }

    protected override void OnCreate()
    {
        button.Clicked += Leave;
        // Kept so that OnDestroy unsubscribes from the very dispatcher that was subscribed to
        // here.
        input = InputDispatcher.Instance;
        input.OnInteract += OnInteract;
        input.OnSubmit += OnInteract;
    }

    protected override void OnDestroy()
    {
        input.OnInteract -= OnInteract;
        input.OnSubmit -= OnInteract;
    }

    private static bool IsSwitchedOn(BuildableData stadium) =>
        !Services.KillSwitchService.IsKillSwitched(stadium.SportType);

    /// <summary>
    /// Records the kind for the headline, adds the tile, and hands the data back so that the caller
    /// can store it in its property.
    /// </summary>
    private BuildableData Award(RewardType type, BuildableData data, int upgradeLevel = RewardElement.NO_UPGRADE)
    {
        rewardTypesAwarded.Add(type);
        rewardTemplate.Instantiate(rewardElementParent).Setup(data, upgradeLevel);
        return data;
    }

    /// <summary>
    /// A single kind is named. A mix, such as a stadium and a building, gives two entries, matches
    /// no one-element pattern and falls to the generic text; the order of the set therefore does
    /// not matter.
    /// </summary>
    private string Headline() =>
        rewardTypesAwarded.ToArray() switch
        {
            [RewardType.Stadium] => LocID.Builder__FameLevelUp_NewStadiumUnlocked,
            [RewardType.Building] => LocID.Builder__FameLevelUp_NewBuildingUnlocked,
            [RewardType.StadiumUpgrade] => LocID.Builder__FameLevelUp_NewUpgradeUnlocked,
            _ => LocID.Builder__FameLevelUp_NewUnlockGeneric,
        };

    // The opening animation runs on after a skip, and must not bring a piece in a second time.
    private void Reveal(Animator piece, int trigger)
    {
        // Tested before the piece is recorded, so a guide turned away now can still come in on a
        // later call.
        if (piece == dovrin1Animator && !IsGuidesFaceClear())
            return;
        if (revealed.Add(piece))
            piece.SetTrigger(trigger);
    }

    /// <summary>
    /// Whether the guide, cheering from its corner, would show its face: a row of rewards as wide as four reaches over
    /// it on a wide screen, and the guide then stays away rather than peering out from behind them.
    /// </summary>
    private bool IsGuidesFaceClear()
    {
        var guide = ((RectTransform)dovrin1Animator.Transform).WorldRect;
        // The face is taken as the half with the larger Y: a guide at Y 100 that is 200 tall has
        // its face from 200 to 300. Without tiles nothing overlaps and the guide may come.
        var face = new Rect(guide.X, guide.Y + guide.Height / 2, guide.Width, guide.Height / 2);
        return !rewardElementParent.Children.Any(tile => ((RectTransform)tile).WorldRect.Overlaps(face));
    }

    private void OnInteract(KeyboardActionContext key)
    {
        // Only the start of a press counts, so its later phases do nothing.
        if (key.Context.Phase == ActionPhase.Started)
            Leave();
    }

    private void Leave()
    {
        // The button, an input action and Back can each ask to leave; only the first request takes
        // effect, and the flag is not lowered again.
        if (isLeaving)
            return;
        isLeaving = true;
        // With an energy gain the view stays open for the closing animation, and
        // OnOutAnimationDone closes it.
        if (energyIncrement < 1)
            Close();
        else
            animator.SetTrigger(Constants.OUT);
    }
}
