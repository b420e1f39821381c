using Korvane.Core.Animation;

namespace Korvane.Game.Minigames;

/// <summary>The scoreboard of a knock-out. It reveals the player's result first, then the others, then who goes on.</summary>
public sealed class BracketHud : ScoreboardHud
{
    public float delayBeforeNextRoundAnimation = 2.5f;
    public float delayBeforeMedalAnimation = 1;
    public float delayBeforeTapToContinueAnimation;
    public float delayBeforeTapToContinue = 0.5f;

    /// <summary>Watches a cell of the player's pair, and calls <see cref="OnUnfocus"/> once its result has been seen.</summary>
    public required AnimatorCallback animatorCallback;
    public required EventInfoPanel infoPanel;

    /// <summary>The columns of the largest bracket, earliest first; a smaller bracket leaves the leading ones out.</summary>
    public required IReadOnlyList<BracketRoundPanel> bracketPairPanels;

    /// <summary>The semi-finals and finals of a bracket of four, laid out larger to fill the board on their own.</summary>
    public IReadOnlyList<BracketRoundPanel> smallBracketPairPanels = [];

    public Image? backgroundImage;

    private BracketHudData data;
    private IReadOnlyList<BracketRoundPanel> columns = [];
    private int bracketNumberOffset;

    private int CurrentRound => data.bracket.CurrentRoundIndex + bracketNumberOffset;

    public override void SetData(object data, Action? callback)
    {
        if (!this.Accepts(data, out BracketHudData results))
            return;

        this.data = results;
        UpdateBracket();
        infoPanel.Setup(
            EventInfoPanelData.Current(SelectedSport.BracketRoundName(results.bracket.RoundsBeforeFinals)),
            callback
        );
    }

    public void OnUnfocus() => PlayResults(playerPair: false);

    protected override void OnCreate()
    {
        base.OnCreate();
        // It offers its own prompt, in its own time.
        MessageRelay.Unregister(this, typeof(MinigameUIEvents));
        if (backgroundImage is not null)
            AssetLoader.Load<Sprite>(
                this,
                Services.MinigameService.SportsData.GetColoredBackgroundPath(SelectedSport.Type),
                sprite => backgroundImage.Sprite = sprite
            );
    }

    protected override void OnDestroy()
    {
        AssetLoader.Release(this);
        base.OnDestroy();
    }

    protected override void OnShowHud()
    {
        StopAllRoutines();
        animatorCallback.TargetAnimator = null;
        foreach (var panel in PanelsUpTo(CurrentRound))
            panel.PlayShowAnimation();

        if (data.isFinalRound && data.bracket.RoundOver)
            PlayBracketAnimationFinalRound();
        else
            PlayBracketAnimationForPlayer();
        StartRoutine(ShowTapToContinueDelayed());
    }

    private IEnumerable<BracketPairPanel> PanelsUpTo(int column) =>
        columns.Take(bracketNumberOffset..(column + 1)).SelectMany(round => round.pairs);

    private void UpdateBracket()
    {
        var rounds = data.bracket.BracketRounds;
        var small = smallBracketPairPanels.Count == rounds.Length;
        columns = small ? smallBracketPairPanels : bracketPairPanels;
        foreach (var panel in small ? bracketPairPanels : smallBracketPairPanels)
            panel.root.SetActive(false);
        bracketNumberOffset = columns.Count - rounds.Length;
        foreach (var (column, panel) in columns.Index())
        {
            panel.root.SetActive(column >= bracketNumberOffset);
            // A round whose pairs are not drawn yet keeps its column as it was.
            if (rounds.ElementAtOrDefault(column - bracketNumberOffset) is not { Initialized: true } round)
                continue;

            foreach (var (pairPanel, pair) in panel.pairs.Zip(round.Pairs))
                pairPanel.CreatePair(pair, round.IsRoundOver, data.isFinalRound && round == rounds[^1]);
        }
    }

    /// <summary>A round that is still to be shot shows who meets whom, and no winner yet.</summary>
    private void PlayBracketAnimationForPlayer()
    {
        foreach (var panel in PanelsUpTo(CurrentRound - 1))
            panel.PlayShowResultAnimation();
        if (!data.bracket.RoundOver)
            return;

        animatorCallback.TargetAnimator = columns[CurrentRound]
            .pairs.First(panel => panel.Pair!.IsPlayerPair)
            .topPanel.animator;
        PlayResults(playerPair: true);
    }

    private void PlayResults(bool playerPair)
    {
        foreach (var panel in columns[CurrentRound].pairs.Where(panel => panel.Pair!.IsPlayerPair == playerPair))
            panel.PlayShowResultAnimation();

        var next = columns.ElementAtOrDefault(CurrentRound + 1)?.pairs ?? [];
        foreach (var panel in next.Where(panel => panel.Pair?.IsPlayerPair == playerPair))
            this.Delay(Wait.Seconds(delayBeforeNextRoundAnimation), panel.PlayNextRoundAnimation);
    }

    private void PlayBracketAnimationFinalRound()
    {
        foreach (var panel in PanelsUpTo(CurrentRound))
            panel.PlayShowResultAnimation();
        foreach (var panel in columns[CurrentRound].pairs)
            this.Delay(Wait.Seconds(delayBeforeMedalAnimation), panel.PlayMedalAnimation);
    }

    private IEnumerator ShowTapToContinueDelayed()
    {
        yield return Wait.Seconds(delayBeforeTapToContinueAnimation);
        AllowAnimationTransition(true);
        yield return Wait.Seconds(delayBeforeTapToContinue);
        AllowTransition(true);
    }

    /// <summary>One column, with its pairs from top to bottom.</summary>
    public sealed record BracketRoundPanel(SceneObject root, IReadOnlyList<BracketPairPanel> pairs);
}
