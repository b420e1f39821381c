namespace Korvane.Core.UI;

/// <summary>A strip of pairs of vertices, with a sprite stretched along it.</summary>
public abstract class LineGraphic : Graphic
{
    protected LineGraphic() => RaycastTarget = false;

    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    public float Width
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The part of the sprite to show, as fractions of it: left, bottom, right, top.</summary>
    public Vector4 CustomUV
    {
        get;
        set => Change(ref field, value);
    } = new(0, 0, 1, 1);

    /// <summary>The texture coordinate that lies a fraction of the way along the line.</summary>
    public float ScaleU(float u) => float.Lerp(CustomUV.X, CustomUV.Z, u);

    protected sealed override void BuildMesh(UIMesh mesh)
    {
        // The sprite is painted to suit the line's width, since its length may change every frame.
        if (Sprite != null)
            mesh.UseSprite(Sprite, Sprite.Size * MathF.Max(1, Width / Sprite.Size.Y));
        BuildStrip(mesh);
    }

    protected abstract void BuildStrip(UIMesh mesh);

    /// <summary>From the middle of the line to its right-hand edge.</summary>
    protected Vector2 HalfWidth(Vector2 direction) => direction.PerpendicularCW() * (Width / 2);

    /// <summary>Extends the strip to a pair of points on its two edges.</summary>
    protected void AddPair(UIMesh mesh, Vector2 right, Vector2 left, float u)
    {
        mesh.AddVertex(right, Color, new Vector2(ScaleU(u), CustomUV.Y));
        mesh.AddVertex(left, Color, new Vector2(ScaleU(u), CustomUV.W));
        if (mesh.VertexCount > 2)
            JoinPairs(mesh, mesh.VertexCount - 4, mesh.VertexCount - 2);
    }

    protected static void JoinPairs(UIMesh mesh, int from, int to)
    {
        mesh.AddTriangle(from, from + 1, to + 1);
        mesh.AddTriangle(to + 1, to, from);
    }
}
