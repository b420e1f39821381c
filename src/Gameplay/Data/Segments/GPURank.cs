namespace Korvane.Core.SegmentedGameSettings;

/// <summary>How strong a graphics processor is.</summary>
public enum GPURank
{
    Low,
    Medium,
    High,
}
