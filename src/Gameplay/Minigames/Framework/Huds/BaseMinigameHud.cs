namespace Korvane.Game.Minigames;

/// <summary>Base of a sport's in-play HUD: it knows whether the sport takes input, and when it is paused.</summary>
public abstract class BaseMinigameHud : BaseHud
{
    /// <summary>Used outside a real competition, where there is no view to look for.</summary>
    public bool isPrototype;

    protected MinigameView? view;

    public bool InputsAllowed { get; protected set; }

    /// <summary>Two decimals, with the language's decimal mark, and the unit.</summary>
    public static string FormatSpeed(float value, string suffix) =>
        string.Create(Localization.NumberFormat, $"{value:0.00} {suffix}");

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        if (MinigameMessages.AllowInputs.Is(message, data, out var allowed))
            InputsAllowed = allowed;
        else if (message is MinigameEvents.PauseMinigame)
            OnMinigamePaused();
        else if (message is MinigameEvents.ResumeMinigame)
            OnMinigameResumed();
    }

    protected virtual void OnMinigamePaused() { }

    /// <summary>Called twice for one resume.</summary>
    protected virtual void OnMinigameResumed() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageRelay.Register(this, typeof(MinigameInteractionEvents), typeof(MinigameEvents));
        if (!isPrototype)
            view = ViewManager.Instance.GetView<MinigameView>(View.MinigameView);
    }
}
