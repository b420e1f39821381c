namespace Korvane.Game.Minigames;

/// <summary>Two athletes who meet in one round.</summary>
public sealed class BracketPair(int round)
{
    public List<BracketAthlete> Athletes { get; } = [];

    /// <summary>Set in the player's pair only.</summary>
    public BracketAthlete Player { get; private set; } = null!;

    /// <summary>The last opponent added.</summary>
    public BracketAthlete Ai { get; private set; } = null!;

    public bool IsPlayerPair => Player is not null;

    public BracketAthlete this[int index] => Athletes[index];

    public void AddAthlete(BracketAthlete athlete)
    {
        Athletes.Add(athlete);
        if (athlete.Data.IsPlayer)
            Player = athlete;
        else
            Ai = athlete;
    }

    /// <summary>A tie goes to the player, or else to the second athlete.</summary>
    public BracketAthlete GetMatchWinner(int match, ScoreboardType scoreType)
    {
        var (first, second) = (this[0].Score.Scores[round][match].score, this[1].Score.Scores[round][match].score);
        if (first == second && IsPlayerPair)
            return Player;
        return (scoreType == ScoreboardType.Ascending ? first < second : first > second) ? this[0] : this[1];
    }

    public BracketAthlete GetRoundWinner() => this[0].Score.Wins[round] > this[1].Score.Wins[round] ? this[0] : this[1];

    public BracketAthlete GetRoundLoser() => GetRoundWinner() == this[0] ? this[1] : this[0];

    public void SortPair(ScoreboardType scoreType) =>
        Athletes.Sort((a, b) => scoreType.Compare(a.Data.Position, b.Data.Position));
}
