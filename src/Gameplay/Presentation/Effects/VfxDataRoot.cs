namespace Korvane.Game.UI.VFX;

/// <summary>The templates of the interface effects, and the date from which the beacon burns.</summary>
public sealed class VfxDataRoot : ManagedDataRoot
{
    public bool forceBeaconActivation;
    public SerializedDateTime beaconActivationDate = new(1, 1, 1);
    public VfxTypeLinker[] vfxTypeLinker = [];

    public bool ForceBeaconActivation => forceBeaconActivation;
    public DateTime BeaconActivationDate => beaconActivationDate.ToDateTime();

    /// <summary>A new map at each call; of two links for one type, the later holds.</summary>
    public Dictionary<VfxType, Template> Templates =>
        vfxTypeLinker
            .GroupBy(link => link.type)
            .ToDictionary(links => links.Key, links => Assets.Load<Template>(links.Last().template));

    /// <summary>An effect and the address of its template.</summary>
    public sealed class VfxTypeLinker
    {
        public VfxType type;
        public string template = "";
    }
}
