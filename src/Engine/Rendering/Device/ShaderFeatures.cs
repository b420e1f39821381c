namespace Korvane.Engine.Rendering;

/// <summary>The variants of a shader; each flag becomes a definition of the same name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1 << 0,
    Baked = 1 << 1,
    Textured = 1 << 2,
    Cutout = 1 << 3,
    Unlit = 1 << 4,
    Water = 1 << 5,
    Shadowed = 1 << 6,
    DepthOnly = 1 << 7,
    SmoothEdges = 1 << 8,
    Blur = 1 << 9,
    Reduced = 1 << 10,
    Painted = 1 << 11,

    /// <summary>A picture as large as what it is drawn into, read texel for pixel.</summary>
    SameSize = 1 << 12,

    /// <summary>Shadowed, where no moving caster's shadow can fall: only the settled casters' map is looked up.</summary>
    SettledShadowsOnly = 1 << 13,
}
