using Newtonsoft.Json;

namespace Korvane.Content;

/// <summary>The third-party fonts, icons and word lists that the build puts beside the program.</summary>
public static class ArtFiles
{
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "Art", name);

    /// <summary>Words that a player's name may not hold; <paramref name="language"/> is "en" or "fr".</summary>
    public static string[] ReadBannedWords(string language) =>
        JsonConvert.DeserializeObject<string[]>(File.ReadAllText(PathOf($"Words/{language}.json"))) ?? [];
}
