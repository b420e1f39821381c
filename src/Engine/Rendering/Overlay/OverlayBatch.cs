namespace Korvane.Engine.Rendering;

/// <summary>A run of a draw list's indices that is drawn in one call.</summary>
public readonly record struct OverlayBatch(OverlayState State, int FirstIndex, int IndexCount);
