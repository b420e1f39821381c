namespace Korvane.Game.Minigames;

/// <summary>Where an intro goes on from when it is skipped.</summary>
public sealed class SkipMarker : Marker;
