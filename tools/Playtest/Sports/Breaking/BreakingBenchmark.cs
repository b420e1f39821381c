namespace Korvane.Playtest;

/// <summary>The dancer on the largest stage, in the middle of a battle.</summary>
internal sealed class BreakingBenchmark() : SportBenchmark("breaking", SportType.Breaking, settleSeconds: 14);
