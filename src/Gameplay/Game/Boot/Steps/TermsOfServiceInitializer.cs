namespace Korvane.Game.Boot;

/// <summary>Holds up start-up, and with it the first login, until the player has accepted the terms.</summary>
public sealed class TermsOfServiceInitializer : StartupStep
{
    public const string PREFERENCE_KEY_SHOW = "TermsOfServices_Shown";
    private const float DelaySeconds = 2;

    protected override IEnumerable<IEnumerator> CreateTasks() =>
        Preferences.Has(PREFERENCE_KEY_SHOW) ? [] : [ShowTerms()];

    private static IEnumerator ShowTerms()
    {
        yield return Wait.Seconds(DelaySeconds);

        var accepted = false;
        while (!accepted)
        {
            // A view that went away unanswered is not consent, so it comes back.
            if (!ViewManager.Instance.IsViewActive(View.TermsOfServiceView))
                ViewManager.Instance.AddView<Action>(View.TermsOfServiceView, () => accepted = true);
            yield return null;
        }
        Preferences.SetInt(PREFERENCE_KEY_SHOW, 1);
        Preferences.Save();
    }
}
