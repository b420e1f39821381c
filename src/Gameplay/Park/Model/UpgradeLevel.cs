namespace Korvane.Game.Builder;

/// <summary>One level of a buildable: how it looks, and what it takes to reach.</summary>
public sealed class UpgradeLevel : JsonDataClass
{
    public string modelPath = "";
    public string renderPath = "";
    public string renderPathLocked = "";
    public int cost;
    public int minFameLevel;
}
