/*
 * Turns each corner of a face into a finished vertex by running the pen's functions on its spot.
 * MeshBuilder copies the record to change a setting, and Shell.Draw calls VertexAt, then shares
 * vertices that come out equal.
 */
namespace Korvane.Content.Kit.Models;

/// <summary>Everything that a pen gives to vertices but their place. Its functions take points of the model.</summary>
internal sealed record Brush
{
    public Material Material { get; init; } = Material.Lit;
    public Func<Spot, Color> Color { get; init; } = _ => Engine.Color.White;
    public TintSlot Tint { get; init; }
    public (float Level, float Height, float Darkness)? Ground { get; init; }
    /// <summary>
    /// In degrees; null leaves the angle to the Shell that draws the shape.
    /// </summary>
    public float? Crease { get; init; }
    public bool TwoSided { get; init; }
    public float Glow { get; init; }
    public float Gloss { get; init; }
    public Func<Vector3, float>? Sway { get; init; }
    public Func<Vector3, (int First, int Second, float Share)>? Skin { get; init; }
    public Func<Spot, Vector2>? Uv { get; init; }

    public Vertex VertexAt(in Spot spot, Vector3 normal)
    {
        var color = Color(spot);
        if (Ground is var (level, height, darkness))
        {
            var nearness = 1f - Maths.Clamp01((spot.Position.Y - level) / height);
            // Spares faces that look up: a normal.Y of 1/3 or less takes the full darkening, 0.8
            // takes 0.3 of it, and 1 none.
            color = color.Darker(darkness * nearness * Maths.Clamp01(1.5f - 1.5f * normal.Y));
        }
        // Without a skin all three are 0, which leaves the second bone no share.
        var (first, second, share) = Skin?.Invoke(spot.Position) ?? default;
        return new Vertex(spot.Position, normal, color, Uv?.Invoke(spot) ?? default)
        {
            Tint = Tint,
            Sway = PackedColor.ToByte(Sway?.Invoke(spot.Position) ?? 0f),
            Glow = PackedColor.ToByte(Glow),
            Gloss = PackedColor.ToByte(Gloss),
            Bone = (byte)first,
            SecondBone = (byte)second,
            SecondBoneWeight = PackedColor.ToByte(share),
        };
    }
}
