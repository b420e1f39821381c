namespace Korvane.Engine.Rendering;

/// <summary>One live particle, in the space that its system simulates in.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color StartColor;
    public float StartSize;

    /// <summary>In degrees.</summary>
    public float Rotation;

    /// <summary>In degrees a second.</summary>
    public float Spin;
    public float Age;
    public float Lifetime;

    public readonly float Progress => Age / Lifetime;
}
