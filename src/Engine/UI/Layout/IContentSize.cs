namespace Korvane.Engine.UI;

/// <summary>A component whose content asks for a size: a text, or a group of children.</summary>
public interface IContentSize
{
    /// <summary>The height may depend on the current width, so widths are always settled first.</summary>
    float ContentSize(Axis axis);
}
