namespace Korvane.Game.Minigames;

/// <summary>Whether a sport is played alone or as a team.</summary>
public enum SportFormat
{
    Individual,
    Team,
}
