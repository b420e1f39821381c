/*
 * Builds the head as one mesh: stacked rings for the skull, then a nose and a mirrored pair of
 * ears from the same pen. The body type enters only through its jaw factor. Barber places hair on
 * the ellipsoid of Radii, not on the rings, so the two must be changed together or hair will float
 * or sink.
 */
using Korvane.Game.AthleteModule;

namespace Korvane.Content.Kit.Athletes;

/// <summary>The head with its ears and nose. Eyes, brows and mouth are painted on, from straight ahead.</summary>
internal static class HeadMesh
{
    /// <summary>The side of the square that a face's picture covers, in metres.</summary>
    public const float PictureSize = 0.36f;

    public static readonly Vector3 Radii = new(0.168f, 0.18f, 0.172f);

    public static Mesh Build(BodyType bodyType)
    {
        // The factor fades upwards: squared near the chin, then plain, then its square root, and
        // absent from -0.03 up. A jaw of 0.9 gives 0.81, 0.9 and 0.95, while the skull above stays
        // one size for either body type.
        var jaw = Anatomy.Of(bodyType).Jaw;
        var pen = Sculpting.Skin().Glow(0.18f).Bone((int)Bone.Head).At(Rig.HeadCentre);
        pen.Mapped((point, face) => face.Z < 0 ? default : new Vector2(0.5f) - point.XY / PictureSize)
            .Sculpt(
                [
                    new(-0.188f, 0, 0, 0.045f),
                    new(-0.175f, 0.06f * jaw * jaw, 0.066f, 0.042f),
                    new(-0.143f, 0.112f * jaw, 0.116f, 0.024f),
                    new(-0.092f, 0.151f * MathF.Sqrt(jaw), 0.152f, 0.009f),
                    new(-0.03f, 0.167f, 0.169f),
                    new(0.035f, 0.165f, 0.169f),
                    new(0.09f, 0.146f, 0.149f),
                    new(0.145f, 0.1f, 0.102f),
                    new(0.176f, 0, 0),
                ],
                sides: 20
            );

        var nose = jaw * jaw;
        pen.Paint(new Color(1, 0.91f, 0.88f))
            .Tinted(TintSlot.Primary)
            .At(0, -0.056f, 0.164f)
            .Turn(90)
            .Ellipsoid(0.021f * nose, 0.024f * nose, 0.016f * nose, 6);
        pen.Paint(new Color(1, 0.94f, 0.92f))
            .Tinted(TintSlot.Primary)
            .MirrorX(side => side.At(0.17f, -0.035f, 0).Turn(-8, -28, -8).Ellipsoid(0.017f, 0.04f, 0.03f, 6));
        return pen.ToMesh();
    }
}
