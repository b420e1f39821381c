/*
 * Opens the settings dialog in a started game and works its pages through their own controls and
 * handlers. Open and OpenView add the view, step until it stands, and pick a tab by index; pages
 * the dialog keeps hidden are switched on by hand. The tests then compare three things that must
 * agree: the controls, the values held by services or Preferences, and the outside effect, such as
 * mixer level, support request or opened address. Changes that need frames are followed by a Step
 * before the check.
 */
using Korvane.Content.Sounds;
using Korvane.Core.PlayFabModule;
using Korvane.Game.Badges;
using Korvane.Game.Ceremony;
using Korvane.Game.Notification;
using Korvane.Game.Support;
using Korvane.Game.UI.Views;
using Korvane.Game.UI.Views.HUD.Settings;
using Korvane.Online.Support;
using QueueEvents = Korvane.Core.Ceremony.CeremonyEvents;

namespace Korvane.Tests.Views;

/// <summary>The settings dialog and its pages, in the running game.</summary>
public sealed class SettingsPagesTests : GameTest
{
    /// <summary>
    /// The mixer's level in decibels when a sound is off; full volume is 0.
    /// </summary>
    private const float Silent = -80;

    private static SettingsService Settings => Services.SettingsService;

    /// <summary>
    /// The number of resolved-ticket notifications, read from the service and not from the badge's
    /// own graphics.
    /// </summary>
    private static int TicketBadges =>
        Services.UINotificationService.GetNotificationAmountForType(nameof(UINotificationType.TicketResolved));

    [Fact]
    public void MusicSwitchedOnAfterBeingSwitchedOffComesBackAtFullVolume()
    {
        StartUp();
        var audio = Open<AudioSettingsTab>(1);
        var music = audio.musicSound;

        // Switching off also takes the volume and the slider to 0, so the earlier volume is not
        // there to return to and switching on goes to 1.
        music.SoundToggle.IsOn = false;
        Assert.Equal((0f, false, 0f), (Settings.MusicVolume, Settings.IsMusicOn, music.SoundSlider.Value));
        Assert.Equal(Silent, GameMixer.Music.Decibels, 0.01f);

        music.SoundToggle.IsOn = true;
        Assert.Equal((1f, true, "100"), (Settings.MusicVolume, Settings.IsMusicOn, music.VolumeAmountText.Text));
        Assert.Equal(0, GameMixer.Music.Decibels, 0.01f);
    }

    [Fact]
    public void MasterAtZeroSilencesMusicAndEffectsButKeepsTheirSlidersAndWhatTheyAreSetTo()
    {
        StartUp();
        var audio = Open<AudioSettingsTab>(1);
        // A value other than the default 1, so that a slider reset by the master would show.
        audio.musicSound.SoundSlider.Value = 0.6f;

        // Dragging to 0 turns the toggle off as well, without the toggle being touched.
        audio.masterSound.SoundSlider.Value = 0;
        Assert.False(audio.masterSound.SoundToggle.IsOn);
        Assert.False(Settings.IsMasterVolumeOn);
        Assert.Equal((0.6f, 1f), (audio.musicSound.SoundSlider.Value, audio.sfxSound.SoundSlider.Value));
        // The sliders keep their places while the mixer goes silent, so the level heard depends on
        // the master too.
        Assert.Equal(Silent, GameMixer.Music.Decibels, 0.01f);
        Assert.Equal(Silent, GameMixer.Sfx.Decibels, 0.01f);

        // Moved while the master is at 0, music stays silent but keeps its new place, and counts as on.
        audio.musicSound.SoundSlider.Value = 0.3f;
        Assert.Equal((0.3f, true), (Settings.MusicVolume, Settings.IsMusicOn));
        Assert.Equal(Silent, GameMixer.Music.Decibels, 0.01f);

        // The master returns at 1 and music is still set to 0.3, so it must be audible again but
        // not at full level.
        audio.masterSound.SoundToggle.IsOn = true;
        Assert.Equal((1f, true), (Settings.MasterVolume, Settings.IsMasterVolumeOn));
        Assert.True(GameMixer.Music.Decibels > Silent);
    }

