namespace Korvane.Game;

/// <summary>The twelve sports. Saves and tables hold these numbers; <see cref="None"/> is last, not zero.</summary>
public enum SportType
{
    HundredMeters,
    ArcheryFiftyMeters,
    Rowing,
    BasketballFreeThrow,
    Shooting,
    Cycling,
    Golf,
    SwimmingFiftyMeters,
    Fencing,
    Skateboard,
    Gymnastics,
    Breaking,
    None,
}
