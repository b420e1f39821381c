using Korvane.Content.Minigames.Golf;
using Korvane.Game.Minigames.Golf;

namespace Korvane.Playtest;

/// <summary>Golf's tables hold no value that would hang a hole or stop every putt, and every green and scene exists.</summary>
internal sealed class GolfTablesPlay : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
        MainDatabase.Instance.SportsDatabase.GetMinigameData<GolfMinigameData>().Problems();
}

/// <summary>On every green the golfer's walk on ends where it stands to putt: half a metre left of the ball.</summary>
internal sealed class GolfWalkOnEndsAtTheBall : IContentCheck
{
    private const float Tolerance = 0.05f;

    public IEnumerable<string> FindProblems()
    {
        foreach (var design in GolfGreens.All)
        {
            var green = GolfGreens.Build(design).Get<GolfGreen>()!;
            var (entrance, start) = (green.EntrencePosition, green.StartPosition);
            var arrives = entrance.Position + entrance.Forward * GolferAnimator.EntranceDistance;
            var stands = start.Position - start.Right * 0.5f - start.Forward * 0.05f;
            var miss = new Vector2(arrives.X - stands.X, arrives.Z - stands.Z).Length();
            if (miss > Tolerance)
                yield return $"the walk on to {design.Name} ends {miss:0.00} m from the golfer's place at the ball";
        }
    }
}
