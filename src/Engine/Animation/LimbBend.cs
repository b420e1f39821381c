namespace Korvane.Engine.Animation;

/// <summary>A limb bent by <see cref="TwoBoneSolver"/>, in the space of the points that it was given.</summary>
/// <param name="Upper">The way from the root to the middle joint.</param>
/// <param name="Side">Square to <paramref name="Upper"/> in the limb's plane, on the side to which it bends.</param>
/// <param name="Fold">Degrees by which the lower bone turns away from the line of the upper one.</param>
/// <param name="Middle">Where the middle joint is.</param>
/// <param name="End">Where the end is: the target, or as near it as the limb reaches.</param>
public readonly record struct LimbBend(Vector3 Upper, Vector3 Side, float Fold, Vector3 Middle, Vector3 End);
