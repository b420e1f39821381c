namespace Korvane.Core.CustomInputs;

/// <summary>The state of a finger or a mouse button in one frame.</summary>
/// <param name="ScreenPosition">In pixels.</param>
/// <param name="DeltaPosition">The movement since the previous report.</param>
/// <param name="Id">The finger's id, or the number of the mouse button.</param>
/// <param name="IsOverUI">Whether it is over the interface.</param>
public readonly record struct InputData(Vector2 ScreenPosition, Vector2 DeltaPosition, int Id, bool IsOverUI);
