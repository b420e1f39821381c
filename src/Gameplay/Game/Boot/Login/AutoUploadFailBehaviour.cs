namespace Korvane.Game.Boot;

/// <summary>Answers a failed upload with a new login, at a moment when that interrupts nothing.</summary>
public sealed class AutoUploadFailBehaviour : IAutoUploadFailBehaviour
{
    private bool waitingForCalm;

    public static bool CanRelogCondition() =>
        ViewManager.Instance.IsViewActive(View.HUDView) && !Services.CeremonyService.IsCeremonyRunning;

    public void DoFailBehaviour()
    {
        // On the server manager, since a soft reload stops the shared host's routines.
        if (!waitingForCalm)
            ServerManager.Instance.StartRoutine(WaitForHudViewAndCeremonies());
    }

    private IEnumerator WaitForHudViewAndCeremonies()
    {
        waitingForCalm = true;
        while (!CanRelogCondition())
            yield return Wait.Seconds(1);
        waitingForCalm = false;
        ServerManager.Instance.Relog();
    }
}
