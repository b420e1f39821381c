using System.Runtime.CompilerServices;
using Korvane.Game.AthleteModule;

namespace Korvane.Content.Kit.Athletes;

/// <summary>
/// One face in all its moods: calm and its blink painted at once, the other moods painted over one picture of their
/// own as the mood changes, so that a change of mood in play throws no picture's pixels on the heap.
/// </summary>
internal sealed class FaceMaterials
{
    private static readonly ConditionalWeakTable<Material, FaceMaterials> owners = [];

    private readonly Material?[,] painted = new Material?[Enum.GetValues<Mood>().Length, 2];
    private readonly FaceDesign design;
    private readonly BodyType bodyType;
    private readonly Material expression;
    private (Mood Mood, bool Blinking) expressed = (Mood.Focus, false);
    private int expressedAt = -1;

    private FaceMaterials(FaceDesign design, BodyType bodyType)
    {
        (this.design, this.bodyType) = (design, bodyType);
        expression = Own(new() { Texture = FacePainter.Paint(design, bodyType, expressed.Mood), PaintedOn = true });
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
        if (expressed != (mood, blinking))
        {
            // A second face of the athlete that shows another mood meanwhile keeps a picture of its own.
            if (expressedAt == Frame.Count)
                return Painted(mood, blinking);
            FacePainter.Repaint(expression.Texture!, design, bodyType, mood, blinking);
            expressed = (mood, blinking);
        }
        expressedAt = Frame.Count;
        return expression;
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
