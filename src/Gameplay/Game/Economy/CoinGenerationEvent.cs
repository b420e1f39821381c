namespace Korvane.Game.Builder.Events;

/// <summary>Messages about a zone's store of idle coins. Payload: the zone.</summary>
public enum CoinGenerationEvent
{
    CoinsCollected,
    CoinsMaxedOut,
}
