namespace Korvane.Engine.Rendering;

/// <summary>The parts of a drawn frame that <see cref="RenderTimings"/> tells apart.</summary>
public enum RenderPhase
{
    /// <summary>Bringing renderers and the interface's draw list up to date.</summary>
    Prepare,

    /// <summary>Pictures drawn for the interface: stages and thumbnails, with their own shadows.</summary>
    Stages,

    /// <summary>The sun's shadow maps of the window's world.</summary>
    Shadows,

    /// <summary>Solid surfaces, but for crowds.</summary>
    World,

    /// <summary>Crowds of baked figures.</summary>
    Crowds,

    /// <summary>The sky dome, where the world leaves it uncovered.</summary>
    Sky,

    /// <summary>See-through surfaces: particles, trails, glass, water that shows what is below.</summary>
    Effects,

    /// <summary>Resolving the world's samples, then grading, blur, vignette and the edge filter into the window.</summary>
    Finish,

    /// <summary>The interface, over the finished picture.</summary>
    Interface,

    /// <summary>Waiting for the device to finish the frame.</summary>
    Wait,

    /// <summary>Handing the picture to the window.</summary>
    Present,
}
