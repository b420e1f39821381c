using Korvane.Game.Badges;

namespace Korvane.Content.AppServices;

/// <summary>The red dot that marks something new behind a button.</summary>
public static class BadgeTemplate
{
    /// <summary>A child for the button. It shows a count when there are several entries.</summary>
    public static SceneObject Build(UINotificationType type)
    {
        var dot = Ui.Badge(out var count).Pulsing();
        return Ui.Node("BadgeHolder", dot)
            .Floating()
            .With(
                new UINotificationEnabler
                {
                    notificationId = type.ToString(),
                    visual = dot,
                    notificationAmount = count,
                }
            );
    }
}
