namespace Korvane.Game.AthleteModule;

/// <summary>One entry of a <see cref="CustomizationItemsData"/>.</summary>
public sealed record CustomizedItem
{
    public int id;
    public string name = "";
    public string path = "";
    public string asset = "";
    public Color color;
}
