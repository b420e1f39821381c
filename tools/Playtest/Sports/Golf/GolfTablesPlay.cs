using Korvane.Game.Minigames.Golf;

namespace Korvane.Playtest;

/// <summary>Golf's tables hold no value that would hang a hole or stop every putt, and every green and scene exists.</summary>
internal sealed class GolfTablesPlay : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
        MainDatabase.Instance.SportsDatabase.GetMinigameData<GolfMinigameData>().Problems();
}
