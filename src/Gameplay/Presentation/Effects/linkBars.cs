namespace Korvane.Game.Vfx;

/// <summary>Makes a second bar follow a slider, with a glow that grows as it fills.</summary>
public sealed class linkBars : Component
{
    public required Slider slider;
    public required Slider linkBar;
    public required Image rightSideGlowBar;
    public required Image leftSideGlowBar;
    public required Image centerGlowBar;

    protected override void OnUpdate()
    {
        linkBar.Value = slider.Value;
        rightSideGlowBar.Color = leftSideGlowBar.Color = centerGlowBar.Color = Color.White.WithAlpha(linkBar.Value);
    }
}
