/*
 * Mixes the archery sounds in code and enters them in the sound bank under their audio ids.
 * Register first builds the two layered sounds, the creak and the snap, then makes one chained
 * call that files effects, cues and ambiences under the archery context. Sounds are mixed by
 * weighting each layer with * and summing with +, so a factor changes a layer's share of its
 * sound.
 */
using Korvane.Content.Sounds;
using static Korvane.Content.Sounds.Foley;

namespace Korvane.Content.Minigames.Archery;

/// <summary>The range's sounds: the creak of the draw, the snap of the string, the thud in the straw, and a note for each score.</summary>
internal static class ArcherySounds
{
    public static void Register()
    {
        // Swell is applied below to the finished sum, so tone and noise rise and fade as one
        // creak.
        var creak = Synth.Tone(70, 95, 1.1f, 0.5f, 0.25f) * 0.5f + Synth.Noise(900, 1500, 1.1f, 3, 0.3f) * 0.25f;
        // Three layers make the shot: a knock, a short tone and a whoosh.
        var snap = Knock(240) * 0.8f + Synth.Tone(150, 90, 0.18f, 0.5f) * 0.8f + Whoosh(0.35f, 1800, 500) * 0.7f;

        // The score cues climb: 6, 7 and 8 each start on the note the one before ended on (E4 G4,
        // G4 C5, C5 E5), and their closing figures rise from 0.7 to 0.9 by the ten. A change to
        // one should keep that order.
        SoundBank
            .In(AudioContextID.Minigame_Archery)
            .Effect(AudioID.SFX_Archery_BowAim, creak.Swell(0.4f, 0.3f), 0.55f)
            .Effect(AudioID.SFX_Archery_ArrowShoot, snap.Reverb(0.15f, 0.5f), 0.9f)
            .Effect(AudioID.SFX_Archery_BlueArrowWind, Whoosh(0.6f, 600, 1400) * 0.7f, 0.6f)
            .Cue(AudioID.SFX_Archery_ClockTicks, Jingles.Tick, 0.6f)
            .Cue(AudioID.SFX_Archery_Points6, Instruments.Marimba.Play("E4 G4", 0.07f).Reverb(0.15f, 0.5f), 0.7f)
            .Cue(AudioID.SFX_Archery_Points7, Instruments.Marimba.Play("G4 C5", 0.07f).Reverb(0.15f, 0.5f), 0.75f)
            .Cue(AudioID.SFX_Archery_Points8, Instruments.Marimba.Play("C5 E5", 0.07f).Reverb(0.15f, 0.5f), 0.8f)
            .Cue(AudioID.SFX_Archery_Points9, Instruments.Bell.Play("E5 G5 C6", 0.07f).Reverb(0.2f, 0.6f), 0.85f)
            .Cue(AudioID.SFX_Archery_Points10, Jingles.Perfect + Sparkle(0.6f).At(0.1f) * 0.5f, 0.9f)
            .Cue(AudioID.SFX_Archery_Ready, Jingles.Ready)
            .Cue(AudioID.SFX_Archery_Set, Jingles.Set)
            .Cue(AudioID.SFX_Archery_StartingSignal, Jingles.Go)
            .Cue(
                AudioID.SFX_Archery_RoundNumber,
                Whoosh() * 0.5f + Instruments.Bell.Play("G4 C5 E5+G5 -", step: 0.09f).At(0.1f)
            )
            .Cue(AudioID.SFX_Archery_ScoreUpdate, Instruments.Keys.Play("C5+E5+G5", 0.3f).Reverb(0.2f, 0.7f), 0.7f)
            .Cue(
                AudioID.SFX_Archery_Windspeed,
                Whoosh(0.5f, 500, 1600) * 0.6f + Instruments.Flute.Play("G5", 0.25f) * 0.3f,
                0.5f
            )
            .Ambience(AudioID.AMB_Archery_GameplayCrowd, Crowds.Murmur, 0.45f)
            .Ambience(AudioID.AMB_Archery_IntroCrowd, Crowds.Lively, 0.7f)
            .Ambience(AudioID.AMB_Archery_Outdoors, Ambiences.Outdoors, 0.6f)
            .Ambience(AudioID.AMB_Archery_EndRoundCrowd, Crowds.Cheer, 0.8f);
    }
}
