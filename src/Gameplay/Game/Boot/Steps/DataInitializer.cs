using Korvane.Core.PlayFabModule;

namespace Korvane.Game.Boot;

/// <summary>Logs in, brings the static data up to date and loads the saves.</summary>
public sealed class DataInitializer : StartupStep
{
    private readonly ServerLoginBehaviour loginBehaviour = new();

    protected override IEnumerable<IEnumerator> CreateTasks() => [PlayfabLogin(), HandleStaticData(), HandleSaves()];

    private static IEnumerator HandleStaticData()
    {
        if (ManagedDataHandler.DataManagementComplete)
            yield break;

        ManagedDataHandler.OnNewerVersionRequired += TriggerNewVersionIsRequired;
        ManagedDataHandler.Process();
        yield return Wait.Until(() => ManagedDataHandler.DataManagementComplete);

        Localization.LoadCurrentLanguageFromServer();
        yield return Wait.While(() => Localization.LoadingLanguage);
        new MainDatabase().Init();
    }

    /// <summary>
    /// Start-up ends here for good: the popup cannot be closed. A desktop game has no store page to send the player
    /// to, so the popup says to get the new version where this one came from, and its button quits.
    /// </summary>
    private static void TriggerNewVersionIsRequired(string version)
    {
        MessagePopup.ButtonDontClosePopup = true;
        MessagePopup.Show(
            MessagePopupVisualType.ForceUpdateAndConnexionTimeout,
            RedirectToURl,
            [LocID.Loading__View_ForceUpdate_Title, LocID.Loading__View_ForceUpdate_Text],
            LocID.Shared__General_Quit_Button,
            null
        );
    }

    private static void RedirectToURl(bool confirmed) => App.Quit();

    private IEnumerator PlayfabLogin()
    {
        var server = ServerManager.Instance;
        if (server.IsLoggedIn)
            yield break;

        server.BindBaseLoginInterface<PlayFabBaseLoginInterface>();
        server.BindServicesLoginInterface<GooglePlayLoginHandler>();
        server.BindServicesLoginError<ServicesLoginError>();
        server.BindPreprocessorInterface<PlayFabPreprocessorInterface>();
        server.EnableLinkWasFoundCallback(false);
        server.SetLoginBehaviour(loginBehaviour);
        server.AllowAutomatedConnectionDropBehaviour(true);
        yield return loginBehaviour.DoLoginBehaviour(isRelog: false);
        server.AllowAutomatedConnectionDropBehaviour(false);
    }

    private IEnumerator HandleSaves()
    {
        var views = ViewManager.Instance;
        SaveSystem.Initialize(loginBehaviour.DisplayTimeoutPopup);
        SaveSystem.BindAutoUploadFailBehaviour<AutoUploadFailBehaviour>();
        while (!SaveSystem.LoadComplete)
        {
            if (views.IsViewActive(View.MessagePopup))
            {
                // The popup's button logs in again behind the spinner, and the load needs that login.
                yield return Wait.While(() =>
                    views.IsViewActive(View.MessagePopup) || views.IsViewActive(View.SpinningView)
                );
                SaveSystem.Initialize(loginBehaviour.DisplayTimeoutPopup);
            }
            yield return null;
        }
        SaveSystem.SetPeriodBetweenUploadConstant(MainDatabase.Instance.GeneralSettingsData.PeriodBetweenUploads);
    }
}
