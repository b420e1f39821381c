using Korvane.Engine.Audio;

namespace Korvane.Content.Sounds;

/// <summary>Measures every registered sound, for the content check.</summary>
public static class SoundCheck
{
    /// <summary>The ids that no context lists.</summary>
    public static IEnumerable<AudioID> MissingIds() =>
        Enum.GetValues<AudioID>()
            .Except([AudioID.None, .. Templates().Select(template => Enum.Parse<AudioID>(template.Id))]);

    public static IEnumerable<AudioClip> Clips() =>
        Templates()
            .SelectMany(template => template.Create().Sources)
            .Select(source => source.Clip)
            .OfType<AudioClip>()
            .Distinct();

    /// <summary>One line for each id listed twice, and each clip that is silent, clips, clicks or has a seam.</summary>
    public static List<string> Problems() =>
        [
            .. Templates()
                .CountBy(template => template.Id)
                .Where(id => id.Value > 1)
                .Select(id => $"{id.Key} is in several contexts."),
            .. Clips()
                .ToList()
                .AsParallel()
                .AsOrdered()
                .SelectMany(clip => Faults(clip).Select(fault => $"{clip.Name} {fault}.")),
        ];

    internal static IEnumerable<string> Faults(AudioClip clip)
    {
        var samples = clip.Render();
        float peak = 0,
            steepest = 0;
        for (var i = 2; i < samples.Length; i++)
        {
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
            steepest = MathF.Max(steepest, MathF.Abs(samples[i] - samples[i - 2]));
        }

        if (!(peak is > 0.05f and < 1))
        {
            yield return $"peaks at {peak}";
            yield break;
        }

        if (MathF.Abs(samples.Length / 2f / AudioOutput.SampleRate - clip.Length) > 0.001f)
            yield return "is not as long as it says";
        if (clip.IsSeamless && MathF.Abs(samples[0] - samples[^2]) > steepest * 0.6f)
            yield return "has a seam";
        if (!clip.IsSeamless && MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^2])) > 0.01f)
            yield return "clicks at its start or end";
    }

    private static IEnumerable<AudioEventTemplate> Templates() =>
        Assets
            .Load<AudioContextResources>(AudioConstants.PATH_CONTEXTS)
            .contexts.SelectMany(context => context.PathList)
            .Select(entry => Assets.Load<AudioEventTemplate>(entry.path));
}
