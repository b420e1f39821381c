namespace Korvane.Game.Sports;

/// <summary>The addresses of one sport's pictures.</summary>
public sealed class SportIcon
{
    [JsonProperty("iconPath")]
    public string IconPath { get; private set; } = "";

    [JsonProperty("simpleIconPath")]
    public string SimpleIconPath { get; private set; } = "";

    [JsonProperty("backgroundIconPath")]
    public string BackgroundIconPath { get; private set; } = "";

    [JsonProperty("backgroundWithColorIcon")]
    public string BackgroundWithColorIconPath { get; private set; } = "";

    [JsonProperty("textBannerWithColor")]
    public string TextBannerWithColor { get; private set; } = "";

    [JsonProperty("coloredBackground")]
    public string ColoredBackground { get; private set; } = "";

    [JsonProperty("detailsColoredBackground")]
    public string DetailsColoredBackground { get; private set; } = "";
}
