using System.Globalization;

namespace Korvane.Game.Minigames;

public abstract partial class BaseMinigameHandler
{
    private readonly List<float> minigameScores = [];

    // The saved best as it stood before this competition, none where nothing was saved: the competition's end saves
    // its own best before the last scoreboard asks whether it was beaten.
    private float? bestBeforeCompetition;

    /// <summary>Records the player's score of one round, as it is shown.</summary>
    public void AddMinigameScore(float score)
    {
        if (minigameScores.Count == 0)
        {
            var (progression, sport) = (Services.ProgressionService, Services.MinigameService.SelectedSport);
            bestBeforeCompetition = progression.HasBestScore(sport)
                ? progression.GetBestScore(sport, ScoreboardType)
                : null;
        }
        minigameScores.Add(score);
    }

    /// <summary>The player's score of the last round recorded, as it is shown and kept as a best; none before one.</summary>
    public float? LastRoundScore => minigameScores.Count > 0 ? minigameScores[^1] : null;

    /// <summary>In a knock-out, the matches that the player and the opponent won in the player's last series; none in heats.</summary>
    public (int Player, int Opponent)? LastSeries =>
        Format is KnockoutFormat && bracket is { CurrentRound: var round }
            ? (round.PlayerWins, round.OpponentWins)
            : null;

    /// <summary>The score rounded as the sport shows it.</summary>
    public float RoundScore(float score) =>
        float.Parse(score.ToString(Data.ScoreFormatting, CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    public int SortByScoreboardType(float score1, float score2) => ScoreboardType.Compare(score1, score2);

    /// <summary>Turns the round's scores into places and qualifications.</summary>
    public void SetAthletesResults()
    {
        SortAthletesData();
        HeatsFormat.Place(Characters.AthletesData, QualificationPosition);
    }

    /// <summary>Whether this round's score is in, is the best of this competition and beats the saved best.</summary>
    public bool HasBeatPersonalBest()
    {
        if (minigameScores.Count != CurrentRoundId + 1)
            return false;

        var zeroIsAScore = SportRegistry.ZeroIsAScore(Services.MinigameService.SelectedSport);
        return ScoreboardType.IsPersonalBest(minigameScores, bestBeforeCompetition, zeroIsAScore);
    }

    /// <summary>Orders the athletes' records best first, as the competition format does.</summary>
    protected virtual void SortAthletesData() => Format.Sort(Characters.AthletesData, SortByScoreboardType);

    protected virtual void MinigameOver(bool isFinalRound) =>
        Services.MinigameService.OnMinigameOver(
            PlayerData.Position,
            minigameScores.Sum(),
            ScoreboardType.BestOf(minigameScores),
            ScoreboardType,
            isFinalRound
        );

    protected abstract void AddTelemetryParameters(Dictionary<TelemetryParameter, string> parameters);

    /// <summary>The values of a match's parts (the arrows of a set, the shots of a round), the first three, as its KPIs.</summary>
    protected static void AddMatchKpis<T>(Dictionary<TelemetryParameter, string> parameters, IEnumerable<T> values)
        where T : IFormattable
    {
        TelemetryParameter[] keys =
        [
            GameTelemetryParameter.match1KPI,
            GameTelemetryParameter.match2KPI,
            GameTelemetryParameter.match3KPI,
        ];
        foreach (var (key, value) in keys.Zip(values))
            parameters[key] = value.ToString(null, CultureInfo.InvariantCulture);
    }

    private void SendRoundTelemetry()
    {
        var minigames = Services.MinigameService;
        var result = Format is KnockoutFormat ? minigames.PlayerPositionInBracketMatch : PlayerData.Position;
        var parameters = SportTelemetry.Describe(minigames.SelectedSport, CurrentSportEvent);
        parameters[GameTelemetryParameter.roundID] = $"{CurrentRoundId}";
        parameters[GameTelemetryParameter.challengeScore] = PlayerData.Score.CurrentTotalScore.ToString(
            CultureInfo.InvariantCulture
        );
        parameters[GameTelemetryParameter.roundResult] = $"{result}";
        AddTelemetryParameters(parameters);
        Telemetry.SendEvent(GameTelemetryEvent.challengeRoundFinished, parameters);
    }
}
