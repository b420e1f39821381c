/*
 * Layers washes of sound with scattered details into background loops. The methods make a layer of
 * any length, and the fields mix such layers at LoopSeconds and close them with Looped at that
 * same length.
 */
using static Korvane.Content.Sounds.Synth;

namespace Korvane.Content.Sounds;

/// <summary>Loops of places. Share these between sports: each is made only once.</summary>
public static class Ambiences
{
    private const float LoopSeconds = 16;

    /// <summary>A breeze and birds.</summary>
    public static readonly Sound Outdoors = (Breeze(LoopSeconds) + Birds(LoopSeconds) * 0.4f).Looped(LoopSeconds);

    /// <summary>Small waves lapping.</summary>
    public static readonly Sound Water = (
        Waves(LoopSeconds) + Foley.Bubbles(LoopSeconds, 7).Reverb(0.4f) * 0.1f
    ).Looped(LoopSeconds);

    /// <summary>The air of a large room.</summary>
    public static readonly Sound Hall = (
        Wash(170, LoopSeconds) + Crowds.Chatter(LoopSeconds, 10).Muffled(1200).Reverb(1, 2) * 0.25f
    ).Looped(LoopSeconds);

    /// <summary>
    /// The rates are whole numbers of swells divided by the length, so 2 and 3 swells fit exactly
    /// and the level ends where it began, with no jump at the seam.
    /// </summary>
    public static Sound Breeze(float seconds) =>
        Wash(380, seconds).Tremolo(2 / seconds, 0.5f) + Wash(2400, seconds).Tremolo(3 / seconds, 0.7f) * 0.12f;

    public static Sound Waves(float seconds) =>
        Wash(300, seconds).Tremolo(3 / seconds, 0.6f) + Wash(1500, seconds).Tremolo(4 / seconds, 0.85f) * 0.45f;

    /// <summary>
    /// One n from 0 up to 1 sets the whole call: 0 glides up from 2500 to 4300 in 2 chirps, while
    /// 0.9 glides down from 3850 to 2770 in 5.
    /// </summary>
    public static Sound Birds(float seconds, float perSecond = 0.7f) =>
        Scatter(
                seconds,
                perSecond,
                n =>
                    Tone(2500 + 1500 * n, 4300 - 1700 * n, 0.07f + 0.06f * n, 0, 0.02f)
                        .Repeat(2 + (int)(n * 17) % 4, 0.1f + 0.09f * n)
            )
            .Reverb(0.35f, 1);
}
