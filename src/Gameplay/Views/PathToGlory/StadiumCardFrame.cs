namespace Korvane.Game.PathToGlory;

/// <summary>The header, picture and colours that every stadium card shares, and the tables that fill them.</summary>
public sealed record StadiumCardFrame(
    LocalizedText Name,
    Label UnlockLevel,
    Image SportIcon,
    Image Picture,
    Image Top,
    Image Bottom,
    Image Border,
    Image Corner,
    UISportAestheticData Look,
    UIStadiumThumbnail Thumbnails
);
