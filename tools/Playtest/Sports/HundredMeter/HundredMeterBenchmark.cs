namespace Korvane.Playtest;

/// <summary>Eight sprinters at full speed.</summary>
internal sealed class HundredMeterBenchmark() : SportBenchmark("100m", SportType.HundredMeters);
