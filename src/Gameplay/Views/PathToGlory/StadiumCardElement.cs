namespace Korvane.Game.PathToGlory;

/// <summary>What every stadium card of the Path to Glory shows alike: the sport's colours, picture and name.</summary>
public abstract class StadiumCardElement : Component
{
    public required LocalizedText sportNameText;
    public required Label unlockLevelText;
    public required SceneObject completedState;
    public required UISportAestheticData uiSportData;

    /// <summary>One picture for each level of each sport's stadium, from level 0.</summary>
    public required IReadOnlyDictionary<SportType, IReadOnlyList<Sprite>> stadiumThumbnail;
    public required Image sportIcon;
    public required Image facilityIconBG;
    public required Image topBg;
    public required Image bottomBg;
    public required Image border;
    public required Image iconCorner;

    public static Sprite? GetThumbnail(IReadOnlyList<Sprite> thumbnails, int index)
    {
        if (index < thumbnails.Count)
            return thumbnails[index];
        Services.ProgressionService.LogError(
            $"Stadium thumbnail idx out of bound. idx: {index} array count: {thumbnails.Count}"
        );
        return thumbnails.Count > 0 ? thumbnails[0] : null;
    }

    protected void ShowLook(BuildableData stadium)
    {
        var (sport, zone) = (stadium.SportType, stadium.Zone);
        var look = uiSportData.GetSportDataDictionary()[sport];
        (sportIcon.Sprite, sportIcon.Color) = (look.sportSymbol, look.PrimaryColor);
        facilityIconBG.Sprite = GetThumbnail(
            stadiumThumbnail.GetValueOrDefault(sport) ?? [],
            Services.ParkService.GetStadiumUpgradeLevel(zone)
        );
        topBg.Color = look.PrimaryColor;
        bottomBg.Sprite = look.gradientSprite;
        iconCorner.Color = look.SecondaryColor;
        border.Sprite = look.border;
        sportNameText.SetID(BuilderEventStrings.PathToGloryStadiumTextDict[zone]);
        sportNameText.DisplayText.Color = look.SecondaryColor;
    }
}
