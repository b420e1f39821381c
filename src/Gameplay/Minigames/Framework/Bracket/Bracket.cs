namespace Korvane.Game.Minigames;

/// <summary>A one-against-one knock-out whose last round holds the gold match and the bronze match.</summary>
public sealed class Bracket
{
    /// <summary>Counted from the end.</summary>
    private const int SEMIFINAL_ROUND = 2;

    private readonly ScoreboardType scoreType;

    /// <summary>
    /// Pairs the athletes in the order given, and gives each a <see cref="BracketScore"/>. The rivals' own matches go
    /// by the <paramref name="form"/>.
    /// </summary>
    public Bracket(
        IEnumerable<AthleteControllerData> athletes,
        int roundCount,
        int bestOf,
        ScoreboardType scoreType,
        RivalForm form
    )
    {
        this.scoreType = scoreType;
        Athletes = [.. athletes.Select(data => new BracketAthlete(data, new BracketScore(this, bestOf, roundCount)))];
        PlayerAthlete = Athletes.First(athlete => athlete.Data.IsPlayer);
        BracketRounds =
        [
            .. Enumerable.Range(0, roundCount).Select(round => new BracketRound(round, bestOf, scoreType, form)),
        ];
        BracketRounds[0].CreatePairs(Athletes);
    }

    public BracketRound[] BracketRounds { get; }
    public List<BracketAthlete> Athletes { get; }
    public BracketAthlete PlayerAthlete { get; }

    /// <summary>Gold, silver and bronze, once the final is over.</summary>
    public List<BracketAthlete> PodiumAthletes { get; } = [];

    public int CurrentRoundIndex { get; set; }
    public bool IsPlayingForGold { get; set; }

    public BracketRound CurrentRound => BracketRounds[CurrentRoundIndex];
    public BracketAthlete CurrentOpponentAthlete => CurrentRound.PlayerPair.Ai;
    public int CurrentMatchIndex => CurrentRound.Match;
    public int RoundsBeforeFinals => BracketRounds.Length - CurrentRoundIndex - 1;
    public bool IsFinalRound => RoundsBeforeFinals <= 0;
    public bool IsSemiFinal => CurrentRoundIndex == BracketRounds.Length - SEMIFINAL_ROUND;
    public bool RoundOver => CurrentRound.IsRoundOver;

    /// <summary>Call after each match, once the player and the opponent have their scores.</summary>
    public void ProcessRound()
    {
        CurrentRound.ProcessMatch(out var roundOver);
        if (!roundOver)
            return;

        var playerWon = CurrentRound.PlayerPair.GetRoundWinner() == PlayerAthlete;
        Services.MinigameService.PlayerPositionInBracketMatch = playerWon ? 1 : 2;
        if (IsFinalRound)
        {
            SetPositions();
            return;
        }

        IsPlayingForGold = IsSemiFinal && playerWon;
        var next = IsSemiFinal ? GetFinalists() : GetWinners();
        ManageQualifications(next);
        BracketRounds[CurrentRoundIndex + 1].CreatePairs(next);
    }

    public void StartNextRound() => CurrentRoundIndex++;

    public List<BracketAthlete> GetWinners() => CurrentRound.Pairs.ConvertAll(pair => pair.GetRoundWinner());

    public List<BracketAthlete> GetLosers() => CurrentRound.Pairs.ConvertAll(pair => pair.GetRoundLoser());

    public List<BracketAthlete> GetFinalists() => [.. GetWinners(), .. GetLosers()];

    /// <summary>Whoever does not go on loses the qualification of an earlier round too, or they would reach the podium.</summary>
    private void ManageQualifications(List<BracketAthlete> next)
    {
        foreach (var athlete in Athletes)
            athlete.Data.SetQualification(next.Contains(athlete), false);
    }

    private void SetPositions()
    {
        foreach (var (index, pair) in CurrentRound.Pairs.Index())
        {
            ManageAthletePosition(pair.GetRoundWinner(), 2 * index + 1);
            ManageAthletePosition(pair.GetRoundLoser(), 2 * index + 2);
            pair.SortPair(scoreType);
        }
    }

    private void ManageAthletePosition(BracketAthlete athlete, int position)
    {
        athlete.Data.SetPosition(position, false);
        athlete.Data.SetQualification(athlete.Data.GetMedal() != Medals.None, false);
        if (athlete.Data.IsQualified)
            PodiumAthletes.Add(athlete);
    }
}
