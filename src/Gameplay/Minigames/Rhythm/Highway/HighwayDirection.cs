namespace Korvane.Game.Minigames;

/// <summary>The way in which a lane's notes travel.</summary>
public enum HighwayDirection
{
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
}
