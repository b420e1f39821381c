namespace Korvane.Core.Utils;

/// <summary>The two colours of something that is either on or off.</summary>
public sealed class ColorToggle
{
    public Color on = Color.White;
    public Color off = Color.White;

    public Color Get(bool isOn) => isOn ? on : off;
}
