using Korvane.Content.Kit.Athletes;
using static Korvane.Content.Kit.Athletes.Side;

namespace Korvane.Content.Minigames.Skeet;

/// <summary>A shooter's clips: the gun carried, getting ready and mounting it, holding on aim, and the two reactions.</summary>
public static class ShooterAnimator
{
    public const string GettingReadyEvent = "GettingReadyCallback";
    public const string EndRoundEvent = "EndRoundCallback";
    public const string SightingShotEvent = "SightingShot";
    public const string WinTrigger = "RoundWinTrigger";
    public const string LoseTrigger = "RoundLoseTrigger";
    public const string ResetIdleTrigger = "ResetIdleTrigger";
    public static readonly string[] ReadyTriggers = ["ReadyTrigger0", "ReadyTrigger1", "ReadyTrigger2"];

    /// <summary>The getting ready that fires a sighting shot at the practice plate.</summary>
    public static string SightingTrigger => ReadyTriggers[2];

    /// <summary>The right hand on the grip and the left under the fore-end, this far ahead of it.</summary>
    private const float ForeEnd = 0.25f;

    public static AnimatorController Controller =>
        field ??= new AnimatorController(fade: 0.25f)
            .State(Carrying())
            .State(LookingDownrange())
            .On(ReadyTriggers[0])
            .Then("Aim")
            .Fade(0.12f)
            .State(Settling())
            .On(ReadyTriggers[1])
            .Then("Aim")
            .Fade(0.12f)
            .State(Sighting())
            .On(ReadyTriggers[2])
            .Then("Aim")
            .Fade(0.12f)
            .State(Aiming())
            .State(Delighted())
            .On(WinTrigger)
            .Fade(0.15f)
            .Then("Pleased")
            .State(Pleased())
            .State(Dismayed())
            .On(LoseTrigger)
            .Fade(0.15f)
            .Then("Downcast")
            .State(Downcast())
            .State("Reset", Carrying())
            .On(ResetIdleTrigger);

    /// <summary>
    /// The gun in both hands before the right hip, the muzzle up and out past the right shoulder, clear of the face,
    /// as a shooter walks between stations.
    /// </summary>
    private static Pose Carry(float sway = 0, float look = 0) =>
        WithGun(Stances.Standing(sway, 0.01f), new(0.21f, 0.98f, 0.18f), -62, yaw: 38).Look(4, look);

    /// <summary>
    /// Cheek on the stock, both eyes along the rib, weight on the front foot; the barrels a little up, where the clays
    /// cross, or at a <paramref name="pitch"/> of their own.
    /// </summary>
    private static Pose Mounted(float breath = 0, float pitch = -2) =>
        WithGun(Stances.Standing(0.15f, 0.04f + breath, 7), new(0.12f, 1.37f + breath, 0.17f), pitch)
            .Look(4, 7, 12)
            .Plant(Left, -0.16f, 0.2f, yaw: 10)
            .Plant(Right, 0.17f, -0.18f, yaw: 30);

    private static Clip Carrying() =>
        new Clip("Carry", 5)
            .Feeling(Mood.Calm)
            .Cycle(Carry(0.4f), Carry(0.5f, 10), Carry(0, 4), Carry(-0.4f, -8), Carry(-0.3f), Carry(0, -4))
            .Loop();

    /// <summary>Looks at both houses, then mounts the gun in one move.</summary>
    private static Clip LookingDownrange() =>
        new Clip("GetReady0", 2.5f)
            .Feeling(Mood.Focus)
            .Pose(0, Carry())
            .Pose(0.55f, Carry(0.2f, -32))
            .Pose(1.15f, Carry(-0.2f, 30))
            .Pose(1.45f, Carry(0, 8))
            .Pose(1.9f, Mounted(), Ease.OutCubic)
            .Pose(2.5f, Mounted(0.004f))
            .Event(2.45f, GettingReadyEvent);

    /// <summary>Rolls the shoulders, breathes out, and mounts.</summary>
    private static Clip Settling() =>
        new Clip("GetReady1", 2.3f)
            .Feeling(Mood.Calm)
            .Feeling(Mood.Focus, 1)
            .Pose(0, Carry())
            .Pose(0.45f, WithGun(Stances.Standing(0, -0.03f, -3), new(0.17f, 1.06f, 0.2f), -55).Look(-8))
            .Pose(0.9f, WithGun(Stances.Standing(0, 0.03f, 4), new(0.17f, 0.99f, 0.2f), -55).Look(10))
            .Pose(1.25f, Carry(0, -6))
            .Pose(1.7f, Mounted(), Ease.OutCubic)
            .Pose(2.3f, Mounted(0.004f))
            .Event(2.25f, GettingReadyEvent);

