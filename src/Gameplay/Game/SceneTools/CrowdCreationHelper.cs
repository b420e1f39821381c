namespace Korvane.Game.CrowdSystem;

/// <summary>Notes on a stand how its crowd is meant to be placed.</summary>
public sealed class CrowdCreationHelper : Component
{
    public Vector3 Rotation { get; init; }
    public bool IsCurve { get; init; }
    public bool InverseLookDirection { get; init; }
}
