namespace Korvane.Game.Minigames.Fencing;

/// <summary>Shows whether one fencer leads the passage in play.</summary>
public sealed class FencingAdvantageIndicator : Component
{
    public required Image image;
    public Dictionary<FencingIndicatorState, Sprite> sprites = [];

    /// <summary>Also tints the image, for looks that share one sprite.</summary>
    public Dictionary<FencingIndicatorState, Color> colors = [];

    public FencingIndicatorState State { get; private set; }

    public void SetState(FencingIndicatorState state)
    {
        State = state;
        if (sprites.TryGetValue(state, out var sprite))
            image.Sprite = sprite;
        if (colors.TryGetValue(state, out var color))
            image.Color = color;
    }
}
