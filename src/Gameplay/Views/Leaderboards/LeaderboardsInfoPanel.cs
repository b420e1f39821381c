/*
 * Fills a grid of labels with the points that bronze, silver and gold earn in each sport event,
 * read afresh from the sports database whenever Initialize runs.
 */
namespace Korvane.Game.Leaderboards;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>The points that each medal earns in each event.</summary>
public sealed class LeaderboardsInfoPanel : Component
{
    public required Dictionary<Medals, Dictionary<SportEventType, Label>> valueTexts;

    public void Initialize()
    {
        var sports = MainDatabase.Instance.SportsDatabase.Data;
        foreach (var medal in (Medals[])[Medals.Bronze, Medals.Silver, Medals.Gold])
        {
            foreach (var sportEvent in Enum.GetValues<SportEventType>())
            {
                // Enum values come in ascending order, so the break leaves out WorldRecord and
                // whatever ranks above it.
                if (sportEvent == SportEventType.WorldRecord)
                    break;
                valueTexts[medal][sportEvent].Text = Utils.FormatNumber(
                    sports.GetEventPositionScore(sportEvent, medal)
                );
            }
        }
    }
}