    [Fact]
    public void WithRemindersOffTheKindsKeepTheirValuesButCannotBeChanged()
    {
        StartUp();
        // Only Daily is disabled, before the page opens; EnergyRefilled stays on, which shows that
        // each kind keeps its own value under the main switch.
        Services.PlayerService.DisableNotificationType(NotificationType.Daily);
        var page = Open<Game.UI.NotificationsTab>(3);
        var (all, daily, energy) = (
            page.notificationToggles[NotificationType.All],
            page.notificationToggles[NotificationType.Daily],
            page.notificationToggles[NotificationType.EnergyRefilled]
        );
        Assert.False(Settings.IsNotificationOn);
        Assert.Equal((false, false, true), (all.IsOn, daily.IsOn, energy.IsOn));
        Assert.False(daily.Interactable || energy.Interactable);

        all.IsOn = true;
        Step(2);
        Assert.True(Settings.IsNotificationOn);
        Assert.True(daily.Interactable && energy.Interactable);
        // Changed while the reminders are on, so that the last check can tell a kept value from a
        // reset one.
        energy.IsOn = false;
        Assert.False(Services.PlayerService.GetNotificationTypeStatus(NotificationType.EnergyRefilled));

        all.IsOn = false;
        Assert.False(Settings.IsNotificationOn);
        Assert.False(energy.Interactable);
        Assert.False(energy.IsOn);
    }

    [Fact]
    public void AnsweringTheDeletionTwiceKeepsOneRequestWithTheFactsForTheDesk()
    {
        StartUp();
        var general = Open<GeneralSettingsTab>(0);
        general.OnDeleteAccountAgreed(true);
        general.OnDeleteAccountAgreed(true);
        StepSeconds(1);

        // Single fails on a second request as well as on none, which is what the repeated answer
        // tests.
        var request = Assert.Single(((LocalSupportDesk)OnlineServices.Current.SupportDesk).Requests);
        Assert.Equal(GeneralSettingsTab.DELETION_SUBJECT, request.Subject);
        Assert.Contains(ServerManager.Instance.LoginId, request.Description);
        // The facts travel as custom fields; the keys are sorted because a dictionary promises no
        // order.
        Assert.Equal([1001, 1002, 1003, 1004], request.CustomFields.Keys.Order());
        Assert.True(general.supportDeskHolder.Object.GetInChildren<SupportDeskWindow>()!.IsActiveAndEnabled);
    }

    [Fact]
    public void OpeningTheHelpDeskClearsItsBadgeAtOnce()
    {
        StartUp();
        var desk = Local.SupportDesk;
        desk.CreateRequest("Flags", "My flags are gone.", new Dictionary<long, string>(), _ => { });
        Step(2);
        // Replies to request 1, the one just created.
        desk.Reply(1, "They are back.");
        // Forget comes after the reply and before the checker is spawned, so that the badge starts
        // from an ask that sees the reply.
        SupportDeskUpdates.Forget();
        Spawn(new TicketChecker());
        Step(3);
        Assert.Equal(1, TicketBadges);

        // Within the minute the badge answers from its last ask, which must not bring it back.
        Open<GeneralSettingsTab>(0).OnHelpClick();
        // Gives the checker frames in which it could raise the badge again.
        Step(3);
        Assert.Equal(0, TicketBadges);
    }

