namespace Korvane.Game.Badges;

/// <summary>Adds and removes the badges that mark something new. An id is the name of a <see cref="UINotificationType"/>.</summary>
public sealed class UINotificationService : IService
{
    private UINotificationSaveComponent saveComponent = null!;

    public IEnumerator Initialize(object[] dependencies)
    {
        saveComponent = SaveSystem.GetComponent<UINotificationSaveComponent>();

        // The shop adds it again if today's gift is still waiting.
        RemoveUiNotification(nameof(UINotificationType.DailyGift));
        yield return null;
    }

    public void Dispose() { }

    public void AddUiNotification(string id, object[]? data = null) => saveComponent.AddUiNotification(id, data);

    public void RemoveUiNotification(string id, object[]? data = null) => saveComponent.RemoveUiNotification(id, data);

    public int GetNotificationAmountForType(string id, object[]? data = null) =>
        saveComponent.GetNotificationAmountForType(id, data);
}
