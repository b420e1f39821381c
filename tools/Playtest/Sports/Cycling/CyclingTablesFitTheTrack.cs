using Korvane.Game.Minigames.Cycling;

namespace Korvane.Playtest;

/// <summary>Cycling's tables keep within what a race and a knock-out can play.</summary>
internal sealed class CyclingTablesFitTheTrack : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
        CyclingDataLimits.FindProblems(MainDatabase.Instance.SportsDatabase.GetMinigameData<CyclingData>());
}
