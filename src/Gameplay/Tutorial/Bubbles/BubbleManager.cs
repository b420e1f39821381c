namespace Korvane.Tutorial;

/// <summary>The view in which the guide speaks: a bubble for each place on the screen, one at a time.</summary>
public sealed class BubbleManager : BaseView
{
    public required IReadOnlyDictionary<TutorialBubblePositionId, SpeechBubble> bubbles;

    /// <summary>Confirms a bubble when the interact key is pressed.</summary>
    public required TutorialButtonElementEventSender senderButton;

    private SpeechBubble? currentBubble;
    private TutorialBubblePositionId currentPosition;
    private InputDispatcher? input;

    /// <summary>A bubble that is already showing in that place only changes its content.</summary>
    public void ShowBubble(TutorialBubblePositionId position, SpeechBubblePayload payload)
    {
        var bubble = bubbles.GetValueOrDefault(position);
        var updateOnly = bubble == currentBubble && bubble is { IsShowing: true };
        if (!updateOnly)
            HideCurrentBubble(null, forceDestroy: position != TutorialBubblePositionId.None);
        if (bubble is not null)
            (currentBubble, currentPosition) = (bubble, position);
        bubble?.Show(payload, updateOnly);
    }

    /// <summary>Whether the guide is speaking from the top of the screen, where announcements slide in.</summary>
    public bool IsSpeakingAtTop =>
        currentBubble is { IsShowing: true }
        && currentPosition
            is TutorialBubblePositionId.TopLeft
                or TutorialBubblePositionId.TopCenter
                or TutorialBubblePositionId.TopRight;

    /// <summary>Where on the screen the guide is speaking, if he is.</summary>
    public Rect? SpeakingArea => currentBubble is { IsAlive: true } bubble ? bubble.Footprint : null;

    public void HideCurrentBubble(Action? callback, bool forceDestroy)
    {
        if (currentBubble is null)
            callback.SafeInvoke();
        else
            currentBubble.Hide(callback, forceDestroy);
    }

    public void UpdateBubble(string textLocId, string titleLocId, string buttonLocId) =>
        currentBubble?.UpdateText(textLocId, titleLocId, buttonLocId);

    public override bool Back() => false;

    /// <summary>Space, a controller's South and Enter, which the controls give as confirming, all go on.</summary>
    protected override void OnFirstFrame()
    {
        input = InputDispatcher.Instance;
        input.OnInteract += senderButton.OnClick;
        input.OnSubmit += senderButton.OnClick;
    }

    protected override void OnDestroy()
    {
        input?.OnInteract -= senderButton.OnClick;
        input?.OnSubmit -= senderButton.OnClick;
    }
}
