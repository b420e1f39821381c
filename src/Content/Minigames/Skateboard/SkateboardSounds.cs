/*
 * Synthesizes the minigame's sounds in code and registers them in the SoundBank under the
 * skateboard audio context. Register mixes the longer layered sounds first, then binds them,
 * together with shared jingles, crowds and one-off effects, to their AudioIDs in a single chain.
 * Track composes the music from the chord changes, a groove and a tune, and Register binds it at
 * the end of that chain.
 */
using Korvane.Content.Sounds;
using static Korvane.Content.Sounds.Drums;
using static Korvane.Content.Sounds.Foley;
using static Korvane.Content.Sounds.Instruments;
using static Korvane.Content.Sounds.Line;
using static Korvane.Content.Sounds.Synth;

namespace Korvane.Content.Minigames.Skateboard;

/// <summary>The park's sounds: wheels on concrete, pops and landings, the rail's grind, the curves' chimes and the crowd.</summary>
internal static class SkateboardSounds
{
    /// <summary>
    /// Sets the tempo of the song in Track. It is public, so look for other code timed to it before
    /// changing it.
    /// </summary>
    public const float BeatsPerMinute = 96;

    /// <summary>
    /// The layers of the rolling sound are made to this length and it is looped at the same length,
    /// so the two must stay equal or the loop would cut off or leave a gap.
    /// </summary>
    private const float Loop = 6;
    /// <summary>
    /// Eight chords, one for each bar of the eight-bar tune in Track; adding or dropping a chord
    /// means changing the tune to match.
    /// </summary>
    private const string Changes = "Em7 | Cmaj7 | G | D | Em7 | Cmaj7 | Am7 | B7";

    public static void Register()
    {
        // Urethane on smooth concrete: a low rumble with the joints of the slabs ticking under it.
        var rolling =
            (Wash(160, Loop).Tremolo(5, 0.2f) + Wash(700, Loop) * 0.15f).Muffled(1800)
            + Scatter(Loop, 5, n => Knock(240 + 20 * n) * 0.25f);
        var grind = (Noise(2600, 3400, 0.9f, 1) * 0.5f + Wash(1200, 0.9f).Tremolo(23, 0.6f) * 0.4f).Muffled(5000);
        // Has its own length of 4, repeated in the Looped(4) call where it is registered; change
        // them together.
        var drag = Wash(620, 4).Tremolo(6, 0.3f) * 0.5f + Tone(523, 523, 4, 0.1f, 0.2f) * 0.15f;

        // The scene's handler names the outdoor ambience and the crowd AudioIDs bound here, so
        // removing one of those bindings affects SkateboardScene too.
        SoundBank
            .In(AudioContextID.Minigame_Skateboard)
            .Cue(AudioID.AMB_Skateboard_UI_321, Jingles.Ready)
            .Cue(AudioID.AMB_Skateboard_UI_Go, Jingles.Go)
            .Cue(AudioID.SFX_Skateboard_InputGood, Jingles.Good, 0.8f)
            .Cue(AudioID.SFX_Skateboard_InputPerfect, Jingles.Perfect + Sparkle(0.3f) * 0.3f, 0.85f)
            .Cue(AudioID.SFX_Skateboard_InputMissed, Jingles.Miss, 0.7f)
            .Cue(AudioID.SFX_Skateboard_PointsUp, Coins(0.2f) * 0.5f + Bell.Play("G6", 0.1f) * 0.3f, 0.5f)
            .Cue(
                AudioID.SFX_Skateboard_UI_LeaderboardAppears,
                Whoosh() * 0.6f + Bell.Play("E5 G5 B5+E6 -", step: 0.09f).At(0.12f)
            )
            .Ambience(AudioID.SFX_Skateboard_UIDrag, drag.Looped(4), 0.25f)
            .Effect(AudioID.SFX_Skateboard_Ollie, (Knock(520) + Pop(340) * 0.6f).Reverb(0.1f), 0.6f)
            .Effect(AudioID.SFX_Skateboard_LandOnGround, (Thud(0.7f) + Knock(300) * 0.5f).Reverb(0.15f), 0.65f)
            .Effect(AudioID.SFX_Skateboard_LandOnRail, (Clink(1800, 0.3f) + Thud(0.4f) * 0.5f).Reverb(0.15f), 0.6f)
            .Effect(AudioID.SFX_Skateboard_GrindOnRail, grind, 0.45f)
            .Effect(AudioID.SFX_Skateboard_SlowFlipShort, Whoosh(0.4f, 300, 1400), 0.4f)
            .Effect(AudioID.SFX_Skateboard_SlowFlipMedium, Whoosh(0.8f, 250, 1600), 0.45f)
            .Effect(AudioID.SFX_Skateboard_SlowFlipLong, Whoosh(1.4f, 200, 1800), 0.5f)
            .Effect(AudioID.SFX_Skateboard_ThrowSkate, Whoosh(0.3f, 500, 2000) + Knock(400).At(0.3f) * 0.5f, 0.5f)
            .Ambience(AudioID.SFX_Skateboard_RollOnGround, rolling.Looped(Loop), 0.35f)
            .Ambience(AudioID.AMB_Skateboard_OutdoorAmbience, Ambiences.Outdoors, 0.5f)
            .Ambience(AudioID.AMB_Skateboard_Crowd_Intro, Crowds.Lively, 0.8f)
            .Ambience(AudioID.AMB_Skateboard_CrowdGameplay, Crowds.Murmur, 0.5f)
            .Ambience(AudioID.AMB_Skateboard_Crowd_Outro, Crowds.Applause, 0.8f)
            .Ambience(AudioID.AMB_Skateboard_CrowdReact_Boo, Crowds.Gasp, 0.6f)
            .Ambience(AudioID.AMB_Skateboard_CrowdReact_OK, Crowds.Applause, 0.8f)
            .Ambience(AudioID.AMB_Skateboard_CrowdReact_Great, Crowds.BigCheer, 0.95f)
            .Music(AudioID.MUS_Skateboard_Track, Track(), 0.55f);
    }

