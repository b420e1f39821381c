/*
 * Fades an overlay through its canvas group: the object is activated before the fade in and
 * deactivated only when the fade out ends. The continue prompt waits for the full fade in, but
 * goes as soon as hiding starts. The button hides nothing itself; it only sends messages.
 */
namespace Korvane.Game.Minigames;

/// <summary>An overlay that a sport can show at any moment, whichever HUD is up.</summary>
public class MinigamePanel : Component
{
    public required CanvasGroup canvasGroup;
    public Button? nextStepButton;
    public Animator? tapToContinue;

    public virtual void SetPanelData(object? data) { }

    public void ShowPanel(float fadeInTime)
    {
        Object.SetActive(true);
        canvasGroup.FadeTo(1, fadeInTime, () => DisplayTapToContinue(true));
    }

    public void HidePanel(float fadeOutTime)
    {
        DisplayTapToContinue(false);
        canvasGroup.FadeTo(0, fadeOutTime, () => Object.SetActive(false));
    }

    public void DisplayTapToContinue(bool value) => tapToContinue?.ShowPrompt(value);

    protected override void OnCreate() => nextStepButton?.Clicked += OnNextStep;

    private static void OnNextStep()
    {
        MinigameMessages.PanelDismissed.Send();
        MinigameMessages.HideAllPanels.Send();
    }
}
