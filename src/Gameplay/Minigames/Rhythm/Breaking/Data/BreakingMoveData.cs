namespace Korvane.Game.Minigames.Breaking;

/// <summary>The addresses of the moves that the dancer chains while the song plays.</summary>
public sealed class BreakingMoveData : ManagedSubData
{
    public List<string> moves = [];

    public IReadOnlyList<string> Moves => moves;
}
