namespace Korvane.Game.Minigames;

/// <summary>An arrow of the swimming HUD: its place on the screen, and the image that turns to the swipe's way.</summary>
public sealed class ArrowVisual
{
    public required RectTransform parentPositioner;
    public required RectTransform visual;
}
