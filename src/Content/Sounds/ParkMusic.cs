/*
 * Composes the park's looping theme and two quieter loops for the athlete's screens. The constants
 * hold the theme's verse, bridge and chorus as pairs of chords and tune, which Promenade combines
 * with backing lines that thicken from section to section. WarmUp and Mindset keep their material
 * to themselves. A tune and its chords must have the same number of bars, and the chorus pair is
 * complete only once its last bar is appended.
 */
using static Korvane.Content.Sounds.Drums;
using static Korvane.Content.Sounds.Instruments;
using static Korvane.Content.Sounds.Line;

namespace Korvane.Content.Sounds;

/// <summary>The tunes of the park and of the athlete's room.</summary>
internal static class ParkMusic
{
    private const string VerseChords = "C | Em | F | G | C | Am | Dm7 G | C";
    private const string Verse = """
        E5 - . G5 - . E5 G5 | B5 - . G5 - . . . | A5 - . C6 - . A5 F5 | G5 - - - . . C5 D5 |
        E5 - . G5 - . E5 G5 | C6 - . A5 - . E5 . | F5 - E5 D5 - . B4 D5 | C5 - - - . . . .
        """;
    /// <summary>
    /// Speaks only in the even bars, mostly where the verse rests or holds. In bar two, for
    /// example, E6 D6 take the last two steps, which the verse leaves empty.
    /// </summary>
    private const string VerseAnswer =
        ". | . . . . . . E6 D6 | . | . . D6 B5 G5 . . . | . | . . . . . . . C6 | . | . . G5 A5 C6 D6 E6 .";

    private const string BridgeChords = "Am | Em | F | C | Dm7 | Em | F | G";
    /// <summary>
    /// The closing G5 A5 B5 climbs into the C6 that opens the chorus.
    /// </summary>
    private const string Bridge = """
        . . E5 A5 - B5 C6 - | B5 - G5 - E5 - - . | . . C5 F5 - G5 A5 - | G5 - E5 - C5 - - . |
        . D5 F5 A5 - F5 D5 . | . E5 G5 B5 - G5 E5 . | . F5 A5 C6 - A5 C6 - | D6 - - - . G5 A5 B5
        """;

    /// <summary>
    /// Seven bars and an open bar line: the caller must append the eighth, and does so with C7 or
    /// C.
    /// </summary>
    private const string ChorusChords = "F | G | Em | Am | Dm7 | G | C | ";
    /// <summary>
    /// Also seven bars and a bar line, so that each chorus can have its own ending. A raw string
    /// drops the line break before its closing quotes, so the appended notes follow the | directly.
    /// </summary>
    private const string Chorus = """
        C6 - - A5 - - C6 - | B5 - - G5 - - D6 - | B5 - G5 - E5 - G5 B5 | A5 - - - . E5 G5 A5 |
        C6 - - A5 - - F5 - | D5 - G5 - A5 - B5 - | C6 - - G5 - - E5 G5 |
        """;

