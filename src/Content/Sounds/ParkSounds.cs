/*
 * Mixes the park's background air and its building noises, then registers them with the park's
 * music in the builder context. Register first prepares the layers that the effects share:
 * hammering and the finishing chime go into both building sounds, and sawing into the renovation
 * only. Each effect shifts these parts so that the work is heard before the chime.
 */
using static Korvane.Content.Sounds.Foley;
using static Korvane.Content.Sounds.Instruments;
using static Korvane.Core.Audio.AudioID;

namespace Korvane.Content.Sounds;

/// <summary>The park's context: its music, its seaside air and its building work.</summary>
internal static class ParkSounds
{
    /// <summary>
    /// Gives the waves, birds and chatter their length and Looped its period, so the layers and the
    /// loop cannot drift apart.
    /// </summary>
    private const float AirSeconds = 28;

    public static void Register()
    {
        var air =
            Ambiences.Waves(AirSeconds) * 0.6f
            + Ambiences.Birds(AirSeconds, 0.5f) * 0.35f
            + Crowds.Chatter(AirSeconds, 30).Muffled(1600).Reverb(0.6f, 1.2f) * 0.35f;
        // The right hammer starts half of 0.26 late, so the blows alternate evenly from side to
        // side: 0, 0.13, 0.26, 0.39, 0.52, 0.65.
        var hammering = Knock(430).Repeat(3, 0.26f).Pan(-0.3f) + Knock(610).Repeat(3, 0.26f).At(0.13f).Pan(0.3f) * 0.8f;
        // A push and a pull of 0.2 each fill the 0.4 between repeats, so the strokes follow
        // without a gap.
        var sawing = (
            Synth.Noise(1500, 2300, 0.2f, 2.5f, 0.08f) + Synth.Noise(2000, 1300, 0.2f, 2.5f, 0.08f).At(0.2f)
        ).Repeat(3, 0.4f);
        var finished = Thud(1.6f) + Bell.Play("C6 E6 G6 C7", 0.06f) * 0.6f + Sparkle() * 0.25f;

        // The chime waits for the last blow. Construction strikes last at 0.65 and chimes at 0.85.
        // Renovation repeats the hammering after 0.78, which keeps the 0.13 pulse, so it strikes
        // last at 0.78 + 0.65 = 1.43 and chimes at 1.65.
        SoundBank
            .In(AudioContextID.Builder)
            .Music(BuilderBGM, ParkMusic.Promenade(), fadeOut: 1)
            .Ambience(AMB_Builder_TarvelleAmbiance, air.Looped(AirSeconds), 0.45f)
            .Ambience(AMB_MapAmbience, Ambiences.Outdoors, 0.4f)
            .Effect(SFX_Builder_ConstructBuilding, (hammering + finished.At(0.85f)).Reverb(), pitchVariation: 0)
            .Effect(
                SFX_Builder_Stadium_Renovate,
                (
                    hammering.Repeat(2, 0.78f)
                    + sawing.At(0.2f) * 0.4f
                    + Clink(1200).Repeat(2, 0.52f).At(0.4f) * 0.25f
                    + finished.At(1.65f)
                ).Reverb(),
                pitchVariation: 0
            )
            .Cue(
                SFX_Builder_BuildingUnlock,
                (Pop(400) + SteelPan.Play(". G5 A5 C6 E6+C6 - -", 0.08f) + Sparkle().At(0.3f) * 0.3f).Reverb(0.3f)
            )
            .Cue(
                SFX_Builder_GetManyCoins,
                (Coins(1.1f, 40).Swell(0.05f, 0.6f) + Bell.Play("C6 E6 G6 C7", 0.09f) * 0.5f).Reverb(),
                0.9f
            )
            .Cue(
                SFX_Builder_ZoomOnStadium,
                (Whoosh(0.7f, 250, 1600) + Keys.Play(". . C5+G5", 0.16f) * 0.35f).Reverb(),
                0.6f
            )
            .Music(AthleteModuleBGM, ParkMusic.WarmUp(), 0.85f)
            .Music(MUS_Builder_AthleteMindset, ParkMusic.Mindset(), 0.8f);
    }
}
