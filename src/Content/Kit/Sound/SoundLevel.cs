namespace Korvane.Content.Sounds;

/// <summary>How loud a sound plays at its authored volume, before the player's volume settings.</summary>
/// <param name="Peak">The largest sample, where 1 is full scale.</param>
/// <param name="Loudness">The RMS of its loudest tenth of a second, or of all of it if it is shorter.</param>
/// <param name="AudibleSeconds">How long it is louder than <see cref="Faintest"/>.</param>
public readonly record struct SoundLevel(string Name, float Peak, float Loudness, float AudibleSeconds)
{
    /// <summary>A sample this near full scale is lost to clipping as soon as another sound plays with it.</summary>
    public const float Ceiling = -0.3f;

    /// <summary>Softer than this, a sound is lost under the others of a scene.</summary>
    public const float Faintest = -40;

    /// <summary>Shorter than this above the faintest level, a sound is heard only as a click.</summary>
    public const float Briefest = 0.03f;

    public float PeakDecibels => Decibels(Peak);
    public float LoudnessDecibels => Decibels(Loudness);

    public static float Decibels(float amplitude) => 20 * MathF.Log10(MathF.Max(amplitude, 1e-6f));

    public override string ToString() =>
        $"{Name} (peak {PeakDecibels:0.0} dBFS, RMS {LoudnessDecibels:0.0} dBFS, audible {AudibleSeconds:0.00} s)";
}
