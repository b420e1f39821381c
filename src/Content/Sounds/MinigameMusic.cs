/*
 * Composes the songs that MinigameSounds registers. Each method builds a new Song from sections,
 * where a section sets a chord chart, with bars divided by |, against the lines that play over it.
 * Loop ends the songs that must last as long as their screen, and Once ends the two that play
 * through, Entrance and NextTime. Where a backing serves two sections, it is kept in an array and
 * spread into the second one with extra lines. Line.Bass is written with its type because Bass is
 * also an instrument's name.
 */
using static Korvane.Content.Sounds.Drums;
using static Korvane.Content.Sounds.Instruments;
using static Korvane.Content.Sounds.Line;

namespace Korvane.Content.Sounds;

/// <summary>The music before, during and after a competition in any sport.</summary>
internal static class MinigameMusic
{
    /// <summary>Light and out of the way, under the how-to-play film.</summary>
    public static Sound Briefing() =>
        new Song(104, swing: 0.2f)
            .Section(
                "C | Am | Dm7 | G | C | Am | F G | C",
                Line.Bass("1..5.51."),
                Chords(Guitar, ".x.x.x.x", 0.13f, "A3", -0.4f),
                Beat(Kick, "x...x...", 0.35f),
                Beat(Rim, "..x...x.", 0.13f),
                Beat(Shaker, "xoxoxoxo", 0.07f, 0.4f),
                Melody(
                    Marimba,
                    "G5 . E5 G5 . C6 . . | A5 . E5 A5 . . . . | F5 . D5 F5 . A5 . G5 | . . D5 . B4 . . . | G5 . E5 G5 . C6 . D6 | E6 . C6 A5 . . . . | A5 . C6 . B5 . D6 . | C6 . . .",
                    0.42f
                )
            )
            .Loop();

    /// <summary>The broadcast sting under the opening shots.</summary>
    public static Sound Entrance() =>
        new Song(132)
            .Section(
                "C | Bb | F | Gsus G",
                Melody(
                    Brass,
                    "G4 - - C5 - - E5 G5 | F5 - - D5 - - Bb4 D5 | C5 - - F5 - - G5 A5 | G5 - - - D5 G5 A5 B5",
                    0.55f
                ),
                Chords(Brass, "x-.x-.x.", 0.15f, "E3", -0.3f),
                Chords(Marimba, "1585158515851585", 0.13f, "C4", 0.4f),
                Line.Bass("11111111"),
                Beat(Kick, "xxxx", 0.45f),
                Beat(Snare, "..x...x.|..x...xo|..x...x.|o.o.o.o.ooxoxxxx", 0.25f),
                Beat(Cymbal, "x|.|.|.", 0.16f)
            )
            .Section(
                "C",
                Melody(Brass, "C5+E5+G5+C6 - - .", 0.26f),
                Line.Bass("1--."),
                Beat(Timpani, "x", 0.5f),
                Beat(Cymbal, "x", 0.2f)
            )
            .Once();

    /// <summary>A driving bed for play.</summary>
    public static Sound Contest()
    {
        // Eight bars, matching the eight of the tune; lengthen or shorten both together.
        const string chords = "Am | F | C | G | Am | F | Dm | Em";
        // The first row ends in a bar line, so the line break falls between bars four and five and
        // splits neither.
        const string tune = """
            A4 - . C5 - . E5 - | F5 - . E5 - . C5 - | E5 - . G5 - . E5 C5 | D5 - - - . . B4 G4 |
            A4 - . C5 - . E5 - | A5 - . G5 - . F5 - | F5 - E5 - D5 - F5 - | E5 - - .
            """;
        // The backing alone, without a tune, so that it can fill a section by itself.
        Line[] drive =
        [
            Line.Bass("1.181.18", 0.45f),
            Chords(Guitar, "1.58.51.8.58.53.", 0.2f, "E3", 0.4f),
            Chords(Strings, "x", 0.1f, "A3", -0.3f),
            Beat(Kick, "xxxx", 0.42f),
            Beat(Clap, ".x.x", 0.18f),
            Beat(Hat, "o.x.o.x.o.x.o.xo", 0.09f, 0.3f),
        ];
        // Eight bars of backing come first, then the same eight with the brass tune, so the tune
        // rests on each return of the loop.
        return new Song(128).Section(chords, drive).Section(chords, [.. drive, Melody(Brass, tune, 0.36f)]).Loop();
    }

    /// <summary>The winners' anthem.</summary>
    public static Sound Podium()
    {
        // The brass and, in the second section, the bell read this same text, so an edit here
        // keeps them in unison.
        const string anthem = """
            G4 - - C5 E5 - G5 - | A5 - - F5 C5 - A5 - | G5 - - E5 C5 - D5 E5 | D5 - - - - G4 A4 B4 |
            C5 - - A4 F5 - A5 - | G5 - - E5 A5 - C6 - | A5 - F5 - G5 - B5 - | C6 - - .
            """;
        // A bar may hold two chords: Em Am shares bar six and Dm7 G bar seven, which leaves eight
        // bars for the eight of the anthem.
        const string chords = "C | F | C | G | F | Em Am | Dm7 G | C";
        // Unlike the backing in Contest, this one already contains the tune, so both sections
        // carry it.
        Line[] march =
        [
            Melody(Brass, anthem, 0.5f),
            Chords(Strings, "xx", 0.15f, "G3", 0.3f),
            Line.Bass("1-.15-1-"),
            Beat(Timpani, "x...o...", 0.22f),
            Beat(Snare, "x..ox.o.x..ox.oo", 0.13f, -0.2f),
            Beat(Cymbal, "x|.|.|.", 0.13f),
        ];
        // The second time round adds only a bell doubling the anthem and brass chords, so the
        // march grows without changing its harmony or length.
        return new Song(100)
            .Section(chords, march)
            .Section(
                chords,
                [.. march, Melody(Bell, anthem, 0.2f, 1, 0.4f), Chords(Brass, "x-.xx-x-", 0.1f, "E3", -0.4f)]
            )
            .Loop();
    }

    /// <summary>A shrug and a smile for an athlete who is out.</summary>
    public static Sound NextTime() =>
        new Song(92)
            .Section(
                "Am | F Fm | C",
                Melody(Flute, "E5 - D5 C5 - A4 C5 - | A4 - - - Ab4 - - - | G4 C5 - - - - . .", 0.4f),
                Chords(Keys, "x-x-|x-x-|x---", 0.15f),
                Line.Bass("1-1-|1-1-|1---", 0.35f)
            )
            .Once();
}
