/*
 * Fills an athlete's card from the stadium of its sport. Setup writes the texts, icon and personal
 * best at once, then starts loading the 3D model, which appears under athletePivot when the load
 * calls back. Until then the card shows everything but the athlete.
 */
using System.Globalization;
using Korvane.Game.AthleteModule;

namespace Korvane.Game.PathToGlory;

/// <summary>An athlete's card on the team tab: the athlete in 3D, its level and its best score.</summary>
public sealed class AthleteSport : Component
{
    public required LocalizedText sportNameText;
    public required Label athleteLevel;
    public required SceneObject maxLevelVfx;
    public required Transform athletePivot;
    public required UISportAestheticData uiSportData;
    public required Image sportIcon;
    public required PersonalBestController personalBestController;

    public void Setup(BuildableData stadium, string athleteTemplateAddress)
    {
        var sport = stadium.SportType;
        var look = uiSportData.GetSportDataDictionary()[sport];
        sportNameText.SetID(BuilderEventStrings.TeamSportTextDict[stadium.Zone]);
        (sportIcon.Sprite, sportIcon.Color) = (look.sportSymbol, look.PrimaryColor);

        var athlete = Services.AthleteModuleService.GetAthlete(sport);
        athleteLevel.Text = athlete.LevelWithBuff.ToString(CultureInfo.InvariantCulture);
        maxLevelVfx.SetActive(athlete.IsMaxLevel());
        personalBestController.Setup(sport);
        SetAthlete(athlete, athleteTemplateAddress);
    }

    /// <summary>
    /// The load is registered under this component, so releasing by the same owner lets go of the
    /// model's asset.
    /// </summary>
    protected override void OnDestroy() => AssetLoader.Release(this);

    private void SetAthlete(AthleteInfo athlete, string address) =>
        AssetLoader.Load<Template>(
            this,
            address,
            template =>
            {
                // The callback can come after the card is gone, and a failed load brings no
                // template; either way nothing is instantiated and the pivot stays empty.
                if (template is null || !Object.IsAlive)
                    return;
                var model = template.Instantiate(athletePivot);
                Services.MinigameService.SetSport(athlete.Sport);
                model.Require<AthleteCustomizer>().UpdateVisuals(athlete, true);
            }
        );
}
