namespace Korvane.Engine.UI;

/// <summary>
/// Marks the tabs of a screen, the controls under this object in the order drawn, through which a controller's
/// shoulder buttons step as a click on the next one would (see <see cref="UIFocus.StepTab"/>). A screen that shows one
/// tab at a time and turns to the others with two arrows names the arrows instead.
/// </summary>
public sealed class TabStrip : Component
{
    /// <summary>The arrow that turns to the tab before; with <see cref="next"/>, it is all that the shoulders press.</summary>
    public Control? previous;
    public Control? next;

    /// <summary>The tab that is on now; without it, a toggle among them that is on.</summary>
    public Func<Control?>? Selected { get; set; }
}
