/*
 * Runs the general settings page, whose buttons and switches hand their work to shared services.
 * OnCreate attaches the handlers and fills the switches, and OnFirstFrame adds the texts and the
 * sign-in state. A sign-in puts up the spinner, calls the server manager and ends in OnLoginDone,
 * or in HandleMessage when Google's sign-in is cancelled. Help and account deletion share a single
 * support window, held in supportDesk: deletion opens it as help does, then a routine files the
 * request there.
 */
using System.Globalization;
using Korvane.Core.PlayFabModule;
using Korvane.Core.SegmentedGameSettings;
using Korvane.Game.Badges;
using Korvane.Game.Support;

namespace Korvane.Game.UI.Views.HUD.Settings;

/// <summary>The general page: sign-in, player id, version, options, links, credits, help, account deletion and quit.</summary>
public sealed class GeneralSettingsTab : Component, IMessageObserver
{
    public const float SIGNIN_TIMEOUT = 15.0f;
    public const float SIGNIN_TIMEOUT_GOOGLE = 100000.0f;
    public const string DELETION_SUBJECT = "Accound deletion request";

    public required Button termsOfServiceButton;
    public required Button privacyPolicyButton;
    public required Button creditsButton;
    public required Button helpButton;
    public required Button deleteAccountButton;
    public required Button faqButton;
    public required Button quitButton;
    public required Button signUpGoogleButton;
    public required Button signUpAppleButton;
    public required Button playerIdCopyToClipboardButton;
    public required SceneObject googleCheckMark;
    public required SceneObject appleCheckMark;
    public required LocalizedText deviceQualityValue;
    public required LocalizedText playerIdLocalizedText;
    public required LocalizedText versionLocalizedText;
    public required Toggle mixedBodyTypeEventsToggle;
    public required Toggle saveCustomizationToggle;
    public required Template<SupportDeskWindow> supportDeskTemplate;

    /// <summary>Where the help desk's window opens, over the whole dialog.</summary>
    public required Transform supportDeskHolder;

    /// <summary>Where the terms, the privacy policy and the questions are read, over the whole dialog.</summary>
    public required PageReader pageReader;
    public Button? mainMenuButton;
    public string termsOfServiceLinkLocId = LocID.NONE;
    public string privacyPolicyLinkLocId = LocID.NONE;
    public string faqLinkLocId = LocID.NONE;

    /// <summary>Opens the description of a deletion request, so that the desk knows the game.</summary>
    public string productTag = "VP";

    private SupportDeskWindow? supportDesk;
    /// <summary>
    /// Set from the player's consent until the request is about to be filed, which keeps a second
    /// consent in that time from filing another.
    /// </summary>
    private Routine? sendingRoutine;

    /// <summary>
    /// Title id and login id joined by a colon, such as "AB12:77" for title AB12 and login 77.
    /// Worked out on each read, and shared by the text on the page, the clipboard and the support
    /// desk's field.
    /// </summary>
    private static string PlayerId =>
        $"{OnlineServices.Current.Backend.Settings.TitleId}:{ServerManager.Instance.LoginId}";

    private static ViewManager Views => ViewManager.Instance;

    /// <summary>
    /// Names are matched exactly, including case: "iOS-Medium" gives the medium text, while
    /// "ios-medium" or an unknown name falls through to low.
    /// </summary>
    public static string DeviceQualityId(string segmentName) =>
        segmentName switch
        {
            "Android-High" or "iOS-High" => LocID.Setting__Quality_High,
            "Android-Medium" or "iOS-Medium" => LocID.Setting__Quality_Med,
            _ => LocID.Setting__Quality_Low,
        };

    public void SetDeviceQuality(string segmentName) => deviceQualityValue.SetID(DeviceQualityId(segmentName));

    public void UpdateText()
    {
        playerIdLocalizedText.SetParameter("0", PlayerId);
        versionLocalizedText.SetParameter(
            "0",
            string.Format(CultureInfo.InvariantCulture, "{0}", BuildInfo.LoadedData.AppVersion)
        );
    }

    /// <summary>
    /// Runs on the first frame and after a login, when it takes down the spinner that the sign-in
    /// put up. The link state comes from saved preferences, where a missing entry counts as not
    /// linked. The Apple button is hidden as an object, yet ShowLinked still updates its state and
    /// check mark.
    /// </summary>
    public void UpdateSignInButton()
    {
        Views.RemoveView(View.SpinningView);
        signUpAppleButton.Object.SetActive(false);
        ShowLinked(Preferences.GetInt(PlayFabCoreConstants.CACHED_ACCOUNT_LINKED, 0) != 0, both: true);
    }

    public void UpdateSignInButtonStandalone() =>
        ShowLinked(Preferences.GetInt(PlayFabCoreConstants.CACHED_ACCOUNT_LINKED_GOOGLE, 0) != 0, both: false);

