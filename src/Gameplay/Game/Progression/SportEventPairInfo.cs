namespace Korvane.Game.Progression;

/// <summary>The player's record in one event of one sport. Two records are equal when they are of the same event.</summary>
public sealed class SportEventPairInfo(
    SportType sport,
    SportEventType sportEvent,
    int position = 0,
    bool participated = false,
    float bestScore = 0
) : IEquatable<SportEventPairInfo>
{
    public SportType sportType = sport;
    public SportEventType sportEventType = sportEvent;
    public float bestScore = bestScore;

    /// <summary>The best position in a final, or 0 without one.</summary>
    public int position = position;
    public bool participated = participated;

    public static bool operator ==(SportEventPairInfo? a, SportEventPairInfo? b) => Equals(a, b);

    public static bool operator !=(SportEventPairInfo? a, SportEventPairInfo? b) => !Equals(a, b);

    public bool Equals(SportEventPairInfo? other) =>
        other is not null && sportType == other.sportType && sportEventType == other.sportEventType;

    public override bool Equals(object? other) => Equals(other as SportEventPairInfo);

    public override int GetHashCode() => HashCode.Combine(sportType, sportEventType);
}
