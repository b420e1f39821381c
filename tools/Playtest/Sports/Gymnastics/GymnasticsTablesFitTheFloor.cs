using Korvane.Game.Minigames.Gymnastics;

namespace Korvane.Playtest;

/// <summary>Gymnastics' tables keep within what a figure can load, play, score and end.</summary>
internal sealed class GymnasticsTablesFitTheFloor : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var data = MainDatabase.Instance.SportsDatabase.GetMinigameData<GymnasticsMinigameData>();
        return GymnasticsDataLimits.FindProblems(data, data.GymnasticsAthleteStats.MaxLevel);
    }
}
