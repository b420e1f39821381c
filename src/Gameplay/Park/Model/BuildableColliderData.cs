namespace Korvane.Game.Builder;

/// <summary>A box in a building's own space that takes clicks.</summary>
public sealed class BuildableColliderData : JsonDataClass
{
    public Vector3 center;
    public Vector3 size;
}
