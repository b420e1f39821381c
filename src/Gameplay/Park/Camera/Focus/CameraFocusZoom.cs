namespace Korvane.Game.Builder.CameraFocusTarget;

/// <summary>The named distances of the park's camera.</summary>
public enum CameraFocusZoom
{
    CloseZoom,
    BaseZoom,
    MediumZoom,
    FarZoom,
    FarthestZoom,

    /// <summary>How many there are; not a distance.</summary>
    MAX,
}
