using Korvane.Game.Minigames.Breaking;

namespace Korvane.Playtest;

/// <summary>Breaking's tables keep within what a battle can start, play, judge and end.</summary>
internal sealed class BreakingTablesFitTheBattle : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var data = MainDatabase.Instance.SportsDatabase.GetMinigameData<BreakingMinigameData>();
        var performances = ManagedDataHandler.DataResources.GetSubDataOfType<BreakingPerformanceData>();
        return BreakingDataLimits.FindProblems(data, data.BreakingAthleteStats.MaxLevel, performances);
    }
}
