using Korvane.Game.Gift;

namespace Korvane.Game.Ceremony;

/// <summary>The gifts that wait on the backend.</summary>
public sealed class GiftCeremonyData(Gifts gift) : CeremonyData
{
    [JsonProperty("gift")]
    public Gifts Gift { get; private set; } = gift;
}
