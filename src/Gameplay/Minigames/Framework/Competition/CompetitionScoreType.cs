namespace Korvane.Game.Minigames;

/// <summary>A sport's competition format.</summary>
public enum CompetitionScoreType
{
    /// <summary>Everybody competes at once and the best placed go on.</summary>
    Round,

    /// <summary>One against one, knock-out.</summary>
    Bracket,
}
