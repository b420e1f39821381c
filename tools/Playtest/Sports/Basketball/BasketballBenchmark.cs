namespace Korvane.Playtest;

/// <summary>
/// A free throw in the largest arena: the play on court, the pull with its arc, and the ball at the rim. The stretch
/// ends before the dark fade that sets up the next match, which would otherwise fill most of it.
/// </summary>
internal sealed class BasketballBenchmark() : SportBenchmark("basketball", SportType.BasketballFreeThrow, 9);
