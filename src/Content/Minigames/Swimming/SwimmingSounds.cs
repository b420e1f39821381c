/*
 * Synthesises the pool's audio from washes, bubbles, tones and shared jingles, and enters it in
 * the sound bank under the swimming minigame's context. The layered sounds for the hall, a stroke
 * and a dive are built first, then handed over with the rest in a single chain. Playback goes by
 * AudioID: SwimmingScene, for one, names the gameplay pool loop as its background ambience.
 */
using Korvane.Content.Sounds;
using static Korvane.Content.Sounds.Foley;
using static Korvane.Content.Sounds.Synth;

namespace Korvane.Content.Minigames.Swimming;

/// <summary>The pool's sounds: the starter's tones, the strokes' splashes, the dive, the boost and the hall's water.</summary>
internal static class SwimmingSounds
{
    /// <summary>
    /// Shared by the wash, the bubbles and the looping calls, so that the layers stay as long as
    /// the loop they fill.
    /// </summary>
    private const float Loop = 8;

    public static void Register()
    {
        // Water slapping against the gutters, and the hum of a tiled hall.
        var pool = (Wash(240, Loop).Tremolo(0.6f, 0.5f) + Bubbles(Loop, 5).Reverb(0.6f) * 0.15f).Reverb(0.8f, 1.6f);
        var stroke = (Wash(1400, 0.22f).Swell(0.02f, 0.18f) + Bubbles(0.25f, 40) * 0.3f).Muffled(5200);
        // The bubbles enter 0.1 late and last 0.8, so they run to 0.9, well past the 0.5 wash.
        var dive = (Wash(900, 0.5f).Swell(0.01f, 0.45f) + Bubbles(0.8f, 60).At(0.1f) * 0.5f + Thud(0.7f) * 0.5f).Reverb(
            0.3f
        );

        // The stroke gets one instance per lane, eight in all, so that a full field's strokes can
        // overlap.
        SoundBank
            .In(AudioContextID.Minigame_Swimming)
            .Cue(AudioID.SFX_Swimming_Ready, Jingles.Ready)
            .Cue(AudioID.SFX_Swimming_Set, Jingles.Set)
            .Cue(
                AudioID.SFX_Swimming_StartingGun,
                Tone(880, 880, 0.35f, 0.01f, 0.1f).Reverb(0.4f, 1) + Jingles.Go * 0.4f
            )
            .Cue(AudioID.SFX_Swimming_CrosslineJingle, Jingles.Finish)
            .Cue(
                AudioID.SFX_Swimming_QualificationUI,
                Whoosh() * 0.6f + Instruments.Bell.Play("G4 C5 E5+G5 -", step: 0.09f).At(0.12f)
            )
            .Cue(AudioID.SFX_Swimming_TargetLine, Jingles.Good + Whoosh(0.4f, 500, 1800) * 0.4f, 0.7f)
            .Cue(AudioID.SFX_Swimming_Reverse, Whoosh(0.5f, 1800, 400) * 0.6f, 0.6f)
            .Effect(AudioID.SFX_Swimming_PlayerInputs, Pop(760) * 0.6f + Bubbles(0.12f, 50) * 0.3f, 0.5f)
            .Effect(AudioID.SFX_Swimming_Swim, stroke, 0.35f, 0.12f, instances: SwimmingVenue.LaneCount)
            .Effect(AudioID.SFX_Swimming_Dive, dive, 0.8f)
            .Ambience(AudioID.AMB_Swimming_PoolGameplayLoop, pool.Looped(Loop), 0.45f)
            .Ambience(AudioID.AMB_Swimming_PoolCinematicLoop, pool.Looped(Loop), 0.35f)
            .Ambience(AudioID.AMB_Swimming_CrowdGameplay, Crowds.Lively, 0.5f)
            .Ambience(AudioID.AMB_Swimming_CrowdIntro, Crowds.Lively, 0.7f)
            .Ambience(AudioID.AMB_Swimming_CrowdNearFinish, Crowds.Roar, 0.6f)
            .Ambience(AudioID.AMB_Swimming_CrowdOutro, Crowds.Ovation, 0.7f);
    }
}
