namespace Korvane.Engine.Animation;

/// <summary>Sets the goals of a <see cref="LimbReach"/> on the same object, each frame once the clips have posed it.</summary>
public interface ILimbReachPass
{
    void OnReachPass(LimbReach reach);
}
