namespace Korvane.Game.Minigames.Race;

/// <summary>Which of a round's rival profiles a race hands out, before the rivals' form draws about it.</summary>
public static class RaceProfiles
{
    /// <summary>
    /// The profile for the <paramref name="index"/>th rival of a race: the table's rows in the order they were loaded,
    /// round again where the field outnumbers them. An event with no profiles is a fault of its data: it is logged and
    /// gives none.
    /// </summary>
    public static T? InLoadOrder<T>(IReadOnlyList<T> profiles, int index)
        where T : class
    {
        if (profiles.Count > 0)
            return profiles[index % profiles.Count];
        StaticLogger.LogError("A race has no {0} for its rivals.", typeof(T).Name);
        return null;
    }
}
