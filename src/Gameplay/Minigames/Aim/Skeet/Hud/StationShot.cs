namespace Korvane.Game.Minigames.Skeet;

/// <summary>The markers of one station's row, one for each shot.</summary>
public sealed class StationShot
{
    public required IReadOnlyList<Image> shotMarkers;
}
