namespace Korvane.Game.UI;

/// <summary>The layouts of the <see cref="MessagePopup"/>.</summary>
public enum MessagePopupVisualType
{
    Small,
    Shop,
    AthleteModule,
    Purchase,
    ForceUpdateAndConnexionTimeout,
    Outfit,
    GooglePlayNotConnected,
    EpicExclusive,
}
