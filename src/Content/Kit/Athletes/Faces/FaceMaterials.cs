using System.Runtime.CompilerServices;
using Korvane.Game.AthleteModule;

namespace Korvane.Content.Kit.Athletes;

/// <summary>
/// One face in all its moods: calm and its blink painted at once, the other moods painted, as the mood changes, over
/// the one of two pictures of their own that is not shown, away from the game's thread. A change of mood in play
/// throws no picture's pixels on the heap and stalls no frame: the face shows the mood before for a fixed number of
/// frames, in which the new one is painted, and then the new one, so that one seed and one input give one face
/// however fast the painting thread is.
/// </summary>
internal sealed class FaceMaterials
{
    /// <summary>
    /// Frames from asking for a mood to showing it. At 60 frames a second the painting has long finished by then, so the
    /// game's thread does not wait for it but on a machine far too busy to play.
    /// </summary>
    internal const int PaintingFrames = 2;

    private static readonly ConditionalWeakTable<Material, FaceMaterials> owners = [];

    private readonly Material?[,] painted = new Material?[Enum.GetValues<Mood>().Length, 2];
    private readonly Material[] expressions;
    private readonly FaceDesign design;
    private readonly BodyType bodyType;
    private int shown;
    private (Mood Mood, bool Blinking) expressed = (Mood.Focus, false);
    private (Mood Mood, bool Blinking) painting;
    private (Mood Mood, bool Blinking) asked;
    private Task? paint;
    private int paintStartedAt;
    private int askedAt = -1;

    private FaceMaterials(FaceDesign design, BodyType bodyType)
    {
        (this.design, this.bodyType) = (design, bodyType);
        expressions =
        [
            Own(new() { Texture = FacePainter.Paint(design, bodyType, expressed.Mood), PaintedOn = true }),
            Own(new() { Texture = FacePainter.Paint(design, bodyType, expressed.Mood), PaintedOn = true }),
        ];
    }

    /// <summary>The calm face, through which the other moods are found.</summary>
    /// <remarks>
    /// Its blink is painted with it: a calm athlete blinks within seconds, and painting the blink then would stall
    /// that frame and throw a whole picture's pixels on the heap in the middle of play.
    /// </remarks>
    public static Material Create(FaceDesign design, BodyType bodyType)
    {
        var moods = new FaceMaterials(design, bodyType);
        moods.Painted(Mood.Calm, blinking: true);
        return moods.Painted(Mood.Calm, blinking: false);
    }

    public static FaceMaterials? Of(Material material) => owners.TryGetValue(material, out var owner) ? owner : null;

    /// <summary>Asked for in every frame by each face that shows this one.</summary>
    public Material Get(Mood mood, bool blinking)
    {
        if (mood == Mood.Calm)
            return Painted(mood, blinking);
        // The first face to ask in a frame chooses the mood of the shared picture, so all that show it show the same.
        if (askedAt != Frame.Count)
        {
            askedAt = Frame.Count;
            asked = (mood, blinking);
            if (paint is not null && Frame.Count - paintStartedAt >= PaintingFrames)
                ShowPainted();
            if (paint is null && expressed != asked)
                StartPainting(asked);
        }
        // A second face of the athlete that shows another mood meanwhile keeps a picture of its own.
        return asked == (mood, blinking) ? expressions[shown] : Painted(mood, blinking);
    }

    private void StartPainting((Mood Mood, bool Blinking) wanted)
    {
        (painting, paintStartedAt) = (wanted, Frame.Count);
        var (texture, design, bodyType) = (expressions[1 - shown].Texture!, this.design, this.bodyType);
        if (!FrameRenderer.AnyMade)
        {
            // Nothing can draw the face yet: it is painted, in the mood shown last, when a renderer first reads it.
            texture.PaintWhenRead(pixels =>
                FacePainter.Repaint(pixels, design, bodyType, wanted.Mood, wanted.Blinking)
            );
            paint = Task.CompletedTask;
            return;
        }
        var pixels = texture.Pixels;
        paint = Task.Run(() => FacePainter.Repaint(pixels, design, bodyType, wanted.Mood, wanted.Blinking));
    }

    /// <summary>Shows the mood painted, once its frames have passed: waiting for the painting only if it is late.</summary>
    private void ShowPainted()
    {
        paint!.GetAwaiter().GetResult();
        paint = null;
        shown = 1 - shown;
        expressions[shown].Texture!.MarkDirty();
        expressed = painting;
    }

    private Material Painted(Mood mood, bool blinking)
    {
        ref var material = ref painted[(int)mood, blinking ? 1 : 0];
        return material ??= Own(
            new() { Texture = FacePainter.Paint(design, bodyType, mood, blinking), PaintedOn = true }
        );
    }

    private Material Own(Material material)
    {
        owners.Add(material, this);
        return material;
    }
}
