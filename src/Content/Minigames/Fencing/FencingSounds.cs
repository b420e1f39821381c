/*
 * Builds the fencing minigame's audio in code and puts it in the sound bank under the fencing
 * context. Register mixes two shared sounds, a blade clash and a buzzer, then files effects, cues,
 * crowd ambiences and music in one chained call. Bout supplies the music as a loop made of one
 * accompaniment played twice, the second time with a melody on top.
 */
using Korvane.Content.Sounds;
using static Korvane.Content.Sounds.Drums;
using static Korvane.Content.Sounds.Instruments;
using static Korvane.Content.Sounds.Line;

namespace Korvane.Content.Minigames.Fencing;

/// <summary>Steel on steel, the scoring box's buzz, the notes' chimes, the hall's crowd and the bout's music.</summary>
internal static class FencingSounds
{
    public static void Register()
    {
        // Two clinks 0.012 apart sound as one strike with a ragged edge, and the short noise adds
        // the scrape. The foil hit and the blocked attack both build on this mix, so a change here
        // alters both.
        var clash =
            Foley.Clink(2600, 0.3f)
            + Foley.Clink(3400, 0.22f).At(0.012f) * 0.7f
            + Synth.Noise(5000, 3000, 0.05f) * 0.4f;
        // The outer 0.7 scales both tones, so the upper one ends at 0.4 * 0.7 = 0.28 against 0.7
        // for the lower. Only the scored hit uses it, starting 0.03 after the thud.
        var buzz =
            (Synth.Tone(440, 440, 0.5f, 0.5f).Tremolo(30, 0.35f) + Synth.Tone(880, 880, 0.5f, 0.3f) * 0.4f) * 0.7f;
        // FencingOpening and Fencing_Opening are separate IDs given the same crowd and level, so
        // change them together. The drag sound's two layers both last 2, matching the loop length.
        // The ID called RoomTone carries the bout's music, not a quiet background.
        SoundBank
            .In(AudioContextID.Minigame_Fencing)
            .Effect(AudioID.foilHit, [clash.Reverb(0.2f), (clash * 0.9f).Pan(0.2f).Reverb(0.2f)], 0.7f)
            .Effect(AudioID.SFX_Fencing_AttackBlocked, (clash + Foley.Knock(900) * 0.3f).Reverb(0.25f), 0.75f)
            .Effect(AudioID.SFX_Fencing_AttackHit, (Foley.Thud(0.6f) * 0.6f + buzz.At(0.03f)).Reverb(0.3f), 0.8f)
            .Cue(
                AudioID.SFX_Fencing_EngardePretAllez,
                (Foley.Whistle(0.25f) * 0.5f + Jingles.Ready.At(0.1f)).Reverb(0.3f)
            )
            .Cue(AudioID.SFX_Fencing_Set, Jingles.Set)
            .Effect(
                AudioID.SFX_Fencing_Footsteps,
                [Foley.Footstep(800), Foley.Footstep(880), Foley.Footstep(960)],
                0.4f
            )
            .Effect(
                AudioID.SFX_Fencing_ForwardDash,
                (Foley.Whoosh(0.3f, 300, 1800) + Foley.Footstep(700).At(0.18f)) * 0.8f,
                0.6f
            )
            .Effect(AudioID.SFX_Fencing_SalutesSwing, Foley.Whoosh(0.4f, 500, 3200), 0.5f)
            .Cue(AudioID.SFX_Fencing_InputGood, Marimba.Play("E5 G5", 0.04f).Reverb(0.15f, 0.4f))
            .Cue(
                AudioID.SFX_Fencing_InputPerfect,
                (Marimba.Play("G5 C6", 0.04f) + Bell.Play("E6", 0.1f) * 0.5f + Foley.Sparkle(0.3f) * 0.3f).Reverb(
                    0.2f,
                    0.5f
                )
            )
            .Cue(
                AudioID.SFX_Fencing_InputMissed,
                (Marimba.Play("Eb4", 0.1f) * 0.6f + Foley.Thud(0.4f) * 0.4f).Reverb(0.1f)
            )
            .Ambience(
                AudioID.SFX_Fencing_UIDrag,
                (Synth.Wash(880, 2, 0.8f).Tremolo(6, 0.3f) * 0.5f + Synth.Tone(660, 660, 2, 0.1f) * 0.3f).Looped(2),
                0.35f
            )
            .Ambience(AudioID.AMB_Crowd_FencingBackgroundLoop, Crowds.Murmur, 0.6f)
            .Ambience(AudioID.AMB_Crowd_FencingOpening, Crowds.Lively, 0.8f)
            .Ambience(AudioID.AMB_Crowd_Fencing_Opening, Crowds.Lively, 0.8f)
            .Ambience(AudioID.AMB_Crowd_Fencing_Gameplay, Crowds.Murmur, 0.45f)
            .Ambience(AudioID.AMB_Crowd_Fencing_EndMatch, Crowds.Cheer, 0.9f)
            .Ambience(AudioID.AMB_Crowd_Fencing_EndRound, Crowds.Applause, 0.9f)
            .Music(AudioID.AMB_Fencing_RoomTone, Bout(), 0.5f);
    }

    /// <summary>A poised loop in A minor: plucked strings and a light tick, to fence to.</summary>
    private static Sound Bout()
    {
        const string chords = "Am | Dm | G | C | F | Dm | E | E";
        // Eight bars of eight steps, one bar for each chord above; a dot takes up a step, so keep
        // the count when editing.
        const string tune = """
            A4 . C5 E5 . A5 . G5 | F5 . D5 . A4 . F5 . | G5 . D5 B4 . G4 . B4 | C5 . E5 . G5 . E5 . |
            F5 . A5 . C6 . A5 . | F5 . D5 . F5 . A5 . | G#5 . E5 . B4 . E5 . | G#5 . B5 . E5 . . .
            """;
        Line[] bed =
        [
            Line.Bass("1...5...", 0.4f),
            Chords(Guitar, "1.3.5.3.1.3.5.3.", 0.14f, "A3", 0.3f),
            Chords(Strings, "x", 0.08f, "E3", -0.3f),
            Beat(Rim, "..x...x.", 0.12f),
            Beat(Hat, "x.x.x.x.", 0.06f, 0.3f),
            Beat(Kick, "x...x...", 0.25f),
        ];
        // The chords run twice, eight bars with the bed alone and eight with the marimba tune, so
        // each repeat drops back to the plain bed.
        return new Song(112).Section(chords, bed).Section(chords, [.. bed, Melody(Marimba, tune, 0.3f)]).Loop();
    }
}
