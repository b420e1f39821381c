namespace Korvane.Playtest;

/// <summary>Shooting from the first-person view over the largest field, with clays in the air.</summary>
internal sealed class SkeetBenchmark() : SportBenchmark("skeet", SportType.Shooting);
