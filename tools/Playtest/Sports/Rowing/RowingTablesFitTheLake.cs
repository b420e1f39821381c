using Korvane.Game.Minigames.Rowing;

namespace Korvane.Playtest;

/// <summary>Rowing's tables keep within what a heat can play to its end.</summary>
internal sealed class RowingTablesFitTheLake : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
        RowingDataLimits.FindProblems(MainDatabase.Instance.SportsDatabase.GetMinigameData<RowingMinigameData>());
}
