namespace Korvane.Game.Minigames;

/// <summary>The grade of one input of the player.</summary>
public enum GenericResults
{
    Fail,
    Good,
    Perfect,
}
