namespace Korvane.Tutorial;

/// <summary>Reports clicks on the button beside it.</summary>
public sealed class TutorialButtonElementEventSender : TutorialElementEventSender
{
    /// <summary>Reports a key press as a click.</summary>
    public void OnClick(ActionContext context)
    {
        if (context.Started)
            SendEvent();
    }

    protected override void OnFirstFrame() => Require<Button>().Clicked += SendEvent;
}
