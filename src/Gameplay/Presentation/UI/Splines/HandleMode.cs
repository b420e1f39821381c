namespace Korvane.Core.UI;

/// <summary>How one handle of an anchor follows when the other is moved.</summary>
public enum HandleMode
{
    Free,
    Aligned,
    Mirrored,
}
