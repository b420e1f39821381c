namespace Korvane.Game.Minigames;

/// <summary>The sports that have declared themselves.</summary>
public static class SportRegistry
{
    private static readonly Dictionary<SportType, SportDeclaration> declared = [];

    public static IEnumerable<SportDeclaration> All => declared.Values;

    /// <summary>Registers the sport's content and keeps its declaration. A second declaration replaces the first.</summary>
    public static void Declare(SportDeclaration sport)
    {
        declared[sport.Sport] = sport;
        sport.Register();
    }

    public static SportDeclaration? Of(SportType sport) => declared.GetValueOrDefault(sport);

    public static bool ZeroIsAScore(SportType sport) => Of(sport)?.ZeroIsAScore ?? false;
}
