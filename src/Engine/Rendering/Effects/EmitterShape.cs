namespace Korvane.Engine.Rendering;

/// <summary>Where particles start, within the system's shape scale, and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere in a box, along the system's direction.</summary>
    Box,

    /// <summary>Anywhere in a ball, outwards.</summary>
    Sphere,

    /// <summary>On a circle around the system's direction, along it.</summary>
    Ring,
}
