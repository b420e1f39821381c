namespace Korvane.Playtest;

/// <summary>Eight swimmers in the pool, the water and the splashes.</summary>
internal sealed class SwimmingBenchmark() : SportBenchmark("swimming", SportType.SwimmingFiftyMeters);
