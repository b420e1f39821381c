using Korvane.Core.Achievements;
using Korvane.Game.Achievements;
using Korvane.Game.Badges;
using Korvane.Tutorial;

namespace Korvane.Game;

/// <summary>Announces completed achievements one at a time, and opens their screen.</summary>
public sealed class GameAchievementService : IService, IMessageObserver
{
    public const float HurriedToastSpeed = 1.5f;

    // Views that open with a title at the top of the screen, where the toast comes in.
    private static readonly int[] TitledViews =
    [
        View.AthleteLevelUpView,
        View.PlayerLevelUp,
        View.FinalPlayerLevelUp,
        View.MedalGainedView,
    ];

    // Layers of the screens that lay their first row of cards, events or rows right below the top band, where the
    // toast rests: it waits for the park or a close-up to be in sight again.
    private static readonly int[] PageLayers =
    [
        Layer.AthleteModule,
        Layer.BuildMenu,
        Layer.Popup,
        Layer.Settings,
        Layer.PathToGlory,
        Layer.Credits,
    ];

    private readonly Queue<AchievementData> queuedCompletedAchievements = [];
    private bool showingNotification;

    // The toast that a question has already sent away once.
    private AchievementData? putOff;
    private Routine? notifications;

    public IEnumerator Initialize(object[] dependencies)
    {
        MessageRelay.Register(this, typeof(AchievementEvent));
        yield break;
    }

    public void Dispose()
    {
        CoroutineRunner.StopCoroutine(notifications);
        MessageRelay.UnregisterFromAll(this);
    }

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is not AchievementEvent.AchievementComplete)
            return;
        OnAchievementCompleted(((Achievement)data[0]).Data);
        Services.UINotificationService.AddUiNotification(nameof(UINotificationType.Achievement));
    }

    public void OnAchievementCompleted(AchievementData data)
    {
        if (!queuedCompletedAchievements.Contains(data))
            queuedCompletedAchievements.Enqueue(data);
        if (!showingNotification)
            notifications = CoroutineRunner.RunCoroutine(ShowNotifications());
    }

    /// <summary>
    /// Whether a title or the guide holds the top of the screen, where the toast comes in, or the guide's hand points
    /// there at what the player is to do next.
    /// </summary>
    private static bool TopTaken(ViewManager views) =>
        Array.Exists(TitledViews, views.IsViewActive)
        || ServiceHub.FindService<TutorialService>() is { } tutorials
            && (
                tutorials.BubbleManager is { IsAlive: true, IsSpeakingAtTop: true }
                || tutorials.IsPointingWithin(WhereToastsRest)
            );

    /// <summary>The top middle of the screen, where the toast drops in and rests, with some room around it.</summary>
    private static Rect WhereToastsRest =>
        Rect.FromMinMax(new(Display.Width * 0.25f, Display.Height * 0.6f), new(Display.Width * 0.75f, Display.Height));

    /// <summary>Whether a screen with a list or a panel under the top band covers the park.</summary>
    public static bool PageOpen(ViewManager views) =>
        views.IsViewActive(View.AchievementView)
        || Array.Exists(PageLayers, layer => views.GetViewIdOnLayer(layer) != -1);

    public void OpenView()
    {
        ViewManager.Instance.AddView(View.AchievementView);
        ViewManager.Instance.AddView(View.CurrencyHudView);
    }

    private IEnumerator ShowNotifications()
    {
        showingNotification = true;
        yield return null;
        var views = ViewManager.Instance;
        while (queuedCompletedAchievements.TryPeek(out var data))
        {
            // A toast would cover the boards of a competition and its podium, the counters that its rewards fly
            // to, the title of a level-up, what the guide says at the top and the first row of a screen's list, so it
            // waits for the player to have seen them.
            while (
                Services.MinigameService.CurrentHandler is not null
                || Services.LoadingService.IsCurrentlyLoading
                || Services.CeremonyService.IsCeremonyRunning
                || TopTaken(views)
                || PageOpen(views)
                || views.IsViewActive(View.MessagePopup)
            )
                yield return null;
            views.AddView(View.AchievementNotificationView);
            var toast = views.GetView<AchievementNotificationPopup>(View.AchievementNotificationView);
            toast?.OnAchievementCompleted(data.NameLocID, data.DescriptionLocId, data.IconCompleted);
            // A first medal completes several at once: with others waiting, each toast is quicker, so that the run of
            // them does not hold the top of the screen, and the back button there, for long.
            toast?.animator.Speed = queuedCompletedAchievements.Count > 1 ? HurriedToastSpeed : 1;
            while (
                views.IsViewActive(View.AchievementNotificationView)
                && !TopTaken(views)
                && !PageOpen(views)
                && !(views.IsViewActive(View.MessagePopup) && putOff != data)
            )
                yield return null;
            // A level-up or the guide that comes under a toast takes the top of the screen, a screen that opens lays
            // its first row there, and a question or an offer stands where the toast drops: the toast goes, and comes
            // again after. Only once for a question, or a
            // player who keeps asking them would keep putting it off.
            if (views.IsViewActive(View.AchievementNotificationView))
            {
                putOff = views.IsViewActive(View.MessagePopup) ? data : putOff;
                views.RemoveView(View.AchievementNotificationView);
            }
            else
                queuedCompletedAchievements.Dequeue();
        }
        showingNotification = false;
    }
}
