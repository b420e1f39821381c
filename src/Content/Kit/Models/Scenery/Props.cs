/*
 * Draws lamps, benches, flags and other scenery from a few simple shapes, added to the mesh behind
 * the pen that a method is called on. Steps such as Paint, Up and Scale give a changed pen and
 * leave the caller's as it was, so methods keep variants in locals such as iron or scaled. Each
 * method ends by going back to the caller's pen, so that one prop's paint and position don't carry
 * over to the next in a chain. Flag draws its fabric through Cloth, and Emblem takes its lower
 * outlines from Wave.
 */
namespace Korvane.Content.Kit.Models;

/// <summary>The furniture of parks and venues.</summary>
public static class Props
{
    extension(MeshBuilder pen)
    {
        /// <summary>A lantern on a post: about 60 triangles.</summary>
        public MeshBuilder Lamp(float height = 4f)
        {
            var iron = pen.Paint(Palette.Slate).Gloss(0.5f);
            // Only the part above 0.7 stretches with the height, so height must be more than 1.4
            // for this profile to keep rising.
            iron.Smooth().Lathe(Outline.Of((0.2f, 0f), (0.08f, 0.7f), (0.06f, height - 0.7f)), 5);
            // At the default height of 4, the post ends at 3.3, the glass runs from 3.25 to 3.75
            // and the cap starts at 3.75. These offsets from the top must change together, or gaps
            // open.
            pen.Up(height - 0.75f)
                .Paint(Palette.Lamplight)
                .Glow(0.8f)
                .Lathe(Outline.Of((0f, 0f), (0.17f, 0.04f), (0.28f, 0.5f)), 6);
            return iron.Up(height - 0.25f).Flat().Cone(0.38f, 0.3f, 6).Then(pen);
        }

        /// <summary>A mast with a bank of lights that leans forwards: about 70 triangles.</summary>
        public MeshBuilder Floodlight(float height = 16f)
        {
            // The numbers below are for a mast of 16; another height scales thickness and lamps
            // too, so at 8 everything is half as large.
            var scaled = pen.Scale(height / 16f);
            scaled.Paint(Palette.Steel, Palette.White).Lathe(Outline.Of((0.45f, 0f), (0.22f, 14.5f)), 6);
            var head = scaled.At(0f, 13.6f, 0.2f).Turn(x: 18f).Paint(Palette.Slate).Box(4.2f, 2.4f, 0.45f);
            // Drawn from the head's pen, so the lamps lean with it. Their 0.26 is just beyond
            // 0.225, half the depth of the box, which keeps the discs in front of its face.
            return head.At(0f, 0.65f, 0.26f)
                .Paint(Palette.Lamplight)
                .Glow()
                .Repeat(2, Vector3.Up * 1.1f, (row, _) => row.Row(4, 1f, (lamp, _) => lamp.Upright().Disc(0.42f, 8)))
                .Then(pen);
        }

        /// <summary>About 60 triangles.</summary>
        public MeshBuilder Bench(Color? color = null)
        {
            var slats = pen.Paint(color ?? Palette.Wood);
            slats.Up(0.4f).Block(1.8f, 0.09f, 0.52f);
            slats.At(0f, 0.58f, -0.25f).Turn(x: -12f).Box(1.8f, 0.36f, 0.07f);
            return pen.Paint(Palette.Slate)
                .MirrorX(side =>
                {
                    // The legs are 0.4 high, exactly where the seat begins, so change this
                    // together with Up(0.4f) above.
                    side.At(0.7f, 0f, 0f).Block(0.09f, 0.4f, 0.44f);
                    side.At(0.7f, 0f, -0.22f).Turn(x: -9f).Block(0.09f, 0.88f, 0.08f);
                })
                .Then(pen);
        }

