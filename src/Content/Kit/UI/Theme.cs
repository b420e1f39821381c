namespace Korvane.Content.Kit.UI;

/// <summary>The colours of the interface.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex("#1B2447");
    public static readonly Color InkLight = Color.Hex("#3A4577");
    public static readonly Color Paper = Color.Hex("#F5F7FD");
    public static readonly Color Muted = Color.Hex("#66709A");

    /// <summary>Secondary text on ink.</summary>
    public static readonly Color Mist = Color.Hex("#B9C3EA");

    /// <summary>Sunken or locked areas on paper.</summary>
    public static readonly Color Well = Color.Hex("#E2E7F6");

    /// <summary>The empty part of a bar, and dividers, on paper.</summary>
    public static readonly Color Track = Color.Hex("#D3DAF0");

    public static readonly Color Green = Color.Hex("#3CCB6C");
    public static readonly Color Blue = Color.Hex("#2F8BFF");
    public static readonly Color Gold = Color.Hex("#FFC531");
    public static readonly Color Red = Color.Hex("#FF5A5F");
    public static readonly Color Grey = Color.Hex("#AEB7CE");
    public static readonly Color Purple = Color.Hex("#9B51E0");
    public static readonly Color Orange = Color.Hex("#FF8A2B");
    public static readonly Color Silver = Color.Hex("#C9D1E3");
    public static readonly Color Bronze = Color.Hex("#DB8B4B");

    /// <summary>Plates that float over the 3D world.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.86f);
    public static readonly Color Shadow = Ink.WithAlpha(0.26f);
    public static readonly Color Dim = Color.Hex("#0D1438").WithAlpha(0.76f);

    public static Color Of(SportType sport) => SportLook.Of(sport).Color;
}
