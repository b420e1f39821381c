/*
 * Leads the player from an unlock to the rating popup and on to the store's review flow. An unlock
 * marks the prompt as pending and waits for the services before queueing the ceremony; a medal
 * earned while the mark stands queues it again. ShowPopup counts the showing, which clears the
 * mark. Accepting goes through ShowNativePopup, while PopupClose reports the decision and raises
 * PopupCompleted.
 */
using System.Globalization;
using Korvane.Core.RateThisApp;
using Korvane.Game.Boot;
using Korvane.Game.Ceremony;

namespace Korvane.Game.RateThisApp;

/// <summary>Queues the rating ceremony, and opens the store's review flow only if the player accepts.</summary>
public sealed class RateThisAppGameHandler : RateThisAppHandler, IMessageObserver
{
    private Action? nativePopupDoneCallback;
    private Routine? waitForServiceRoutine;

    public override void OnContextTriggered()
    {
        Owner.PopupIsPending = true;
        // An unlock can arrive before the services are initialized, and QueueCeremony needs
        // CeremonyService. The routine is kept so that Dispose can stop the wait.
        waitForServiceRoutine = CoroutineRunner.RunCoroutine(QueueOnceServicesExist());
    }

    public override void ShowPopup()
    {
        Owner.PopupShown();
        ViewManager.Instance.AddView(View.RateUsView, new RateThisAppViewData(PopupClose, PopupAccept));
    }

    public void ClearCeremony() =>
        Services.CeremonyService.RemoveCeremony(Services.CeremonyService.FindCeremony(CeremonyIds.RateThisApp));

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is ProgressionMessage.MedalEarned && Owner.PopupIsPending)
            QueueCeremony();
    }

    public override void Dispose()
    {
        MessageRelay.UnregisterFromAll(this);
        CoroutineRunner.StopCoroutine(waitForServiceRoutine);
        waitForServiceRoutine = null;
    }

    protected override void Init() => MessageRelay.Register(this, typeof(ProgressionMessage));

    protected override void OnNativePopupCompleted() => nativePopupDoneCallback.SafeInvoke();

    private static IEnumerator QueueOnceServicesExist()
    {
        while (!ServicesInitializer.ServicesInitialized)
            yield return Wait.EndOfFrame;
        QueueCeremony();
    }

    private static void QueueCeremony() =>
        Services.CeremonyService.TriggerCeremony(
            CeremonyIds.RateThisApp,
            new RateThisAppCeremonyData(),
            waitOneFrame: true
        );

    private void PopupAccept(Action callback)
    {
        // Recorded on acceptance, since the completion of the review flow carries no outcome.
        Owner.HasRatedApp = true;
        // Set before the flow starts, because OnNativePopupCompleted invokes it at the end.
        nativePopupDoneCallback = callback;
        ShowNativePopup();
    }

    private void PopupClose(RateThisAppResult result)
    {
        // ShowPopup has already counted this showing, so the first popup reports 1.
        Telemetry.SendEvent(
            GameTelemetryEvent.ratingPopup,
            new()
            {
                [GameTelemetryParameter.ratingDecision] = result.ToString(),
                [GameTelemetryParameter.ratingNumShown] = Owner.PopupShownTimes.ToString(CultureInfo.InvariantCulture),
            }
        );
        RaisePopupCompleted();
    }
}
