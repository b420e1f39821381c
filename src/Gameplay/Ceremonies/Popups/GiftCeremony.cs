using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>Shows the gifts that were left for the player on the backend.</summary>
public sealed class GiftCeremony(IComparable id, ICeremonyData? data)
    : PopupCeremony<GiftCeremonyData>(id, data, View.GiftView);
