using Korvane.Game.Notification;

namespace Korvane.Game.UI;

/// <summary>What the notification prompt is opened with.</summary>
public sealed class AllowNotificationsViewData(
    Action<AllowNotificationsResult>? closedCallback,
    Action<Action>? acceptedCallback
) : PromptViewData<AllowNotificationsResult>(closedCallback, acceptedCallback);
