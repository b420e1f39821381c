/*
 * Links zones and sports both ways from one hand-written table, from which the reverse map and
 * both sorted lists are built. Static fields initialise in textual order, so the table must stay
 * above what derives from it. Each list follows its own enum's numbers, so an equal index in
 * Sports and Zones need not make a pair.
 */
namespace Korvane.Game.Enums;

/// <summary>Pairs each park zone with its sport. <c>None</c> has no entry.</summary>
public static class EnumLinker
{
    public static readonly IReadOnlyDictionary<ZoneEnum, SportType> ZoneToSportType = new Dictionary<
        ZoneEnum,
        SportType
    >
    {
        [ZoneEnum.Z1_BigStadium] = SportType.HundredMeters,
        [ZoneEnum.Z2_Archery] = SportType.ArcheryFiftyMeters,
        [ZoneEnum.Z3_Fencing] = SportType.Fencing,
        [ZoneEnum.Z4_Pool] = SportType.SwimmingFiftyMeters,
        [ZoneEnum.Z5_Skateboard] = SportType.Skateboard,
        [ZoneEnum.Z6_Gymnasium] = SportType.Gymnastics,
        [ZoneEnum.Z7_Basketball] = SportType.BasketballFreeThrow,
        [ZoneEnum.Z8_Cycling] = SportType.Cycling,
        [ZoneEnum.Z9_Breaking] = SportType.Breaking,
        [ZoneEnum.Z10_Shooting] = SportType.Shooting,
        [ZoneEnum.Z11_Rowing] = SportType.Rowing,
        [ZoneEnum.Z12_Golf] = SportType.Golf,
    };

    /// <summary>
    /// ToDictionary throws on a repeated key, so two zones must not share a sport. SportType.None
    /// is absent, and indexing with it throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<SportType, ZoneEnum> SportTypeToZone = ZoneToSportType.ToDictionary(
        pair => pair.Value,
        pair => pair.Key
    );

    /// <summary>The twelve sports in numeric order.</summary>
    public static readonly IReadOnlyList<SportType> Sports = [.. SportTypeToZone.Keys.Order()];

    /// <summary>The twelve zones in numeric order.</summary>
    public static readonly IReadOnlyList<ZoneEnum> Zones = [.. ZoneToSportType.Keys.Order()];
}
