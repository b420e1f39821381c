namespace Korvane.Engine.Rendering;

/// <summary>How a material answers to light.</summary>
public enum Shading
{
    Lit,
    Unlit,

    /// <summary>A level surface in the vertex colour that ripples, glints and mirrors the sky.</summary>
    Water,
}
