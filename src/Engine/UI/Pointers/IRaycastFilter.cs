namespace Korvane.Engine.UI;

/// <summary>Lets a graphic, or a component beside it, refuse hits on part of its rectangle.</summary>
public interface IRaycastFilter
{
    bool AcceptsHit(Vector2 screen);
}