    /// <summary>
    /// The spinner goes up before the login starts, so that a login that ends at once still finds
    /// it there to remove.
    /// </summary>
    public void OnSignUpClick()
    {
        Views.AddView(View.SpinningView);
        ServerManager.Instance.EnableLinkWasFoundCallback(true);
        ServerManager.Instance.Login(null, OnLoginDone, forceLoginToService: true, SIGNIN_TIMEOUT);
    }

    public void OnSignUpGoogleClick()
    {
        Views.AddView(View.SpinningView);
        ServerManager.Instance.EnableLinkWasFoundCallback(true, LinkWasFound);
        ServerManager.Instance.BindServicesLoginInterface<GoogleLoginHandler>();
        ServerManager.Instance.Login(null, OnLoginDone, forceLoginToService: true, SIGNIN_TIMEOUT_GOOGLE);
    }

    public void OnMainMenuClick() => MessageRelay.Dispatch(ServerMessages.SoftReload);

    public void OnPrivacyPolicyClick() => OpenLink(privacyPolicyLinkLocId);

    public void OnTermsOfServiceClick() => OpenLink(termsOfServiceLinkLocId);

    public void OnFaqClick() => OpenLink(faqLinkLocId);

    public void OnCreditsClick() => Views.AddView(View.CreditsView);

    public void OnPlayerIdCopyToClipboardClick() => App.Shell.Clipboard = PlayerId;

    public void OnMixedBodyTypeEventsChanged(bool value)
    {
        if (value)
            Services.PlayerService.EnableMixedEvents();
        else
            Services.PlayerService.DisableMixedEvents();
    }

    public void OnKeepPlayerCustomizationChanged(bool value)
    {
        if (value)
            Services.PlayerService.EnableKeepCustomization();
        else
            Services.PlayerService.DisableKeepCustomization();
    }

    public void OnHelpClick()
    {
        // What the badge last heard from the desk is old news once the player is there.
        SupportDeskUpdates.Forget();
        Services.UINotificationService.RemoveUiNotification(nameof(UINotificationType.TicketResolved));
        OpenZendeskHelpCenter();
    }

    /// <summary>Opens the help desk's window; one that is already open is shown again as it was left.</summary>
    public void OpenZendeskHelpCenter()
    {
        if (supportDesk is not null)
        {
            // No custom fields are added on this path; they are set only when the window is made.
            supportDesk.Object.SetActive(true);
            return;
        }
        // Assigned before the routine starts, because AddCustomFields looks for the client through
        // this field.
        supportDesk = supportDeskTemplate.Instantiate(supportDeskHolder);
        StartRoutine(AddCustomFields());
    }

    public void OnDeleteAccountClick() =>
        MessagePopup.Show(
            MessagePopupVisualType.ForceUpdateAndConnexionTimeout,
            OnDeleteAccountAgreed,
            [LocID.Shared__AccountDeletion_Title, LocID.Shared__AccountDeletion_Google_Description],
            LocID.Shared__All_Ok_Button,
            LocID.Shared__All_Cancel_Button
        );

    public void OnDeleteAccountAgreed(bool agreed)
    {
        if (!agreed)
            return;
        // Opens the window first, since the request is made through the client inside it. The ??=
        // starts nothing while an earlier routine is still waiting, so two quick consents file one
        // request.
        OpenZendeskHelpCenter();
        sendingRoutine ??= StartRoutine(SendDeletionRequest());
    }

    public void OnQuitClick()
    {
        // Comes first, while the application is still running; nothing after App.Quit can be
        // relied on to run.
        OnlineServices.Current.CrashReporter.Release();
        App.Quit();
    }

    public void HandleMessage(Enum message, object[] data)
    {
        // The page is registered for all of ServerMessages, so everything but a cancelled Google
        // sign-in is dropped here. The pattern also needs a string as first item: with an empty or
        // null array, or another type there, the method returns before the spinner is touched.
        if (message is not ServerMessages.GoogleSignInCancelled || data is not [string error, ..])
            return;
        Views.RemoveView(View.SpinningView);
        MessagePopup.Show(
            MessagePopupVisualType.GooglePlayNotConnected,
            LocID.Loading__View__Cannot_SignIn_Text,
            LocID.Shared__All_Ok_Button,
            new Dictionary<string, string> { ["0"] = error }
        );
    }

    protected override void OnCreate()
    {
        MessageRelay.Register(this, typeof(ServerMessages));
        privacyPolicyButton.Clicked += OnPrivacyPolicyClick;
        termsOfServiceButton.Clicked += OnTermsOfServiceClick;
        creditsButton.Clicked += OnCreditsClick;
        helpButton.Clicked += OnHelpClick;
        deleteAccountButton.Clicked += OnDeleteAccountClick;
        faqButton.Clicked += OnFaqClick;
        quitButton.Clicked += OnQuitClick;
        playerIdCopyToClipboardButton.Clicked += OnPlayerIdCopyToClipboardClick;
        signUpGoogleButton.Clicked += OnSignUpClick;
        signUpAppleButton.Clicked += OnSignUpClick;

        mixedBodyTypeEventsToggle.ValueChanged += OnMixedBodyTypeEventsChanged;
        // Shown without notifying, as the handler is already attached and would send the value
        // just read back to the player service.
        mixedBodyTypeEventsToggle.SetWithoutNotify(Services.PlayerService.IsMixedEventsOn);
        saveCustomizationToggle.ValueChanged += OnKeepPlayerCustomizationChanged;
        saveCustomizationToggle.SetWithoutNotify(Services.PlayerService.IsKeepCustomizationOn);

        SetDeviceQuality(SettingsProvider.GetDeviceSpecificSettings().segmentName);
    }

