/*
 * Each processor has a bit of its own, so several can be combined in one value and tested with one
 * mask.
 */
namespace Korvane.Core.SegmentedGameSettings;

/// <summary>The iOS graphics processors known by name, with markers and masks for their families.</summary>
[Flags]
public enum iOSGPUVersion
{
    M1 = 1 << 0,
    A14 = 1 << 1,
    A12Z = 1 << 2,
    A12X = 1 << 3,
    U1 = 1 << 4,
    A13 = 1 << 5,
    A12 = 1 << 6,
    A11 = 1 << 7,
    A10X = 1 << 8,
    A9X = 1 << 9,
    A10 = 1 << 10,
    A9 = 1 << 11,
    UnknownASeries = 1 << 28,
    UnknownPowerVRSeries = 1 << 29,
    Unknown = 1 << 30,
    AnyMSeries = M1,
    AnyUSeries = U1,
    AnyASeries = UnknownASeries | A14 | A12Z | A12X | A13 | A12 | A11 | A10X | A10 | A9,
    /// <summary>
    /// A9, A10 and A10X also belong to AnyASeries, so matching one mask does not rule out the
    /// other.
    /// </summary>
    AnyPowerVRSeries = UnknownPowerVRSeries | A10X | A9X | A10 | A9,
    Any = AnyMSeries | AnyUSeries | AnyASeries | AnyPowerVRSeries | Unknown,
}
