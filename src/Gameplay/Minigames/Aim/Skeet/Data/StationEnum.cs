namespace Korvane.Game.Minigames.Skeet;

/// <summary>A shooting station on the arc; it indexes the scene's station anchors and the minimap's markers.</summary>
public enum StationEnum
{
    Station1,
    Station2,
    Station3,
    Station4,
    Station5,
}
