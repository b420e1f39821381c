using System.Runtime.CompilerServices;
using Korvane.Game.AthleteModule;

namespace Korvane.Content.Kit.Athletes;

/// <summary>One face in all its moods, each painted when first shown.</summary>
internal sealed class FaceMaterials
{
    private static readonly ConditionalWeakTable<Material, FaceMaterials> owners = [];

    private readonly Material?[,] painted = new Material?[Enum.GetValues<Mood>().Length, 2];
    private readonly FaceDesign design;
    private readonly BodyType bodyType;

    private FaceMaterials(FaceDesign design, BodyType bodyType) => (this.design, this.bodyType) = (design, bodyType);

    /// <summary>The calm face, through which the other moods are found.</summary>
    /// <remarks>
    /// Its blink is painted with it: a calm athlete blinks within seconds, and painting the blink then would stall
    /// that frame and throw a whole picture's pixels on the heap in the middle of play.
    /// </remarks>
    public static Material Create(FaceDesign design, BodyType bodyType)
    {
        var moods = new FaceMaterials(design, bodyType);
        moods.Get(Mood.Calm, blinking: true);
        return moods.Get(Mood.Calm, blinking: false);
    }

    public static FaceMaterials? Of(Material material) => owners.TryGetValue(material, out var owner) ? owner : null;

    public Material Get(Mood mood, bool blinking)
    {
        ref var material = ref painted[(int)mood, blinking ? 1 : 0];
        if (material is null)
            owners.Add(
                material = new() { Texture = FacePainter.Paint(design, bodyType, mood, blinking), PaintedOn = true },
                this
            );
        return material;
    }
}
