using Korvane.Game.Attributes;

namespace Korvane.Tutorial;

/// <summary>What a step says, shows, allows and waits for. Views are named by their constant in <see cref="View"/>.</summary>
public sealed class TutorialStepData : ManagedSubData
{
    /// <summary>May be skipped; such a step is also left out of the analytics.</summary>
    [JsonProperty("isSkippable")]
    public bool IsSkippable { get; init; }

    /// <summary>The step is passed over, or ends, as soon as this does not hold.</summary>
    [JsonProperty("canStartStepConditionValidator")]
    public TutorialBaseValidator? CanStartStepConditionValidator { get; init; }

    /// <summary>The step waits while any of these is open.</summary>
    [JsonProperty("delayingViews"), ViewSelector]
    public string[] DelayingViews { get; init; } = [];

    [JsonProperty("forceCloseViews"), ViewSelector]
    public string[] ForceCloseViews { get; init; } = [];

    [JsonProperty("forceOpenViews"), ViewSelector]
    public string[] ForceOpenViews { get; init; } = [];

    [JsonProperty("tutorialRequestHandler")]
    public TutorialRequestsHandler TutorialRequestHandler { get; init; } = new();

    /// <summary>The park camera pans to this element before the player may act.</summary>
    [JsonProperty("cameraFocusElementId")]
    public string CameraFocusElementId { get; init; } = "";

    [JsonProperty("zoomDistance")]
    public int ZoomDistance { get; init; } = 150;

    /// <summary>Added to the position that the camera pans to.</summary>
    [JsonProperty("offset")]
    public Vector3 Offset { get; init; }

    [JsonProperty("alignCameraFocus")]
    public bool AlignCameraFocus { get; init; }

    /// <summary>A step with a gesture has no button in its bubble.</summary>
    [JsonProperty("tutorialGesture")]
    public GameTutorialGesture? GameTutorialGesture { get; init; }

    /// <summary>Everything else is dimmed and cannot be clicked.</summary>
    [JsonProperty("elementHighlightIds")]
    public string[] ElementHighlightIds { get; init; } = [];

    /// <summary>Blocks all but the highlighted elements without dimming or framing anything.</summary>
    [JsonProperty("hideHighlightFiligrane")]
    public bool HideHighlightFiligrane { get; init; }

    [JsonProperty("elementEnableIds")]
    public string[] ElementEnableIds { get; init; } = [];

    [JsonProperty("uiElementIdsToDisable")]
    public string[] UIElementIdsToDisable { get; init; } = [];

    [JsonProperty("uiElementIdsToHide")]
    public string[] UIElementIdsToHide { get; init; } = [];

    [JsonProperty("uiElementIdsToShow")]
    public string[] UIElementIdsToShow { get; init; } = [];

    [JsonProperty("textBubblePosition")]
    public TutorialBubblePositionId TextBubblePosition { get; init; }

    [JsonProperty("bubbleLocalizedTitleId")]
    public string BubbleLocalizedTitleId { get; init; } = "";

    [JsonProperty("bubbleLocalizedTextId")]
    public string BubbleLocalizedTextId { get; init; } = "";

    [JsonProperty("bubbleLocalizedButtonTextId")]
    public string BubbleLocalizedButtonTextId { get; init; } = "";

    [JsonProperty("bubbleImageReference")]
    public string BubbleImageReference { get; init; } = "";

    [JsonProperty("bubbleTemplatePath")]
    public string BubbleTemplatePath { get; init; } = "";

    [JsonProperty("characterBaseId")]
    public int CharacterBaseId { get; init; } = -1;

    /// <summary>The bubble leaves by itself after <see cref="DelayOutTime"/>.</summary>
    [JsonProperty("playOutAfterDelay")]
    public bool PlayOutAfterDelay { get; init; }

    [JsonProperty("delayOutTime")]
    public float DelayOutTime { get; init; }

    [JsonProperty("showTapToContinue")]
    public bool ShowTapToContinue { get; init; }

    [JsonProperty("lockCamera")]
    public bool LockCamera { get; init; }

    [JsonProperty("blockWorldInput")]
    public bool BlockWorldInput { get; init; }

    /// <summary>Every step needs one.</summary>
    [JsonProperty("stepIsCompleteValidator")]
    public CallbackBaseValidator StepIsCompleteValidator { get; init; } = null!;

    [JsonProperty("completionRewardId")]
    public string CompletionRewardId { get; init; } = "";

    [JsonProperty("completionReward")]
    public ManagedSubData? CompletionReward { get; init; }

    /// <summary>After this step, a restart goes on with the next sequence.</summary>
    [JsonProperty("isSequenceSavePoint")]
    public bool IsSequenceSavePoint { get; init; }

    public string Id => Name;
}
