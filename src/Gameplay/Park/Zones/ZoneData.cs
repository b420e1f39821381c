/*
 * Blends two stored camera framings according to the current screen shape. Each getter mixes its
 * narrow and wide values by Wideness, which is measured anew at every call. ZoneManager asks for
 * position, rotation and field of view when the flight into a zone begins, and for depth of field
 * in that flight's callback.
 */
namespace Korvane.Game.Builder;

/// <summary>The close-up of a zone on the narrowest and the widest screen; others lie in between.</summary>
public sealed class ZoneData : JsonDataClass
{
    public static readonly Vector2 LOWEST_RATIO = new(4, 3);
    public static readonly Vector2 HIGHEST_RATIO = new(19, 9);

    public ZoneEnum zoneEnum;
    public Vector3 cameraPositionLowestRatio;
    public Vector3 cameraRotationLowestRatio;
    public Vector3 cameraPositionHighestRatio;
    public Vector3 cameraRotationHighestRatio;
    public float fieldOfViewLowestRatio;
    public float fieldOfViewHighestRatio;
    public int depthOfFieldOverrideLowestRatioStart;
    public int depthOfFieldOverrideHighestRatioStart;
    public int depthOfFieldOverrideLowestRatioEnd;
    public int depthOfFieldOverrideHighestRatioEnd;

    /// <summary>The address of a post-processing profile.</summary>
    public string volumeProfile = "";

    /// <summary>
    /// 0 at 4:3 and 1 at 19:9. A screen of 1920 x 1080 gives (1.778 - 1.333) / (2.111 - 1.333),
    /// about 0.57. The cast prevents an integer division, which would give 1 there.
    /// </summary>
    private static float Wideness =>
        Maths.InverseLerp(
            LOWEST_RATIO.X / LOWEST_RATIO.Y,
            HIGHEST_RATIO.X / HIGHEST_RATIO.Y,
            (float)Display.Width / Display.Height
        );

    public Vector3 GetInterpolatedPositionFromRatio() =>
        Vector3.Lerp(cameraPositionLowestRatio, cameraPositionHighestRatio, Wideness);

    /// <summary>
    /// Blended as quaternions, since angles mixed one by one from 350 to 10 would turn through 180
    /// instead of 0.
    /// </summary>
    public Vector3 GetInterpolatedRotationFromRatio() =>
        Quaternion
            .Slerp(Quaternion.Euler(cameraRotationLowestRatio), Quaternion.Euler(cameraRotationHighestRatio), Wideness)
            .EulerAngles;

    public float GetInterpolatedFieldOfViewFromRatio() =>
        Maths.Lerp(fieldOfViewLowestRatio, fieldOfViewHighestRatio, Wideness);

    public (float Start, float End) GetInterpolatedDepthOfFieldFromRatio() =>
        (
            Maths.Lerp(depthOfFieldOverrideLowestRatioStart, depthOfFieldOverrideHighestRatioStart, Wideness),
            Maths.Lerp(depthOfFieldOverrideLowestRatioEnd, depthOfFieldOverrideHighestRatioEnd, Wideness)
        );
}
