namespace Korvane.Tutorial;

/// <summary>What a speech bubble shows. An empty key or name leaves that part out.</summary>
public readonly record struct SpeechBubblePayload(
    string stringLocId,
    string titleLocId,
    string buttonLocId,
    string imageRef,
    string templatePath,
    Dictionary<string, string>? stringLocValue,
    bool showFadedBlackBackground,
    bool playOutAfterDelay,
    float delayOutTime,
    bool showTapToContinue,
    bool hideButton
);
