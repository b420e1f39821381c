using NWaves.Filters.BiQuad;

namespace Korvane.Content.Sounds;

/// <summary>The raw materials of effects. Pitches are in hertz and glide from one value to the other; each peaks at about 1.</summary>
public static class Synth
{
    private const float WashOverlap = 1;

    /// <summary>A struck tone: pure at brightness 0, woody at about 0.3, reedy at 1.</summary>
    public static Sound Tone(float from, float to, float seconds, float brightness = 0.15f, float attack = 0.004f) =>
        new(
            seconds,
            () =>
            {
                var phase = 0f;
                return Tape.Record(
                    seconds,
                    time =>
                    {
                        phase = (phase + MathF.Tau * Glide(from, to, time / seconds) / Tape.Rate) % MathF.Tau;
                        var level = Envelope.Strike(time, seconds, attack);
                        return new Vector2(level * MathF.Sin(phase + 2.5f * brightness * level * MathF.Sin(phase)));
                    }
                );
            }
        );

    /// <summary>A burst of noise round a pitch: broad at focus 0.5, nearly a whistle at 20. A long attack makes a whoosh.</summary>
    public static Sound Noise(float from, float to, float seconds, float focus = 1, float attack = 0.002f) =>
        Filtered(from, to, seconds, focus, spread: 0.3f, time => Envelope.Strike(time, seconds, attack));

    /// <summary>Steady wide noise (wind, water, a hall) that is seamless when looped at the same number of seconds.</summary>
    public static Sound Wash(float pitch, float seconds, float focus = 0.6f) =>
        Filtered(
            pitch,
            pitch,
            seconds + WashOverlap,
            focus,
            spread: 1,
            time =>
                Envelope.Crossfade(time / WashOverlap)
                * Envelope.Crossfade((seconds + WashOverlap - time) / WashOverlap)
        );

    /// <summary>Many small sounds at random times, levels and sides: claps, drops, birds. Each variant is given a number from 0 to 1.</summary>
    public static Sound Scatter(float seconds, float perSecond, Func<float, Sound> variant, int variants = 12)
    {
        var grains = Enumerable.Range(0, variants).Select(index => variant((index + 0.5f) / variants)).ToArray();
        var length = seconds + grains.Max(grain => grain.Length);
        return new(
            length,
            () =>
            {
                var random = new Random(Tape.FramesIn(length) + (int)perSecond);
                var (tape, takes) = (new Tape(length), Array.ConvertAll(grains, grain => grain.Render()));
                var count = MathF.Max(1, seconds * perSecond);
                for (var i = 0; i < count; i++)
                {
                    // Each keeps near a slot of its own, so that sparse sounds neither bunch nor leave long holes.
                    var at = seconds * MathF.Min(1, (i + random.NextSingle()) / count);
                    var nearness = random.NextSingle();
                    tape.Add(
                        takes[random.Next(variants)],
                        at,
                        0.25f + 0.75f * nearness * nearness,
                        random.NextSingle() * 1.8f - 0.9f
                    );
                }
                return tape.Normalized();
            }
        );
    }

    /// <summary>A breathy voice on one vowel, from a closed "oo" at openness 0 to a wide "ah" at 1.</summary>
    public static Sound Vowel(float from, float to, float seconds, float openness, float breath = 0.5f) =>
        new(
            seconds,
            () =>
            {
                var random = new Random((int)(from * 31 + to));
                var throat = new BandPassFilter((330 + 520 * openness) / Tape.Rate, 3.5);
                var mouth = new BandPassFilter((850 + 650 * openness) / Tape.Rate, 5);
                var teeth = new BandPassFilter(2700 / Tape.Rate, 6);
                float phase = 0,
                    waver = 0;
                return Tape.Record(
                        seconds,
                        time =>
                        {
                            var noise = random.NextSingle() * 2 - 1;
                            waver += (noise - waver) * 0.0006f;
                            var arch = 1 + 0.08f * MathF.Sin(MathF.PI * time / seconds) + 2.5f * waver;
                            phase = (phase + Glide(from, to, time / seconds) * arch / Tape.Rate) % 1;
                            var source = (1 - breath) * (2 * phase - 1) + 2 * breath * noise;
                            var voiced =
                                throat.Process(source)
                                + 0.7f * mouth.Process(source)
                                + 0.25f * openness * teeth.Process(source);
                            return new Vector2(
                                voiced * Envelope.Swell(time, seconds, seconds * 0.25f, seconds * 0.55f)
                            );
                        }
                    )
                    .LowPass(5000)
                    .Normalized();
            }
        );

    private static float Glide(float from, float to, float progress) =>
        from == to ? from : from * MathF.Pow(to / from, progress);

    private static Sound Filtered(
        float from,
        float to,
        float seconds,
        float focus,
        float spread,
        Func<float, float> envelope
    ) =>
        new(
            seconds,
            () =>
            {
                const int retuneEvery = 32;
                var random = new Random((int)(from * 7 + to + seconds * 1000));
                var (left, right) = (
                    new BandPassFilter(from / Tape.Rate, focus),
                    new BandPassFilter(from / Tape.Rate, focus)
                );
                var count = 0;
                return Tape.Record(
                        seconds,
                        time =>
                        {
                            if (from != to && count++ % retuneEvery == 0)
                            {
                                left.Change(Glide(from, to, time / seconds) / Tape.Rate, focus);
                                right.Change(Glide(from, to, time / seconds) / Tape.Rate, focus);
                            }

                            var (middle, side) = (random.NextSingle() - 0.5f, spread * (random.NextSingle() - 0.5f));
                            return new Vector2(left.Process(middle + side), right.Process(middle - side))
                                * envelope(time);
                        }
                    )
                    .LowPass(MathF.Min(MathF.Max(from, to) * 4, 14_000))
                    .Normalized();
            }
        );
}
