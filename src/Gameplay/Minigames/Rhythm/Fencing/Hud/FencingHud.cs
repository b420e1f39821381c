/*
 * Runs the bout's HUD between the fencing handler and the player's input. OnCreate finds the
 * handler, subscribes to its events and sets up two gesture lanes; SetupHighways then shows the
 * lanes that have notes and binds the keys to suit. Presses and releases go through SendTapResult
 * to the handler, whose events come back as shine, result texts and the badge lamps. While play
 * runs, OnUpdate moves the lanes in play to the handler's position. After a match, ScoreChange
 * plays the new count and ends by calling the handler's ScoreAnimDone.
 */
namespace Korvane.Game.Minigames.Fencing;

/// <summary>
/// The bout's interface: two lanes of notes, pressed and held by the screen region over each, by up or W and down or
/// S, or by the d-pad (and North and South); who leads the passage; both fencers' badges; and the counters of won
/// matches that change after each match.
/// </summary>
public sealed class FencingHud : HighwayHud
{
    public required CanvasGroup highwaysCanvasGroup;
    public required CanvasGroup infoUICanvasGroup;
    public required List<RhythmHighway> highways;
    /// <summary>
    /// Decides only where the indicators stand. Which keys and screen regions press a lane comes
    /// from highwayRegions, so a lane moved between upper and lower has to be changed in both.
    /// </summary>
    public List<RhythmHighway> upperHighways = [];
    public required FencingAdvantageIndicator playerIndicator;
    public required FencingAdvantageIndicator aiIndicator;
    public required RectTransform indicators;
    public required RectTransform indicatorAnchorHigh;
    public required RectTransform indicatorAnchorLow;
    public required FencingHudScore playerScore;
    public required FencingHudScore opponentScore;
    public required Label playerScoreText;
    public required Label aiScoreText;
    public required Image playerFlag;
    public required Image aiFlag;
    public required TransformToTargetAnimator playerScoreAnimator;
    public required TransformToTargetAnimator aiScoreAnimator;
    public required CanvasGroup ScoreAnimCanvasGroup;

    /// <summary>
    /// The lamps of the match-winning hit behind each large counter: the winner's lights as its count rises, not with
    /// the badge's at the hit, so that no lamp stands over a count still to change, and goes out as the count flies
    /// to its badge.
    /// </summary>
    public SceneObject? playerCounterLight;
    public SceneObject? aiCounterLight;

    /// <summary>Only the entries for up (0, 1) and down (0, -1) are used.</summary>
    public Dictionary<Vector2, HighwayDirection> highwayRegions = [];

    /// <summary>
    /// Up and Down are the keys for highwayRegions. The dictionary compares them exactly, so an
    /// entry under a vector that is only nearly (0, 1) is not found and its lanes get no presses.
    /// </summary>
    private static readonly Vector2 Up = Vector2.UnitY;
    private static readonly Vector2 Down = -Vector2.UnitY;

    /// <summary>
    /// The lanes in play by their Id, which is also the handler's track id. SetupHighways rebuilds
    /// it, and the handler's events for a track that is not in it are ignored.
    /// </summary>
    private readonly Dictionary<int, RhythmHighway> activeHighways = [];
    private FencingMinigameHandler handler = null!;
    private int activeHighwayCount;

    /// <summary>Lane 0 is the upper lane, lane 1 the lower.</summary>
    private LaneGesture lanes = null!;

    public FencingAthleteController PlayerFencer => handler.PlayerFencer;
    public FencingAthleteController AiFencer => handler.AiFencer;
    public IReadOnlyDictionary<int, RhythmHighway> ActiveHighways => activeHighways;
    public bool IsPlaying => isPlaying;