        /// <summary>A striped sunshade: about 40 triangles.</summary>
        public MeshBuilder Parasol(Color color)
        {
            // The pole stops at 2.5, hidden between the canopy's underside at 2.3 and its top at
            // 2.62.
            pen.Paint(Palette.White).Rod(default, Vector3.Up * 2.5f, 0.04f, 3);
            return pen.Flat()
                .Stripes(color, Palette.White)
                .Lathe(Outline.Of((0f, 2.3f), (1.4f, 2f), (0.85f, 2.4f), (0f, 2.62f)), 8)
                .Then(pen);
        }

        /// <summary>A pole with a flag in the pen's paint or texture, flying towards -x, which is right seen from the front.</summary>
        public MeshBuilder Flag(float height = 6f, float width = 1.8f)
        {
            // The pole gets a plain material of its own, because the caller's pen may carry a flag
            // texture; pen itself stays untouched for the cloth.
            var pole = pen.Using(Material.Lit);
            pole.Paint(Palette.White).Rod(default, Vector3.Up * height, 0.03f + height * 0.005f, 5);
            pole.Up(height).Paint(Palette.Gold).Gloss().Smooth().Sphere(0.06f + height * 0.01f, 4);
            // The cloth is two thirds as high as it is wide, so width / 3 is half its height. With
            // the defaults its centre is at 5.25 and its top edge at 5.85, 0.15 below the top of
            // the pole.
            return pen.Up(height - 0.15f - width / 3f).Cloth(width, width * 2f / 3f).Then(pen);
        }

        /// <summary>Cloth in the pen's paint or texture, held along its edge at the pen and flying towards -x.</summary>
        public MeshBuilder Cloth(float width, float height) =>
            pen.Sway(point => MathF.Sqrt(MathF.Abs(point.X) / width) * MathF.Min(1f, 0.45f + width * 0.3f))
                .TwoSided()
                .At(-width / 2f, 0f, 0f)
                .Panel(width, height, columns: 5)
                .Then(pen);

        /// <summary>A tall hanging banner with a star, in the pen's paint.</summary>
        public MeshBuilder Banner(float height = 5f)
        {
            var scaled = pen.Scale(height / 5f);
            scaled
                .Paint(Palette.White)
                .Rod(default, Vector3.Up * 5f, 0.06f, 4)
                .Rod(new(0f, 4.85f, 0f), new(-1.15f, 4.85f, 0f), 0.035f, 3);
            // Y is 0 at the arm and negative below it, so the weight grows from 0 at the top to
            // 0.27 at the lowest corners, and the banner stays fixed where it hangs.
            var cloth = scaled.At(-0.62f, 4.82f, 0f).Sway(point => -point.Y * 0.1f);
            cloth
                .TwoSided()
                .Upright()
                .Fill(Outline.Of((-0.48f, 0f), (0.48f, 0f), (0.48f, -2.7f), (0f, -2.3f), (-0.48f, -2.7f)));
            // The stars stand 0.025 off the cloth on either side, clear of the fabric's own
            // surface.
            return cloth
                .Paint(Palette.White)
                .MirrorZ(side => side.At(0f, -0.95f, 0.025f).Upright().Fill(Outline.Star(0.34f)))
                .Then(pen);
        }

        /// <summary>Pennants on a sagging string: six triangles each, string included.</summary>
        public MeshBuilder Bunting(Vector3 from, Vector3 to, float size = 0.5f, Color[]? colors = null)
        {
            colors ??= Palette.Festive;
            var span = Vector3.Distance(from, to);
            // The negative height makes the arch sag, by 7% of the span. A span of 10 with
            // pennants of 0.5 asks for 10 / 0.625 = 16 pieces, and a very short string still asks
            // for 2.
            var cord = Paths.Arch(from, to, -span * 0.07f, Math.Max(2, (int)(span / (size * 1.25f))));
            var thickness = Vector3.Up * size * 0.06f;
            for (var i = 0; i + 1 < cord.Length; i++)
            {
                // Leaving out a tenth at both ends of a piece keeps neighbouring pennants apart.
                var (a, b) = (Vector3.Lerp(cord[i], cord[i + 1], 0.1f), Vector3.Lerp(cord[i], cord[i + 1], 0.9f));
                var tip = (a + b) / 2f + Vector3.Down * size * 1.1f;
                pen.TwoSided()
                    .Paint(Palette.White)
                    .Face(cord[i], cord[i] + thickness, cord[i + 1] + thickness, cord[i + 1]);
                // Only the corner near the tip gets a weight, so the upper edge stays on the
                // string. The colours repeat in order, and the array needs at least one, since a
                // remainder by zero throws.
                pen.TwoSided()
                    .Paint(colors[i % colors.Length])
                    .Glow(0.35f)
                    .Sway(point => Vector3.Distance(point, tip) < size / 2f ? 0.55f : 0f)
                    .Face(a, b, tip);
            }
            return pen;
        }

