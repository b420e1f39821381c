using Korvane.Content.Sounds;

namespace Korvane.Playtest;

/// <summary>Every id has a sound, and every sound can be made, is audible, and neither clips, clicks nor has a seam.</summary>
internal sealed class SoundsAreClean : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var problems = SoundCheck.Problems(out var levels);
        var byLoudness = levels.OrderBy(level => level.Loudness).ToList();
        var contexts = levels.CountBy(level => level.Name.Split('/')[0]).Select(count => $"{count.Key} {count.Value}");
        Console.WriteLine(
            $"SoundsAreClean: {levels.Count} sounds measured as they play ({string.Join(", ", contexts)})"
        );
        Console.WriteLine($"  loudest peak {levels.MaxBy(level => level.Peak)}");
        Console.WriteLine($"  loudest      {byLoudness[^1]}");
        Console.WriteLine($"  quietest     {byLoudness[0]}");
        Console.WriteLine($"  briefest     {levels.MinBy(level => level.AudibleSeconds)}");
        return [.. SoundCheck.MissingIds().Select(id => $"{id} has no sound in any context."), .. problems];
    }
}
