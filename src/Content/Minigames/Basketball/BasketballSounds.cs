/*
 * Synthesises basketball's sounds and registers them under the basketball minigame's audio
 * context. The mixed sounds are built first as weighted sums of simple layers, then the bank takes
 * them along with shared jingles and crowd loops. Each sound is found by its AudioID, which is how
 * the dribble timeline and the scene's crowd cues reach them.
 */
using Korvane.Content.Sounds;
using static Korvane.Content.Sounds.Foley;

namespace Korvane.Content.Minigames.Basketball;

/// <summary>The arena's sounds: the ball on the boards and the rim, the swish of the net, the whistle, the shot clock, the crowd.</summary>
internal static class BasketballSounds
{
    public static void Register()
    {
        // Adding layers the sounds and the factors set their balance: here a thud leads, with a
        // low tone and a quieter knock beneath it.
        var bounce = Thud(0.7f) * 0.9f + Synth.Tone(120, 80, 0.16f, 0.5f) * 0.6f + Knock(380) * 0.4f;
        var rim = Clink(1500, 0.45f) * 0.7f + Clink(2200, 0.3f) * 0.4f + Knock(600) * 0.5f;
        var swish = Synth.Noise(2500, 6000, 0.35f, 3, 0.25f) * 0.6f + Whoosh(0.3f, 1800, 900) * 0.4f;
        var squeak = Synth.Tone(1800, 2400, 0.12f, 0.6f) * 0.35f;

        // Short court sounds are effects, signals and results are cues, and crowds and
        // surroundings are ambiences. The scene names the gameplay, intro and outro crowds, so
        // those three entries have to stay.
        SoundBank
            .In(AudioContextID.Minigame_Basketball)
            .Effect(AudioID.SFX_Basket_Dribble, bounce.Reverb(0.2f, 0.6f), 0.7f)
            .Effect(AudioID.SFX_Basket_Rimshot, rim.Reverb(0.2f, 0.6f), 0.75f)
            .Effect(AudioID.SFX_Basket_Swish, swish.Reverb(0.15f, 0.5f), 0.8f)
            .Effect(AudioID.SFX_Basket_Shoots, Whoosh(0.3f, 500, 1500) * 0.6f + Breath(180, 0.25f) * 0.3f, 0.6f)
            .Effect(AudioID.SFX_Basket_Catchball, Thud(0.5f) * 0.6f + Knock(500) * 0.4f, 0.6f)
            .Effect(AudioID.SFX_Basket_Footstep, Footstep(1100), 0.35f)
            .Effect(AudioID.SFX_Basket_Shoestop, squeak.Reverb(0.1f, 0.4f), 0.4f)
            .Cue(AudioID.SFX_Basket_StartWhistle, Whistle(0.6f).Reverb(0.25f, 0.7f), 0.8f)
            .Cue(AudioID.SFX_Basket_ClockTicks, Jingles.Tick, 0.55f)
            .Cue(AudioID.SFX_Basket_Score, Jingles.Perfect + Sparkle(0.5f).At(0.1f) * 0.4f, 0.85f)
            .Cue(AudioID.SFX_Basket_Miss, Jingles.Miss, 0.7f)
            .Cue(
                AudioID.SFX_Basket_QualificationUI,
                Whoosh() * 0.5f + Instruments.Bell.Play("G4 C5 E5+G5 -", step: 0.09f).At(0.1f)
            )
            .Cue(AudioID.SFX_Basket_LeaderboardsFade, Whoosh(0.5f, 1600, 500) * 0.5f, 0.5f)
            .Ambience(AudioID.AMB_Basket_Crowd_Gameplay, Crowds.Murmur, 0.45f)
            .Ambience(AudioID.AMB_Basket_CrowdIntro, Crowds.Lively, 0.7f)
            .Ambience(AudioID.AMB_Basket_CrowdOutro, Crowds.Cheer, 0.8f)
            .Ambience(AudioID.AMB_Basket_Outdoors, Ambiences.Outdoors, 0.5f);
    }
}
