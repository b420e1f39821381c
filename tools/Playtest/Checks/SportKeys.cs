namespace Korvane.Playtest;

/// <summary>
/// Which sport a text key names. A sport's keys are declared in its own folder (<c>LocID.&lt;Sport&gt;.cs</c>) and
/// their rows are in its own table, so that a new sport writes its texts beside its code.
/// </summary>
public static class SportKeys
{
    /// <summary>
    /// The words beside its table's name by which a key names a sport, as the keys were first written: the 100 m
    /// goes by "100m" and its stadium, skeet by "Shooting". A sport whose keys use its table's name needs no line.
    /// </summary>
    private static readonly Dictionary<string, string[]> OtherNames = new()
    {
        ["HundredMeter"] = ["100m", "100M", "Athletics", "VanticStadium"],
        ["Cycling"] = ["Velodrome"],
        ["Basketball"] = ["BasketBall"],
        ["Skeet"] = ["Shooting"],
        ["Gymnastics"] = ["Gymnasium"],
    };

    /// <summary>The guide's texts teach on particular sports and stay with the guide.</summary>
    private const string Guide = "FTUE__";

    /// <summary>The sports (by the name of their table) that the key names.</summary>
    public static IEnumerable<string> Naming(string key, IEnumerable<string> tables) =>
        key.StartsWith(Guide, StringComparison.Ordinal)
            ? []
            : tables.Where(table =>
                key.Contains(table, StringComparison.Ordinal)
                || OtherNames.GetValueOrDefault(table, []).Any(name => key.Contains(name, StringComparison.Ordinal))
            );

    /// <summary>Every key that the game's code names.</summary>
    public static IReadOnlyCollection<string> InCode() =>
        [
            .. typeof(LocID)
                .GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
                .Where(constant => constant.IsLiteral)
                .Select(constant => (string)constant.GetRawConstantValue()!),
        ];
}
