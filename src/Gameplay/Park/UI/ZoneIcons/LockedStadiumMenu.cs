namespace Korvane.Game.UI;

/// <summary>The padlock that answers a click on a locked stadium, until the next press anywhere.</summary>
public sealed class LockedStadiumMenu : Component
{
    public required Image sportImage;
    public required UISportAestheticData uiSportData;
    public required Animator animator;
    public int lockAnimTrigger = Animator.Hash("Lock");
    public int resetAnimTrigger = Animator.Hash("Reset");

    /// <summary>Whether it also closes by itself once it has played.</summary>
    public bool shouldClosePanel;

    private InputDispatcher? listeningTo;

    public void Initialize(ZoneEnum zone) =>
        sportImage.Sprite = uiSportData.GetSportDataDictionary()[EnumLinker.ZoneToSportType[zone]].sportImage;

    public void EnableController()
    {
        if (listeningTo is not null)
            return;
        animator.Switch(resetAnimTrigger, lockAnimTrigger);
        listeningTo = InputDispatcher.Instance;
        listeningTo.OnPointerBegin += HidePanel;
    }

    /// <summary>Whether the padlock is up, waiting for a press to take it down.</summary>
    public bool IsOpen => listeningTo is not null;

    public void HidePanel(PointerActionContext pointer) => CloseAnimation();

    public void CloseAnimation()
    {
        animator.Switch(lockAnimTrigger, resetAnimTrigger);
        StopListening();
    }

    public void OnOpenAnimationDone()
    {
        if (shouldClosePanel)
            CloseAnimation();
    }

    protected override void OnDisable() => StopListening();

    private void StopListening()
    {
        listeningTo?.OnPointerBegin -= HidePanel;
        listeningTo = null;
    }
}
