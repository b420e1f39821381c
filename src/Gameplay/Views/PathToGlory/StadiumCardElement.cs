namespace Korvane.Game.PathToGlory;

/// <summary>What every stadium card of the Path to Glory shows alike: the sport's colours, picture and name.</summary>
public abstract class StadiumCardElement : Component
{
    public required StadiumCardFrame frame;
    public required SceneObject completedState;

    protected void ShowLook(BuildableData stadium)
    {
        var (sport, zone) = (stadium.SportType, stadium.Zone);
        var look = frame.Look.GetSportDataDictionary()[sport];
        (frame.SportIcon.Sprite, frame.SportIcon.Color) = (look.sportSymbol, look.PrimaryColor);
        frame.Picture.Sprite = frame
            .Thumbnails.SportDataDictionary.GetValueOrDefault(sport)
            ?.GetStadiumThumbnail(Services.ParkService.GetStadiumUpgradeLevel(zone));
        frame.Top.Color = look.PrimaryColor;
        frame.Bottom.Sprite = look.gradientSprite;
        frame.Corner.Color = look.SecondaryColor;
        frame.Border.Sprite = look.border;
        frame.Name.SetID(BuilderEventStrings.PathToGloryStadiumTextDict[zone]);
        frame.Name.DisplayText.Color = look.SecondaryColor;
    }
}
