namespace Korvane.Online.Backend.Local;

/// <summary>The computer rivals on the local leaderboards. The same roster always gives the same boards.</summary>
public sealed class RivalRoster
{
    /// <summary>Every opening joined with every ending is one rival's name.</summary>
    public string[] NameOpenings { get; init; } = [];

    public string[] NameEndings { get; init; } = [];

    /// <summary>One of these closes each display name, as a player's country does theirs.</summary>
    public string[] Tags { get; init; } = [""];

    /// <summary>The best rival's value on the boards that <see cref="BestValues"/> does not name.</summary>
    public int DefaultBestValue { get; init; } = 1000;

    public Dictionary<string, int> BestValues { get; init; } = [];

    /// <summary>How many times the best rival's value is the last one's.</summary>
    public double Spread { get; init; } = 100;

    internal IEnumerable<(string Id, string DisplayName, int Value)> On(string board)
    {
        var names = NameOpenings.SelectMany(opening => NameEndings.Select(ending => opening + ending)).ToList();
        var best = BestValues.GetValueOrDefault(board, DefaultBestValue);
        return names
            // Talent carries over from board to board and form does not, so the boards are alike but not the same.
            .OrderBy(name => Draw(name) + Draw($"{board}/{name}"))
            .Select(
                (name, rank) =>
                {
                    var standing = (rank + Draw($"{name}/{board}")) / names.Count;
                    var tag = Tags[(int)(Draw($"{name}/tag") * Tags.Length)];
                    return (
                        $"RIVAL-{name}",
                        name + tag,
                        (int)Math.Ceiling(best / Math.Pow(Spread, Math.Pow(standing, 0.8)))
                    );
                }
            );
    }

    /// <summary>A number in [0, 1) that depends on the text alone.</summary>
    private static double Draw(string text) =>
        BitConverter.ToUInt32(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(text)))
        / (uint.MaxValue + 1.0);
}
