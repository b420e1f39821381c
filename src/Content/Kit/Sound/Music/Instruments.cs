/*
 * Builds each instrument once, as a fixed set of sine overtones that songs share. The short sets
 * are written out by hand. The longer ones come from a formula that Series runs for each harmonic
 * number, and Section adds a slightly detuned copy of the whole series.
 */
namespace Korvane.Content.Sounds;

/// <summary>The band that plays all of the game's music and jingles.</summary>
public static class Instruments
{
    public static readonly Instrument Marimba = new(
        0.3f,
        new(1, 0.9f, 0.3f),
        new(3.99f, 0.25f, 0.07f),
        new(9.9f, 0.06f, 0.02f)
    );

    public static readonly Instrument Bell = new(
        0.8f,
        new(1, 0.7f, 0.6f),
        new(2, 0.16f, 0.35f),
        new(3.01f, 0.1f, 0.15f),
        new(5.4f, 0.05f, 0.05f)
    );

    /// <summary>
    /// The last overtone lies 0.4% above the first, so the two drift in and out of step: on a 250
    /// Hz note they beat once a second.
    /// </summary>
    public static readonly Instrument SteelPan = new(
        0.3f,
        new(1, 0.6f, 0.55f, 0.006f),
        new(2.004f, 0.36f, 0.35f, 0.025f),
        new(3, 0.13f, 0.2f, 0.03f),
        new(4.01f, 0.06f, 0.12f, 0.02f),
        new(1.004f, 0.12f, 0.6f)
    );

    public static readonly Instrument Keys = new(
        0.2f,
        new(1, 0.65f, 1.1f),
        new(2, 0.2f, 0.5f),
        new(3, 0.09f, 0.25f),
        new(1.003f, 0.15f, 1.2f),
        new(7, 0.03f, 0.05f)
    );

    /// <summary>
    /// Level and decay both shrink as n grows, so high harmonics die first: the second has a level
    /// of about 0.24 and fades in 0.225 s, against 0.55 and 0.45 s for the first.
    /// </summary>
    public static readonly Instrument Guitar = new(
        0.1f,
        Series(8, n => new(n, 0.55f / MathF.Pow(n, 1.2f), 0.45f / n, 0.002f))
    );

    public static readonly Instrument Flute = new(
        0.12f,
        new(1, 0.6f, 3, 0.035f),
        new(1.004f, 0.15f, 3, 0.15f),
        new(2, 0.13f, 1.5f, 0.05f),
        new(3, 0.05f, 0.5f, 0.02f)
    );

    /// <summary>Higher overtones arrive later, as they do when a horn is blown.</summary>
    public static readonly Instrument Brass = new(
        0.14f,
        Section(10, n => new(n, 0.26f / MathF.Pow(n, 0.95f), 3.5f / MathF.Sqrt(n), 0.014f + 0.007f * n))
    );

    public static readonly Instrument Strings = new(
        0.45f,
        Section(6, n => new(n, 0.3f / MathF.Pow(n, 1.4f), 8, 0.25f))
    );

    public static readonly Instrument Bass = new(
        0.06f,
        new(1, 0.58f, 0.9f, 0.006f),
        new(2, 0.36f, 0.4f, 0.005f),
        new(3, 0.16f, 0.2f),
        new(4, 0.07f, 0.1f)
    );

    /// <summary>
    /// Counts from 1, because the formulas divide by n and harmonic 1 is the note itself.
    /// </summary>
    private static Overtone[] Series(int count, Func<int, Overtone> harmonic) =>
        [.. Enumerable.Range(1, count).Select(harmonic)];

    /// <summary>A second player, a touch softer and sharper than the first.</summary>
    private static Overtone[] Section(int count, Func<int, Overtone> harmonic) =>
        [
            .. Series(count, harmonic),
            .. Series(count, n => harmonic(n) with { Ratio = n * 1.004f, Level = harmonic(n).Level * 0.55f }),
        ];
}
