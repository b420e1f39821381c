/*
 * Draws a face as vector shapes, either into a new texture when it is first drawn (Paint) or at
 * once over an existing pixel array (Repaint, which FaceMaterials runs on another thread). Both go
 * through Draw, which moves the origin to the middle of the picture and scales it to centimetres
 * before it calls Face. Face then paints skin marks, eyes, brows and mouth in that order, each
 * over what came before. The mood picks the shapes, and the design's own brows, lids and mouth
 * show fully in the calm face.
 */
using System.Runtime.InteropServices;
using Korvane.Game.AthleteModule;
using SkiaSharp;

namespace Korvane.Content.Kit.Athletes;

/// <summary>Paints one face in one mood, in centimetres from the middle of the head with y up.</summary>
internal sealed class FacePainter(Easel easel, FaceDesign design, BodyType bodyType, Mood mood, bool blinking)
{
    /// <summary>
    /// The width and height of the square picture. An array given to Repaint must hold 384 × 384 ×
    /// 4 = 589,824 bytes.
    /// </summary>
    private const int Pixels = 384;

    private static readonly Color Ink = Color.Hex("#2A1A22");
    private static readonly Color Throat = Color.Hex("#661F2E");

    private bool IsFemale => bodyType == BodyType.Female;
    /// <summary>
    /// These two moods share the frown of brows and lids, and differ in the mouth.
    /// </summary>
    private bool IsStern => mood is Mood.Focus or Mood.Effort;

    /// <summary>A face, painted when something first draws it (see <see cref="Texture.PaintWhenDrawn"/>).</summary>
    public static Texture Paint(FaceDesign design, BodyType bodyType, Mood mood = Mood.Calm, bool blinking = false) =>
        Texture.PaintWhenDrawn(Pixels, Pixels, canvas => Draw(canvas, design, bodyType, mood, blinking));

    /// <summary>
    /// Paints over the pixels of a face made by <see cref="Paint"/>, so that a change of mood allocates none. Safe on
    /// any thread; the texture is told of the change by whoever shows it.
    /// </summary>
    public static void Repaint(byte[] face, FaceDesign design, BodyType bodyType, Mood mood, bool blinking)
    {
        // Skia writes through a raw address, so the collector must not move the array until
        // drawing is done.
        var pinned = GCHandle.Alloc(face, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
            // Declared inside the try, so the surface is disposed before the finally block lets
            // the array move again.
            using var surface = SKSurface.Create(info, pinned.AddrOfPinnedObject(), Pixels * 4);
            // Much of the picture stays transparent, so without this the previous mood would show
            // around the new one.
            surface.Canvas.Clear();
            Draw(surface.Canvas, design, bodyType, mood, blinking);
        }
        finally
        {
            pinned.Free();
        }
    }

    private static void Draw(SKCanvas canvas, FaceDesign design, BodyType bodyType, Mood mood, bool blinking)
    {
        // Pixels to a centimetre, as PictureSize is in metres: a size of 0.32 would give 384 / 32
        // = 12. The vertical scale is negated below because canvas rows run downwards.
        var (easel, scale) = (new Easel(canvas), Pixels / (HeadMesh.PictureSize * 100));
        easel.At(
            Pixels / 2f,
            Pixels / 2f,
            new FacePainter(easel, design, bodyType, mood, blinking).Face,
            scale,
            -scale
        );
    }

    private void Face()
    {
        Marks();
        foreach (var side in Sculpting.Sides)
        {
            // The sign of the side mirrors the drawing, so Eye and Brow are written once, with
            // positive x towards the ear.
            easel.At((int)side * 6.7f, -1.6f, Eye, (int)side * 1.07f, 1.07f, turn: design.EyeTilt);
            // Added to the top of the eye plus 0.6. With an eye radius of 2.85 the brow sits at
            // 3.45 when calm and 2.35 in a frown. RaisedBrow lifts the left brow alone.
            var lift = mood switch
            {
                Mood.Calm => side == Side.Left ? design.RaisedBrow : 0,
                Mood.Joy => 0.5f,
                Mood.Sad => -0.2f,
                _ => -1.1f,
            };
            // A positive angle lifts the outer end and so drops the inner one, which makes the
            // frown; sorrow does the reverse. The design's own tilt counts only when calm.
            var tilt =
                IsStern ? 15
                : mood == Mood.Sad ? -18
                : mood == Mood.Joy ? -4
                : design.BrowTilt;
            easel.At((int)side * 6.7f, design.Eye.Y + 0.6f + lift, Brow, (int)side, turn: tilt);
        }
        easel.At(0, -9.3f, Mouth, 1.15f, 1.1f);
    }

