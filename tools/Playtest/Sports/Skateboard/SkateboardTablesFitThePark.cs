using Korvane.Game.Minigames.Skateboard;

namespace Korvane.Playtest;

/// <summary>Skateboarding's tables keep within what a round can start, play, score and end.</summary>
internal sealed class SkateboardTablesFitThePark : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var data = MainDatabase.Instance.SportsDatabase.GetMinigameData<SkateboardMinigameData>();
        return SkateboardDataLimits.FindProblems(data, data.skateboardAthleteStats.MaxLevel);
    }
}
