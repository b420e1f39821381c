/*
 * Writes the bonus percentage into the title and sets each sport's label: hidden, marked as won,
 * or left as laid out while its bonus is still to be had.
 */
namespace Korvane.Game.DailyRewards;

/// <summary>The sports whose first win of the day still pays its bonus, and those already won today.</summary>
public sealed class DailyBonusView : BaseView
{
    public required Button closeButton;
    public required LocalizedText title;
    public required Dictionary<SportType, DailyBonusSportLabel> sportAssignations;

    protected override void OnFirstFrame()
    {
        closeButton.Clicked += Close;
        title.SetParameter("0", $"{MainDatabase.Instance.SportsDatabase.Data.BonusOfTheDayPercentageAddedReward}");
        var progression = Services.ProgressionService;
        foreach (var (sport, label) in sportAssignations)
        {
            // Tested first, so a locked or kill-switched sport is hidden even if its win of the
            // day is gone.
            if (!progression.IsSportUnlocked(sport) || Services.KillSwitchService.IsKillSwitched(sport))
                label.Object.SetActive(false);
            else if (!progression.IsWinOfTheDayAvailable(sport))
                label.ShowWon();
        }
    }
}
