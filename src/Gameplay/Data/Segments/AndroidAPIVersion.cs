namespace Korvane.Core.SegmentedGameSettings;

/// <summary>Android API levels, as the upper limit of a segment.</summary>
public enum AndroidAPIVersion
{
    None = -1,
    Unknown = 0,
    Android_API21 = 21,
    Android_API22 = 22,
    Android_API23 = 23,
    Android_API24 = 24,
    Android_API25 = 25,
    Android_API26 = 26,
    Android_API27 = 27,
    Android_API28 = 28,
    Android_API29 = 29,
    Android_API30 = 30,
    Android_API31 = 31,
    Any = 9999,
}
