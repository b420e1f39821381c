namespace Korvane.Playtest;

/// <summary>
/// Two cyclists racing round the top level's velodrome. It settles through the start and the first bend, whose balance
/// view first shows the far side of the track and the arc's words, so that the stretch measures the race as it goes on
/// rather than what is drawn once, the first time.
/// </summary>
internal sealed class CyclingBenchmark() : SportBenchmark("cycling", SportType.Cycling, settleSeconds: 9);
