namespace Korvane.Content.Sounds;

/// <summary>Shapes of loudness over time. All start and end at silence, so nothing clicks.</summary>
internal static class Envelope
{
    /// <summary>Up over the attack, then dying away like something struck.</summary>
    public static float Strike(float time, float length, float attack)
    {
        if (time < attack)
            return Ease(time / attack);
        var progress = (time - attack) / (length - attack);
        return MathF.Exp(-3.5f * progress) * (1 - progress * progress);
    }

    public static float Swell(float time, float length, float rise, float fall) =>
        Ease(time / MathF.Max(rise, 0.002f)) * Ease((length - time) / MathF.Max(fall, 0.002f));

    /// <summary>From 0 to 1; a rise and a fall of this shape overlap at constant power.</summary>
    public static float Crossfade(float progress) => MathF.Sin(Maths.Clamp01(progress) * MathF.PI / 2);

    private static float Ease(float progress) => Crossfade(progress) * Crossfade(progress);
}
