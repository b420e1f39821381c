using Korvane.Content.Park.Stadiums;

namespace Korvane.Content.Park.Buildings;

/// <summary>The pieces that the park's small buildings share.</summary>
internal static class BuildingParts
{
    extension(MeshBuilder pen)
    {
        /// <summary>A striped awning that slopes forwards from the pen.</summary>
        public MeshBuilder Awning(float width, float reach, Color color, int stripes = 7) =>
            pen.Flat()
                .Stripes(color, Palette.White)
                .Surface(
                    stripes,
                    2,
                    (u, v) => new Vector3((0.5f - u) * width, -v * reach * 0.7f, MathF.Min(v * 2, 1) * reach)
                )
                .Then(pen);

        /// <summary>A serving hatch with its counter and awning, on a wall that faces +z.</summary>
        public MeshBuilder Hatch(float width, Color awning)
        {
            pen.At(0, 1.65f, StadiumParts.Coat).Paint(Palette.Slate, Palette.Ink).Panel(width, 1.2f);
            pen.At(0, 0.9f, 0.25f).Paint(Palette.Cream).Box(width + 0.3f, 0.16f, 0.6f);
            return pen.Up(2.75f).Awning(width + 0.5f, 0.8f, awning).Then(pen);
        }

        /// <summary>A door between two display windows, on a wall that faces +z.</summary>
        public MeshBuilder Shopfront(float width, Color trim)
        {
            pen.Paint(trim).Archway(1.2f, 2.1f);
            return pen.MirrorX(side =>
            {
                var window = side.At(width * 0.3f + 0.1f, 0, 0);
                window.Up(1.25f).Windows(1, 0, width * 0.24f, 1.3f).Up(1.05f).Awning(width * 0.3f, 0.6f, trim, 3);
            });
        }

        public MeshBuilder CafeTable(Color parasol) =>
            pen.Parasol(parasol).Up(0.8f).Paint(Palette.Wood).Disc(0.65f, 6).Then(pen);

        public MeshBuilder Planter(Color leaves) =>
            pen.Paint(Palette.Brick)
                .Lathe(Outline.Of((0.28f, 0), (0.42f, 0.55f)), 5)
                .Up(0.5f)
                .Smooth()
                .Paint(leaves.Darker(0.15f), leaves.Lighter(0.2f))
                .Dome(0.55f, 0.8f, 5)
                .Then(pen);

        /// <summary>A balloon on a string that starts at the pen.</summary>
        public MeshBuilder Balloon(Vector3 at, Color color, float radius = 0.6f)
        {
            var tethered = pen.Sway(0.5f, at.Length()).Smooth();
            tethered.White.TwoSided().Face(default, at, at + Vector3.Right * 0.07f);
            return tethered
                .At(at)
                .Paint(color)
                .Gloss()
                .Glow(0.15f)
                .Scale(radius)
                .Lathe(Outline.Of((0, 0), (0.95f, 1), (0.8f, 1.8f), (0, 2.2f)), 6)
                .Then(pen);
        }
    }
}
