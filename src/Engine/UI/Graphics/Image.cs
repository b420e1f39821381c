/*
 * Turns a picture, or a plain colour, into the mesh that the base class keeps. Each setter that
 * alters the shape goes through Change, which marks the mesh dirty, and BuildMesh runs when the
 * mesh is next asked for. It fits the rectangle, then adds a sector for a partial radial fill,
 * nine slices for a bordered sprite, or else one quad, and tints the result last.
 */
using Korvane.Engine.Rendering;

namespace Korvane.Engine.UI;

/// <summary>A sprite, a texture or a plain colour. A sprite with a border is sliced, so its corners keep their shape.</summary>
public class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shows a texture, such as a camera's target, in place of a sprite.</summary>
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set
        {
            if (value != Texture)
                Sprite = value is null ? null : new Sprite(value);
        }
    }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Draws nothing, rather than a plain colour, while there is no sprite.</summary>
    public bool HideWhenEmpty
    {
        get;
        set => Change(ref field, value);
    }

    public FillMode FillMode
    {
        get;
        set => Change(ref field, value);
    }

    public float FillAmount
    {
        get;
        // Clamped before it is compared, so 1.2 on a full image changes nothing and the mesh is
        // kept.
        set => Change(ref field, Maths.Clamp01(value));
    } = 1;

    /// <summary>Where a radial fill starts, in degrees clockwise from the top.</summary>
    public float FillStartAngle
    {
        get;
        set => Change(ref field, value);
    }

    protected internal override bool SnapsToPixels => FillAmount == 1;

    protected override void BuildMesh(UIMesh mesh)
    {
        var rect = RectTransform.Rect;
        if (rect.Width <= 0 || rect.Height <= 0 || FillAmount == 0 || (Sprite is null && HideWhenEmpty))
            return;
        if (PreserveAspect && Sprite is not null)
        {
            // The smaller ratio wins: a 100 by 50 sprite in a 200 by 200 rectangle doubles to 200
            // by 100, centred.
            var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            rect = new Rect(rect.Center - size / 2, size);
        }

        var (from, to) = VisibleFractions();
        // The same fractions place the quad and cut the picture, so a fill uncovers it without
        // squeezing it.
        var shown = new Rect(rect.Min + rect.Size * from, rect.Size * (to - from));
        // This relies on the radial modes standing last in the enum; a full radial fill is drawn
        // as an ordinary image.
        if (FillAmount < 1 && FillMode >= FillMode.Clockwise)
        {
            AddSector(mesh, rect);
        }
        else if (Sprite is { IsSliced: true })
        {
            AddSlices(mesh, Sprite, shown);
        }
        else
        {
            mesh.UseSprite(Sprite, rect.Size);
            mesh.AddQuad(shown.Min, shown.Max, Color, from, to);
        }
        // Spread over the whole rectangle, not the shown part, so the colours stay put as the fill
        // grows.
        if (Gradient is { } gradient)
            mesh.Multiply(gradient, rect);
    }

    private (Vector2 From, Vector2 To) VisibleFractions() =>
        FillMode switch
        {
            FillMode.FromLeft => (Vector2.Zero, new Vector2(FillAmount, 1)),
            FillMode.FromRight => (new Vector2(1 - FillAmount, 0), Vector2.One),
            FillMode.FromBottom => (Vector2.Zero, new Vector2(1, FillAmount)),
            FillMode.FromTop => (new Vector2(0, 1 - FillAmount), Vector2.One),
            _ => (Vector2.Zero, Vector2.One),
        };

    private void AddSlices(UIMesh mesh, Sprite sprite, Rect rect)
    {
        // Borders that do not fit shrink together, which is what keeps the ends of a pill round.
        var fit = rect.Size / Vector2.Max(sprite.Border.Total, new Vector2(1e-3f));
        var shrink = MathF.Min(1, MathF.Min(fit.X, fit.Y));
        var inner = (sprite.Border * shrink).Shrink(rect);
        // Taken from the unshrunk border, as smaller corners still show the whole of the sprite's
        // corners.
        var uvInner = sprite.Border.Shrink(new Rect(Vector2.Zero, sprite.Size));
        ReadOnlySpan<Vector2> points = [rect.Min, inner.Min, inner.Max, rect.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, uvInner.Min / sprite.Size, uvInner.Max / sprite.Size, Vector2.One];

        mesh.UseSprite(sprite, sprite.Size * shrink);
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            var min = new Vector2(points[x].X, points[y].Y);
            var max = new Vector2(points[x + 1].X, points[y + 1].Y);
            if (max.X - min.X > 1e-3f && max.Y - min.Y > 1e-3f && !(sprite.IsHollow && x == 1 && y == 1))
                mesh.AddQuad(min, max, Color, new Vector2(uvs[x].X, uvs[y].Y), new Vector2(uvs[x + 1].X, uvs[y + 1].Y));
        }
    }

    /// <summary>
    /// A fan of triangles around the centre, which must be the mesh's vertex 0, with a rim point at
    /// each corner passed.
    /// </summary>
    private void AddSector(UIMesh mesh, Rect rect)
    {
        var sweep = 360 * FillAmount;
        // Both directions are walked with rising angles: a quarter anticlockwise from 0 runs from
        // -90 to 0.
        var angle = FillMode == FillMode.Clockwise ? FillStartAngle : FillStartAngle - sweep;
        var end = angle + sweep;
        mesh.UseSprite(Sprite, rect.Size);
        mesh.AddVertex(rect.Center, Color, new Vector2(0.5f));
        AddRimPoint(mesh, rect, angle);
        while (angle < end)
        {
            // Corners lie at 45, 135 and so on: 0 gives 45, and 45 gives 135. The small addition
            // stops an angle rounded to just under a corner from finding that corner again.
            var nextCorner = (MathF.Floor((angle - 45) / 90 + 1e-4f) + 1) * 90 + 45;
            angle = MathF.Min(end, nextCorner);
            AddRimPoint(mesh, rect, angle);
            mesh.AddTriangle(0, mesh.VertexCount - 2, mesh.VertexCount - 1);
        }
    }

    private void AddRimPoint(UIMesh mesh, Rect rect, float degrees)
    {
        var (x, y) = MathF.SinCos(degrees * Maths.Deg2Rad);
        // Dividing by the longer part pushes the direction out to the unit square's edge: 45
        // degrees gives (1, 1), 90 gives (1, 0.5).
        var uv = new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        mesh.AddVertex(rect.Min + rect.Size * uv, Color, uv);
    }
}
