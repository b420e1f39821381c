/*
 * Keeps a button's badge in step with the stored entries. OnCreate registers for badge events and
 * draws once; after that each event, Setup or Remove leads to UpdateVisual, which counts afresh.
 * The id and data held here serve as the query.
 */
using System.Globalization;

namespace Korvane.Game.Badges;

/// <summary>The badge on a button: a marker while entries match, with their count when there are several.</summary>
public sealed class UINotificationEnabler : Component, IMessageObserver
{
    public required Label notificationAmount;
    public required SceneObject visual;
    public string notificationId = nameof(UINotificationType.None);

    private object[] notificationData = [];

    private static UINotificationSaveComponent Badges => SaveSystem.GetComponent<UINotificationSaveComponent>();

    public void Setup(object[]? data)
    {
        notificationData = data ?? [];
        UpdateVisual();
    }

    public void Setup(UINotificationType id, object[]? data)
    {
        // The id goes first, because Setup(data) redraws with it.
        notificationId = id.ToString();
        Setup(data);
    }

    /// <summary>Removes the entry that this badge stands for.</summary>
    public void Remove()
    {
        // Removal needs an exact match, so data naming only a sport does not remove that sport's
        // item entries.
        Badges.RemoveUiNotification(notificationId, notificationData);
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        var amount =
            notificationId == nameof(UINotificationType.None)
                ? 0
                : Badges.GetNotificationAmountForType(notificationId, notificationData);
        // 0 hides everything, 1 shows the bare marker, and 3 shows the marker with its number.
        notificationAmount.Text = amount.ToString(CultureInfo.InvariantCulture);
        notificationAmount.Object.SetActive(amount > 1);
        visual.SetActive(amount > 0);
    }

    public void HandleMessage(Enum message, object[] data) => UpdateVisual();

    protected override void OnCreate()
    {
        MessageRelay.Register(this, typeof(UINotificationEvents));
        UpdateVisual();
    }

    /// <summary>
    /// Stops the relay from calling a destroyed badge.
    /// </summary>
    protected override void OnDestroy() => MessageRelay.UnregisterFromAll(this);
}
