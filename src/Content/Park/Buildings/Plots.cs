using Korvane.Content.Park.Stadiums;

namespace Korvane.Content.Park.Buildings;

/// <summary>The paving under a building, and what marks a spot that is still empty.</summary>
internal static class Plots
{
    public static void DrawBase(MeshBuilder model, Vector2 size, Color rim)
    {
        var outline = Outline.Rectangle(size.X, size.Y, 1.6f, 2);
        model.Up(0.02f).Paint(rim).Fill(outline).Over.Paint(Palette.Cream).Fill(outline.Offset(-0.35f));
    }

    /// <summary>Pegs and tape round a bed of sand, with a plus sign in the category's colour.</summary>
    public static void DrawPlaceholder(MeshBuilder model, Vector2 size, Color color)
    {
        var (x, z) = (size.X / 2 - 1.1f, size.Y / 2 - 1.1f);
        var bed = model.Up(0.11f).Paint(Palette.Sand.Darker(0.05f)).Floor(x * 2, z * 2);
        bed.Over.Paint(color).Floor(2.4f, 0.7f).Floor(0.7f, 2.4f);
        model.Paint(color).Corners(x, z, peg => peg.Block(0.3f, 1.1f, 0.3f));
        model
            .Up(0.7f)
            .TwoSided()
            .White.Sheet(Outline.Of((0, 0), (0, 0.22f)), Outline.Rectangle(x * 2, z * 2).AtHeight(), closed: true);
    }
}
