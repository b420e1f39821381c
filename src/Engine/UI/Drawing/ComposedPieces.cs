using Korvane.Engine.Rendering;

namespace Korvane.Engine.UI;

/// <summary>
/// What the composer made of one graphic in a frame: the inputs that its pieces follow from, and where they lie among
/// the frame's pieces and covers, so that the next frame may take them again while the inputs stand.
/// </summary>
internal readonly record struct ComposedPieces(
    UIComposer? Composer,
    int Frame,
    int MeshBuilds,
    Matrix4x4 ToClip,
    Vector2 Display,
    float Scale,
    float Alpha,
    Rect Clip,
    bool Additive,
    float Desaturation,
    TextureRegion? Blank,
    int AtlasGeneration,
    int FirstPiece,
    int PieceCount,
    int FirstCover,
    int CoverCount,
    AtlasPage? PageAfter
)
{
    /// <summary>Whether the pieces made in the frame before from these same inputs can be taken again.</summary>
    public bool Repeats(in ComposedPieces now) =>
        Composer == now.Composer
        && Frame == now.Frame - 1
        && MeshBuilds == now.MeshBuilds
        && ToClip == now.ToClip
        && Display == now.Display
        && Scale == now.Scale
        && Alpha == now.Alpha
        && Clip == now.Clip
        && Additive == now.Additive
        && Desaturation == now.Desaturation
        && Blank == now.Blank
        && AtlasGeneration == now.AtlasGeneration;
}
