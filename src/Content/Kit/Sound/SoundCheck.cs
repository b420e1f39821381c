using Korvane.Engine.Audio;

namespace Korvane.Content.Sounds;

/// <summary>Measures every registered sound, for the content check.</summary>
public static class SoundCheck
{
    /// <summary>
    /// The ids that no context lists, but for those of sports whose context has no sound at all yet (sports not built:
    /// their ids read SFX_Swimming_..., AMB_Basket_...) and <see cref="AudioID.runningSFX"/>, which nothing plays: the
    /// sprinters' feet are <see cref="AudioID.SFX_100m_Footsteps"/>.
    /// </summary>
    public static IEnumerable<AudioID> MissingIds()
    {
        var contexts = Assets.Load<AudioContextResources>(AudioConstants.PATH_CONTEXTS).contexts;
        HashSet<string> listed = [.. Templates().Select(template => template.Id)];
        var unbuilt = contexts
            .Where(context => context.PathList.Count == 0)
            .Select(context => context.name.Replace("Minigame_", "", StringComparison.Ordinal))
            .ToList();
        return Enum.GetValues<AudioID>()
            .Where(id => id is not (AudioID.None or AudioID.runningSFX) && !listed.Contains(id.ToString()))
            .Where(id =>
                id.ToString().Split('_') is not [_, var sport, _, ..]
                || !unbuilt.Exists(name => name.StartsWith(sport, StringComparison.Ordinal))
            );
    }

    /// <summary>
    /// One line for each id listed twice, each clip that is silent, clicks or has a seam, and each sound that plays too
    /// near full scale, too softly, or so briefly that it is only a click. Each clip is rendered once.
    /// </summary>
    public static List<string> Problems(out List<SoundLevel> levels)
    {
        var clips = Templates()
            .SelectMany(template =>
                template
                    .Create()
                    .Sources.Where(source => source.Clip != null)
                    .Select(
                        (source, take) =>
                            (Name: $"{template.Context}/{template.Id}#{take}", source.Clip!, source.Volume)
                    )
            )
            .DistinctBy(sound => (sound.Item2, sound.Volume))
            .GroupBy(sound => sound.Item2)
            .AsParallel()
            .AsOrdered()
            .Select(plays =>
            {
                var samples = plays.Key.Render();
                return (
                    Faults: Faults(plays.Key, samples).Select(fault => $"{plays.Key.Name} {fault}.").ToList(),
                    Levels: plays.Select(play => Measure(play.Name, samples, play.Volume)).ToList()
                );
            })
            .ToList();
        levels = [.. clips.SelectMany(clip => clip.Levels)];
        return
        [
            .. Templates()
                .CountBy(template => template.Id)
                .Where(id => id.Value > 1)
                .Select(id => $"{id.Key} is in several contexts."),
            .. clips.SelectMany(clip => clip.Faults),
            .. levels.SelectMany(level => LevelFaults(level).Select(fault => $"{level} {fault}.")),
        ];
    }

    /// <summary>Reads interleaved stereo, as loud as <paramref name="volume"/> plays it.</summary>
    public static SoundLevel Measure(string name, float[] samples, float volume = 1)
    {
        const int channels = 2;
        var rate = AudioOutput.SampleRate;
        var window = Math.Min(rate / 10, samples.Length / channels);
        var slice = rate / 100;
        double energy = 0,
            loudest = 0,
            sliceEnergy = 0;
        float peak = 0;
        var audibleSlices = 0;
        for (var frame = 0; frame < samples.Length / channels; frame++)
        {
            var power = 0f;
            for (var channel = 0; channel < channels; channel++)
            {
                var sample = samples[frame * channels + channel] * volume;
                peak = MathF.Max(peak, MathF.Abs(sample));
                power += sample * sample;
            }
            energy += power;
            if (frame >= window)
                energy -= Power(samples, frame - window, volume);
            if (frame >= window - 1)
                loudest = Math.Max(loudest, energy);

            sliceEnergy += power;
            if (frame % slice == slice - 1)
            {
                if (Math.Sqrt(sliceEnergy / (channels * slice)) > FaintestAmplitude)
                    audibleSlices++;
                sliceEnergy = 0;
            }
        }
        return new(name, peak, (float)Math.Sqrt(loudest / (channels * Math.Max(window, 1))), audibleSlices / 100f);
    }

    private static IEnumerable<string> Faults(AudioClip clip, float[] samples)
    {
        float peak = 0,
            steepest = 0;
        for (var i = 2; i < samples.Length; i++)
        {
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
            steepest = MathF.Max(steepest, MathF.Abs(samples[i] - samples[i - 2]));
        }

        // How loud it plays is measured with its volume; here only that there is something to hear.
        if (peak == 0)
        {
            yield return "is silent";
            yield break;
        }

        if (MathF.Abs(samples.Length / 2f / AudioOutput.SampleRate - clip.Length) > 0.001f)
            yield return "is not as long as it says";
        if (clip.IsSeamless && MathF.Abs(samples[0] - samples[^2]) > steepest * 0.6f)
            yield return "has a seam";
        if (!clip.IsSeamless && MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^2])) > 0.01f)
            yield return "clicks at its start or end";
    }

    internal static IEnumerable<string> LevelFaults(SoundLevel level)
    {
        if (level.PeakDecibels > SoundLevel.Ceiling)
            yield return $"peaks above {SoundLevel.Ceiling} dBFS";
        if (level.LoudnessDecibels < SoundLevel.Faintest)
            yield return $"is softer than {SoundLevel.Faintest} dBFS";
        else if (level.AudibleSeconds < SoundLevel.Briefest)
            yield return "is heard only as a click";
    }

    private static readonly float FaintestAmplitude = MathF.Pow(10, SoundLevel.Faintest / 20);

    private static float Power(float[] samples, int frame, float volume) =>
        (samples[frame * 2] * samples[frame * 2] + samples[frame * 2 + 1] * samples[frame * 2 + 1]) * volume * volume;

    private static IEnumerable<AudioEventTemplate> Templates() =>
        Assets
            .Load<AudioContextResources>(AudioConstants.PATH_CONTEXTS)
            .contexts.SelectMany(context => context.PathList)
            .Select(entry => Assets.Load<AudioEventTemplate>(entry.path));
}
