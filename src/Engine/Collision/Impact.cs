namespace Korvane.Engine.Collision;

/// <summary>Where a motion meets a surface: the fraction of it covered, the point, and the surface's outward normal.</summary>
internal readonly record struct Impact(float Fraction, Vector3 Point, Vector3 Normal);
