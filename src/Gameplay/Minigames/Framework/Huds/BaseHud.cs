namespace Korvane.Game.Minigames;

/// <summary>One of the displays of a sport. It hears every tap and message, whether it is shown or not.</summary>
public abstract class BaseHud : Component, IMessageObserver
{
    public required CanvasGroup canvasGroup;
    public Animator? tapToContinue;
    public float fadeInTime = 1;
    public float fadeOutTime = 1;

    protected bool transitionAllowed;

    /// <summary>From being shown until the end of the fade that hides it.</summary>
    public bool IsActive { get; private set; }

    protected static bool IsPauseViewOpen => ViewManager.Instance.IsViewActive(View.PauseMinigameView);

    /// <summary>Fills the HUD, and calls back once it is fit to be seen.</summary>
    public virtual void SetData(object data, Action? callback) { }

    public virtual void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameUIEvents.AllowTransition)
            EnableTransition(true);
    }

    public void ShowHud(bool fadeIn)
    {
        canvasGroup.FadeTo(1, fadeIn ? fadeInTime : 0);
        canvasGroup.Interactable = canvasGroup.BlocksRaycasts = true;
        IsActive = true;
        EnableTransition(false);
        OnShowHud();
    }

    public void HideHud(bool fadeOut)
    {
        canvasGroup.FadeTo(0, fadeOut ? fadeOutTime : 0, () => IsActive = false);
        canvasGroup.Interactable = canvasGroup.BlocksRaycasts = false;
        OnHideHud();
    }

    /// <summary>Lets a tap move the flow on, and says so.</summary>
    public void EnableTransition(bool value)
    {
        AllowTransition(value);
        AllowAnimationTransition(value);
    }

    public void AllowTransition(bool value) => transitionAllowed = value;

    public void AllowAnimationTransition(bool value) => tapToContinue?.ShowPrompt(value);

    /// <summary>A tap, or any phase of the interact key or of Enter, which confirms as the interact key does.</summary>
    protected virtual void NextStep(ActionContext context)
    {
        if (transitionAllowed && context.Started)
            EnableTransition(false);
    }

    protected virtual void OnShowHud() { }

    /// <summary>Also called on a HUD that is hidden already.</summary>
    protected virtual void OnHideHud() { }

    protected override void OnCreate()
    {
        InputDispatcher.Instance.OnInteract += NextStep;
        InputDispatcher.Instance.OnSubmit += NextStep;
        InputDispatcher.Instance.OnPointerBegin += NextStep;
        MessageRelay.Register(this, typeof(MinigameUIEvents));
    }

    protected override void OnDestroy()
    {
        InputDispatcher.Instance.OnInteract -= NextStep;
        InputDispatcher.Instance.OnSubmit -= NextStep;
        InputDispatcher.Instance.OnPointerBegin -= NextStep;
        MessageRelay.UnregisterFromAll(this);
    }
}
