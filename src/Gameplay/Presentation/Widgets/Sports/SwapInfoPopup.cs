/*
 * Dresses the popup in the colours, pictures and name that the aesthetic data holds for one sport.
 * Initialize looks the sport up by key, so a sport without an entry throws before anything on the
 * popup has changed.
 */
namespace Korvane.Game.UI;

/// <summary>Tells, in a sport's colours, which zone a building would be taken from.</summary>
public sealed class SwapInfoPopup : Component
{
    public required UISportAestheticData uiSportData;
    public required Image sportSymbol;
    public required Image background;
    public required Image symbolBackground;
    public required LocalizedText sportName;

    public void Initialize(SportType sport)
    {
        var look = uiSportData.GetSportDataDictionary()[sport];
        sportSymbol.Sprite = look.sportSymbol;
        sportSymbol.Color = look.PrimaryColor;
        background.Sprite = look.gradientSprite;
        symbolBackground.Color = look.SecondaryColor;
        sportName.SetParameter("0", look.sportNameLocKey, localized: true);
    }
}
