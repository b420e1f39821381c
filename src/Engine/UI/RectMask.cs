namespace Korvane.Engine.UI;

/// <summary>Clips the drawing and the hit testing of everything under its object to its rectangle.</summary>
public sealed class RectMask : UIComponent
{
    public Edges Padding { get; set; }
}
