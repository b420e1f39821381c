namespace Korvane.Playtest;

/// <summary>The gymnast on the largest floor, in the air in the middle of a figure's notes.</summary>
internal sealed class GymnasticsBenchmark() : SportBenchmark("gymnastics", SportType.Gymnastics, settleSeconds: 16);
