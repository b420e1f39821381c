using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>
/// Tells a ceremony's kind from its id, which is the enum value when it was queued and its name when it was read back
/// from the save.
/// </summary>
public static class CeremonyIdMatching
{
    public static bool IsKind(this object? id, CeremonyIds kind) =>
        id is CeremonyIds value ? value == kind : id is string name && name == kind.ToString();

    /// <summary>The queued ceremony of that kind, whether it was queued in this run or restored.</summary>
    public static BaseCeremony? FindKind(this CeremonyService queue, CeremonyIds kind) =>
        queue.FindCeremony(kind) ?? queue.FindCeremony(kind.ToString());
}
