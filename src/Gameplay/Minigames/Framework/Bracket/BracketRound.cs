namespace Korvane.Game.Minigames;

/// <summary>
/// One column of a knock-out. It lasts as long as the player's series; the other pairs' matches are drawn by the
/// rivals' form, which the competition's seed repeats.
/// </summary>
public sealed class BracketRound(int round, int bestOf, ScoreboardType scoreType, RivalForm form)
{
    private readonly int winsNeeded = (bestOf + 1) / 2;

    /// <summary>Empty until the round before has ended.</summary>
    public List<BracketPair> Pairs { get; private set; } = [];

    public BracketPair PlayerPair { get; private set; } = null!;
    public int Match { get; private set; }
    public bool IsRoundOver { get; private set; }

    public bool Initialized => Pairs.Count > 0;
    public int PlayerWins => PlayerPair.Player.Score.Wins[round];
    public int OpponentWins => PlayerPair.Ai.Score.Wins[round];

    public void CreatePairs(IEnumerable<BracketAthlete> athletes)
    {
        Pairs = [];
        foreach (var (index, athlete) in athletes.Index())
        {
            if (index % 2 == 0)
                Pairs.Add(new BracketPair(round));
            Pairs[^1].AddAthlete(athlete);
            if (Pairs[^1].IsPlayerPair)
                PlayerPair = Pairs[^1];
        }
    }

    public void ProcessMatch(out bool roundOver)
    {
        ManageAiWins();
        foreach (var pair in Pairs)
            pair.GetMatchWinner(Match, scoreType).Score.WinMatch(round, Match);

        roundOver = IsRoundOver = Math.Max(PlayerWins, OpponentWins) >= winsNeeded;
        if (!roundOver)
            Match++;
    }

    private void ManageAiWins()
    {
        foreach (var pair in Pairs.Where(pair => !pair.IsPlayerPair))
        {
            var drawn = form.Whole(0.5f);
            pair[drawn].Score.AddMatchScore(round, Match, 1);
            pair[1 - drawn].Score.AddMatchScore(round, Match, 0);
        }
    }
}
