namespace Korvane.Game.UI;

/// <summary>The pictures of one stadium, from level 0 up.</summary>
public sealed class UIStadiumThumbnailData(IReadOnlyList<Sprite> stadiumThumbnail)
{
    /// <summary>The level's picture; for a level without one, the first picture, if there is any.</summary>
    public Sprite? GetStadiumThumbnail(int stadiumLevel)
    {
        if (stadiumLevel >= 0 && stadiumLevel < stadiumThumbnail.Count)
            return stadiumThumbnail[stadiumLevel];

        this.LogError(
            "Stadium thumbnail idx out of bound. idx: {0} array count: {1}",
            stadiumLevel,
            stadiumThumbnail.Count
        );
        return stadiumThumbnail.Count > 0 ? stadiumThumbnail[0] : null;
    }
}
