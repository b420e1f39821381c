/*
 * Builds the glory track and scrolls it to the player. OnCreate groups the buildables by level,
 * makes a waypoint for each level while the tab is transparent, and starts ShowProgression, which
 * waits for the layout, fades the tab in, has GloryFill size the bar and scrolls to the position
 * it returns. Waypoints hook their effects into stateChanged as they are made, and OnStateChange
 * later passes the tab's state on to them. The order of content's children matters, because
 * positions are read from them by index.
 */
namespace Korvane.Game.PathToGlory;

/// <summary>The glory track: a scrolling row with a waypoint for every player level and what each one unlocks.</summary>
public sealed class GloryTab : Component
{
    public required Transform content;
    public required Template<GloryWaypoint> waypointTemplate;
    public required Template<BigGloryWaypoint> bigWaypointTemplate;
    public required ScrollView scrollRect;
    public required GloryFill expFill;
    public required CanvasGroup canvasGroup;
    public float autoScrollTime = 1;
    public float fadeTime = 0.3f;

    /// <summary>
    /// Shared by all tracks, so the slow scroll plays until one has finished; after that the tab
    /// opens at the player's place.
    /// </summary>
    private static bool isFirstEntrance = true;

    private Dictionary<int, List<BuildableData>> unlockedData = [];
    private Tween? scrollTween;
    private RectTransform lastReward = null!;
    private int currentLevel;
    private float scrollPos = -1;
    private Action<bool>? stateChanged;

    /// <summary>
    /// A static field outlives a reset of the game, so it has to be put back by hand.
    /// </summary>
    static GloryTab() => GameLoop.Resetting += () => isFirstEntrance = true;

    /// <summary>Whether the next track to open scrolls to the player in an animation rather than at once.</summary>
    public static bool IsFirstEntrance => isFirstEntrance;

    /// <summary>The normalized scroll position of the player's marker, or -1 before it is known.</summary>
    public float ScrollPos => scrollPos;

    private static ProgressionService Progression => Services.ProgressionService;
    private static ProgressionDatabase Levels => MainDatabase.Instance.ProgressionDatabase;

    /// <summary>What the track lists at each level: buildables unlocked at it, and stadiums again for their upgrades.</summary>
    public static Dictionary<int, List<BuildableData>> CreateUnlockedData(IEnumerable<BuildableData> buildables)
    {
        var levels = new Dictionary<int, List<BuildableData>>();
        foreach (var data in buildables)
        {
            // Only the first unlock condition is looked at. A buildable whose first condition is
            // not a fame level, or has no values, is left out entirely, upgrades included.
            if (
                data.UnlockConditions is not [var first, ..]
                || first.ContextTriggerId != (int)ContextTrigger.FameLevelReached
                || first.Values is []
            )
                continue;
            Add(first.Values[0], data);
            if (!data.Is(BuildableCategory.Stadium))
                continue;
            // The first upgrade level is skipped because the unlock above already lists the
            // stadium. One unlocked at level 3 with later upgrades at 5 and 8 appears under 3, 5
            // and 8.
            foreach (var upgrade in data.UpgradeLevels.Skip(1))
                Add(upgrade.minFameLevel, data);
        }
        return levels;

        void Add(int level, BuildableData data)
        {
            if (!levels.TryGetValue(level, out var list))
                levels[level] = list = [];
            list.Add(data);
        }
    }

    /// <summary>Jumps to the player's marker once it is known.</summary>
    public void SetScrollPos()
    {
        if (scrollPos != -1)
            scrollRect.NormalizedPosition = new Vector2(scrollPos, 0);
    }

    public void OnStateChange(bool state)
    {
        if (state)
            SetScrollPos();
        stateChanged.SafeInvoke(state);
    }

    protected override void OnCreate()
    {
        canvasGroup.Alpha = 0;
        unlockedData = CreateUnlockedData(MainDatabase.Instance.BuilderDatabase.GetAllBuildable());
        currentLevel = Progression.CurrentLevel;

        var maximum = Levels.GetMaximumLevel();
        // With a maximum of 10, this makes small waypoints for 1 to 9 and leaves 10 to the big
        // one. A level equal to the player's own counts as unlocked.
        for (var level = 1; level < maximum; level++)
            waypointTemplate
                .Instantiate(content)
                .Setup(level, RewardsAt(level), level > currentLevel, ref stateChanged);
        var big = bigWaypointTemplate.Instantiate(content);
        big.Setup(maximum, RewardsAt(maximum), maximum > currentLevel, ref stateChanged);
        lastReward = (RectTransform)big.Transform;

        StartRoutine(ShowProgression());
    }

    protected override void OnDestroy()
    {
        // The tween writes to scrollRect and would otherwise go on after the tab is gone.
        scrollTween?.Kill();
        canvasGroup.KillFade(complete: false);
    }

    private List<BuildableData> RewardsAt(int level) => unlockedData.GetValueOrDefault(level) ?? [];

    private IEnumerator ShowProgression()
    {
        // SetFill measures the distance between waypoints, so those just made need time to be laid
        // out first; the tab is still transparent meanwhile.
        yield return Constants.WaitForEndOfFrame;
        yield return Constants.WaitForEndOfFrame;
        canvasGroup.FadeIn(fadeTime);

        var total = Progression.CurrentExp + Levels.TotalExpToLevel(Progression.CurrentLevel);
        var lower = currentLevel == 0 ? 0 : Levels.GetExpNeeded(1);
        var upper = Levels.TotalGameExp();
        // The share of the track covered, measured from lower rather than from zero: with 600 in
        // total, a lower of 100 and an upper of 1100, it is 500 / 1000 = 0.5.
        var amount = (float)(total - lower) / (upper - lower);

        var position = expFill.SetFill(amount);
        if (Progression.IsMaxLevel())
            position = 1;
        // Set before the scroll starts, so SetScrollPos can jump to the goal from here on.
        scrollPos = position;

        // The first time, the duration grows with the distance: at position 0.4 and an
        // autoScrollTime of 1 it takes 0.4 seconds. Later it is 0.
        scrollTween = Tween
            .To(
                () => scrollRect.HorizontalPosition,
                value => scrollRect.HorizontalPosition = value,
                position,
                isFirstEntrance ? autoScrollTime * position : 0
            )
            .WithTarget(scrollRect)
            .OnComplete(() => isFirstEntrance = false);

        var children = content.Children;
        var (first, second) = (X(children[1]), X(children[2]));
        var before = X(children[^2]);
        // Places the big waypoint one ordinary step after the last small one, whatever its own
        // width: with waypoints at 100 and 300 and the last small one at 1900, it goes to 2100.
        // The bar's width counts on that even spacing.
        lastReward.AnchoredPosition = lastReward.AnchoredPosition with { X = second - first + before };
    }

    private static float X(Transform child) => ((RectTransform)child).AnchoredPosition.X;
}
