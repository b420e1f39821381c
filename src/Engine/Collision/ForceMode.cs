namespace Korvane.Engine.Collision;

/// <summary>How a push acts on a body.</summary>
public enum ForceMode
{
    /// <summary>Over the next step, against its mass.</summary>
    Force,

    /// <summary>Over the next step, whatever its mass.</summary>
    Acceleration,

    /// <summary>At once, against its mass.</summary>
    Impulse,
}
