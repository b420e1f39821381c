/*
 * Builds crowd sounds by scattering many short voices and claps and laying them over washes.
 * Chatter, Claps, Shouts and Uproar return dry layers of any length; the fields mix them, pass the
 * mix through InStadium for a shared reverb, and loop it or leave it as a single burst.
 */
using static Korvane.Content.Sounds.Synth;

namespace Korvane.Content.Sounds;

/// <summary>Spectators, from many small voices and claps over shaped noise. Share these between sports: each is made only once.</summary>
public static class Crowds
{
    private const float LoopSeconds = 12;

    /// <summary>Loop: people talking among themselves.</summary>
    public static readonly Sound Murmur = InStadium(Chatter(LoopSeconds).Muffled(2200) + Wash(420, LoopSeconds) * 0.35f)
        .Looped(LoopSeconds);

    /// <summary>Loop: an interested crowd, with the odd shout and clap.</summary>
    public static readonly Sound Lively = InStadium(
            Chatter(LoopSeconds) * 0.8f
                + Shouts(LoopSeconds, 5) * 0.45f
                + Claps(LoopSeconds, 25) * 0.3f
                + Wash(650, LoopSeconds) * 0.45f
        )
        .Looped(LoopSeconds);

    /// <summary>Loop: everybody on their feet.</summary>
    public static readonly Sound Roar = InStadium(Uproar(LoopSeconds)).Looped(LoopSeconds);

    /// <summary>Loop: steady clapping.</summary>
    public static readonly Sound Ovation = InStadium(Claps(LoopSeconds, 260) + Chatter(LoopSeconds) * 0.2f)
        .Looped(LoopSeconds);

    public static readonly Sound Cheer = InStadium(Uproar(2.4f).Swell(0.3f, 2.2f));
    /// <summary>
    /// The claps come in 0.4 seconds after the voices. The swell is applied before the reverb, so
    /// the echo can ring on past the fade.
    /// </summary>
    public static readonly Sound BigCheer = InStadium((Uproar(5) + Claps(5, 200).At(0.4f) * 0.6f).Swell(0.25f, 3.5f));
    public static readonly Sound Applause = InStadium(Claps(3.5f, 170).Swell(0.25f, 2.4f));

    /// <summary>An "ooh" of suspense.</summary>
    public static readonly Sound Gasp = InStadium(
        Scatter(0.3f, 130, n => Vowel(150 + 170 * n, 200 + 230 * n, 1.2f, 0.2f), 20)
    );

    /// <summary>Quiet talk without the stadium round it.</summary>
    public static Sound Chatter(float seconds, float syllablesPerSecond = 70) =>
        Scatter(
            seconds,
            syllablesPerSecond,
            n =>
                Vowel(
                    105 + 150 * n,
                    (105 + 150 * n) * (0.85f + 0.3f * (n * 7.3f % 1)),
                    0.16f + 0.2f * (n * 13.7f % 1),
                    n * 23.1f % 1,
                    0.4f
                ),
            48
        );

    public static Sound Claps(float seconds, float perSecond) =>
        Scatter(seconds, perSecond, n => Noise(900 + 1500 * n, 800 + 1200 * n, 0.045f, 1.8f, 0.001f), 24);

    /// <summary>
    /// Multiplying n and keeping the fraction draws several unrelated-looking values from one
    /// number. For n = 0.5 the pitch starts at 385, the fraction 0.65 makes it end near 383, and
    /// 0.85 makes the shout last 1.38 seconds.
    /// </summary>
    private static Sound Shouts(float seconds, float perSecond) =>
        Scatter(
            seconds,
            perSecond,
            n =>
                Vowel(
                    220 + 330 * n,
                    (220 + 330 * n) * (0.8f + 0.3f * (n * 7.3f % 1)),
                    0.7f + 0.8f * (n * 13.7f % 1),
                    0.55f + 0.45f * (n * 23.1f % 1),
                    0.6f
                ),
            32
        );

    /// <summary>
    /// Serves both the long loop and the short cheers, since the layers are given as rates: 0.6
    /// whistles a second means about 7 in 12 seconds but only one or two in 2.4.
    /// </summary>
    private static Sound Uproar(float seconds) =>
        Shouts(seconds, 45)
        + Wash(950, seconds, 0.8f) * 0.6f
        + Claps(seconds, 90) * 0.4f
        + Scatter(seconds, 0.6f, n => Tone(1900 + 500 * n, 2500 + 300 * n, 0.6f, 0, 0.15f), 4) * 0.07f;

    /// <summary>
    /// The fields all go through here, so a change alters every one of them. Callers of Chatter and
    /// Claps add their own room, as Ambiences.Hall does.
    /// </summary>
    private static Sound InStadium(Sound crowd) => crowd.Reverb(0.7f, 1.4f);
}
