/*
 * Synthesises the regatta's sounds and enters them in the sound bank under the rowing context,
 * each against the AudioID that other code plays it by. The horn and the splash are made first
 * because several entries mix them in at different strengths. RowingSport.Register calls this once
 * with the sport's other registrations.
 */
using Korvane.Content.Sounds;
using static Korvane.Content.Sounds.Foley;
using static Korvane.Content.Sounds.Synth;

namespace Korvane.Content.Minigames.Rowing;

/// <summary>The lake's sounds: the starter's calls and horn, the strokes and boosts, the sculler's breath, and the banks' crowd.</summary>
internal static class RowingSounds
{
    public static void Register()
    {
        // The starter's air horn: two reeds a fifth apart, with a short swell.
        var horn = (Tone(233, 233, 0.7f, 0.03f, 0.25f) + Tone(349, 349, 0.7f, 0.03f, 0.25f) * 0.6f)
            .Muffled(3200)
            .Reverb(0.3f, 0.9f);
        // Used whole for SFX_Rowing_Row, which RowerTemplate plays as the player's blades go in,
        // and at 0.3 beneath the chime of a good input.
        var splash = (Wash(1800, 0.3f) * 0.5f + Bubbles(0.35f, 40) * 0.4f).Muffled(5200);

        // Taps are set to overlap, so quick presses do not cut one another short. The effort
        // breaths are pitched a little below the normal ones and doubled.
        SoundBank
            .In(AudioContextID.Minigame_Rowing)
            .Cue(AudioID.SFX_Rowing_321, Jingles.Ready)
            .Cue(AudioID.SFX_Rowing_321Go, Jingles.Go * 0.7f + horn)
            .Cue(AudioID.SFX_Rowing_FinishLine, Jingles.Finish + horn.At(0.05f) * 0.5f)
            .Cue(AudioID.SFX_Rowing_GreenInput, Jingles.Good + splash * 0.3f, 0.8f)
            .Cue(AudioID.SFX_Rowing_InputMissed, Jingles.Miss, 0.75f)
            .Cue(
                AudioID.SFX_Rowing_PlayerTap,
                Pop(700) * 0.7f + Knock(1100) * 0.3f,
                0.6f,
                MultiSoundBehaviourType.Overlap
            )
            .Cue(AudioID.SFX_Rowing_CameraZoom, Whoosh(0.45f, 300, 1900), 0.5f)
            .Effect(AudioID.SFX_Rowing_Row, splash, 0.45f)
            .Effect(AudioID.SFX_Rowing_MaleBreath_Normal, Breath(140, 0.35f), 0.35f)
            .Effect(AudioID.SFX_Rowing_MaleBreath_Effort, Breath(125, 0.3f).Repeat(2, 0.22f), 0.5f)
            .Effect(AudioID.SFX_Rowing_FemaleBreath_Normal, Breath(250, 0.35f), 0.35f)
            .Effect(AudioID.SFX_Rowing_FemaleBreath_Effort, Breath(230, 0.3f).Repeat(2, 0.22f), 0.5f)
            // Heard once, over the intro's high shot.
            .Ambience(
                AudioID.AMB_Rowing_HighCameraIntro,
                (Ambiences.Breeze(4) + Ambiences.Birds(4, 2) * 0.5f).Swell(0.6f, 3.2f),
                0.6f
            )
            .Ambience(AudioID.AMB_Rowing_OutdoorWaves, Ambiences.Water, 0.45f)
            .Ambience(AudioID.AMB_Rowing_Crowd_Intro, Crowds.Lively, 0.6f)
            .Ambience(AudioID.AMB_Rowing_Crowd_Gameplay, Crowds.Lively, 0.5f)
            .Ambience(AudioID.AMB_Rowing_Crowd_Outro, Crowds.Ovation, 0.65f);
    }
}