    /// <summary>A loose, sunny groove for the park: a bouncing bass, clean guitar-like chords and a whistled tune.</summary>
    private static Sound Track()
    {
        // Eight slots to a bar and four bars to a row. The notes follow the chords: the last bar's
        // F#5 and D#5 both belong to B7, so a change of harmony calls for a look at the tune.
        const string tune = """
            E5 . G5 . B5 - . A5 | G5 - . E5 . D5 . . | D5 . G5 . B5 . D6 . | A5 - - . F#5 . . . |
            E5 . G5 . B5 - . A5 | G5 - . E5 . C5 . . | C5 . E5 . A5 . G5 . | F#5 - - . D#5 . . . |
            """;
        // These patterns are sixteen characters long, so a new one should be too if it is to line
        // up. The snare falls on characters 5 and 13, the second and fourth beats.
        Line[] groove =
        [
            Line.Bass("1.1.5..3.1.5.8..", 0.5f),
            Chords(Guitar, "x..x..x...x..x..", 0.12f, "E3", -0.3f),
            Beat(Kick, "x.....x.x.....x.", 0.45f),
            Beat(Snare, "....x.......x...", 0.3f),
            Beat(Hat, "x.x.x.x.x.x.x.xo", 0.08f, 0.3f),
        ];
        // The changes play twice, first with the groove alone and then with flute and shaker on
        // top. At four beats a bar, that is 16 bars, or 64 beats, lasting 40 seconds at 96 beats
        // per minute before the loop.
        return new Song(BeatsPerMinute, swing: 0.1f)
            .Section(Changes, groove)
            .Section(Changes, [.. groove, Melody(Flute, tune, 0.3f), Beat(Shaker, "xoxo", 0.05f, -0.4f)])
            .Loop();
    }
}
