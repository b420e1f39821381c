using Korvane.Core.Authoring;

namespace Korvane.Game.Builder;

/// <summary>One level of a buildable: how it looks, and what it takes to reach.</summary>
public sealed class UpgradeLevel : JsonDataClass
{
    [AssetAddress(typeof(Template))]
    public string modelPath = "";

    [AssetAddress(typeof(Sprite))]
    public string renderPath = "";

    [AssetAddress(typeof(Sprite))]
    public string renderPathLocked = "";
    public int cost;
    public int minFameLevel;
}
