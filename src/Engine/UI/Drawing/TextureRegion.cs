using Korvane.Engine.Rendering;

namespace Korvane.Engine.UI;

/// <summary>The part of a texture that holds one picture, by the coordinates of its bottom-left and top-right corners.</summary>
internal readonly record struct TextureRegion(Texture Texture, Vector2 UvMin, Vector2 UvMax)
{
    /// <summary>
    /// The part of the texture, in its coordinates, whose texels are all opaque, with a texel's room for filtering:
    /// empty when not known to be any.
    /// </summary>
    public Rect Solid { get; init; }

    public Vector2 Map(Vector2 uv) => UvMin + (UvMax - UvMin) * uv;
}
