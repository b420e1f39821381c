namespace Korvane.Game.Builder;

/// <summary>The foot of a building, which lights up while its spot is being changed.</summary>
public sealed class BuildingBase : Component
{
    public required SceneObject highlight;
}
