namespace Korvane.Content.Kit.Athletes;

/// <summary>Where equipment is attached. At rest a socket's axes are the model's.</summary>
public enum Socket
{
    /// <summary>The middle of the fist: a handle runs along z, with the thumb at its +z end.</summary>
    GripL,
    GripR,

    /// <summary>The middle of the head, which is 0.18 m in radius.</summary>
    Skull,
}
