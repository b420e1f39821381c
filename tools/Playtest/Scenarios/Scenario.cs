namespace Korvane.Playtest;

/// <summary>A stretch of play with expectations. Every subclass is found by itself and runs in the tests.</summary>
public abstract class Scenario(string name)
{
    public string Name => name;

    /// <summary>One entry for each start of the game: each is a new process on the same data folder and clock.</summary>
    public abstract IReadOnlyList<Action<Player>> Lives { get; }

    /// <summary>The circumstances under which the tests play it.</summary>
    public virtual IReadOnlyList<RunSettings> Variants => [new()];

    public virtual bool Cheats => false;
}
