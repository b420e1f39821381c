namespace Korvane.Game.Minigames;

/// <summary>The sports that have declared themselves.</summary>
public static class SportRegistry
{
    private static readonly Dictionary<SportType, SportDeclaration> declared = [];

    public static IEnumerable<SportDeclaration> All => declared.Values;

    /// <summary>
    /// Keeps the sport's declaration, and registers nothing: the content registers each declared sport later. A
    /// second declaration replaces the first.
    /// </summary>
    public static void Declare(SportDeclaration sport) => declared[sport.Sport] = sport;

    public static SportDeclaration? Of(SportType sport) => declared.GetValueOrDefault(sport);

    public static bool ZeroIsAScore(SportType sport) => Of(sport)?.ZeroIsAScore ?? false;
}
