/*
 * Fills the gymnastics audio context of the sound bank: chimes and jingles as cues, floor and
 * flight noises as effects, hall and crowd as ambience, and one looping backing track. Register
 * makes the whole set in one chain and calls Track for the music, which is composed in code from a
 * chord string, a note string and step patterns. Nothing is kept here between calls, so a sound's
 * recipe and its level can be changed in its own entry.
 */
using Korvane.Content.Sounds;
using static Korvane.Content.Sounds.Drums;
using static Korvane.Content.Sounds.Instruments;
using static Korvane.Content.Sounds.Line;

namespace Korvane.Content.Minigames.Gymnastics;

/// <summary>The routine's music, the notes' chimes, the spring of the floor and the whoosh of the flight, and the hall's crowd.</summary>
internal static class GymnasticsSounds
{
    public const float BeatsPerMinute = 84;

    /// <summary>
    /// Eight bars of chords, one for each of the eight bars of the tune in Track. The tune keeps to
    /// chord tones, such as A5 and C6 over Fmaj7 or D5 and Bb4 over Gm7, so a chord changed here
    /// needs its bar of the tune checked too.
    /// </summary>
    private const string Changes = "Fmaj7 | Em7 | Dm7 | Cmaj7 | Bbmaj7 | Am7 | Gm7 | C7";

    /// <summary>
    /// The three slow flips are one whoosh scaled up: 0.9, 1.4 and 2 seconds, with more reverb and
    /// a higher level as they grow. Ready and Set share one jingle.
    /// </summary>
    public static void Register() =>
        SoundBank
            .In(AudioContextID.Minigame_Gymnastics)
            .Cue(AudioID.SFX_Gymnastics_InputGood, Bell.Play("A5 C6", 0.04f).Reverb(0.2f, 0.5f), 0.7f)
            .Cue(
                AudioID.SFX_Gymnastics_InputPerfect,
                (Bell.Play("C6 E6", 0.04f) + Marimba.Play("G6", 0.08f) * 0.5f + Foley.Sparkle(0.35f) * 0.35f).Reverb(
                    0.25f,
                    0.6f
                ),
                0.8f
            )
            .Cue(AudioID.SFX_Gymnastics_InputMissed, Jingles.Miss, 0.65f)
            .Cue(AudioID.SFX_Gymnastics_FigureUI, (Marimba.Play("F5 A5 C6", 0.06f) * 0.7f).Reverb(0.2f, 0.5f), 0.6f)
            .Cue(AudioID.SFX_Gymnastics_QualificationUI, Jingles.Ready, 0.6f)
            .Cue(AudioID.SFX_Gymnastics_Ready, Jingles.Set, 0.5f)
            .Cue(AudioID.SFX_Gymnastics_Set, Jingles.Set, 0.5f)
            .Cue(AudioID.SFX_Gymnastics_Go, Foley.Whistle(0.3f) * 0.4f, 0.4f)
            .Effect(AudioID.SFX_Gymnastics_UIDrag, Synth.Noise(900, 1400, 2.0f, 0.8f).Looped(2.0f) * 0.25f, 0.35f)
            .Effect(AudioID.SFX_Gymnastics_UIWoosh, Foley.Whoosh(0.3f, 800, 2400), 0.35f)
            .Effect(AudioID.SFX_Gymnastics_Footstep, [Foley.Footstep(850), Foley.Footstep(950)], 0.4f)
            .Effect(AudioID.SFX_Gymnastics_Bounce, (Foley.Thud(0.7f) + Foley.Knock(260) * 0.5f).Reverb(0.15f), 0.6f)
            .Effect(AudioID.SFX_Gymnastics_SlowFlipShort, Foley.Whoosh(0.9f, 200, 1200).Reverb(0.3f), 0.45f)
            .Effect(AudioID.SFX_Gymnastics_SlowFlipMedium, Foley.Whoosh(1.4f, 180, 1500).Reverb(0.35f), 0.5f)
            .Effect(AudioID.SFX_Gymnastics_SlowFlipLong, Foley.Whoosh(2.0f, 150, 1800).Reverb(0.4f), 0.55f)
            .Ambience(AudioID.AMB_Gymnastics_BackgroundLoop, Ambiences.Hall, 0.4f)
            .Ambience(AudioID.AMB_Gymnastics_LargeRoomEmpty, Ambiences.Hall, 0.3f)
            .Ambience(AudioID.AMB_Gymnastics_CrowdIntro, Crowds.Lively, 0.75f)
            .Ambience(AudioID.AMB_Gymnastics_CrowdGameplay, Crowds.Murmur, 0.35f)
            .Ambience(AudioID.AMB_Gymnastics_CrowdOutro, Crowds.Applause, 0.8f)
            .Ambience(AudioID.AMB_Gymnastics_CrowdApplause, Crowds.Ovation, 0.8f)
            .Ambience(AudioID.AMB_Gymnastics_PerfectFigure, Crowds.BigCheer, 0.9f)
            .Ambience(AudioID.AMB_Gymnastics_GoodFigure, Crowds.Applause, 0.75f)
            .Ambience(AudioID.AMB_Gymnastics_BadFigure, Crowds.Gasp, 0.7f)
            .Music(AudioID.MUS_Gymnastics_BackingTrack, Track(), 0.55f, fadeOut: 0.4f);

    /// <summary>A floating, slow backing for the figures in the air: strings, a soft piano and a tune on the flute.</summary>
    private static Sound Track()
    {
        // Four slots to a bar, where a dash adds no new note.
        const string tune = """
            A5 - C6 - | G5 - - E5 | F5 - A5 - | E5 - - - |
            D5 - F5 - | C5 - E5 - | D5 - Bb4 - | C5 - - - |
            """;
        // Both sections share these lines, so an edit here is heard with and without the flute.
        Line[] bed =
        [
            Line.Bass("1...5...", 0.35f),
            Chords(Strings, "x---x---", 0.12f, "F3"),
            Chords(Keys, "..x...x.", 0.08f, "F4", 0.2f),
            Beat(Shaker, "x.x.x.x.", 0.04f, -0.3f),
        ];
        // The chords go round twice, first with the bed alone and then with the flute on top,
        // which makes sixteen bars before the loop.
        return new Song(BeatsPerMinute)
            .Section(Changes, bed)
            .Section(Changes, [.. bed, Melody(Flute, tune, 0.28f)])
            .Loop();
    }
}
