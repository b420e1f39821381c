namespace Korvane.Engine.Rendering;

/// <summary>
/// A hall whose walls, floor and roof close all round, so that from a camera within it the world covers every pixel and
/// no sky is drawn.
/// </summary>
/// <param name="Inside">Where a camera sees nothing but the hall: a box within its walls, above its floor and below its roof.</param>
/// <param name="Walls">A box that holds the walls, the floor and the roof.</param>
public readonly record struct Enclosure(Bounds Inside, Bounds Walls);
