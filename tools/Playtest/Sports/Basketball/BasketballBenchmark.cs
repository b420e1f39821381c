namespace Korvane.Playtest;

/// <summary>A free throw in the largest arena: the play on court, the pull with its arc, and the ball at the rim.</summary>
internal sealed class BasketballBenchmark() : SportBenchmark("basketball", SportType.BasketballFreeThrow, 14);
