namespace Korvane.Playtest;

/// <summary>Two cyclists racing round the top level's velodrome.</summary>
internal sealed class CyclingBenchmark() : SportBenchmark("cycling", SportType.Cycling);
