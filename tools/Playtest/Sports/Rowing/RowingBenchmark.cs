namespace Korvane.Playtest;

/// <summary>Six sculls racing down the top level's lake.</summary>
internal sealed class RowingBenchmark() : SportBenchmark("rowing", SportType.Rowing, settleSeconds: 10);
