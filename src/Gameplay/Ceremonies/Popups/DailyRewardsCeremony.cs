using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>Shows the day's reward on the daily track.</summary>
public sealed class DailyRewardsCeremony(IComparable id, ICeremonyData? data)
    : PopupCeremony<DailyRewardsCeremonyData>(id, data, View.DailyRewardView);
