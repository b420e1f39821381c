namespace Korvane.Game;

/// <summary>Values for a developer to flip from the debugger.</summary>
public static class DynamicValues
{
    public static bool ShowVillageOverlay { get; set; }
    public static bool TextureSwapDebug { get; set; }
    public static bool TextureSwapRandom { get; set; }
    public static Color ColorSwap { get; set; } = Color.White;
}
