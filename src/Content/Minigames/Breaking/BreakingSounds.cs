/*
 * Synthesises breaking's audio in code and registers it under the `Minigame_Breaking` context.
 * `Register` layers instruments and foley into cues, effects and ambiences, and calls `Intro`,
 * `Track` and `Outro` for the music. Those three songs share one tempo, and both sections of the
 * track share one chord progression. `Scratch` is a building block mixed into the missed-input and
 * go cues.
 */
using Korvane.Content.Sounds;
using static Korvane.Content.Sounds.Drums;
using static Korvane.Content.Sounds.Instruments;
using static Korvane.Content.Sounds.Line;

namespace Korvane.Content.Minigames.Breaking;

/// <summary>The battle's beat, the judges' chimes, the dancer's feet and spins, and the crowd around the stage.</summary>
internal static class BreakingSounds
{
    /// <summary>The battle's tempo: every note of every pattern sits on a beat or a half beat of it.</summary>
    public const float BeatsPerMinute = 100;

    /// <summary>
    /// 60 / 100 gives 0.6 seconds; the tempo is a float, so the division keeps its fraction. A bar
    /// is then 2.4 seconds, which is the length of `Intro`, while the two bars of `Outro` take 4.8.
    /// </summary>
    public const float BeatSeconds = 60 / BeatsPerMinute;

    /// <summary>The intro sting lasts one bar, as the banner of judges to win does.</summary>
    public const float BarSeconds = 4 * BeatSeconds;

    /// <summary>
    /// Eight chords, one to a bar. The tune in `Track` is written against them bar by bar, so a
    /// chord changed here needs its bar of the tune checked as well. The closing A7 pulls back to
    /// the opening Dm7, which makes the loop's seam sound natural.
    /// </summary>
    private const string Groove = "Dm7 | G7 | Cmaj7 | Am7 | Dm7 | G7 | Em7 | A7";

    /// <summary>
    /// In these mixes `+` layers sounds, `*` sets a layer's level and `.At` delays it. The medium
    /// flip, for example, starts a 0.4 second whoosh and lands its thud at 0.35, just before the
    /// whoosh ends; the big flip does the same with 0.55 and 0.5. The ambience ids must cover those
    /// `BreakingScene` gives its handler, since that is where the crowd reactions get their audio.
    /// Mixed result, OK result and outro share one applause and differ only in the last number. The
    /// songs are composed during this call, not at first play.
    /// </summary>
    public static void Register() =>
        SoundBank
            .In(AudioContextID.Minigame_Breaking)
            .Cue(AudioID.SFX_Breaking_InputGood, Marimba.Play("E5 G5", 0.04f).Reverb(0.15f, 0.4f), 0.8f)
            .Cue(
                AudioID.SFX_Breaking_InputPerfect,
                (Marimba.Play("G5 C6", 0.04f) + Bell.Play("E6", 0.1f) * 0.5f + Foley.Sparkle(0.3f) * 0.3f).Reverb(
                    0.2f,
                    0.5f
                ),
                0.85f
            )
            .Cue(
                AudioID.SFX_Breaking_InputMissed,
                (Keys.Play("Eb4", 0.1f) * 0.5f + Foley.Thud(0.4f) * 0.5f + Scratch() * 0.4f).Reverb(0.1f),
                0.7f
            )
            .Cue(
                AudioID.SFX_Breaking_JudgeGained,
                (Bell.Play("C6 G6", 0.06f) + Foley.Sparkle(0.4f) * 0.4f).Reverb(),
                0.7f
            )
            .Cue(AudioID.SFX_Breaking_JudgeLost, Marimba.Play("G5 D5", 0.07f).Reverb(0.1f, 0.3f), 0.5f)
            .Cue(
                AudioID.SFX_Breaking_PointGiven,
                (Jingles.Good + Foley.Coins(0.25f) * 0.3f + Bell.Play("C6", 0.1f).At(0.1f) * 0.5f).Reverb(),
                0.8f
            )
            .Cue(AudioID.SFX_Breaking_ReadySet, Jingles.Set)
            .Cue(AudioID.SFX_Breaking_Go, Jingles.Go + Scratch().At(0.02f) * 0.5f)
            .Effect(AudioID.SFX_Breaking_FootstepSmall, [Foley.Footstep(1000), Foley.Footstep(1100)], 0.35f)
            .Effect(AudioID.SFX_Breaking_FootstepGraze, Synth.Noise(3000, 1800, 0.18f, 1.2f) * 0.5f, 0.3f)
            .Effect(
                AudioID.SFX_Breaking_FootstepStomp,
                (Foley.Thud(0.8f) + Foley.Footstep(600) * 0.6f).Reverb(0.15f),
                0.55f
            )
            .Effect(AudioID.SFX_Breaking_Flipsmall, Foley.Whoosh(0.25f, 600, 2400), 0.4f)
            .Effect(
                AudioID.SFX_Breaking_Flipmedium,
                Foley.Whoosh(0.4f, 400, 2800) + Foley.Thud(0.5f).At(0.35f) * 0.5f,
                0.5f
            )
            .Effect(
                AudioID.SFX_Breaking_Flipbig,
                (Foley.Whoosh(0.55f, 300, 3200) + Foley.Thud(0.9f).At(0.5f) * 0.7f).Reverb(0.2f),
                0.6f
            )
            .Ambience(AudioID.AMB_Breaking_OutdoorAmbiance, Ambiences.Outdoors, 0.5f)
            .Ambience(AudioID.AMB_Breaking_Crowd_Intro, Crowds.Lively, 0.8f)
            .Ambience(AudioID.AMB_Breaking_Crowd_Gameplay, Crowds.Murmur, 0.5f)
            .Ambience(AudioID.AMB_Breaking_Crowd_Outro, Crowds.Applause, 0.8f)
            .Ambience(AudioID.AMB_Breaking_ReactionCrowd_BadResult, Crowds.Gasp, 0.6f)
            .Ambience(AudioID.AMB_Breaking_ReactionCrowd_MixedResult, Crowds.Applause, 0.55f)
            .Ambience(AudioID.AMB_Breaking_ReactionCrowd_OKResult, Crowds.Applause, 0.8f)
            .Ambience(AudioID.AMB_Breaking_ReactionCrowd_GoodResult, Crowds.Cheer, 0.9f)
            .Ambience(AudioID.AMB_Breaking_ReactionCrowd_ExcellentResult, Crowds.BigCheer, 0.95f)
            .Music(AudioID.MUS_Breaking_Intro, Intro(), 0.6f, fadeOut: 0)
            .Music(AudioID.MUS_Breaking_Track, Track(), 0.6f)
            .Music(AudioID.MUS_Breaking_Outro, Outro(), 0.6f, fadeOut: 0);

