/*
 * Keeps a table from a hairdo's name to an action that draws it, and turns one entry into a mesh.
 * Build makes a fresh pen, runs the action on it and collects whatever was drawn. Each hairdo lays
 * a cap over the scalp first, then may add locks, ties and balls placed with Scalp. Pieces meant
 * to trail the head are drawn after Swinging, so the cap, fringe and ties before it stay with the
 * head.
 */
using static Korvane.Content.Kit.Athletes.Barber;

namespace Korvane.Content.Kit.Athletes;

/// <summary>Every hairdo by name. All fit both heads.</summary>
internal static class Hairdos
{
    /// <summary>
    /// A hairline given here lists the right half from forehead to nape, and Cap mirrors it. Eleven
    /// entries make 20 columns 18 degrees apart; another length would change that spacing. A
    /// repeated name silently replaces the earlier entry.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<MeshBuilder>> All = new Dictionary<
        string,
        Action<MeshBuilder>
    >
    {
        ["Buzz"] = pen => pen.Cap(ShortHairline, 0.008f, 0.004f, grooves: 0),
        ["Crop"] = pen => pen.Cap([62, 56, 63, 68, 102, 88, 104, 120, 128, 132, 132], 0.014f, 0.028f),
        ["Quiff"] = Quiff,
        ["Spikes"] = Spikes,
        ["Afro"] = Afro,
        ["Mop"] = pen =>
            pen.Cap([72, 62, 74, 72, 104, 92, 116, 118, 134, 128, 138], 0.028f, 0.02f, 0.012f)
                .Lock(Scalp(180, 14, 0.02f), Scalp(180, 8, 0.11f), Scalp(0, 12, 0.11f), 0.02f),
        ["Mohawk"] = Mohawk,
        ["Topknot"] = pen => Bun(pen.Cap(ShortHairline, 0.012f, 0.012f), Scalp(180, 26, 0.07f), 0.055f),
        ["Locks"] = Locks,
        ["Ponytail"] = pen =>
            Tied(pen)
                .Tie(Scalp(180, 58, 0.03f), 0.04f)
                .Swinging()
                .Lock(Scalp(180, 58), new(0, 0.2f, -0.37f), new(0, -0.22f, -0.27f), 0.072f, 7, 7),
        ["Bob"] = pen => pen.Cap([66, 68, 66, 84, 138, 144, 146, 146, 146, 146, 146], 0.036f, 0, 0.008f, hangs: true),
        ["Long"] = pen =>
            pen.Cap([46, 54, 64, 84, 146, 152, 156, 184, 192, 188, 194], 0.03f, 0, 0.009f, hangs: true).Fringe(),
        ["Bun"] = pen => Bun(Tied(pen), Scalp(180, 24, 0.085f), 0.082f),
        ["Puffs"] = pen => pen.Cap(PartedHairline, 0.014f).MirrorX(side => Bun(side, Scalp(104, 48, 0.082f), 0.088f)),
        ["Pigtails"] = pen =>
            Tied(pen)
                .MirrorX(side =>
                    side.Tie(Scalp(112, 66, 0.03f), 0.034f)
                        .Lock(Scalp(112, 66), new(0.34f, 0.14f, -0.1f), new(0.25f, -0.18f, -0.08f), 0.058f, 5, 6)
                ),
        ["Braid"] = Braid,
        ["Pixie"] = pen => pen.Cap([52, 56, 62, 74, 110, 88, 108, 124, 134, 130, 140], 0.02f, 0.018f, 0.008f).Fringe(),
    };

    /// <summary>
    /// An unknown name throws KeyNotFoundException. The action returns nothing, so a hairdo must
    /// draw through the pen it is given.
    /// </summary>
    public static Mesh Build(string name)
    {
        var pen = Pen();
        All[name](pen);
        return pen.ToMesh();
    }

    private static MeshBuilder Tied(MeshBuilder pen) => pen.Cap(PartedHairline, 0.017f, 0.008f).Fringe();

    /// <summary>
    /// The tie sits three quarters of the radius in from the ball's centre, towards the head. The
    /// ball is only about 0.66 of its radius wide there, so a tie of 0.78 shows as a band around
    /// its base.
    /// </summary>
    private static MeshBuilder Bun(MeshBuilder pen, Vector3 at, float radius) =>
        pen.Tie(at - at.Normalized * radius * 0.75f, radius * 0.78f).At(at).Sphere(radius, 9);

