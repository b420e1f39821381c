/*
 * Builds the shoes or feet and the loose cloth of an outfit as one mesh. Build draws foot, sleeve
 * and trouser leg for each side, then the shirt, skirt, collar and hood, as the Cut asks. Loose
 * turns the body's own sections into cloth, so garments follow the anatomy of the body type.
 */
using Korvane.Game.AthleteModule;

namespace Korvane.Content.Kit.Athletes;

/// <summary>The parts of an outfit that stand off the body, and its shoes. They share the body's picture.</summary>
internal static class Garments
{
    /// <summary>
    /// Each section's offset nearly cancels its depth, as in 0.064 - 0.063, which keeps the sole
    /// flat to within 3 mm. Change the two together. The zero-sized ends close the shape.
    /// </summary>
    private static readonly Section[] Shoe =
    [
        new(-0.078f, 0, 0, -0.05f),
        new(-0.064f, 0.043f, 0.052f, -0.054f),
        new(0.025f, 0.057f, 0.064f, -0.063f),
        new(0.11f, 0.063f, 0.044f, -0.043f),
        new(0.178f, 0.05f, 0.033f, -0.036f),
        new(0.2f, 0, 0, -0.032f),
    ];

    private static readonly Section[] BareFoot =
    [
        new(-0.06f, 0, 0, -0.035f),
        new(-0.045f, 0.034f, 0.04f, -0.04f),
        new(0.02f, 0.042f, 0.052f, -0.052f),
        new(0.11f, 0.051f, 0.025f, -0.025f),
        new(0.16f, 0.043f, 0.017f, -0.017f),
        new(0.175f, 0, 0, -0.014f),
    ];

    public static Mesh Build(Cut cut, BodyType bodyType)
    {
        var (body, pen) = (Anatomy.Of(bodyType), Sculpting.Skin());
        foreach (var side in Sculpting.Sides)
        {
            pen.Foot(side).Sculpt(cut.Barefoot ? BareFoot : Shoe, Sculpting.LimbSides, roundness: 0.62f);
            // No sleeve height means no sleeve, and a shirt with 0.008 of room or less gets no
            // cloth here. Polo, at 0.01, just passes.
            if (cut is { Sleeve: { } sleeve, ShirtRoom: > 0.008f })
                pen.Arm(side).Sculpt(Loose(body.Arm, sleeve, 1.32f, cut.ShirtRoom), Sculpting.LimbSides);
            if (cut is { LegHem: { } hem, LegRoom: > 0 })
                pen.Leg(side).Sculpt(Loose(body.Leg, hem, 0.9f, cut.LegRoom), Sculpting.LimbSides);
        }

        if (cut.ShirtRoom > 0.008f)
            Wrap(Loose(body.Trunk, cut.ShirtHem ?? 0, 1.23f, cut.ShirtRoom));
        // The first ring lies inside and 1.5 cm above the second, so the skirt's edge turns under.
        // The last ring meets the body at the waist.
        if (cut.Skirt)
            Wrap([
                new(0.76f, 0.1f, 0.08f),
                new(0.745f, 0.225f, 0.17f),
                Section.Of(body.Trunk, 0.88f).Grown(0.025f),
                Section.Of(body.Trunk, 0.965f),
            ]);

        // Trimmings map to a single point of the shared picture, so they take one flat colour, and
        // they follow the chest bone alone.
        var (neck, trim) = (Section.Of(body.Trunk, 1.44f), pen.Mapped(_ => KitPainter.TrimUv).Bone((int)Bone.Chest));
        // The rings rise from a flared lower edge to a fold at 1.445, then drop inside the neck so
        // that no open rim shows.
        if (cut.Collar)
            trim.Turn(6)
                .At(0, 0, -0.148f)
                .Sculpt(
                    [
                        neck.Grown(0.045f) with
                        {
                            Y = 1.385f,
                        },
                        neck.Grown(0.014f) with
                        {
                            Y = 1.445f,
                        },
                        neck.Grown(-0.01f),
                    ],
                    Sculpting.TrunkSides
                );
        if (cut.Hood)
            trim.At(0, 1.41f, -0.035f).Turn(14).Torus(0.095f, 0.042f, 10, 5);
        return pen.ToMesh().WithSmoothHips();

        void Wrap(IEnumerable<Section> sections) =>
            pen.Trunk().Sculpt(sections, Sculpting.TrunkSides, Sculpting.TrunkRoundness);
    }

    /// <summary>Cloth that leaves the body at a height, and hangs ever looser down to a turned-in hem.</summary>
    private static IEnumerable<Section> Loose(Section[] part, float hemInCentimetres, float top, float room)
    {
        var hem = Section.Of(part, hemInCentimetres / 100 + 0.004f);
        // The sections must run upwards, since the last is taken as the top. Those within 2 cm of
        // the hem are dropped, which leaves room for the turned-in ring 0.8 cm above it.
        Section[] covered = [hem, .. part.Where(section => section.Y > hem.Y + 0.02f && section.Y <= top)];
        var widest = covered.Max(section => section.Width);
        yield return hem.Grown(-0.004f) with
        {
            Y = hem.Y + 0.008f,
        };
        // Narrow places get a quarter of their shortfall from the widest as extra room, so cloth
        // hangs straighter than the limb. With room 0.012, a width of 0.05 against a widest of
        // 0.09 grows by 0.022.
        foreach (var section in covered[..^1])
            yield return section.Grown(room + (widest - section.Width) * 0.25f);
        // The top ring stands only 1 mm off the body, so the cloth seems to grow out of it without
        // a step.
        yield return covered[^1].Grown(0.001f);
    }
}