    /// <summary>The game's theme: a steel-pan calypso.</summary>
    public static Sound Promenade()
    {
        // The base of the verses, the bridge and, through dance, both choruses; only the last
        // section does without it.
        Line[] stroll =
        [
            Line.Bass("1--5-.1.|1--5-.83"),
            Chords(Guitar, "..x...x...x..x..", 0.17f, "A3", -0.45f),
            Beat(Kick, "x...x...", 0.42f),
            Beat(Rim, "...x..x.", 0.13f, 0.2f),
            Beat(Shaker, "xoxoxoxoxoxoxoxo", 0.075f, 0.5f),
        ];
        // Kept apart from stroll because the first verse and the bridge go without congas.
        var congas = Beat(Conga, "......xo.....o.x|......xo..x.x.oo", 0.17f, -0.3f);
        var strings = Chords(Strings, "x", 0.11f, "E4", 0.3f);
        var ripple = Chords(Marimba, "15853585", 0.16f, "G3", 0.45f);
        // The second kick line fills the gaps of the one in stroll: x...x... and ..o...o. together
        // give x.o.x.o. The cymbal pattern is written out to eight bars so that it marks only the
        // first bar of a chorus.
        Line[] dance =
        [
            .. stroll,
            congas,
            strings,
            Beat(Clap, "..x...x.", 0.2f),
            Beat(Kick, "..o...o.", 0.42f),
            Beat(Cymbal, "x|.|.|.|.|.|.|.", 0.1f),
        ];

        // The two choruses differ in their last bar. The first ends on C7 with a run up to Bb5,
        // that chord's seventh, which pulls back to the F that opens the repeat; the second comes
        // to rest on C. In the closing four bars the pan is silent until C5 D5, which lead into
        // the verse's E5 when the song loops.
        return new Song(112, swing: 0.14f)
            .Section(VerseChords, [.. stroll, Melody(SteelPan, Verse, 0.5f)])
            .Section(
                VerseChords,
                [.. stroll, congas, ripple, Melody(SteelPan, Verse, 0.5f), Melody(Bell, VerseAnswer, 0.2f, pan: -0.4f)]
            )
            .Section(BridgeChords, [.. stroll, strings, Melody(Flute, Bridge, 0.36f)])
            .Section(ChorusChords + "C7", [.. dance, Melody(SteelPan, Chorus + "C6 - - - . G5 A5 Bb5", 0.5f)])
            .Section(
                ChorusChords + "C",
                [
                    .. dance,
                    ripple,
                    Melody(SteelPan, Chorus + "C6 - - .", 0.45f),
                    Melody(Brass, Chorus + "C6 - - .", 0.26f, -1, -0.25f),
                ]
            )
            .Section(
                "Fmaj7 | Em7 | Dm7 | Gsus G",
                Line.Bass("1--.", 0.4f),
                Chords(Keys, "x--x--x-", 0.14f),
                ripple,
                congas,
                Melody(SteelPan, ". | . | . | . . . . . . C5 D5", 0.45f)
            )
            .Loop();
    }

    /// <summary>An easy groove to train and dress to.</summary>
    public static Sound WarmUp()
    {
        const string chords = "Fmaj7 | Em7 | Dm7 | Cmaj7 | Fmaj7 | Em7 Am7 | Dm7 | Gsus G";
        // Bar two opens with holds, so the G5 that ends bar one rings on over the bar line.
        const string tune = """
            . . A5 C6 - A5 G5 - | - - E5 G5 - - . . | . . F5 A5 - F5 E5 D5 | E5 - - - . . . . |
            . . A5 C6 - D6 E6 - | D6 - B5 - C6 - A5 - | . F5 - A5 - C6 - A5 | G5 - - .
            """;
        Line[] groove =
        [
            Line.Bass("1--...1.5-..8.5."),
            Chords(Keys, "x--...x---..x-..", 0.15f, "A3", -0.25f),
            Beat(Kick, "x.....o.x.o.....", 0.45f),
            Beat(Snare, "..x...x.", 0.17f),
            Beat(Hat, "x.xox.x.x.xox.xo", 0.07f, 0.4f),
        ];
        // The tune passes from marimba to a softer flute, and the guitar joins only then.
        return new Song(96, swing: 0.25f)
            .Section(chords, [.. groove, Melody(Marimba, tune, 0.42f)])
            .Section(
                chords,
                [.. groove, Melody(Flute, tune, 0.3f), Chords(Guitar, "..5.8..5..3.5...", 0.16f, "C4", 0.5f)]
            )
            .Loop();
    }

    /// <summary>The calm before a competition.</summary>
    public static Sound Mindset() =>
        new Song(84)
            .Section(
                "Am7 | Fmaj7 | C | G | Am7 | Fmaj7 | Dm7 | Gsus G",
                Chords(Strings, "x", 0.14f),
                Chords(Keys, "15853585", 0.2f, "F3", 0.3f),
                Line.Bass("1-----1-", 0.4f),
                Beat(Kick, "xo......xo......", 0.3f),
                Melody(
                    Bell,
                    "E5 - - G5 | A5 - - . | G5 - E5 C5 | D5 - - . | E5 - - G5 | C6 - - A5 | F5 - E5 - | D5 - - .",
                    0.35f,
                    pan: -0.2f
                )
            )
            .Loop();
}