    /// <summary>
    /// Can run again for a new set of notes, because the count, the dictionary and the place of the
    /// indicators are reset first. The handler's notes, pattern and round data must be ready before
    /// the call.
    /// </summary>
    public override void SetupHighways()
    {
        activeHighwayCount = 0;
        activeHighways.Clear();
        indicators.AnchoredPosition = indicatorAnchorLow.AnchoredPosition;
        foreach (var lane in highways)
        {
            // A lane is in play only when the handler has an entry for its Id; the others are
            // switched off, which also makes OnLanePressed and OnLaneReleased pass over them.
            var active = handler.Nodes.TryGetValue(lane.Id, out var notes);
            lane.Object.SetActive(active);
            if (!active)
                continue;

            // One upper lane in play is enough to raise the indicators; with lower lanes alone
            // they keep the low place set before the loop.
            if (upperHighways.Contains(lane))
                indicators.AnchoredPosition = indicatorAnchorHigh.AnchoredPosition;
            lane.Setup(
                handler.CurrentMasterPattern.HighwayScrollSpeed,
                handler.CurrentTimeMultiplier,
                notes!,
                handler.CurrentRoundData.NodeTimingData
            );
            lane.UpdatePosition(0);
            activeHighways[lane.Id] = lane;
            activeHighwayCount++;
        }
        // Has to come after the loop, since the binding depends on how many lanes turned out to be
        // in play.
        BindKeys();
    }

    /// <summary>
    /// Puts the texts, badges, lamps and flags in their state before a match. The large counts take
    /// the wins as they stand now and keep them until ScoreChange replaces them.
    /// </summary>
    public override void SetupUI()
    {
        foreach (var lane in highways)
            HideResultText(lane.ResultText);
        foreach (var counter in (ReadOnlySpan<TransformToTargetAnimator>)[playerScoreAnimator, aiScoreAnimator])
        {
            // A single match has no series to count, so both large counters are hidden;
            // ScoreChange skips its animation by the same test.
            if (handler.MinigameData.BestOf == 1)
                counter.HideAll();
            else
                counter.ShowTarget();
        }

        playerScoreText.Text = $"{handler.PlayerWins}";
        aiScoreText.Text = $"{handler.AiWins}";
        playerScore.Setup(PlayerFencer.Data, handler.PlayerWins);
        opponentScore.Setup(AiFencer.Data, handler.AiWins);
        // OnHit only lights a badge's lamp, so this is where the lamp of the previous match goes
        // out.
        playerScore.SetHit(false);
        opponentScore.SetHit(false);
        playerCounterLight?.SetActive(false);
        aiCounterLight?.SetActive(false);
        playerFlag.ShowFlag(PlayerFencer.Data.Country);
        aiFlag.ShowFlag(AiFencer.Data.Country);
        playerFlag.Alpha = aiFlag.Alpha = 0;
    }

