using Korvane.Core.UI;

namespace Korvane.Game.UI;

/// <summary>An image that shows a sport's background picture.</summary>
public sealed class SportBackgroundController : BaseLoadedImage
{
    /// <summary>The address of each sport's picture.</summary>
    public required IReadOnlyDictionary<SportType, string> sportBackgrounds;

    /// <summary>None stands for the sport that is selected when the image starts.</summary>
    public SportType sportType = SportType.None;

    public void Setup(SportType sport, Action? callback = null)
    {
        OnLoadingComplete += callback;
        sportType = sport;
        if (!sportBackgrounds.TryGetValue(sport, out var address))
            return;

        targetImagePath = address;
        InternalSetup();
    }

    protected override void AutoSetup() =>
        Setup(sportType == SportType.None ? Services.MinigameService.SelectedSport : sportType);
}
