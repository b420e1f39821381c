namespace Korvane.Game.UI.VFX;

/// <summary>The interface effects that <see cref="VfxService"/> makes.</summary>
public enum VfxType
{
    GloryTrail,
    EnergyTrail,
}