    private void Marks()
    {
        var stubble = Ink.WithAlpha(0.42f);

        // The picture is cast onto the head from straight ahead, so whatever lies near its sides is smeared round
        // the cheek to behind the ear: the beard keeps within the jaw's outline as seen from the front.
        if (!IsFemale && design.Beard == Beard.Full)
            easel.Path(
                stubble,
                $"M-13.4 -6.4 Q-11.8 -10.6 -7 -9 Q-4 -7 0 -7.6 Q4 -7 7 -9 Q11.8 -10.6 13.4 -6.4 Q12.6 -12 9 -14.8 Q5 -18 0 -18.2 Q-5 -18 -9 -14.8 Q-12.6 -12 -13.4 -6.4Z"
            );
        // Two closed shapes in one path: a patch on the chin and a thin moustache above the mouth.
        if (!IsFemale && design.Beard == Beard.Goatee)
            easel.Path(
                stubble,
                $"M-3.6 -19 Q-3.6 -14 0 -13.8 Q3.6 -14 3.6 -19Z M-4.4 -8.9 Q0 -6.4 4.4 -8.9 Q0 -8.2 -4.4 -8.9Z"
            );

        easel.Oval(Throat.WithAlpha(0.22f), 0, -6.7f, 1.9f, 0.9f, blur: 0.45f);
        foreach (var side in Sculpting.Sides)
        {
            var x = (int)side * 9.2f;
            easel.Oval(
                Color.Hex("#FF4F5E").WithAlpha(design.Blush + (IsFemale ? 0.06f : 0)),
                x,
                -6.6f,
                2.7f,
                1.7f,
                blur: 0.9f
            );
            // The flag is part of the loop's condition, so a face without freckles draws none.
            // Otherwise five run outward from x 5.8 to 10.2 in two staggered rows.
            for (var i = 0; design.Freckles && i < 5; i++)
                easel.Oval(
                    Color.Hex("#7A3A1C").WithAlpha(0.6f),
                    x + (int)side * (i * 1.1f - 3.4f),
                    -5.7f - i % 2 * 1.1f,
                    0.27f,
                    0.27f
                );
        }
        if (!design.Stripes)
            return;
        // The games' gold star, which no country's flag is mistaken for, on whoever wears it.
        easel.At(9.8f, -6.4f, () => easel.Star(Color.Hex("#FFC531"), 1.5f));
    }

    private void Eye()
    {
        var (w, h) = (design.Eye.X, design.Eye.Y);
        if (mood == Mood.Joy || blinking)
        {
            // The curve passes halfway to its middle point: joy arches up to 1.15, a blink sags to
            // -1.45. Joy comes first, so a blink does not change it.
            var (corner, middle) = mood == Mood.Joy ? (-0.7f, 3f) : (-0.5f, -2.4f);
            easel.Path(Ink, $"M{-w} {corner} Q0 {middle} {w} {corner}", 0.85f);
            return;
        }

        // The lid comes down at the inner corner in a frown, and at the outer one in sorrow.
        var top = h * (1 - 2 * MathF.Max(design.Lid, mood == Mood.Calm ? 0 : 0.2f)) + 0.6f;
        // Each end of the lid's edge moves by twice this, in opposite directions: 0.9 puts the
        // inner end 1.8 lower and the outer 1.8 higher.
        var slant =
            IsStern ? 0.9f
            : mood == Mood.Sad ? -0.9f
            : 0;
        // Cuts the dark rim and lashes off along the lid's edge. With a radius of 2.85, an open
        // calm eye has its edge at 3.45, and a lid of 0.3 brings it down to 1.74. The corners at 6
        // lie beyond the lashes, so only the top edge cuts.
        easel.Within(
            $"M-6 -6 L6 -6 L6 {top + slant * 2} L-6 {top - slant * 2}Z",
            () =>
            {
                easel.Oval(Ink, 0.08f, IsFemale ? 0.42f : 0.3f, w + 0.25f, h + 0.22f);
                if (IsFemale)
                    easel.Path(
                        Ink,
                        $"M{w * 0.5f} {h * 0.95f} Q{w} {h * 0.6f} {w + 1.5f} {h * 0.8f} Q{w + 0.9f} {h * 0.15f} {w * 0.9f} 0Z"
                    );
            }
        );
        // The same edge, 0.6 lower, now limits the white and iris, so the strip of ink left
        // between the two edges reads as the upper lid's line.
        easel.Within(
            $"M-6 -6 L6 -6 L6 {top - 0.6f + slant * 2} L-6 {top - 0.6f - slant * 2}Z",
            () =>
                easel.Within(
                    $"M{-w} 0 A{w} {h} 0 1 0 {w} 0 A{w} {h} 0 1 0 {-w} 0Z",
                    () =>
                    {
                        var iris = Color.Hex(design.Iris);
                        easel.Band(Color.White, -6, 6);
                        // Painted from the largest oval to the smallest, as each must leave a ring
                        // of the last. The shift of -0.25 is towards the nose in both eyes,
                        // because one is mirrored.
                        easel.Oval(iris.Darker(0.45f), -0.25f, 0.1f, 2f, 2.55f);
                        easel.Oval(iris.Lighter(0.08f), -0.25f, -0.4f, 1.7f, 1.85f);
                        easel.Oval(Ink, -0.25f, 0.2f, 1.3f, 1.6f);
                        easel.Oval(Color.White, 0.4f, 0.9f, 0.68f, 0.68f);
                        easel.Oval(Color.White.WithAlpha(0.7f), -0.95f, -0.9f, 0.27f, 0.27f);
                    }
                )
        );
    }

