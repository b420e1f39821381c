namespace Korvane.Engine.Cameras;

/// <summary>The axes in which a virtual camera's follow offset is measured.</summary>
public enum FollowMode
{
    World,

    /// <summary>The target's heading, without its pitch and roll.</summary>
    TargetYaw,

    /// <summary>The target's own axes; with nothing to look at, the camera also turns as the target does.</summary>
    Target,
}
