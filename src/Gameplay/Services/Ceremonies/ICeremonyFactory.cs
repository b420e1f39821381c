namespace Korvane.Core.Ceremony;

/// <summary>Makes the ceremony of a kind.</summary>
public interface ICeremonyFactory
{
    BaseCeremony CreateCeremony(IComparable id, ICeremonyData? data);
}
