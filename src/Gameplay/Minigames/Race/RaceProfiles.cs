namespace Korvane.Game.Minigames.Race;

/// <summary>Which of a round's rival profiles a race hands out, before the rivals' form draws about it.</summary>
public static class RaceProfiles
{
    /// <summary>A value <paramref name="share"/> of the way from one profile's to the next's, as the rivals' form blends them.</summary>
    public static float Mix(float below, float above, float share) => below + (above - below) * share;

    /// <summary>How far a rival's reaction to the gun strays on the day from its profile's, in seconds, either way.</summary>
    public const float ReactionSpread = 0.05f;

    /// <summary>How far the time a rival takes to reach its pace strays on the day, as a share of its profile's, either way.</summary>
    public const float BuildUpSpread = 0.2f;

    /// <summary>
    /// A rival's reaction to the gun on the day: about its profile's, a little sharper or slower, never before the gun.
    /// With its build-up (<see cref="BuildUp"/>) it gives each rival a start of the day's own while its pace stays the
    /// table's: the form draws the table's quickest row only a short way from itself, to keep the edge the field was
    /// tuned for, and without a start of its own that rival would touch in the row's time race after race.
    /// </summary>
    public static float Reaction(RivalForm form, float seconds) => MathF.Max(0, form.Around(seconds, ReactionSpread));

    /// <summary>How long on the day a rival takes to reach its pace from its start: about its profile's time.</summary>
    public static float BuildUp(RivalForm form, float seconds) => form.Around(seconds, seconds * BuildUpSpread);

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
