namespace Korvane.Core.SegmentedGameSettings;

/// <summary>Major versions of iOS, as the upper limit of a segment.</summary>
public enum iOSVersion
{
    None = -1,
    Unknown = 0,
    iOS_7 = 7,
    iOS_8 = 8,
    iOS_9 = 9,
    iOS_10 = 10,
    iOS_11 = 11,
    iOS_12 = 12,
    iOS_13 = 13,
    iOS_14 = 14,
    iOS_15 = 15,
    iOS_16 = 16,
    Any = 9999,
}
