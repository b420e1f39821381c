namespace Korvane.Playtest;

/// <summary>An archer at full draw in the largest range, zoomed in on the target, and the arrow's flight.</summary>
internal sealed class ArcheryBenchmark() : SportBenchmark("archery", SportType.ArcheryFiftyMeters);