    protected override void OnFirstFrame()
    {
        UpdateText();
        UpdateSignInButton();
    }

    protected override void OnDestroy()
    {
        MessageRelay.UnregisterFromAll(this);
        // These are the buttons that OnCreate attaches to, so a button added there belongs in this
        // list as well.
        foreach (
            var button in new[]
            {
                privacyPolicyButton,
                termsOfServiceButton,
                creditsButton,
                helpButton,
                deleteAccountButton,
                faqButton,
                quitButton,
                playerIdCopyToClipboardButton,
                signUpGoogleButton,
                signUpAppleButton,
            }
        )
            button.RemoveClickListeners();
        mixedBodyTypeEventsToggle.ValueChanged -= OnMixedBodyTypeEventsChanged;
        saveCustomizationToggle.ValueChanged -= OnKeepPlayerCustomizationChanged;
    }

    private void OpenLink(string locId) => pageReader.OpenLink(locId);

    /// <summary>
    /// A linked account leaves the button unpressable and its check mark shown. With both false,
    /// the Apple pair keeps the state it had.
    /// </summary>
    private void ShowLinked(bool linked, bool both)
    {
        signUpGoogleButton.Interactable = !linked;
        googleCheckMark.SetActive(linked);
        if (!both)
            return;
        signUpAppleButton.Interactable = !linked;
        appleCheckMark.SetActive(linked);
    }

    private void OnLoginDone(string? _)
    {
        Telemetry.SendEvent(
            GameTelemetryEvent.playerLoggedIn,
            new() { [GameTelemetryParameter.loginPlatform] = "GoogleSignIn" }
        );
        UpdateSignInButton();
    }

    /// <summary>
    /// Ids that agree need no step here, and the spinner then stays for the login's own end to
    /// remove. Otherwise the popup's callback ignores which answer it got and logs the player out.
    /// </summary>
    private void LinkWasFound(bool differentIds)
    {
        if (!differentIds)
            return;
        Views.RemoveView(View.SpinningView);
        MessagePopup.Show(
            MessagePopupVisualType.GooglePlayNotConnected,
            _ => LinkAlreadyExistToAnotherAccount(),
            LocID.Loading__View_LinkExists_Already,
            LocID.Shared__All_Ok_Button
        );
    }

    private static void LinkAlreadyExistToAnotherAccount()
    {
        MessageRelay.Dispatch(ServerMessages.GoogleSignInLinkAlreadyExists);
        ServerManager.Instance.LogOut();
        MessageRelay.Dispatch(ServerMessages.SoftReload);
    }

    private IEnumerator AddCustomFields()
    {
        // The client is looked up at the end of the frame, on inactive objects too. Without a
        // window or a client the routine ends and no field is added.
        yield return Constants.WaitForEndOfFrame;
        if (supportDesk?.GetInChildren<SupportDeskClient>(includeInactive: true) is not { } client)
            yield break;
        var device = App.Device;
        client.AddCustomField(1001, PlayerId);
        client.AddCustomField(1002, BuildInfo.LoadedData.iOSBuildNumber ?? "");
        client.AddCustomField(1003, $"{device.Model}, OS: {device.OperatingSystem}");
        client.AddCustomField(
            1004,
            string.Format(CultureInfo.InvariantCulture, "{0}", Services.ProgressionService.CurrentLevel)
        );
    }

    private IEnumerator SendDeletionRequest()
    {
        yield return Constants.WaitForEndOfFrame;
        // On a first opening AddCustomFields was started earlier and waits for the same moment.
        // This routine then waits once more before filing, so the fields are there when the
        // request is made.
        var window = supportDesk;
        var client = window?.GetInChildren<SupportDeskClient>(includeInactive: true);
        window?.OpenCreateRequest("");
        yield return null;
        // Both waits lie before this line, so the assignment in OnDeleteAccountAgreed has already
        // happened and cannot overwrite the null.
        sendingRoutine = null;
        // With the text "Delete {0}", login 77 and the tag "VP", the description reads "VP :
        // Delete 77"; the login id stands here without the title id.
        var subject = Localization
            .GetText(LocID.Shared__AccountDeletion_Mail_Subject)
            .Replace("{0}", ServerManager.Instance.LoginId, StringComparison.Ordinal);
        client?.CreateRequest(DELETION_SUBJECT, $"{productTag} : {subject}");
    }
}
