namespace Korvane.Content.Kit.Athletes;

/// <summary>The bones of the athletes' rig, parents first. Clips and poses call them by these names.</summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,

    /// <summary>Hair that hangs down the back.</summary>
    Tail,
    ArmL,
    ArmR,
    ForearmL,
    ForearmR,
    HandL,
    HandR,
    FingersL,
    FingersR,
    ThighL,
    ThighR,
    ShinL,
    ShinR,
    FootL,
    FootR,
    ToeL,
    ToeR,
}
