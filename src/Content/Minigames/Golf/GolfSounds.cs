/*
 * Mixes the golf sounds from short foley layers and enters them in the sound bank under the golf
 * audio context, as effects, cues or ambiences. Two mixes are made first, and the chain then
 * scales and layers them for the events that need them. GolfSport.Register calls this along with
 * the sport's other registrations.
 */
using Korvane.Content.Sounds;
using static Korvane.Content.Sounds.Foley;

namespace Korvane.Content.Minigames.Golf;

/// <summary>The club's sounds: the putter's tick on the ball, the ball's drop into the cup, the words of a hole and the gallery.</summary>
internal static class GolfSounds
{
    public static void Register()
    {
        // The four swings share this mix, so a change here alters them all. Its weight climbs
        // 0.55, 0.7, 0.85, 1 with the size of the swing: the knock's 0.6 becomes 0.33 in the
        // smallest.
        var tick = Knock(1400) * 0.6f + Clink(2600, 0.08f) * 0.35f;
        // The clink is set 0.09 in, after the knock and thud, and only then scaled by 0.35. The
        // reverb added below covers the whole mix.
        var drop = Knock(520) * 0.6f + Thud(0.35f) * 0.4f + Clink(900, 0.2f).At(0.09f) * 0.35f;

        SoundBank
            .In(AudioContextID.Minigame_Golf)
            .Effect(AudioID.SFX_Golf_SwingVerySmall, tick * 0.55f, 0.5f)
            .Effect(AudioID.SFX_Golf_SwingSmall, tick * 0.7f + Whoosh(0.15f, 600, 900) * 0.15f, 0.55f)
            .Effect(AudioID.SFX_Golf_SwingMedium, tick * 0.85f + Whoosh(0.2f, 600, 1100) * 0.2f, 0.6f)
            .Effect(AudioID.SFX_Golf_SwingBig, tick + Whoosh(0.25f, 500, 1300) * 0.3f, 0.65f)
            .Effect(AudioID.SFX_Golf_BallBounce, Thud(0.3f) * 0.5f + Knock(700) * 0.3f, 0.4f)
            .Effect(AudioID.SFX_Golf_BallInHole, drop.Reverb(0.15f, 0.4f), 0.8f)
            .Cue(AudioID.SFX_Golf_HoleInOne, Jingles.Perfect + Sparkle(0.8f).At(0.1f) * 0.5f, 0.9f)
            .Cue(AudioID.SFX_Golf_BirdiePlus, Jingles.Perfect * 0.8f, 0.75f)
            .Cue(
                AudioID.SFX_Golf_StationUI,
                Whoosh() * 0.5f + Instruments.Bell.Play("E5 G5 C6 -", step: 0.08f).At(0.08f),
                0.7f
            )
            .Cue(AudioID.SFX_Golf_QualUI, Whoosh(0.5f, 1600, 500) * 0.5f, 0.5f)
            .Cue(AudioID.SFX_Golf_ClockTicks, Jingles.Tick, 0.5f)
            .Cue(AudioID.SFX_Golf_Ready, Jingles.Tick, 0.5f)
            .Cue(AudioID.SFX_Golf_Set, Jingles.Tick, 0.5f)
            .Cue(AudioID.SFX_Golf_Go, Jingles.Perfect * 0.6f, 0.6f)
            .Ambience(AudioID.AMB_Golf_GameplayLoop, Ambiences.Outdoors, 0.5f)
            .Ambience(AudioID.AMB_Golf_IntroLoop, Crowds.Lively, 0.6f)
            .Ambience(AudioID.AMB_Golf_OutroLoop, Crowds.Cheer, 0.75f)
            .Ambience(AudioID.AMB_Golf_CrowdReac12, Crowds.Cheer, 0.85f)
            .Ambience(AudioID.AMB_Golf_CrowdReac34, Crowds.Lively, 0.7f)
            .Ambience(AudioID.AMB_Golf_CrowdReac5plus, Crowds.Murmur, 0.5f);
    }
}
