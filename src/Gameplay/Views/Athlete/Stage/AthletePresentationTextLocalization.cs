namespace Korvane.Game.AthleteModule;

/// <summary>Names the selected sport's athlete, on one line or two, during the reveal.</summary>
public sealed class AthletePresentationTextLocalization : Component
{
    public required Label secondLineText;
    public required Label thirdLineText;

    protected override void OnFirstFrame()
    {
        var sport = Services.MinigameService.SelectedSport;
        if (
            !MainDatabase.Instance.AthleteDatabase.AthleteModuleData.genderedAthleteLocalizations.TryGetValue(
                sport,
                out var names
            )
        )
        {
            this.LogError("No localization found for sport {0}", sport);
            return;
        }

        // The first line, "Meet your", is the same for all.
        var lines = Localization.GetText(names.maleLocId).Split("<br>");
        secondLineText.Text = lines.ElementAtOrDefault(1) ?? lines[0];
        thirdLineText.Text = lines.ElementAtOrDefault(2) ?? "";
        thirdLineText.Object.SetActive(lines.Length > 2);
    }
}
