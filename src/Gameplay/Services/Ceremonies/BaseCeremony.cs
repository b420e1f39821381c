namespace Korvane.Core.Ceremony;

/// <summary>A sequence that plays over the park when its turn in the queue comes.</summary>
public abstract class BaseCeremony(IComparable id, ICeremonyData? data)
{
    /// <summary>The kind as it was given: an enum value, or its name for a ceremony restored from the save.</summary>
    public IComparable CeremonyId { get; } = id;
    public ICeremonyData? Data { get; } = data;

    /// <summary>Whether it survives a restart. Such a ceremony must have data.</summary>
    public virtual bool MustSave => true;

    /// <summary>Whether it is dropped while another of its kind is queued.</summary>
    public virtual bool Unique => false;

    /// <summary>
    /// Whether it can begin now. One that cannot lets the groups behind it play meanwhile, rather than holding the
    /// queue for a moment that may be far off, such as the player's leaving a close-up.
    /// </summary>
    public virtual bool IsReady => true;

    /// <summary>Plays the ceremony, which must remove itself from the queue before this routine ends.</summary>
    public abstract IEnumerator HandleCeremony();
}
