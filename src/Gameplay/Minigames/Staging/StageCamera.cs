namespace Korvane.Game.Minigames.Staging;

/// <summary>The shots that every venue films, whatever its sport.</summary>
public enum StageCamera
{
    /// <summary>The athlete before play: the walk-on, the line-up, the versus card.</summary>
    Athlete,

    /// <summary>The play itself: the race, the shot, the bout.</summary>
    Play,

    /// <summary>The end of a round: the finish, the reaction, the result.</summary>
    EndOfRound,
}
