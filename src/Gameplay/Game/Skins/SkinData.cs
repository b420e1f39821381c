/*
 * Describes one skin as a name, three colours and an icon address; without a name in its data it
 * is called NONE.
 */
namespace Korvane.Game.Skins;

/// <summary>One choice of colours for a stadium.</summary>
public sealed class SkinData : ManagedSubData
{
    [JsonProperty("skinName")]
    public string SkinName { get; set; } = "NONE";

    [JsonProperty("color1")]
    public Color Color1 { get; set; }

    [JsonProperty("color2")]
    public Color Color2 { get; set; }

    [JsonProperty("color3")]
    public Color Color3 { get; set; }

    public string IconPath { get; set; } = "";
}
