using Korvane.Engine.Rendering;

namespace Korvane.Engine.UI;

/// <summary>The part of a texture that holds one picture, by the coordinates of its bottom-left and top-right corners.</summary>
internal readonly record struct TextureRegion(Texture Texture, Vector2 UvMin, Vector2 UvMax)
{
    public Vector2 Map(Vector2 uv) => UvMin + (UvMax - UvMin) * uv;
}
