namespace Korvane.Game.UI;

/// <summary>The event whose medal has improved, and how it stood before.</summary>
public sealed record MedalGainedViewData(
    int OldPosition,
    Medals OldValue,
    Medals NewValue,
    SportType SportType,
    SportEventType SportEventType
);