        /// <summary>Posts and two rails, in the pen's paint.</summary>
        public MeshBuilder Fence(Vector3[] path, float height = 1f, float spacing = 2f, bool closed = false) =>
            pen.Along(path, spacing, (post, _) => post.Block(0.13f, height, 0.13f), closed)
                .Up(height * 0.35f)
                .Repeat(2, Vector3.Up * height * 0.4f, (rail, _) => rail.Wall(path, 0.11f, 0.06f, closed))
                .Then(pen);

        /// <summary>A board that stands on the ground, in the pen's paint, with white lettering on its front.</summary>
        public MeshBuilder Board(string text, float width, float height = 1f) =>
            pen.Block(width, height, 0.16f, 0.04f)
                .At(0f, height / 2f, 0.1f)
                .Paint(Palette.White)
                .Glow(0.5f)
                .Upright()
                .Lettering(text, MathF.Min(height * 0.5f, width * 1.1f / Math.Max(1, text.Length)))
                .Then(pen);

        /// <summary>The gold star over a wave, upright and centred on the pen; on a disc when given a colour for one.</summary>
        public MeshBuilder Emblem(float size = 2f, Color? disc = null)
        {
            // Once upright, the pen's z runs up the face and its Up points out of it. That is why
            // the star has a positive z, the waves a negative one, and the disc goes behind them
            // with Up(-0.06f).
            var face = pen.Upright().Scale(size);
            if (disc is { } color)
                face.Up(-0.06f).Paint(color).Cylinder(0.66f, 0.06f, 20, bevel: 0.02f);
            // A flat star carries a second one that tapers away, starting at 0.06, the thickness
            // of the first. The upper one needs no underside because the lower one covers it.
            face.At(0f, 0f, 0.17f)
                .Paint(Palette.Gold)
                .Gloss()
                .Glow(0.25f)
                .Flat()
                .Prism(Outline.Star(0.35f), 0.06f, underside: true)
                .Up(0.06f)
                .Prism(Outline.Star(0.35f), 0.07f, taper: 0f, underside: false);
            face.At(0f, 0f, -0.23f).Paint(Palette.Blue).Glow(0.25f).Prism(Wave(0.47f), 0.07f);
            return face.At(0f, 0f, -0.39f).Paint(Palette.Lagoon).Glow(0.25f).Prism(Wave(0.35f), 0.07f).Then(pen);
        }
    }

    private static Vector2[] Wave(float halfWidth)
    {
        // The angle is x times 15 whatever the width, so both waves have a crest in the middle and
        // the same wavelength, about 0.42.
        var crest = Paths.Sample(
            10,
            t => new Vector3((t * 2f - 1f) * halfWidth, 0f, MathF.Cos((t * 2f - 1f) * halfWidth * 15f) * 0.042f)
        );
        // Runs along the upper edge and back along the lower one, making one closed band 0.104
        // thick; without the reversal the outline would cross itself.
        return
        [
            .. crest.Select(point => point.XZ + new Vector2(0f, 0.052f)),
            .. Enumerable.Reverse(crest).Select(point => point.XZ - new Vector2(0f, 0.052f)),
        ];
    }
}
