namespace Korvane.Engine.Rendering;

/// <summary>
/// Sits its object on the water below its parent: at the surface's height less its draft, and tipped with the swell.
/// Put it on the hull under the object that moves, so that the one steers while the other rides the waves.
/// </summary>
public sealed class Floater : Component
{
    /// <summary>How far the object sits below the surface, in metres.</summary>
    public float Draft { get; set; }

    /// <summary>How much it tips with the waves, from 0, level, to 1, as steep as the water.</summary>
    public float Tilt { get; set; } = 1;

    protected override void OnLateUpdate()
    {
        var parent = Transform.Parent;
        var origin = parent?.Position ?? Vector3.Zero;
        if (WaterSurface.Under(origin) is not { } water)
            return;
        var up = Vector3.Lerp(Vector3.Up, water.NormalAt(origin), Tilt).Normalized;
        Transform.Position = origin with { Y = water.HeightAt(origin) - Draft };
        Transform.Rotation = Quaternion.FromToRotation(Vector3.Up, up) * (parent?.Rotation ?? Quaternion.Identity);
    }
}
