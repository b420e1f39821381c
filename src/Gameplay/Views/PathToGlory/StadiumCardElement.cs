namespace Korvane.Game.PathToGlory;

/// <summary>What every stadium card of the Path to Glory shows alike: the sport's colours, picture and name.</summary>
public abstract class StadiumCardElement : Component
{
    public required LocalizedText sportNameText;
    public required Label unlockLevelText;
    public required SceneObject completedState;
    public required UISportAestheticData uiSportData;

    public required UIStadiumThumbnail stadiumThumbnail;
    public required Image sportIcon;
    public required Image facilityIconBG;
    public required Image topBg;
    public required Image bottomBg;
    public required Image border;
    public required Image iconCorner;

    protected void ShowLook(BuildableData stadium)
    {
        var (sport, zone) = (stadium.SportType, stadium.Zone);
        var look = uiSportData.GetSportDataDictionary()[sport];
        (sportIcon.Sprite, sportIcon.Color) = (look.sportSymbol, look.PrimaryColor);
        facilityIconBG.Sprite = stadiumThumbnail
            .SportDataDictionary.GetValueOrDefault(sport)
            ?.GetStadiumThumbnail(Services.ParkService.GetStadiumUpgradeLevel(zone));
        topBg.Color = look.PrimaryColor;
        bottomBg.Sprite = look.gradientSprite;
        iconCorner.Color = look.SecondaryColor;
        border.Sprite = look.border;
        sportNameText.SetID(BuilderEventStrings.PathToGloryStadiumTextDict[zone]);
        sportNameText.DisplayText.Color = look.SecondaryColor;
    }
}
