namespace Korvane.Content.Sounds;

/// <summary>Music as note data: sections of chords in four-four time, each with the lines that play over them.</summary>
/// <param name="swing">How late the off-beat sixteenths fall, as a share of one.</param>
public sealed class Song(float beatsPerMinute, float swing = 0)
{
    private const float RingOut = 1.6f;

    private readonly List<(string[] Bars, Line[] Lines)> sections = [];

    private float BarLength => 240 / beatsPerMinute;

    private float Length => sections.Sum(section => section.Bars.Length) * BarLength;

    /// <param name="chords">Such as "C | Am | Dm7 G | C".</param>
    public Song Section(string chords, params Line[] lines)
    {
        sections.Add((Notation.Bars(chords), lines));
        return this;
    }

    /// <summary>Played once, and left to ring out.</summary>
    public Sound Once() => new Sound(Length + RingOut, Perform).Reverb(0.4f, 1.6f);

    public Sound Loop() => Once().Looped(Length);

    private Tape Perform()
    {
        var tape = new Tape(Length + RingOut);
        var performance = new Performance(tape, BarLength, swing);
        foreach (var (bars, lines) in sections)
            performance.PlaySection(bars, lines);
        return tape;
    }
}
