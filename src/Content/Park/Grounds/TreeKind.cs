/*
 * Builds the plant shapes, each as a near mesh, a far mesh and a coarse solid for the shadow. The
 * factory methods hand drawing steps to Draw, which runs them on a MeshBuilder and turns the
 * result into a mesh, while Turned spins a profile for the simple solids. Round and Pine draw a
 * separate far mesh; the others go through Plain.
 */
using Korvane.Content.Park.Stadiums;

namespace Korvane.Content.Park.Grounds;

/// <summary>One kind of plant as it is seen from near and from far, and the rough shape that casts its shadow.</summary>
internal sealed record TreeKind(Mesh Near, Mesh Far, Mesh Shadow)
{
    public static TreeKind Round(Color leaves, int seed) =>
        new(
            Draw(pen => DrawRound(pen, leaves, seed, 8)),
            Draw(pen => DrawRound(pen, leaves, seed, 6)),
            Turned(5, (0, 0.6f), (1.55f, 2.6f), (1.5f, 4), (0, 4.9f))
        );

    public static TreeKind Pine() =>
        new(Draw(pen => pen.PineTree()), Draw(DrawFarPine), Turned(5, (0, 0), (1.4f, 1.2f), (0.35f, 4)));

    public static TreeKind Cypress() => Plain(Draw(pen => pen.CypressTree()), Turned(4, (0, 0), (0.75f, 2), (0, 5.8f)));

    public static TreeKind Palm()
    {
        var palm = Draw(pen => pen.PalmTree());
        return Plain(palm, Draw(pen => pen.Post(4.6f, 0.15f).At(0.9f, 4.4f, 0).Fill(Outline.Star(2.5f, 0.35f, 7))));
    }

    public static TreeKind Bush() =>
        Plain(
            Draw(pen => pen.Smooth().Paint(Palette.LeafDark, Palette.LeafLight).Dome(1.2f, 1.3f, 6)),
            Turned(4, (1.1f, 0), (0, 1.2f))
        );

    /// <summary>
    /// Near and Far become the same Mesh instance, so a change to one would show in both.
    /// </summary>
    private static TreeKind Plain(Mesh mesh, Mesh shadow) => new(mesh, mesh, shadow);

    private static Mesh Draw(Action<MeshBuilder> draw) => MeshBuilder.Drawn(draw).ToMesh();

    /// <summary>
    /// Profile pairs are radius, then height: the bush's (1.1, 0), (0, 1.2) is a cone 1.1 wide at
    /// the ground that closes at 1.2.
    /// </summary>
    private static Mesh Turned(int sides, params (float, float)[] profile) =>
        Draw(pen => pen.Lathe(Outline.Of(profile), sides));

    private static void DrawRound(MeshBuilder pen, Color leaves, int seed, int sides)
    {
        // Leaves with more green than red, such as #78C93F, are lit towards yellow-green; others,
        // such as #FFB238, towards cream.
        var sunny = Color.Lerp(leaves, leaves.G > leaves.R ? Color.Hex("#E4FF7A") : Palette.Cream, 0.35f);
        pen.Paint(Palette.WoodDark).Post(2, 0.34f);
        pen.Sway(0.25f, 5)
            .Smooth()
            .Paint(leaves * new Color(0.72f, 0.84f, 0.92f), sunny)
            .Up(3.3f)
            .Lump(1.95f, seed, 0.05f, sides);
    }

    private static void DrawFarPine(MeshBuilder pen) =>
        pen.Paint(Palette.WoodDark)
            .Post(1.2f, 0.28f)
            .Flat()
            .Paint(Palette.LeafDark.Darker(0.1f), Palette.Leaf.Lighter(0.08f))
            .Up(1.1f)
            .Lathe(Outline.Of((1.75f, 0), (0, 3.4f)), 6)
            .Up(2)
            .Lathe(Outline.Of((1.2f, 0), (0, 2.9f)), 6);
}
