/*
 * Ties an athlete's data to a bracket score, which also replaces the score held in the data.
 */
namespace Korvane.Game.Minigames;

/// <summary>An athlete entered in a knock-out.</summary>
public sealed class BracketAthlete
{
    public BracketAthlete(AthleteControllerData data, BracketScore score)
    {
        Data = data;
        data.Score = Score = score;
    }

    public AthleteControllerData Data { get; }
    public BracketScore Score { get; }
}
