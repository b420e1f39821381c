namespace Korvane.Playtest;

/// <summary>Two fencers on the piste of the largest hall, in the middle of a match.</summary>
internal sealed class FencingBenchmark() : SportBenchmark("fencing", SportType.Fencing, settleSeconds: 14);
