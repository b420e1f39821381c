/*
 * Holds the stadium pictures keyed by sport, and offers them to readers through a read-only view.
 */
namespace Korvane.Game.UI;

/// <summary>The pictures of every sport's stadium.</summary>
public sealed class UIStadiumThumbnail : ManagedDataRoot
{
    public Dictionary<SportType, UIStadiumThumbnailData> sportDataDictionary = [];

    public IReadOnlyDictionary<SportType, UIStadiumThumbnailData> SportDataDictionary => sportDataDictionary;
}
