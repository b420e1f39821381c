namespace Korvane.Core.Buffs;

/// <summary>One granted buff. Two with the same id and owner are still two buffs.</summary>
public sealed class Buff(string id, string? ownerId, DateTime timeReceived, int countLeft)
{
    public string id = id;
    public string? ownerId = ownerId;
    public DateTime timeReceived = timeReceived;

    /// <summary>Uses left, or -1 when the buff is not counted.</summary>
    public int countLeft = countLeft;
}
