namespace Korvane.Playtest;

/// <summary>A part of the game whose speed is measured. Every subclass is found by itself.</summary>
public abstract class Benchmark(string scene)
{
    public string Scene => scene;

    /// <summary>The fifteen scenes of the game itself, in the order that the performance guide gives them.</summary>
    public static readonly string[] Game =
    [
        "park-full",
        "athlete-screen",
        "shop",
        "100m",
        "archery",
        "fencing",
        "skeet",
        "cycling",
        "breaking",
        "basketball",
        "rowing",
        "skateboarding",
        "swimming",
        "gymnastics",
        "golf",
    ];

    /// <summary>Plays up to the moment before the scene is asked for. Not measured.</summary>
    public virtual void Prepare(Player player) { }

    /// <summary>Asks for the scene and waits until it shows: the work of these frames, and one drawing, is the load time.</summary>
    public abstract void Load(Player player);

    /// <summary>Plays on to the stretch that matters. Not measured.</summary>
    public virtual void Settle(Player player) => player.WaitSeconds(2);

    /// <summary>Every frame stepped here is drawn and measured.</summary>
    public virtual void Play(Player player) => player.WaitSeconds(StretchSeconds);

    /// <summary>The game time that <see cref="Play"/> plays, which rounds of the stretch are split from.</summary>
    public virtual float StretchSeconds => 5;
}
