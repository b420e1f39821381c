namespace Korvane.Game.PathToGlory;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>The host-city tab: every stadium with its level, its coins and the buildings around it.</summary>
public sealed class HostCityTab : Component
{
    public required Transform content;
    public required Template<BuildingCardElement> cardTemplate;
    public required Label totalCoinPerHourText;

    protected override void OnCreate()
    {
        totalCoinPerHourText.Text = Utils.FormatNumber(Services.CoinGenerationService.GetUnlockedTotalHourlyRate());
        foreach (var (level, stadium) in StadiumOrder.CreateStadiumOrder())
            cardTemplate.Instantiate(content).Setup(stadium, level, StadiumOrder.IsLocked(level));
    }
}
