namespace Korvane.Tutorial;

/// <summary>Presses a button when a tutorial asks for it by id, even one that is disabled.</summary>
public sealed class TutorialButtonClicker : Component, IMessageObserver
{
    public required Button button;

    public string ID { get; set; } = "";

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is TutorialRequest.ClickButton && data is [string id, ..] && id == ID)
            button.RaiseClicked();
    }

    protected override void OnCreate() => MessageRelay.Register(this, typeof(TutorialRequest));

    protected override void OnDestroy() => MessageRelay.UnregisterFromAll(this);
}
