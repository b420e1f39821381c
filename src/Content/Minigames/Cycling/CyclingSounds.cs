/*
 * Builds the cycling minigame's sounds and enters them in the SoundBank under its audio context.
 * Register first mixes three long textures from synthesised layers, then runs one chain of calls
 * that pairs each audio ID with a sound. Cue takes the countdown, jingles and boost results, while
 * Ambience takes the loops and crowd beds. Shared jingles are used as they are or with a layer
 * added on top.
 */
using Korvane.Content.Sounds;
using static Korvane.Content.Sounds.Foley;
using static Korvane.Content.Sounds.Synth;

namespace Korvane.Content.Minigames.Cycling;

/// <summary>The track's sounds: tyres humming on the boards, the lap bell, the freewheel after the line, and the balance cues.</summary>
internal static class CyclingSounds
{
    /// <summary>
    /// The layers of tyres and freewheel and their Looped calls all read this length, so changing
    /// it keeps layer and loop equal.
    /// </summary>
    private const float Loop = 8;

    public static void Register()
    {
        // Tyres on boards: a low hum that throbs a little with each plank.
        var tyres = (
            Wash(190, Loop).Tremolo(7, 0.25f) + Wash(900, Loop) * 0.18f + Tone(96, 96, Loop, 0.05f, 0.3f) * 0.2f
        ).Muffled(2400);
        var freewheel = Scatter(Loop, 14, n => Clink(3200 + 500 * n, 0.03f) * 0.6f) + Wash(260, Loop) * 0.25f;
        // The length 4 stands in both layers and again in Looped(4) below, independent of Loop, so
        // change all three together.
        var whirr = Wash(520, 4).Tremolo(3, 0.35f) + Tone(262, 262, 4, 0.08f, 0.2f) * 0.25f;

        SoundBank
            .In(AudioContextID.Minigame_Cycling)
            .Cue(AudioID.SFX_Cycling_321, Jingles.Ready)
            .Cue(AudioID.SFX_Cycling_Go, Jingles.Go + Bang(0.6f).Reverb() * 0.4f)
            .Cue(
                AudioID.SFX_Cycling_CrosslineJingle,
                Jingles.Finish + Instruments.Bell.Play("C6", 0.3f).At(0.05f) * 0.4f
            )
            .Cue(AudioID.SFX_Cycling_Lap, Instruments.Bell.Play("G5 G5 G5", step: 0.16f).Reverb(0.3f, 0.8f), 0.8f)
            .Cue(
                AudioID.SFX_Cycling_QualificationUI,
                Whoosh() * 0.6f + Instruments.Bell.Play("G4 C5 E5+G5 -", step: 0.09f).At(0.12f)
            )
            .Cue(AudioID.SFX_Cycling_TargetUI, Instruments.Marimba.Play("C5 G5", 0.06f).Reverb(0.15f, 0.5f), 0.6f)
            .Cue(AudioID.SFX_Cycling_BoostBad, Jingles.Miss, 0.8f)
            .Cue(AudioID.SFX_Cycling_BoostGood, Jingles.Good + Whoosh(0.4f, 500, 1800) * 0.4f, 0.8f)
            .Cue(AudioID.SFX_Cycling_BoostGreat, Jingles.Perfect + Whoosh(0.5f, 400, 2600) * 0.5f, 0.9f)
            .Ambience(AudioID.SFX_Cycling_UIDrag, whirr.Looped(4), 0.3f)
            .Ambience(AudioID.SFX_Cycling_Endrace_WheelsLoop, freewheel.Looped(Loop), 0.45f)
            .Ambience(AudioID.AMB_Cycling_BicycleRoad_Loop, tyres.Looped(Loop), 0.5f)
            .Ambience(AudioID.AMB_Cycling_BoostCrowd, Crowds.Cheer, 0.7f)
            .Ambience(AudioID.AMB_Cycling_StadiumGameplay, Crowds.Lively, 0.55f)
            .Ambience(AudioID.AMB_Cycling_StadiumIntro, Crowds.Lively, 0.7f)
            .Ambience(AudioID.AMB_Cycling_StadiumOutro, Crowds.Ovation, 0.7f)
            .Ambience(AudioID.AMB_Cycling_BackgroundAMB, Ambiences.Hall, 0.5f);
    }
}
