/*
 * Gathers conversion factors, limits and names as compile-time constants, and keeps animator
 * hashes and wait objects in static fields because they come from calls made at run time.
 */
namespace Korvane;

/// <summary>Values that several parts of the game share.</summary>
public static class Constants
{
    /// <summary>
    /// The largest ulong, so an id left at 0 does not count as invalid.
    /// </summary>
    public const ulong INVALID_ID = ulong.MaxValue;
    public const float MILLISECONDS_TO_SECONDS = 0.001f;
    public const float DEFAULT_TASK_DELAY = 0.1f;
    /// <summary>
    /// One metre a second is 3,600 metres an hour, so 10 becomes 36.
    /// </summary>
    public const float MPS_TO_KMH = 3.6f;
    /// <summary>
    /// 100 yards become 91.44 metres.
    /// </summary>
    public const float YARDS_TO_METER = 0.9144f;
    public const float SHADOW_MAX_DISTANCE = 200f;

    public const string ANDROID_HIGH = "Android-High";
    public const string ANDROID_MEDIUM = "Android-Medium";
    public const string ANDROID_LOW = "Android-Low";
    public const string IOS_HIGH = "iOS-High";
    public const string IOS_MEDIUM = "iOS-Medium";
    public const string IOS_LOW = "iOS-Low";

    public static readonly int IN = Animator.Hash("In");
    public static readonly int OUT = Animator.Hash("Out");
    public static readonly int SKIP = Animator.Hash("Skip");

    public static readonly Wait WaitForEndOfFrame = Wait.EndOfFrame;
    public static readonly Wait WaitForFixedUpdate = Wait.FixedStep;
}