    [Fact]
    public void ALinkShowsItsShippedPageOrOpensItsWebAddressAndSaysSoWhenNoBrowserDoes()
    {
        StartUp();
        // The team has no pages on the web yet, so the dialog keeps this tab hidden; its page works all the same.
        var view = OpenView(0);
        // The page is found by its component, not by an index; Single fails if it is missing or
        // there twice.
        var hidden = view.GetHidedMenuEntities()
            .Single(entity => entity.ViewTab.Get<FollowUsSettingsTab>() is not null);
        Assert.False(hidden.ButtonTab.Object.ActiveSelf);
        hidden.ViewTab.SetActive(true);
        Step(2);
        var follow = hidden.ViewTab.Require<FollowUsSettingsTab>();
        var reader = follow.pageReader;
        follow.newsLetterButton.Click();
        Assert.True(reader.IsOpen);
        Assert.Equal(LocID.Pages__Community_Text, reader.text.GetID());
        // The shipped page is shown in the reader, so nothing went to the browser.
        Assert.Empty(Shell.Opened);

        // The back key closes the page, and only then the dialog.
        Assert.True(view.Back());
        Assert.False(reader.IsOpen);
        Assert.True(ViewManager.Instance.IsViewActive(View.SettingsView));

        // The backend's data may give a link a web address instead, which goes to the browser.
        var language = Localization.CurrentLanguage!;
        // Stored under the link's own text ID, so the button looks up an address where it found a
        // page name before. RebuildCache is needed for the lookup to see the change.
        var address = new LocalizationValue(follow.twitterLinkLocId, "https://news.vanticpark.example/");
        language.strings.Add(address);
        language.RebuildCache();
        try
        {
            follow.twitterButton.Click();
            Assert.False(reader.IsOpen);
            Assert.Equal("https", Assert.Single(Shell.Opened).Scheme);

            // On a desktop without a browser the reader names the address, and the log only warns.
            Shell.HasBrowser = false;
            follow.twitterButton.Click();
            Assert.True(reader.IsOpen);
            Assert.Equal(LocID.Pages__Unopened_Text, reader.text.GetID());
        }
        finally
        {
            // Runs even when a check above fails, so the added address does not stay in the
            // language.
            language.strings.Remove(address);
            language.RebuildCache();
        }

        // A text that is neither a page nor a web address is not opened, and the reader says so.
        reader.Hide();
        // An ordinary interface text stands where a link is expected.
        follow.facebookLinkLocId = LocID.Setting__Title;
        follow.facebookButton.Click();
        // The two are the Twitter clicks: the one without a browser still counts as an attempt,
        // while the Facebook click adds none.
        Assert.Equal(2, Shell.Opened.Count);
        Assert.Equal(LocID.Pages__Unopened_Text, reader.text.GetID());
        // None of the failed openings may have logged an error.
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void TheTermsThePrivacyPolicyAndTheQuestionsAreReadInTheGame()
    {
        StartUp();
        var general = Open<GeneralSettingsTab>(0);
        foreach (
            var (button, page) in new[]
            {
                (general.termsOfServiceButton, ShippedPage.Terms),
                (general.privacyPolicyButton, ShippedPage.Privacy),
                (general.faqButton, ShippedPage.Help),
            }
        )
        {
            // The reader is not closed between the buttons, so each click must also replace the
            // page already open.
            button.Click();
            Assert.True(general.pageReader.IsOpen);
            Assert.Equal(page.Text, general.pageReader.text.GetID());
        }
        Assert.Empty(Shell.Opened);

        // A long page opens at its top, and the arrow keys read on and back.
        var scroll = general.pageReader.scroll;
        // Help was opened last, so it is the page scrolled here.
        Step(2);
        Assert.Equal(1, scroll.VerticalPosition, 0.001f);
        PressKey(Key.Down);
        PressKey(Key.Down);
        var below = scroll.VerticalPosition;
        // Below 0.95 means that the two presses moved it down from 1; the page need not reach its
        // end.
        Assert.InRange(below, 0, 0.95f);
        PressKey(Key.Up);
        Assert.InRange(scroll.VerticalPosition, below + 0.01f, 1);
    }

    [Fact]
    public void AShortPageGetsAShortWindowAndALongOneTheWholeWell()
    {
        StartUp();
        var reader = Open<GeneralSettingsTab>(0).pageReader;
        // Shows a page in the one shared reader, gives the layout two frames to settle and returns
        // the height of the well.
        float WellFor(ShippedPage page)
        {
            reader.Show(page);
            Step(2);
            return reader.well.Size.Y;
        }

        var terms = WellFor(ShippedPage.Terms);
        var community = WellFor(ShippedPage.Community);
        // The short page may take at most two thirds of the long one's height.
        Assert.InRange(community, 1, terms / 1.5f);
        Assert.True(reader.scroll.Content.Size.Y <= reader.scroll.Viewport.Size.Y + 1, "the short page whole");
        // Back to the long page after the short one: the height must follow the page and not keep
        // what the last one left.
        Assert.Equal(terms, WellFor(ShippedPage.Terms));
    }

    /// <summary>
    /// Sends press and release in separate steps, so the game sees the key down for a frame before
    /// it goes up.
    /// </summary>
    private static void PressKey(Key key)
    {
        foreach (var down in (bool[])[true, false])
        {
            RawInput.Enqueue(InputEvent.ForKey(key, down));
            Step();
        }
    }

    /// <summary>
    /// The messages come from different enums, so the parameter is an object and is cast to Enum
    /// for the relay.
    /// </summary>
    [Theory]
    [InlineData(QueueEvents.CeremonyStarted)]
    [InlineData(QueueEvents.CeremonyCompleted)]
    [InlineData(TutorialEvent.SpeechBubbleShown)]
    [InlineData(TutorialEvent.GestureShown)]
    public void ACeremonyOrATutorialBubbleClosesTheSettings(object message)
    {
        StartUp();
        Open<GeneralSettingsTab>(0);
        MessageRelay.Dispatch((Enum)message, CeremonyIds.RateThisApp);
        Step(3);
        Assert.False(ViewManager.Instance.IsViewActive(View.SettingsView));
    }

    [Fact]
    public void ALinkedAccountDisablesBothSignInsAndTicksThem()
    {
        StartUp();
        // Set before the page opens, because the page takes the link state as it opens.
        Preferences.SetInt(PlayFabCoreConstants.CACHED_ACCOUNT_LINKED, 1);
        var general = Open<GeneralSettingsTab>(0);
        Assert.False(general.signUpGoogleButton.Interactable || general.signUpAppleButton.Interactable);
        Assert.True(general.googleCheckMark.ActiveSelf && general.appleCheckMark.ActiveSelf);
        // The Apple button is hidden here, yet its disabled state and tick are kept right.
        Assert.False(general.signUpAppleButton.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheGoogleButtonAloneFollowsItsOwnLink(int linked, bool ticked)
    {
        StartUp();
        var general = Open<GeneralSettingsTab>(0);
        // Set after the page has opened, so only the explicit update below can bring the button
        // into line.
        Preferences.SetInt(PlayFabCoreConstants.CACHED_ACCOUNT_LINKED_GOOGLE, linked);

        general.UpdateSignInButtonStandalone();
        // Button and tick are opposites: link 0 gives (true, false), link 1 gives (false, true).
        Assert.Equal((!ticked, ticked), (general.signUpGoogleButton.Interactable, general.googleCheckMark.ActiveSelf));
    }

    [Fact]
    public void SigningUpWithGoogleWhereThereIsNoneLeavesTheAccountUnlinkedAndThePageFree()
    {
        StartUp();
        var general = Open<GeneralSettingsTab>(0);
        general.OnSignUpGoogleClick();
        Assert.True(ViewManager.Instance.IsViewActive(View.SpinningView));

        // The spinner must go by itself within ten seconds; while it stays, the page is blocked.
        StepUntil(() => !ViewManager.Instance.IsViewActive(View.SpinningView), maxSeconds: 10);
        // The default is 0, so a missing entry and a stored 0 both count as unlinked.
        Assert.Equal(0, Preferences.GetInt(PlayFabCoreConstants.CACHED_ACCOUNT_LINKED_GOOGLE, 0));
        Assert.True(general.signUpGoogleButton.Interactable);
        Assert.False(general.googleCheckMark.ActiveSelf);
    }

    [Fact]
    public void TheMainMenuHandlerRestartsTheGame()
    {
        StartUp();
        var restarts = new List<Enum>();
        var listener = new Listener(restarts);
        MessageRelay.Register(listener, typeof(ServerMessages));
        Open<GeneralSettingsTab>(0).OnMainMenuClick();
        // Unregistered before the check, so a failure leaves no listener behind.
        MessageRelay.Unregister(listener, typeof(ServerMessages));
        Assert.Contains(ServerMessages.SoftReload, restarts);
    }

    [Fact]
    public void TheHiddenGraphicsPageOffersTheScreenButChangesNothing()
    {
        StartUp();
        var view = OpenView(0);
        Assert.DoesNotContain(
            view.GetActiveMenuEntities(),
            entity => entity.ViewTab.Get<GraphicsSettingsTab>() is not null
        );
        var hidden = view.GetHidedMenuEntities()
            .Single(entity => entity.ViewTab.Get<GraphicsSettingsTab>() is not null);
        Assert.False(hidden.ButtonTab.Object.ActiveSelf);

        hidden.ViewTab.SetActive(true);
        Step(2);
        var page = hidden.ViewTab.Require<GraphicsSettingsTab>();
        // The single choice is the size the display has now.
        Assert.Equal([$"{Display.Width} x {Display.Height}"], page.resolution.Options);
        Assert.Equal(2, page.fpsLimit.Value);
        Assert.Equal(4, page.displayMode.Options.Count);

        // Flipped from whatever it is now, so the check holds for either starting value.
        var bloom = Settings.IsBloomOn;
        page.bloom.IsOn = !bloom;
        page.fpsLimit.Value = 1;
        Assert.Equal(bloom, Settings.IsBloomOn);
    }

    /// <summary>
    /// Collects the messages it is registered for, in order, and drops their data.
    /// </summary>
    private sealed class Listener(List<Enum> heard) : IMessageObserver
    {
        public void HandleMessage(Enum message, object[] data) => heard.Add(message);
    }

    /// <summary>
    /// The tab index must be that of the page holding T. A wrong pair returns null despite the !,
    /// and the test then fails where it first uses the page.
    /// </summary>
    private static T Open<T>(int tab)
        where T : Component => OpenView(tab).GetInChildren<T>()!;

    /// <summary>
    /// Steps twice so that the view is up before a tab is chosen, and again so that the tab's page
    /// is ready for use.
    /// </summary>
    private static SettingsView OpenView(int tab)
    {
        ViewManager.Instance.AddView(View.SettingsView);
        Step(2);
        var view = ViewManager.Instance.GetView<SettingsView>(View.SettingsView)!;
        view.ShowTab(tab);
        Step(2);
        return view;
    }
}