    private void Brow()
    {
        var (thick, arch) = (design.BrowWeight * (IsFemale ? 0.5f : 1.1f), IsStern ? 0.3f : design.BrowArch * 1.4f);
        Color color = Color.Hex("#3B2420");
        // A band that is thickest in the middle and tapers to a point at the outer end. Filling it
        // and then stroking its outline softens that point and adds weight.
        FormattableString shape = $"M-2.6 0 Q0.2 {arch} 2.9 -0.2 Q0.5 {arch + thick * 1.2f} -2.6 {thick * 0.7f}Z";
        easel.Path(color, shape);
        easel.Path(color, shape, 0.4f);
    }

    private void Mouth()
    {
        var (w, smirk) = (design.MouthWidth, design.Smirk);
        switch (mood)
        {
            case Mood.Joy:
                Open($"M-4.2 0.7 Q0 0 4.2 0.7 C4 -6 -4 -6 -4.2 0.7Z", teeth: -0.8f);
                break;
            case Mood.Effort:
                // Teeth down to -4 reach below the lower lip at -2.8, so white fills the whole
                // mouth, and the faint line drawn next parts the upper row from the lower.
                Open(
                    $"M-3.4 -0.2 Q0 0.6 3.4 -0.2 Q4.5 -1.6 3.4 -2.8 Q0 -2.2 -3.4 -2.8 Q-4.5 -1.6 -3.4 -0.2Z",
                    teeth: -4
                );
                easel.Path(Throat.WithAlpha(0.35f), $"M-3.7 -1.4 Q0 -0.9 3.7 -1.4", 0.22f);
                break;
            case Mood.Focus:
                Closed($"M-2 -1.2 Q0 -1.1 2.2 -0.9");
                break;
            case Mood.Sad:
                Closed($"M-2.4 -2 Q0 0.2 2.4 -2");
                break;
            // Smirk tips the corners in opposite directions: at -1 the left one is at 0.4 and the
            // right at -0.4.
            case Mood.Calm when design.Grin:
                Open(
                    $"M{-w} {-smirk * 0.4f} Q0 -0.7 {w} {smirk * 0.4f} C{w * 0.7f} -4 {-w * 0.7f} -4 {-w} {-smirk * 0.4f}Z",
                    teeth: -1.5f
                );
                break;
            // Reached by a calm face without a grin. Smirk 1, smile 1 and width 3.3 put the left
            // corner at -0.8, the right at 0.3 and the curve's middle point at -2.1.
            default:
                Closed(
                    $"M{-w} {-0.3f - smirk * 0.5f} Q{smirk} {-0.6f - design.Smile * 1.5f} {w} {smirk * 0.6f - 0.3f}"
                );
                break;
        }
    }

    private void Closed(FormattableString line)
    {
        // The lip colour goes under the line, narrower and half a centimetre lower, so the mouth
        // still reads as one dark stroke.
        if (IsFemale)
            easel.At(0, -0.5f, () => easel.Path(Color.Hex(design.Lips).WithAlpha(0.7f), line, 1.1f), scaleX: 0.7f);
        easel.Path(Throat.Darker(0.25f), line, 0.55f);
    }

    private void Open(FormattableString outline, float teeth)
    {
        // The filling below covers the inner half of this stroke, so lips 0.9 wide show as 0.45.
        easel.Path(IsFemale ? Color.Hex(design.Lips) : Throat, outline, IsFemale ? 0.9f : 0.6f);
        easel.Within(
            outline,
            () =>
            {
                // Throat, tongue, then teeth from the top down to the given height; the teeth come
                // last so that they hide whatever of the tongue they reach.
                easel.Band(Throat, -6, 2);
                easel.Oval(Color.Hex("#F2707A"), 0, -4.1f, 2.5f, 1.7f);
                easel.Band(Color.White, teeth, 2);
            }
        );
    }
}
