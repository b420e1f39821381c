namespace Korvane.Engine.UI;

/// <summary>A graphic with what it inherits from the canvases, groups and masks above it.</summary>
/// <param name="Clip">The part of the interface's world that its masks let through.</param>
internal readonly record struct ShownGraphic(Graphic Graphic, float Alpha, Rect Clip, bool TakesInput, bool InWorld);
