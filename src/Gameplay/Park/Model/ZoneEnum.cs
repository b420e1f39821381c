namespace Korvane.Game.Builder;

/// <summary>The twelve zones of the park. Their numbers differ from those of their sports; <see cref="None"/> is last.</summary>
public enum ZoneEnum
{
    Z1_BigStadium,
    Z2_Archery,
    Z3_Fencing,
    Z4_Pool,
    Z5_Skateboard,
    Z6_Gymnasium,
    Z7_Basketball,
    Z8_Cycling,
    Z9_Breaking,
    Z10_Shooting,
    Z11_Rowing,
    Z12_Golf,
    None,
}
