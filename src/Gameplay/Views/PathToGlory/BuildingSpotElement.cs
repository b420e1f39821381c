namespace Korvane.Game.PathToGlory;

/// <summary>The icon of one building spot of a zone, greyed while nothing is built there.</summary>
public sealed class BuildingSpotElement : Component
{
    public required Image iconBg;
    public required Image icon;
    public Color emptyColorBg = Color.Gray;
    public Color emptyColor = Color.Gray;

    public void Setup(BuildableCategoryData categoryData, bool isEmpty)
    {
        this.LoadInto(iconBg, categoryData.cornerColor);
        this.LoadInto(icon, categoryData.iconPath);
        iconBg.Color = isEmpty ? emptyColorBg : Color.White;
        icon.Color = isEmpty ? emptyColor : Color.White;
    }

    protected override void OnDestroy() => AssetLoader.Release(this);
}