    /// <summary>
    /// Mounts on the practice plate in the middle of the field, a little below the eye, fires one sighting shot at it,
    /// rides the kick, and mounts again where the clays will cross.
    /// </summary>
    private static Clip Sighting() =>
        new Clip("GetReady2", 3.2f)
            .Feeling(Mood.Focus)
            .Pose(0, Carry())
            .Pose(0.5f, Carry(0, 6))
            .Pose(1.1f, Mounted(pitch: 1), Ease.OutCubic)
            .Pose(1.5f, Mounted(0.002f, pitch: 1))
            .Event(1.5f, SightingShotEvent)
            .Pose(1.6f, Mounted(-0.01f, pitch: -9), Ease.OutCubic)
            .Pose(1.95f, Mounted(pitch: 1))
            .Pose(2.4f, Carry(0, -4))
            .Pose(2.8f, Mounted(), Ease.OutCubic)
            .Pose(3.2f, Mounted(0.004f))
            .Event(3.15f, GettingReadyEvent);

    private static Clip Aiming() =>
        new Clip("Aim", 3).Feeling(Mood.Focus).Cycle(Mounted(), Mounted(0.006f), Mounted(0.002f)).Loop();

    /// <summary>Breaks the mount, raises the gun high and pumps the other fist.</summary>
    private static Clip Delighted()
    {
        var raised = WithGun(Stances.Standing(0, 0.02f, -6), new(0.3f, 1.95f, 0.12f), -78, withLeft: false);
        return new Clip("Win", 3.2f)
            .Feeling(Mood.Joy, 0.3f)
            .Pose(0, Mounted())
            .Pose(0.35f, Carry())
            .Pose(0.7f, raised.Arm(Left, 95, 25, 85).Hands(1).Look(-10), Ease.OutBack)
            .Pose(1, raised.Arm(Left, 120, 15, 40).Hands(1).Look(-14, -10))
            .Pose(1.3f, raised.Arm(Left, 95, 25, 85).Hands(1).Look(-10, 10))
            .Pose(1.6f, raised.Arm(Left, 120, 15, 40).Hands(1).Look(-14))
            .Pose(2.3f, Carry(0, 8))
            .Pose(3.2f, Carry())
            .Event(2.2f, EndRoundEvent);
    }

    /// <summary>Waits on the result with a smile, now and then looking round at the stands.</summary>
    private static Clip Pleased() =>
        new Clip("Pleased", 4)
            .Feeling(Mood.Joy)
            .Cycle(Carry(0.3f), Carry(0.4f, 18), Carry(0, 6), Carry(-0.3f, -16))
            .Loop();

    /// <summary>Both hands on the gun before the body, the muzzle down at the ground ahead, as a careful shooter rests it.</summary>
    private static Pose Low(float look) =>
        WithGun(Stances.Standing(0, 0.03f, 10), new(0.05f, 1.14f, 0.14f), 38, yaw: -20).Look(26, look);

    /// <summary>Gun down and head low, shifting from foot to foot.</summary>
    private static Clip Downcast() =>
        new Clip("Downcast", 4).Feeling(Mood.Sad).Cycle(Low(0), Low(-6), Low(2), Low(6)).Loop();

    /// <summary>Lowers the gun, drops the head and shakes it.</summary>
    private static Clip Dismayed() =>
        new Clip("Lose", 3.2f)
            .Feeling(Mood.Sad, 0.3f)
            .Pose(0, Mounted())
            .Pose(0.45f, Low(0))
            .Pose(0.85f, Low(-16))
            .Pose(1.2f, Low(16))
            .Pose(1.55f, Low(-12))
            .Pose(2.1f, Low(0))
            .Pose(3.2f, Low(-2))
            .Event(2.2f, EndRoundEvent);

    /// <summary>The right fist on the grip at a pitch; the left under the fore-end, along the barrel.</summary>
    private static Pose WithGun(Pose body, Vector3 grip, float pitch, bool withLeft = true, float yaw = 0)
    {
        var rotation = Quaternion.Euler(pitch, yaw, 0);
        var pose = body.Hold(Right, grip, rotation, curl: 0.8f);
        return withLeft
            ? pose.Hold(Left, grip + rotation * new Vector3(-0.01f, 0.02f, ForeEnd), rotation, curl: 0.6f)
            : pose;
    }
}
