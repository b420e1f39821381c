/*
 * Groups the picture addresses that SportsData keeps for one sport, filled from JSON. Each starts
 * as empty text, so an address that the data leaves out reads as "" and not as null.
 */
using Korvane.Core.Authoring;

namespace Korvane.Game.Sports;

/// <summary>The addresses of one sport's pictures.</summary>
public sealed class SportIcon
{
    [AssetAddress(typeof(Sprite))]
    [JsonProperty("iconPath")]
    public string IconPath { get; private set; } = "";

    [AssetAddress(typeof(Sprite))]
    [JsonProperty("simpleIconPath")]
    public string SimpleIconPath { get; private set; } = "";

    [AssetAddress(typeof(Sprite))]
    [JsonProperty("backgroundIconPath")]
    public string BackgroundIconPath { get; private set; } = "";

    /// <summary>
    /// The JSON key does not end in Path as the property does; changing the key would leave the
    /// property empty with existing data.
    /// </summary>
    [AssetAddress(typeof(Sprite))]
    [JsonProperty("backgroundWithColorIcon")]
    public string BackgroundWithColorIconPath { get; private set; } = "";

    [AssetAddress(typeof(Sprite))]
    [JsonProperty("textBannerWithColor")]
    public string TextBannerWithColor { get; private set; } = "";

    [AssetAddress(typeof(Sprite))]
    [JsonProperty("coloredBackground")]
    public string ColoredBackground { get; private set; } = "";

    [AssetAddress(typeof(Sprite))]
    [JsonProperty("detailsColoredBackground")]
    public string DetailsColoredBackground { get; private set; } = "";
}
