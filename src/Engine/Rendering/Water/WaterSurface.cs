namespace Korvane.Engine.Rendering;

/// <summary>
/// The open face of a body of water, level at its object's height but for the swell of its renderer's material, which
/// the renderer draws with the same waves: so what floats on it sits where the water is seen to be.
/// </summary>
public sealed class WaterSurface : Component
{
    private static readonly List<WaterSurface> surfaces = [];

    /// <summary>The area that it covers, across its own x and z about its object; zero for its renderer's bounds.</summary>
    public Vector2 Size { get; set; }

    /// <summary>How far the swell rises and falls, in metres: its renderer's material's, unless set here.</summary>
    public float? Swell { get; set; }

    public float Level => Transform.Position.Y;

    private float Rise => Swell ?? Object.Get<Renderer>()?.Material.Swell ?? 0;

    /// <summary>The surface that covers a point of the world, the highest where several do.</summary>
    public static WaterSurface? Under(Vector3 point)
    {
        WaterSurface? found = null;
        foreach (var surface in surfaces)
        {
            if (surface.Covers(point) && (found is null || surface.Level > found.Level))
                found = surface;
        }
        return found;
    }

    /// <summary>Where a point of the world would be, if it were on the water.</summary>
    public float HeightAt(Vector3 point) => Level + Rise * Waves.Swell(point.X, point.Z, Waves.Clock);

    /// <summary>The way up of the water at a point, tipped by the swell.</summary>
    public Vector3 NormalAt(Vector3 point)
    {
        const float Step = 0.5f;
        var x = HeightAt(point + Vector3.UnitX * Step) - HeightAt(point - Vector3.UnitX * Step);
        var z = HeightAt(point + Vector3.UnitZ * Step) - HeightAt(point - Vector3.UnitZ * Step);
        return new Vector3(-x, 2 * Step, -z).Normalized;
    }

    /// <summary>Whether a point lies over or under the surface's area, at any height.</summary>
    public bool Covers(Vector3 point)
    {
        if (Size == Vector2.Zero)
        {
            var bounds = Object.Get<Renderer>()?.Bounds;
            return bounds is { } area
                && point.X >= area.Min.X
                && point.X <= area.Max.X
                && point.Z >= area.Min.Z
                && point.Z <= area.Max.Z;
        }
        var local = Transform.InverseTransformPoint(point);
        return MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Z) <= Size.Y / 2;
    }

    protected override void OnEnable() => surfaces.Add(this);

    protected override void OnDisable() => surfaces.Remove(this);

    internal static void Reset() => surfaces.Clear();
}
