namespace Korvane.Engine.Rendering;

/// <summary>What a pass draws of its meshes.</summary>
internal enum SurfaceMode
{
    Shaded,
    ShadedWithShadows,
    Depth,

    /// <summary>Depth of both sides, so that thin roofs and sails cast shadows whichever way they face.</summary>
    DepthOfBothSides,
}
