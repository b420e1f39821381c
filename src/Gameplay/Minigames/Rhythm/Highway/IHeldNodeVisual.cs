namespace Korvane.Game.Minigames;

/// <summary>The visual of a hold, which is told when the hold starts.</summary>
public interface IHeldNodeVisual
{
    void NodeHit();
}
