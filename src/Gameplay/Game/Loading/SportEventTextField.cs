namespace Korvane.Game.UI.Loading;

/// <summary>Names the selected event in the text beside it.</summary>
public sealed class SportEventTextField : Component
{
    protected override void OnFirstFrame() =>
        Require<LocalizedText>()
            .SetID(SportEventStrings.SportEventTextDict[Services.MinigameService.SelectedSportEvent]);
}
