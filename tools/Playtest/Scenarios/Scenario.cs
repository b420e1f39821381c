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

    /// <summary>The starts that a run with these settings plays, for a scenario whose length is a setting.</summary>
    public virtual IReadOnlyList<Action<Player>> LivesFor(RunSettings settings) => Lives;

    /// <summary>
    /// How long a start plays before its process is killed outright, as a power cut would end it; null lets it end
    /// by itself. A start that is killed has passed, whatever it was doing.
    /// </summary>
    public virtual TimeSpan? KillAfter(int life, RunSettings settings) => null;

    /// <summary>Whether the run is over before all its starts, asked before each by what the player remembers.</summary>
    public virtual bool IsOver(Diary diary) => false;

    /// <summary>
    /// The lives as a person with only the run's device plays them: played with the keys or a controller, a press of
    /// the mouse fails the run anywhere but in a sport's own play, from the first start's terms to the last ceremony.
    /// </summary>
    protected static IReadOnlyList<Action<Player>> ByDeviceAlone(
        IReadOnlyList<Action<Player>> lives,
        RunSettings settings
    ) =>
        settings.Device is null or GestureDevice.Pointer
            ? lives
            :
            [
                .. lives.Select(life =>
                    (Action<Player>)(
                        player =>
                        {
                            // A sport's own play lasts from Compete until its podium stands, its last results too.
                            player.RefusesMouse = () =>
                                ServiceHub.FindService<MinigameService>()
                                    is not ({ InMinigame: true } or { CurrentHandler: not null });
                            life(player);
                        }
                    )
                ),
            ];
}
