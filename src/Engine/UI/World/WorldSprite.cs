using Korvane.Engine.Rendering;

namespace Korvane.Engine.UI;

/// <summary>A sprite standing in the 3D scene, in its object's xy plane, hidden by whatever is in front of it.</summary>
public sealed class WorldSprite : MeshRenderer
{
    private readonly float height;

    /// <param name="height">In metres; the width follows from the sprite's shape.</param>
    public WorldSprite(Sprite? sprite, float height = 1, bool alwaysOnTop = false)
        : base(
            null,
            new Material
            {
                Shading = Shading.Unlit,
                Blend = BlendMode.Alpha,
                DoubleSided = true,
                AlwaysOnTop = alwaysOnTop,
            }
        )
    {
        this.height = height;
        CastShadows = false;
        Sprite = sprite;
    }

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Material.Texture = value?.ToTexture();
            Mesh = value is null ? null : Quad(value.Size * (height / value.Size.Y / 2));
        }
    }

    private static Mesh Quad(Vector2 half)
    {
        return new Mesh([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 2, 3, 0]);

        Vertex Corner(float x, float y) =>
            new(
                new Vector3(x * half.X, y * half.Y, 0),
                -Vector3.UnitZ,
                PackedColor.White,
                new Vector2(1 + x, 1 - y) / 2
            );
    }
}
