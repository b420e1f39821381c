using Korvane.Content.Minigames.Swimming;
using Korvane.Game.Minigames.Swimming;

namespace Korvane.Playtest;

/// <summary>Swimming's tables keep within what a heat in the hall's pool can play to its end.</summary>
internal sealed class SwimmingTablesFitThePool : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
        SwimmingDataLimits.FindProblems(
            MainDatabase.Instance.SportsDatabase.GetMinigameData<SwimmingMinigameData>(),
            SwimmingVenue.LaneLength
        );
}
