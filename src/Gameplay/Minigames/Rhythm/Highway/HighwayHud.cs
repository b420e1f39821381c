namespace Korvane.Game.Minigames;

/// <summary>Base of the in-play HUD of a lane sport: it plays between a match's start and end, and words each result.</summary>
public abstract class HighwayHud : BaseMinigameHud
{
    public float textFadeOutTime = 0.5f;
    public Dictionary<RhythmTapResults, CornerColors> resultColors = [];

    protected bool isPlaying;

    private static readonly Type[] messageTypes = [typeof(MinigameRoundEvents)];

    private readonly Dictionary<LocalizedText, Vector2> wordsAtRest = [];

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        if (message is MinigameRoundEvents round)
            HandleMinigameRoundEvents(round);
    }

    public void HandleMinigameRoundEvents(MinigameRoundEvents message)
    {
        if (message == MinigameRoundEvents.RoundStarted)
        {
            isPlaying = true;
        }
        else if (message == MinigameRoundEvents.RoundEnding)
        {
            isPlaying = false;
            OnRoundEnding();
        }
    }

    /// <summary>Says Perfect, Good or Miss in that result's colours, fading unless it is to stay.</summary>
    public void DisplayResultText(LocalizedText text, RhythmTapResults result, bool persistent)
    {
        if (!Enum.IsDefined(result))
            return;

        text.SetID(
            result switch
            {
                RhythmTapResults.Perfect => LocID.Minigames__All_Perfect_Input_Title,
                RhythmTapResults.Good => LocID.Minigames__All_Good_Input_Title,
                _ => LocID.Minigames__All_Fail_Input_Title,
            }
        );
        var label = text.DisplayText;
        var colors = result == RhythmTapResults.OutOfRange ? RhythmTapResults.Fail : result;
        if (resultColors.TryGetValue(colors, out var gradient))
            label.Gradient = gradient;
        label.Alpha = 1;
        Bubble(text, persistent);
        // A group fades the words without redrawing them; a bare label fades itself.
        if (text.Get<CanvasGroup>() is { } group)
        {
            group.KillTweens();
            group.Alpha = 1;
            if (!persistent)
                group.TweenAlpha(0, textFadeOutTime).WithEase(Ease.InQuad);
            return;
        }

        label.KillTweens();
        if (!persistent)
            label.TweenAlpha(0, textFadeOutTime).WithEase(Ease.InQuad);
    }

    /// <summary>
    /// Words that carry a bubble show at its start, above where they rest, and rise to its end as they fade; words
    /// that stay, stay at its start.
    /// </summary>
    private void Bubble(LocalizedText text, bool persistent)
    {
        if (text.Get<RhythmBubbleController>() is not { } bubble || text.Transform is not RectTransform words)
            return;
        if (!wordsAtRest.TryGetValue(text, out var rest))
            wordsAtRest[text] = rest = words.AnchoredPosition;
        words.KillTweens();
        words.AnchoredPosition = rest + new Vector2(0, bubble.bubbleData.startPosition);
        if (!persistent)
            words
                .TweenAnchoredPosition(rest + new Vector2(0, bubble.bubbleData.endPosition), textFadeOutTime)
                .WithEase(Ease.OutQuad);
    }

    /// <summary>Hides the words of a lane at once.</summary>
    public static void HideResultText(LocalizedText text)
    {
        if (text.Get<CanvasGroup>() is { } group)
        {
            group.KillTweens();
            group.Alpha = 0;
            return;
        }

        text.DisplayText.KillTweens();
        text.DisplayText.Alpha = 0;
    }

    public virtual void SetupUI() { }

    public virtual void OnRoundEnding() { }

    public abstract void SetupHighways();

    public abstract void SendTapResult(RhythmHighway lane, RhythmHitType type);

    protected override void OnShowHud()
    {
        base.OnShowHud();
        SetupHighways();
        SetupUI();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageRelay.Register(this, messageTypes);
    }

    protected override void OnDestroy()
    {
        MessageRelay.Unregister(this, messageTypes);
        base.OnDestroy();
    }
}
