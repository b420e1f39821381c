/*
 * Builds the gymnastics stadium's mesh in one pass of Draw. The plinth laid first is the origin
 * from which the floor, centre and side posts are placed, and the beam and rings hang off the
 * floor. That core has the same size at each level; the terrace, petals, posts and ribbon scale
 * with level. Petal supplies the surface points for the flower.
 */
using static Korvane.Content.Park.Stadiums.StadiumParts;

namespace Korvane.Content.Minigames.Gymnastics;

/// <summary>A sprung floor and its apparatus in a flower that opens more petals at each level, wound with a ribbon.</summary>
internal static class Gymnasium
{
    public static void Draw(MeshBuilder model, int level)
    {
        var ground = model.Plinth(Outline.Ellipse(15, 10.8f, 20));
        var floor = ground.At(0, 0, 2.5f);
        floor
            .Primary.Block(9.5f, 0.3f, 9.5f)
            .Up(0.3f)
            .Over.Paint(Palette.Sand)
            .Floor(7.8f, 7.8f)
            .Over.White.Border(Outline.Rectangle(7, 7), 0.16f)
            .Competitor(Palette.Purple);
        var beam = floor.At(8.6f, 0, 0.5f).Paint(Palette.Blue).Block(3, 0.2f, 6.5f);
        // The posts are 1.3 high and the beam is raised by the same 1.3, so change both together.
        beam.White.MirrorZ(end => end.At(0, 0, 2).Post(1.3f, 0.16f))
            .Up(1.3f)
            .Paint(Palette.Wood)
            .Box(0.45f, 0.3f, 5.6f);
        var rings = floor.At(-8.6f, 0, 0.5f).Paint(Palette.Blue).Block(4.4f, 0.2f, 4.4f);
        rings.White.Tube(Paths.Of((-1.7f, 0, 0), (-1.3f, 4.4f, 0), (1.3f, 4.4f, 0), (1.7f, 0, 0)), 0.14f, 3);
        rings
            .Up(2.4f)
            .MirrorX(side =>
                side.At(0.5f, 0.3f, 0)
                    .White.Post(1.7f, 0.05f)
                    .Up(-0.3f)
                    .Paint(Palette.Gold)
                    .Upright()
                    .Ring(0.22f, 0.4f, 6)
            );

        var centre = ground.At(0, 0, 6);
        if (level > 0)
            centre.Terrace(Curve(10.2f, 50 + level * 18, 4), level + 1, 3.4f);
        // The count stays odd, so one petal stands dead centre: level 0 gives 3, level 2 gives 7.
        var petals = 3 + level * 2;
        for (var i = 0; i < petals; i++)
        {
            // At level 1, five petals run from -2 to 2: turned -32 to 32 degrees, 9 high in the
            // middle and 6.6 at the ends.
            var fromMiddle = i - (petals - 1) / 2f;
            var petal = centre
                .Turn(y: fromMiddle * 16)
                .At(0, 0, -14.6f + i % 2 * 0.3f)
                .Scale(3, 7 + level * 2 - MathF.Abs(fromMiddle) * 1.2f, 3);
            (i % 2 == 0 ? petal.Secondary : petal.Primary).Smooth().TwoSided().Surface(4, 5, Petal);
        }

        var ribbon = Paths.Sample(
            12 + level * 5,
            t =>
                Quaternion.Euler(0, t * (540 + level * 200), 0)
                * new Vector3(0, 0.5f + t * (5 + level * 2), 1.9f - t * 1.2f)
        );
        // The ribbon's path tops out at 5.5 + level * 2, just 0.1 under the post's height, so the
        // two formulas must change together.
        ground.MirrorX(side =>
            side.At(12.2f, 0, -0.8f)
                .White.Post(5.6f + level * 2)
                .Accent.Glow(0.2f)
                .TwoSided()
                .Sheet(Outline.Of((0, 0.45f), (0, -0.45f)), ribbon)
        );
    }

    private static Vector3 Petal(float u, float v)
    {
        // Width follows a sine that starts at about 0.54 at the base, peaks near v = 0.39 and
        // closes to a point at v = 1.
        var across = (u * 2 - 1) * MathF.Sin((0.18f + v * 0.82f) * MathF.PI);
        return new(across, v, across * across * 0.4f - MathF.Sin(v * MathF.PI) * 0.45f + v * v * 0.8f);
    }
}
