namespace Korvane.Playtest;

/// <summary>How a competition ended for the player.</summary>
/// <param name="Place">0 when eliminated before the final.</param>
/// <param name="Score">In the last round played, as the sport records it for the player's best.</param>
public sealed record Outcome(int Place, int Rounds, float Score)
{
    public bool HasMedal => Place is >= 1 and <= 3;
}
