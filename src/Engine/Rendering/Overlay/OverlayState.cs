namespace Korvane.Engine.Rendering;

/// <summary>What the triangles of one batch share.</summary>
/// <param name="Texture">Null for plain colour.</param>
/// <param name="Clip">In window pixels from the bottom left; null for the whole window.</param>
/// <param name="Additive">Adds light instead of covering.</param>
/// <param name="Desaturation">From 0, full colour, to 1, grey.</param>
/// <param name="Opaque">Replaces what lies below instead of blending with it: for triangles whose every pixel is opaque.</param>
public readonly record struct OverlayState(
    Texture? Texture,
    Rect? Clip = null,
    bool Additive = false,
    float Desaturation = 0f,
    bool Opaque = false
);
