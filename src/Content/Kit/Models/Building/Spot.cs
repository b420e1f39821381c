namespace Korvane.Content.Kit.Models;

/// <summary>A corner of a face that is being painted; its height runs from 0 to 1 over its shape.</summary>
internal readonly record struct Spot(Vector3 Position, Vector3 FaceCentre, float Height, int Column, int Row);