    private static void Quiff(MeshBuilder pen)
    {
        pen.Cap(ShortHairline, 0.013f, 0.018f);
        foreach (var x in (float[])[-0.07f, 0, 0.07f])
        {
            // The middle lock peaks at 0.25 and the outer two at about 0.219, which rounds the
            // quiff. Every tip ends behind the crown, shifted towards positive X.
            var high = 0.25f - MathF.Abs(x) * 0.45f;
            pen.Lock(
                new(x * 0.9f, 0.12f, 0.12f),
                new(x + 0.01f, high, 0.15f),
                new(x * 1.1f + 0.03f, high - 0.085f, -0.11f),
                0.066f,
                6,
                8
            );
        }
    }

    private static void Spikes(MeshBuilder pen)
    {
        pen.Cap([58, 52, 60, 68, 102, 88, 104, 120, 128, 132, 132], 0.014f, 0.014f);
        for (var i = 0; i < 13; i++)
        {
            // Eight spikes ring the head every 45 degrees, then five stand nearer the crown every
            // 72. Headings may pass 360: i = 8 gives 596, the same as 236.
            var (heading, down) = i < 8 ? (i * 45f, 46f) : (i * 72f + 20, 20f);
            pen.Lock(
                Scalp(heading, down, -0.02f),
                Scalp(heading, down, 0.05f),
                Scalp(heading, down - 6, 0.105f) + new Vector3(0, 0.015f, 0.015f),
                0.058f,
                2
            );
        }
    }

    /// <summary>Round curls sunk into a full cap, smooth enough that none shows as a facet from any side.</summary>
    private static void Afro(MeshBuilder pen)
    {
        pen.Cap([58, 58, 62, 72, 96, 92, 104, 118, 126, 130, 130], 0.058f, 0.035f, 0.008f);
        // Seven curls run round the sides and back from heading 52 to 308, leaving the face open;
        // the two at its edges sit higher, at 58 instead of 72. The last four fill in around the
        // crown.
        for (var i = 0; i < 11; i++)
            pen.At(i < 7 ? Scalp(52 + i * 42.7f, i is 0 or 6 ? 58 : 72, 0.024f) : Scalp(i * 90 + 45, 32, 0.034f))
                .Sphere(0.077f, 10);
    }

    private static void Mohawk(MeshBuilder pen)
    {
        pen.Paint(TintSlot.Primary, 0.62f).Gloss(0).Cap(ShortHairline, 0.007f, grooves: 0);
        // Goes 44, 18, -8, -34, -60, -86. A negative angle at heading 0 passes over the crown and
        // down the back, so one loop draws the whole crest.
        for (var down = 44f; down > -100; down -= 26)
            pen.Scale(0.8f, 1, 1)
                .Lock(Scalp(0, down, -0.02f), Scalp(0, down + 4, 0.08f), Scalp(0, down - 20, 0.125f), 0.062f, 3, 6);
    }

    private static void Locks(MeshBuilder pen)
    {
        pen.Cap(ShortHairline, 0.016f, 0.012f);
        // Eleven locks, from -14 to 313. The next heading would be 345.7, almost on top of the
        // first, so the limit of 330 stops before it.
        for (var heading = -14f; heading < 330; heading += 32.7f)
        {
            // Locks lengthen with their angle from the nose, measured the shorter way round, which
            // keeps the face clear. Heading 84.1 is 0.6 of the way from 15 to 130 and so reaches
            // about 99 down.
            var down = Maths.Lerp(64, 122, Maths.InverseLerp(15, 130, MathF.Min(MathF.Abs(heading), 360 - heading)));
            pen.Lock(
                Scalp(heading, 8, 0.01f),
                Scalp(heading, down * 0.48f, 0.06f + down * 0.001f),
                Scalp(heading, down, 0.055f),
                0.033f
            );
        }
    }

    private static void Braid(MeshBuilder pen)
    {
        var braid = Tied(pen).Swinging(0.02f);
        // Beads step down 0.072 but are 0.12 tall, so they overlap without gaps. Alternate ones
        // shift and tilt to opposite sides, which reads as plaiting, and they narrow from 0.052 to
        // 0.032.
        for (var i = 0; i < 5; i++)
            braid
                .At((i % 2 - 0.5f) * 0.018f, -0.02f - i * 0.072f, -0.2f + i * 0.004f)
                .Turn(0, 0, i % 2 * 40 - 20)
                .Ellipsoid(0.052f - i * 0.005f, 0.06f, 0.044f - i * 0.004f, 8);
    }
}
