using Korvane.Core.Authoring;

namespace Korvane.Game.Builder;

/// <summary>The look of one category of building.</summary>
public sealed class BuildableCategoryData : ManagedSubData
{
    [EnumString(typeof(BuildableCategory))]
    public string category = "";
    public Color bgColor;
    public Color textColor;
    public string cornerColor = "";

    // Addresses: of a material, which may be left out, and of three sprites.
    public string volumetricLight = "";
    public string outlineWithColor = "";

    [AssetAddress(typeof(Sprite))]
    public string iconPath = "";

    [AssetAddress(typeof(Sprite))]
    public string iconPathWithColor = "";

    public BuildableCategory Category => Enum.Parse<BuildableCategory>(category);
}
