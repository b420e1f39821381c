namespace Korvane.Game.Enums;

/// <summary>How capable the device is, where an amount depends on that.</summary>
public enum SegmentEnum
{
    High,
    Medium,
    Low,
}
