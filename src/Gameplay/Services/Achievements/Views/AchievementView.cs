/*
 * Fills the achievements list and refreshes it after each claim. ShowAchievements sorts what the
 * service returns, creates rows only where too few exist and initializes each one again. A row's
 * OnClaimed leads back there, so the order and the claimed marks follow the service. Closing the
 * view brings the HUD back.
 */
using Korvane.Core.Achievements;
using Korvane.Game.Badges;

namespace Korvane.Game.Achievements;

/// <summary>Lists every achievement: those waiting to be claimed first, then the nearest, the claimed ones last.</summary>
public sealed class AchievementView : BaseView
{
    public required Transform elementHolder;
    public required Template<AchievementElement> elementTemplate;
    public required Button backButton;

    /// <summary>
    /// In display order; rows are added at the end and reused by index.
    /// </summary>
    private readonly List<AchievementElement> achievementElements = [];

    private static AchievementsService Service => Services.AchievementsService!;

    public override void Initialize(ViewActionComplete? onInitializationComplete)
    {
        ShowAchievements();
        base.Initialize(onInitializationComplete);
    }

    public override bool Back()
    {
        CloseView();
        return true;
    }

    protected override void OnCreate() => backButton.Clicked += CloseView;

    /// <summary>
    /// False sorts before true, which puts claimed ones last. A complete one counts as 1 and so
    /// precedes one at 0.9; equal ones keep the service's order.
    /// </summary>
    private static IEnumerable<Achievement> SortAchievements(List<Achievement> achievements) =>
        achievements
            .OrderBy(achievement => Service.GetAchievementClaimedStatus(achievement.UniqueID))
            .ThenByDescending(achievement =>
                achievement.IsComplete
                    ? 1
                    : achievement.GetConditionsProgress().Find(progress => progress.IsCount).Fraction
            );

    private void CloseView()
    {
        Close();
        ViewManager.Instance.AddView(View.HUDView);
    }

    // Rows keep their places and take on other achievements, so a claim does not move the list.
    private void ShowAchievements()
    {
        foreach (var (index, achievement) in SortAchievements(Service.GetAllAchievements()).Index())
        {
            if (index == achievementElements.Count)
            {
                achievementElements.Add(elementTemplate.Instantiate(elementHolder));
                // Subscribed once, when the row is created, so that refilling it does not add a
                // second handler.
                achievementElements[index].OnClaimed += OnAchievementClaimed;
            }
            achievementElements[index].Initialize(achievement);
        }
    }

    private void OnAchievementClaimed()
    {
        ShowAchievements();
        // The badge stays while another achievement still waits to be claimed.
        if (!Service.HasUnclaimedAchievements())
            Services.UINotificationService.RemoveUiNotification(nameof(UINotificationType.Achievement));
    }
}
