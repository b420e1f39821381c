/*
 * Creates the podium HUD when the view data arrives and shows it on request, so SetViewData has to
 * come before ShowPodiumHud, which otherwise only logs an error.
 */
namespace Korvane.Game.Minigames;

/// <summary>The screen of the victory ceremony.</summary>
public sealed class PodiumView : BaseView, IViewDataReceiver<PodiumViewData>
{
    public required Transform hudHolder;
    public required CanvasGroup fader;
    public required Template<PodiumHud> podiumHudTemplate;

    private PodiumHud? podiumHud;

    public void SetViewData(ViewData<PodiumViewData> data) => podiumHud = podiumHudTemplate.Instantiate(hudHolder);

    public void ShowPodiumHud(object data)
    {
        if (podiumHud is null)
        {
            this.LogError("No podium hud assigned");
            return;
        }

        podiumHud.SetData(data, null);
        podiumHud.ShowHud(fadeIn: false);
    }

    /// <summary>
    /// Uncovering the scene means fading the covering group out, hence the target of 0.
    /// </summary>
    public void FadeIn(float time, Action? callback = null) => fader.FadeTo(0, time, callback);

    public override bool Back() => true;
}
