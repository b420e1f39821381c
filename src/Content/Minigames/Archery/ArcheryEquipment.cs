namespace Korvane.Content.Minigames.Archery;

/// <summary>The recurve bow, held in the left fist: its handle runs along z, its back faces -x and its string lies at +x.</summary>
internal static class ArcheryEquipment
{
    private const float HalfLength = 0.74f;
    private const float BraceHeight = 0.2f;
    private const int LimbKeys = 9;

    /// <summary>A bow; with a drawing hand the string follows it, and an arrow lies nocked on the string.</summary>
    public static SceneObject Bow(Color accent, Transform? drawingHand)
    {
        var frame = new MeshBuilder().Gloss(0.5f);
        var riser = frame.Paint(Palette.Ink.Lighter(0.2f));
        riser.Beam(new(-0.012f, 0, -0.2f), new(-0.012f, 0, 0.22f), 0.034f, 0.03f);
        riser.Paint(accent).Beam(new(-0.03f, 0, -0.16f), new(-0.03f, 0, 0.18f), 0.02f, 0.034f);
        riser.Paint(Palette.WoodDark).Beam(new(0.002f, 0, -0.05f), new(0.002f, 0, 0.05f), 0.04f, 0.036f);
        riser.Paint(Palette.Silver).Rod(new(-0.02f, 0, 0.05f), new(-0.2f, 0, 0.07f), 0.004f, 5);
        riser.Paint(Palette.Silver).Sphere(0.012f, 6).At(-0.2f, 0, 0.07f);
        foreach (var end in (ReadOnlySpan<int>)[-1, 1])
            frame.Paint(Palette.Ink).Tube(Limb(end), t => 0.014f - 0.009f * t, 5);

        var top = new SceneObject("Top nock").At(Tip(1));
        var bottom = new SceneObject("Bottom nock").At(Tip(-1));
        var rest = new SceneObject("Arrow rest").At(0.01f, 0, 0.04f);
        var (upper, lower) = (Strand(), Strand());
        var bow = new SceneObject("Bow").WithChildren(frame.ToObject("Frame"), top, bottom, rest, upper, lower);
        var arrow = drawingHand is null
            ? null
            : ArcheryRange.ArrowModel(accent, new MeshBuilder().At(0, 0, 0.76f)).ToObject("Nocked arrow");
        if (arrow is not null)
            bow.WithChildren(arrow);
        return bow.With(
            new BowString
            {
                top = top.Transform,
                bottom = bottom.Transform,
                upper = upper.Transform,
                lower = lower.Transform,
                rest = rest.Transform,
                hand = drawingHand,
                nockedArrow = arrow?.Transform,
            }
        );
    }

    /// <summary>A unit of string along z, which is stretched to its length.</summary>
    private static SceneObject Strand() =>
        new MeshBuilder()
            .Paint(Palette.White.Darker(0.1f))
            .Rod(Vector3.Zero, Vector3.Forward, 0.0022f, 4)
            .ToObject("Strand", castShadows: false);

    /// <summary>Curves from the riser towards the string, and flicks back at the tip.</summary>
    private static Vector3[] Limb(int end) =>
        [
            .. Enumerable
                .Range(0, LimbKeys)
                .Select(key =>
                {
                    var t = key / (LimbKeys - 1f);
                    var z = 0.2f + (HalfLength - 0.2f) * t;
                    var curve = BraceHeight * 0.95f * MathF.Pow(t, 1.7f) - 0.035f * MathF.Pow(t, 8);
                    return new Vector3(curve - 0.012f, 0, end * z);
                }),
        ];

    private static Vector3 Tip(int end) => Limb(end)[^1] + new Vector3(0.004f, 0, -end * 0.01f);
}