    /// <summary>A turntable's quick scratch.</summary>
    private static Sound Scratch() =>
        (Synth.Tone(300, 900, 0.08f, 0.2f) + Synth.Noise(2000, 3500, 0.08f, 1)).At(0) * 0.6f
        + (Synth.Tone(800, 250, 0.1f, 0.2f) + Synth.Noise(3200, 1600, 0.1f, 1)).At(0.09f) * 0.5f;

    /// <summary>
    /// The battle's loop: a breakbeat under a round bass, electric-piano chords and a bright tune, at a steady tempo that
    /// the notes are written on.
    /// </summary>
    private static Sound Track()
    {
        // Eight bars of eight symbols, one bar for each chord of `Groove`; a symbol added or
        // dropped would break that grid. The notes follow the harmony: bar one plays D, F, A and
        // C, the tones of Dm7, and the last bar uses C#, E and A from A7.
        const string tune = """
            D5 . F5 . A5 . C6 A5 | B5 - . G5 . F5 D5 . | E5 . G5 . B5 . C6 . | A5 - - . E5 . G5 . |
            F5 . A5 . C6 . D6 C6 | B5 - . G5 . D5 F5 . | G5 . E5 . B4 . D5 . | C#5 - - . E5 . A5 . |
            """;
        // Held in an array because both sections of the song use the same backing. The clap
        // doubles the snare's two main hits, at the fifth and thirteenth of sixteen steps, so move
        // them together.
        Line[] beat =
        [
            Line.Bass("1..1..5.1.8.5..3", 0.5f),
            Chords(Keys, ".x..x.x..x..x.x.", 0.12f, "F3", -0.3f),
            Beat(Kick, "x..x..x.x.x...x.", 0.45f),
            Beat(Snare, "....x.......x..o", 0.3f),
            Beat(Hat, "xoxoxoxoxoxoxoxx", 0.08f, 0.3f),
            Beat(Clap, "....x.......x...", 0.12f, -0.2f),
        ];
        // The progression plays twice, first as backing alone and then with the steel-pan tune and
        // a shaker on top. That makes 16 bars, or 38.4 seconds, before the loop returns to the
        // bare backing. The spread copies the array's lines into a new list, leaving `beat`
        // unchanged.
        return new Song(BeatsPerMinute, swing: 0.12f)
            .Section(Groove, beat)
            .Section(Groove, [.. beat, Melody(SteelPan, tune, 0.3f), Beat(Shaker, "xoxo", 0.05f, -0.4f)])
            .Loop();
    }

    /// <summary>One bar that winds the crowd up while the banner shows, in the track's key and tempo.</summary>
    private static Sound Intro() =>
        new Song(BeatsPerMinute)
            .Section(
                "Dm7",
                Melody(Brass, "D5 . F5 . A5 - D6 -", 0.4f),
                Line.Bass("1.1.5.8.", 0.45f),
                Beat(Kick, "x...x...", 0.4f),
                Beat(Snare, "......xx", 0.25f),
                Beat(Cymbal, "x", 0.12f)
            )
            .Once();

    /// <summary>The track's last chord, with a scratch and a cymbal, once a battle ends.</summary>
    private static Sound Outro() =>
        new Song(BeatsPerMinute)
            .Section(
                "G7 | Cmaj7",
                Melody(SteelPan, "B5 . G5 . D6 - . . | C6+E6 - - - - - . .", 0.35f),
                Chords(Keys, "x...|x---", 0.14f, "F3"),
                Line.Bass("1..5|1---", 0.45f),
                Beat(Kick, "x..x..x.|x...", 0.4f),
                Beat(Cymbal, ".|x", 0.14f)
            )
            .Once();
}
