namespace Korvane.Engine.Rendering;

/// <summary>Which shadow maps a lit pixel looks up: the chief part of its cost on a software rasteriser.</summary>
public enum ShadowLookUps
{
    /// <summary>Unshadowed or unlit: no look-up.</summary>
    None,

    /// <summary>The settled casters' map alone, where no moving caster's shadow can fall.</summary>
    Settled,

    /// <summary>Both maps.</summary>
    Both,
}
