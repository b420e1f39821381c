/*
 * Holds the switches of a camera flight as bits, with helpers that test or change several at once.
 */
namespace Korvane.Game.Builder.CameraFocusTarget;

/// <summary>How a flight of the camera behaves.</summary>
[Flags]
public enum FocusOnTargetSetupOptions
{
    Nothing = 0,
    UseOverridenSpeed = 1,
    ReleaseControlWhenDone = 2,
}

/// <summary>Set operations on <see cref="FocusOnTargetSetupOptions"/>.</summary>
public static class FocusOnTargetSetupOptionsExtensions
{
    /// <summary>
    /// False when other is Nothing, where HasBoth is true.
    /// </summary>
    public static bool HasEither(this FocusOnTargetSetupOptions status, FocusOnTargetSetupOptions other) =>
        (status & other) != 0;

    public static bool HasBoth(this FocusOnTargetSetupOptions status, FocusOnTargetSetupOptions other) =>
        (status & other) == other;

    /// <summary>
    /// The ref receiver changes the caller's own variable, so a property such as
    /// FocusCameraOnTarget.Options cannot be passed.
    /// </summary>
    public static void Add(this ref FocusOnTargetSetupOptions status, FocusOnTargetSetupOptions other) =>
        status |= other;

    public static void Remove(this ref FocusOnTargetSetupOptions status, FocusOnTargetSetupOptions other) =>
        status &= ~other;
}
