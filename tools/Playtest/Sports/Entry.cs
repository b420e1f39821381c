namespace Korvane.Playtest;

/// <summary>Who enters which competition, and how it is watched.</summary>
public sealed record Entry(SportType Sport, Skill Skill, SportEventType Event = SportEventType.Amateur)
{
    /// <summary>Plays by key where the sport allows it.</summary>
    public bool Keyboard { get; init; }

    /// <summary>Plays with a game controller's buttons.</summary>
    public bool Controller { get; init; }

    /// <summary>Sits through the intro and takes a shot of every step, in place of hurrying.</summary>
    public bool Shots { get; init; }
}
