namespace Korvane.Game.Builder;

/// <summary>Where the park's camera starts, and how far it may roam.</summary>
public sealed class BuilderCameraData : ManagedDataRoot
{
    public float cameraMoveSpeed;
    public Vector3 startPosition;
    public Vector3 angle;
    public int fieldOfView;

    // In x and z: the size from farthest away, the size from nearest, and the centre of both.
    public Vector2 boundsSize;
    public Vector2 boundsSizeMaxZoom;
    public Vector2 boundsCenterPosition;

    /// <summary>The address of the park's post-processing profile.</summary>
    public string volumeProfile = "";
}
