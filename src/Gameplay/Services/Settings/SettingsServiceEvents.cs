namespace Korvane.Core.Services;

/// <summary>Messages for changes of the display settings.</summary>
public enum SettingsServiceEvents
{
    FullScreenModeChanged,
    ResolutionChanged,
    QualityLevelChanged,
    BloomChanged,
    VignetteChanged,
    AntialiasingChanged,
    TonemappingChanged,
    ColorAdjustmentChanged,
    VSyncOnChanged,
    FpsLimitChanged,
}
