namespace Korvane.Game.Minigames;

/// <summary>Draws the notes of one sport's lanes.</summary>
public abstract class HighwayVisualsHandler : Component
{
    public abstract void CreateVisuals(RhythmHighway highway, List<HighwayNode> nodes);
}