    public override void SendTapResult(RhythmHighway lane, RhythmHitType type) => handler.HitTrack(lane.Id, type);

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        if (message is MinigameEvents.CommandGo)
            StartRoutine(FadeIn());
    }

    /// <summary>
    /// Takes the player's state and gives the opponent the mirrored one: Advantage for the player
    /// shows Disadvantage for the opponent, and Neutral stays Neutral for both.
    /// </summary>
    public void UpdateIndicators(FencingIndicatorState playerState)
    {
        playerIndicator.SetState(playerState);
        aiIndicator.SetState(
            playerState switch
            {
                FencingIndicatorState.Advantage => FencingIndicatorState.Disadvantage,
                FencingIndicatorState.Disadvantage => FencingIndicatorState.Advantage,
                _ => FencingIndicatorState.Neutral,
            }
        );
    }

    /// <summary>
    /// Only makes the lanes transparent: they stay active and in activeHighways, and the info UI
    /// stays visible. FadeIn brings them back.
    /// </summary>
    public void HideHighways() => highwaysCanvasGroup.Alpha = 0;

    public void AnimateScoreChange() => StartRoutine(ScoreChange());

    public void OnHit(bool playerWon) => (playerWon ? playerScore : opponentScore).SetHit(true);

    public void OnDoHighlight(int trackId, RhythmHitType hitType, RhythmTapResults result, bool isLongNode)
    {
        if (activeHighways.TryGetValue(trackId, out var lane))
            lane.HandleShineAnims(hitType, result, isLongNode);
    }

    public void OnDoResultTextAndEffect(int trackId, RhythmTapResults result, bool persistent)
    {
        if (!activeHighways.TryGetValue(trackId, out var lane))
            return;

        // Every result gets its text, but only Fail and OutOfRange also flash the lane.
        DisplayResultText(lane.ResultText, result, persistent);
        if (result is RhythmTapResults.Fail or RhythmTapResults.OutOfRange)
            lane.highwayHighlight.HighlightFail();
    }

    /// <summary>The lanes that a gesture lane presses: those of the upper or of the lower regions.</summary>
    public IReadOnlyList<RhythmHighway> LanesOf(int lane) => Regions(lane == 0 ? Up : Down);

    public LaneGesture Lanes => lanes;

    private void OnLanePressed(int lane, GesturePress press)
    {
        foreach (var highway in LanesOf(lane))
        {
            if (highway.Object.ActiveInHierarchy)
                SendTapResult(highway, RhythmHitType.Tap);
        }
    }

    /// <summary>Releases what the press held, also when input has stopped since.</summary>
    private void OnLaneReleased(int lane, GesturePress press, bool interrupted)
    {
        foreach (var highway in LanesOf(lane))
        {
            if (highway.Object.ActiveInHierarchy)
                SendTapResult(highway, RhythmHitType.Release);
        }
    }

    /// <summary>
    /// Tells the gesture lanes whether a screen point belongs to them. Regions inactive in the
    /// hierarchy do not count, and a direction without an entry contains no point.
    /// </summary>
    private bool InRegion(int lane, Vector2 point)
    {
        if (!highwayRegions.TryGetValue(lane == 0 ? Up : Down, out var entry))
            return false;
        foreach (var (region, _) in entry.regions)
        {
            if (region.Object.ActiveInHierarchy && region.ContainsScreenPoint(point))
                return true;
        }
        return false;
    }

    /// <summary>With one lane in play, the keys and buttons of both press it.</summary>
    private void BindKeys()
    {
        var alone = activeHighwayCount == 1;
        for (var lane = 0; lane < 2; lane++)
        {
            var inPlay = LanesOf(lane).Any(highway => activeHighways.ContainsKey(highway.Id));
            // With two lanes in play each keeps its own way. If only the lower is in play, lane 0
            // is bound to nothing and lane 1 to ways 0 and 1, so up and down both press it.
            // Binding the idle lane to nothing keeps one key from belonging to both.
            int[] ways =
                !alone ? [lane]
                : inPlay ? [0, 1]
                : [];
            lanes.Bind(
                lane,
                ways.SelectMany(way => LaneGesture.DefaultKeys(2, way)),
                ways.SelectMany(way => LaneGesture.DefaultButtons(2, way))
            );
        }
    }

    protected override void OnShowHud()
    {
        base.OnShowHud();
        highwaysCanvasGroup.Alpha = infoUICanvasGroup.Alpha = 0;
    }

    /// <summary>
    /// Made on first use, as it needs this HUD and its assigned members, then kept for the later
    /// matches.
    /// </summary>
    private MatchScoreSwap ScoreSwap => field ??= new(this, playerScoreAnimator, aiScoreAnimator, playerFlag, aiFlag);

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageRelay.Register(this, typeof(MinigameEvents));
        // A prototype HUD takes the service's current handler, any other the one in its view's
        // data. A missing handler or one for another sport throws here, before anything subscribes
        // to it.
        handler =
            (isPrototype ? Services.MinigameService.CurrentHandler : view?.ViewData.handler) as FencingMinigameHandler
            ?? throw new InvalidOperationException("The fencing HUD needs the fencing handler");
        handler.DoHighlight += OnDoHighlight;
        handler.DoResultTextAndEffect += OnDoResultTextAndEffect;
        handler.MatchEndHit += OnHit;
        lanes = SportGestures.On(this).Lanes(2);
        lanes.Region = InRegion;
        lanes.Pressed += OnLanePressed;
        lanes.Released += OnLaneReleased;
    }

    protected override void OnDestroy()
    {
        // Stops a score fade still running, so that its closing callback does not act on a HUD
        // that is going away.
        ScoreAnimCanvasGroup.KillTweens();
        playerScoreAnimator.Dispose();
        aiScoreAnimator.Dispose();
        handler.DoHighlight -= OnDoHighlight;
        handler.DoResultTextAndEffect -= OnDoResultTextAndEffect;
        handler.MatchEndHit -= OnHit;
        MessageRelay.UnregisterFromAll(this);
        base.OnDestroy();
    }

    protected override void OnUpdate()
    {
        if (!isPlaying)
            return;

        // Read once a frame, so that the lanes all move to the same position.
        var position = handler.HighwayPosition;
        foreach (var lane in activeHighways.Values)
        {
            lane.UpdatePosition(position);
            lane.SetHighwayHighlight(handler.GetNextNodeResult(lane.Id));
        }
    }

    /// <summary>
    /// Builds a new list at each call, so a caller may keep it; a direction without an entry gives
    /// an empty list.
    /// </summary>
    private IReadOnlyList<RhythmHighway> Regions(Vector2 direction) =>
        highwayRegions.TryGetValue(direction, out var entry) ? [.. entry.regions.Select(region => region.highway)] : [];

    private IEnumerator FadeIn()
    {
        var data = handler.MinigameData;
        yield return Wait.Seconds(data.uiAppearDelay);
        // Alpha follows the share of time passed: with a uiAppearTime of 0.5, 0.25 seconds in
        // gives 0.5. A time of zero skips the loop and so the division.
        for (var elapsed = 0f; elapsed < data.uiAppearTime; elapsed += Frame.DeltaTime)
        {
            highwaysCanvasGroup.Alpha = infoUICanvasGroup.Alpha = elapsed / data.uiAppearTime;
            yield return null;
        }
        // The loop ends before the share reaches 1, so full opacity is set here.
        highwaysCanvasGroup.Alpha = infoUICanvasGroup.Alpha = 1;
    }

    /// <summary>
    /// Both ways through end in ScoreAnimDone, which tells the handler that the score has been
    /// shown. The handler's wins must already include the finished match when the pre-delay ends.
    /// </summary>
    private IEnumerator ScoreChange()
    {
        var data = handler.MinigameData;
        yield return Wait.Seconds(data.scoreChangePreDelay);
        if (data.BestOf == 1)
        {
            yield return Wait.Seconds(1.5f);
            yield return Wait.Seconds(data.scoreChangePostDelay);
            handler.ScoreAnimDone();
            yield break;
        }

        // Out of the way until now: even a clear group costs a software rasteriser its area.
        ScoreAnimCanvasGroup.Object.SetActive(true);
        // From here to the first fade step there is no yield, so the large counters are laid out
        // and the group made clear before a frame can show them. The badges take the new wins now,
        // the large counts only in the first callback below.
        ScoreSwap.ShowLarge();
        playerScore.Setup(PlayerFencer.Data, handler.PlayerWins);
        opponentScore.Setup(AiFencer.Data, handler.AiWins);
        ScoreAnimCanvasGroup.Alpha = 0;
        ScoreAnimCanvasGroup.FadeTo(1, data.scoreFlagFade);
        yield return Wait.Seconds(data.scoreFlagFade);

        yield return ScoreSwap.Play(
            data.ScoreSwap,
            () =>
            {
                playerScoreText.Text = $"{handler.PlayerWins}";
                aiScoreText.Text = $"{handler.AiWins}";
                (handler.PlayerWonMatch ? playerCounterLight : aiCounterLight)?.SetActive(true);
            },
            // The lamp belongs to the large count: it goes out as the count flies to the badge, whose own lamp is lit,
            // not after it, over an empty place on a card already fading.
            () =>
            {
                playerCounterLight?.SetActive(false);
                aiCounterLight?.SetActive(false);
            }
        );
        // The fade is not waited for: the post-delay starts along with it, so a
        // flagFadeOutDuration longer than that delay is still running when ScoreAnimDone is
        // called.
        ScoreAnimCanvasGroup.FadeTo(0, data.flagFadeOutDuration, () => ScoreAnimCanvasGroup.Object.SetActive(false));

        yield return Wait.Seconds(data.scoreChangePostDelay);
        handler.ScoreAnimDone();
    }

    /// <summary>The screen regions that press lanes for one direction.</summary>
    public sealed record HighwayDirection(List<HighwayTapRegion> regions);
}
