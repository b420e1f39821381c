namespace Korvane.Playtest;

/// <summary>The limits of a human at the controls.</summary>
/// <param name="Reaction">Seconds from something showing to acting on it.</param>
/// <param name="TimingNoise">The usual error of a timed press, in seconds.</param>
/// <param name="AimNoise">The usual error of an aim, as a fraction of the range aimed within.</param>
public sealed record Skill(string Name, float Reaction, float TimingNoise, float AimNoise, float TapsPerSecond)
{
    /// <summary>Does only what it takes for the competition to go on.</summary>
    public static readonly Skill Idle = new("idle", 1, 0, 0, 1);
    public static readonly Skill Average = new("average", 0.3f, 0.06f, 0.06f, 6.5f);
    public static readonly Skill Expert = new("expert", 0.2f, 0.02f, 0.02f, 8);

    public static IReadOnlyList<Skill> All => [Idle, Average, Expert];
}
