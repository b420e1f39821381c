/*
 * Walks through the screens that hold the player's own things and checks what each one pays,
 * charges or saves. The lives run in the listed order, and a life that starts the game without a
 * prepared save goes on from the one before: NextDay needs FirstDay's reward, and ClaimAchievement
 * needs the save that Rename leaves without medals. The others bring their own save and can be
 * read alone. Most lives note a balance first, act through clicks and keys as a player would, and
 * compare the balance or the service's state afterwards. Small helpers share the ways into the
 * country list, the name card and the end of the settings page.
 */
using Korvane.Game.Achievements;
using Korvane.Game.Credits;
using Korvane.Game.DailyRewards;
using Korvane.Game.PathToGlory;
using Korvane.Game.Player;
using Korvane.Game.UI.Views;
using Korvane.Game.UI.Views.HUD.NameCountrySelectionView;
using Korvane.Game.UI.Views.HUD.Settings;

namespace Korvane.Playtest.Scenarios;

/// <summary>
/// What the player keeps of their own: the daily rewards, their name and flag, their achievements, every tab of the Path
/// to Glory, every page of the settings, and the credits.
/// </summary>
internal sealed class ProfileScenario() : Scenario("profile")
{
    /// <summary>
    /// A save without medals, with a reward waiting. Rename reuses it with the reward turned off,
    /// and ClaimAchievement relies on there being no medal yet.
    /// </summary>
    private static readonly PreparedSave Regular = new()
    {
        Level = 8,
        Coins = 2_000,
        Gems = 300,
        Energy = 5,
        DailyRewardDue = true,
    };

    /// <summary>Level 7, with medals in four sports.</summary>
    private static readonly PreparedSave Midway = new PreparedSave { Coins = 5_000, Gems = 200 }
        .WithGold(SportType.HundredMeters, SportEventType.Pro)
        .WithGold(SportType.ArcheryFiftyMeters, SportEventType.Expert)
        .WithGold(SportType.Fencing, SportEventType.Amateur)
        .WithGold(SportType.Shooting, SportEventType.Amateur);

    /// <summary>
    /// Keep NextDay after FirstDay and ClaimAchievement after Rename: the later one of each pair
    /// starts from what the earlier one saved.
    /// </summary>
    public override IReadOnlyList<Action<Player>> Lives =>
        [FirstDay, NextDay, Rename, ClaimAchievement, Glory, ChangeNameAndFlag, Settings, Credits, Champion];
    public override IReadOnlyList<RunSettings> Variants => [new(), RunSettings.FrenchAtFourToThree];

    /// <summary>
    /// The first card's rewards are a table indexed by player level, so at level 8 this reads
    /// values[8]. It has to be read at the level at which the reward was paid.
    /// </summary>
    private static int FirstReward =>
        ManagedDataHandler.DataResources.GetRootData<DailyRewardsViewData>()!.rewardPairs[0].values[
            Services.ProgressionService.CurrentLevel
        ];

    private static int Balance(BaseCurrencyType currency) => Services.CurrencyService.Get(currency);

    /// <summary>The first visit of the day brings the track up; a tap takes the day's reward, once however often it is tapped.</summary>
    private static void FirstDay(Player player)
    {
        player.StartGame(Regular);
        player.WaitFor<DailyRewardsView>();
        player.WaitSeconds(1);
        player.Shot("daily-reward");
        // Noted before the first tap, so that the later comparison catches a second payment.
        var coins = Balance(GameCurrencyTypes.Coins);
        player.Click("Collect");
        player.Click("Collect");
        player.Press(Key.Space);
        // Nor does the back key cut the reward short once it is being taken.
        player.Press(Key.Escape);
        player.WaitSeconds(1);
        player.Shot("daily-reward-taken");
        player.WaitSeconds(1.6f);
        player.Shot("daily-reward-prize");
        player.WaitUntilGone<DailyRewardsView>();
        // Two clicks, Space and Escape have all gone in by now, and the balance must have grown by
        // exactly one reward: from 2,000 coins to 2,000 plus FirstReward.
        player.CheckEqual(coins + FirstReward, Balance(GameCurrencyTypes.Coins));
        player.CheckEqual(1, Services.DailyRewardsService.RewardIndex);

        player.WaitForIdlePark();
        // The reward is taken, so the track does not come up by itself now and is opened from its
        // button.
        player.Click("DailyRewardButton");
        player.WaitFor<DailyRewardsView>();
        player.WaitSeconds(1);
        player.Shot("daily-reward-countdown");
        // Ten in the morning: the next reward comes at midnight, not a whole day after this one.
        var countdown = player.WaitFor<DailyRewardsView>().nextRewardInTxt.DisplayText.Text;
        // From ten in the morning to midnight is 14 hours, and with the little time already played
        // the countdown stands at 13 hours and some minutes. A full day from the claim would stand
        // at 23.
        player.Check(countdown.Contains("13"), $"the countdown to midnight, not {countdown}");
        coins = Balance(GameCurrencyTypes.Coins);
        // The key that takes a reward on other days must pay nothing while the countdown runs; the
        // balance is compared after the screen has closed.
        player.Press(Key.Space);
        player.Click("Close");
        player.WaitUntilGone<DailyRewardsView>();
        player.CheckEqual(coins, Balance(GameCurrencyTypes.Coins));
        player.Diary.Write("coins", coins);
    }

    /// <summary>The next day the track moves on by one card, and the interact key takes it too.</summary>
    private static void NextDay(Player player)
    {
        // The clock moves before the game starts, so that the start itself finds a new day and
        // brings the track up.
        player.Clock.Advance(TimeSpan.FromDays(1));
        player.StartGame();
        player.WaitFor<DailyRewardsView>();
        player.WaitSeconds(1);
        player.Shot("daily-reward-day-two");
        var energy = Balance(GameCurrencyTypes.Energy);
        player.Press(Key.Space);
        player.WaitUntilGone<DailyRewardsView>();
        player.Check(Balance(GameCurrencyTypes.Energy) > energy, "the second day gives energy");
        // The index counts the rewards taken so far: 1 after the first day, 2 now. A track that
        // started over would not reach 2.
        player.CheckEqual(2, Services.DailyRewardsService.RewardIndex);
        player.WaitForIdlePark();
    }

    private static void Glory(Player player)
    {
        player.StartGame(Midway);
        player.WaitForIdlePark();
        // The medals of the prepared save are announced one after another.
        player.WaitOutAchievementToasts();
        player.Click("PathToGloryButton");
        var view = player.WaitFor<PathToGloryView>();
        var track = player.WaitUntilLoaded<GloryTab>(view);
        // Three things have to settle before the marker can be judged: a position of -1 means that
        // the track has not been placed yet, the first entrance has to be over, and the fader has
        // to be clear.
        player.WaitUntil(() => track.ScrollPos != -1 && !GloryTab.IsFirstEntrance && view.fader.Alpha == 0);
        // Both ends are excluded: 0 would leave the marker at the start, and 1 is the position
        // that Champion expects at the top level.
        player.Check(track.ScrollPos is > 0 and < 1, "the marker to lie along the track");
        player.Shot("glory");

        player.OpenGloryTab<MedalsTab>(view, "TabMedals");
        player.OpenGloryTab<HostCityTab>(view, "TabHostCity");
        // The usual shot is held back so that the content can be counted and given half a second
        // first; the shot follows by hand.
        var team = player.OpenGloryTab<TeamTab>(view, "TabTeam", shoot: false);
        // Midway holds gold in four sports, the sprint, archery, fencing and shooting, and the
        // team is expected to have as many entries.
        player.CheckEqual(4, team.content.Children.Count);
        player.WaitSeconds(0.5f);
        player.Shot("TabTeam");
        player.OpenGloryTab<MyProfileTab>(view, "TabProfile");

        // The glory track jumps to the marker when it is opened again.
        player.OpenGloryTab<GloryTab>(view, "TabGlory", shoot: false);
        player.Press(Key.Escape);
        player.WaitUntilGone<PathToGloryView>();
        player.WaitForIdlePark();
    }

    /// <summary>From the profile tab: a flag found by search, then a name; free the first time, for gems the next.</summary>
    private static void ChangeNameAndFlag(Player player)
    {
        player.StartGame(Midway);
        player.WaitForIdlePark();
        // Read once and kept for both changes: the first must leave it as it is, the second must
        // take the price off it.
        var gems = Balance(GameCurrencyTypes.Gems);
        var before = (Services.PlayerService.PlayerName, Services.PlayerService.CountryCode);
        ThinkBetterOfIt(player);
        player.CheckEqual(before, (Services.PlayerService.PlayerName, Services.PlayerService.CountryCode));
        ChangeNameAndFlagTo(player, "fra", CountryCode.FRA, "Runner", shots: true);
        player.CheckEqual(
            ("Runner", CountryCode.FRA, gems),
            (Services.PlayerService.PlayerName, Services.PlayerService.CountryCode, Balance(GameCurrencyTypes.Gems))
        );

        ChangeNameAndFlagTo(player, "jp", CountryCode.JPN, "Sprinter", shots: false);
        player.WaitSeconds(0.2f);
        var price = MainDatabase.Instance.GameShopDatabase.GameShopDataRoot.GemCostCountNameChange;
        // The price comes from the shop's data, so the check follows a change of price. With 200
        // gems and a price of 50, the first change leaves 200 and this one 150.
        player.CheckEqual(
            ("Sprinter", CountryCode.JPN, gems - price),
            (Services.PlayerService.PlayerName, Services.PlayerService.CountryCode, Balance(GameCurrencyTypes.Gems))
        );
        player.WaitForIdlePark();
    }

    /// <summary>
    /// Starts in the park and ends when the name card has closed. It checks only the search itself;
    /// what was saved and what it cost is for the caller to compare. Both calls begin at the park's
    /// button, so a confirmed change has to lead back to the park.
    /// </summary>
    private static void ChangeNameAndFlagTo(Player player, string search, CountryCode country, string name, bool shots)
    {
        var countries = OpenCountries(player);
        player.WaitSeconds(0.6f);
        if (shots)
            player.Shot("countries");
        player.Click("CountrySearch");
        player.Type(search);
        player.WaitSeconds(0.3f);
        // The search switches elements off rather than taking them away, so the inactive ones have
        // to be left out here.
        var shown = countries
            .GetAllInChildren<CountrySelectionElement>()
            .Where(each => each.Object.ActiveSelf)
            .ToList();
        // This has to stand beside the next check: an empty list would pass that one, since
        // TrueForAll is true when there is nothing to test.
        player.Check(shown.Exists(each => each.CountryCode == country), $"{country} is found by {search}");
        player.Check(
            shown.TrueForAll(each =>
                CountrySelectionView.IsFilterValid(search, each.CountryCode, CountryName(each.CountryCode))
            ),
            "only countries that match are shown"
        );
        if (shots)
            player.Shot("countries-found");
        player.Click(shown.First(each => each.CountryCode == country));
        if (shots)
            player.Shot("countries-chosen");
        player.Click(countries.confirmCountryButton);

        var card = player.WaitFor<NameSelectionView>();
        player.Click("NameField");
        player.Type(name);
        player.WaitSeconds(0.3f);
        if (shots)
            player.Shot("name-change");
        // The button with the price serves the free change as well as the paid one; only the
        // balance tells them apart.
        player.Click(card.confirmButtonWithPrice);
        player.WaitUntilGone<NameSelectionView>();
    }

    /// <summary>From the park to the flags, through the profile's button to change the name and the flag.</summary>
    private static CountrySelectionView OpenCountries(Player player)
    {
        player.WaitOutAchievementToasts();
        player.Click("PathToGloryButton");
        var glory = player.WaitFor<PathToGloryView>();
        var profile = player.OpenGloryTab<MyProfileTab>(glory, "TabProfile", shoot: false);
        // The button is taken from the loaded tab itself, so the click does not depend on a label
        // in the run's language.
        player.Click(profile.buttonChangeNameAndFlag);
        return player.WaitFor<CountrySelectionView>();
    }

    /// <summary>Into the flags from the profile and straight back out, which changes nothing.</summary>
    private static void ThinkBetterOfIt(Player player)
    {
        var countries = OpenCountries(player);
        player.WaitSeconds(0.4f);
        // Cancelling goes back to the Path to Glory, unlike a confirmed change, so Escape is
        // needed to reach the park again.
        player.Click(countries.cancelButton);
        player.WaitUntilGone<CountrySelectionView>();
        player.WaitFor<PathToGloryView>();
        player.WaitSeconds(0.6f);
        player.Press(Key.Escape);
        player.WaitUntilGone<PathToGloryView>();
        player.WaitForIdlePark();
    }

    private static string CountryName(CountryCode code) => MainDatabase.Instance.CountryDatabase.GetCountryName(code);

    private static void Settings(Player player)
    {
        player.StartGame();
        player.WaitForIdlePark();
        player.Click("SettingsButton");
        var settings = player.WaitFor<SettingsView>();
        player.WaitSeconds(0.4f);
        player.Shot("general");

        player.Click(Tab(LocID.Setting__Title_Tab_Audio));
        var audio = player.WaitFor<AudioSettingsTab>();
        player.Click(audio.musicSound.SoundToggle);
        // One click means off only because the music is on when this life begins.
        player.Check(!Services.SettingsService.IsMusicOn, "the music to be switched off");
        // Both points are worked out before the drag begins, so the handle is pulled 60 to the
        // left of where it stood.
        player.Drag(
            Sight.Reach(audio.masterSound.SoundSlider.Object)!.Value,
            Sight.Reach(audio.masterSound.SoundSlider.Object)!.Value - new Vector2(60, 0)
        );
        player.Shot("audio");

        player.Click(Tab(LocID.Setting__Title_Tab_Language));
        player.WaitFor<LanguageSettingsButton>();
        player.Shot("language");
        // Picks the language that the run is not using, so a change really happens: a French run
        // goes to English and back. The way back matters, because the later steps and shots belong
        // to the run's own language.
        var other = player.Settings.Language == "fr" ? "EnglishToggle" : "FrenchToggle";
        player.Click(other);
        // Both have to be over: the language may still be loading, or the spinning view may still
        // cover the settings.
        player.WaitUntil(() => !Localization.LoadingLanguage && !ViewManager.Instance.IsViewActive(View.SpinningView));
        player.Shot("language-changed");
        player.Click(player.Settings.Language == "fr" ? "FrenchToggle" : "EnglishToggle");
        player.WaitUntil(() => !Localization.LoadingLanguage && !ViewManager.Instance.IsViewActive(View.SpinningView));

        player.Click(Tab(LocID.Setting__GamePlay_Notification));
        player.WaitFor<Game.UI.NotificationsTab>();
        player.Shot("notifications");

        // The game has no pages on the web: no tab offers to follow them.
        player.Check(
            !UIQuery
                .VisibleLabels()
                .Any(label => label.PlainText == Localization.GetText(LocID.Setting__Community_FollowUs)),
            "no Follow us tab with nothing behind it"
        );

        player.Click(Tab(LocID.Setting__Title_Tab_General));
        var general = player.WaitFor<GeneralSettingsTab>();
        // This machine has no platform account to link, and the game says so.
        player.Click(general.signUpGoogleButton);
        player.WaitFor<MessagePopup>();
        player.WaitSeconds(0.5f);
        player.Shot("sign-in");
        player.Press(Key.Escape);
        player.WaitUntilGone<MessagePopup>();
        // Escape must close only the top layer, the message, and leave the settings under it.
        player.Check(ViewManager.Instance.IsViewActive(View.SettingsView), "the settings to stay open");
        ScrollToEnd(player, general);
        player.Shot("general-end");
        player.Click(general.faqButton);
        player.WaitSeconds(0.5f);
        player.Shot("questions");
        // Compares the text's ID, not its words, so the check holds in either language.
        player.CheckEqual(LocID.Pages__Help_Text, general.pageReader.text.GetID());
        player.Click(general.pageReader.closeButton);
        player.Click(general.helpButton);
        var desk = player.WaitFor<SupportDeskWindow>();
        // It says plainly what becomes of a request, and its empty list says why it is empty.
        player.WaitUntil(() => desk.requestList.Children.Count == 1, what: "the help desk's list");
        player.Check(
            desk.GetAllInChildren<LocalizedText>()
                .Any(text => text.GetID() == LocID.Setting__Support_Local && text.Object.ActiveInHierarchy),
            "the help desk to say that a request stays on this computer and no reply comes"
        );
        // The one child of an empty list is the notice that there are no requests. If that child
        // has no label, the null-conditional gives null and the comparison fails.
        player.CheckEqual(
            Localization.GetText(LocID.Setting__Support_None),
            desk.requestList.Children[0].Object.Get<Label>()?.Text
        );
        player.Shot("help-desk-empty");
        player.Click(desk.requestField);
        player.Type("My stadium lost its flags.");
        player.Click(desk.sendButton);
        // Waits on the service and not on the screen: the pattern matches only the local help desk
        // with exactly one request kept.
        player.WaitUntil(() =>
            OnlineServices.Current.SupportDesk is Online.Support.LocalSupportDesk { Requests.Count: 1 }
        );
        // The list has one child before and after sending, first the notice and then the request,
        // so the count alone proves nothing. The button becoming usable again shows that the
        // sending is over.
        player.WaitUntil(() => desk.sendButton.Interactable && desk.requestList.Children.Count == 1);
        player.Shot("help-desk");
        player.Click(desk.closeButton);
        player.Click(settings.closeButton);
        player.WaitUntilGone<SettingsView>();
    }

    private static void Credits(Player player)
    {
        // Starts at the title menu, so this life also shows that the settings, and the credits in
        // them, can be reached without entering the park.
        player.StartToMenu();
        player.Click("Settings");
        player.WaitFor<SettingsView>();
        var general = player.WaitFor<GeneralSettingsTab>();
        player.WaitSeconds(0.4f);
        player.Shot("title-settings");
        ScrollToEnd(player, general);
        player.Click(general.creditsButton);
        var credits = player.WaitFor<CreditsView>();
        player.WaitSeconds(1);
        // The two checks bracket the start of the scrolling: still after 1 second, moving after
        // about 4.
        player.Check(!credits.IsScrolling, "the credits to wait before they scroll");
        player.Shot("credits");
        player.WaitSeconds(3);
        player.Check(credits.IsScrolling, "the credits to scroll by themselves");
        // A click at the middle of the screen, on no button in particular, since a touch on the
        // credits themselves has to stop them.
        player.ClickAt(new Vector2(Display.Width / 2f, Display.Height / 2f));
        player.Check(!credits.IsScrolling, "a touch to stop the credits");
        player.Press(Key.Escape);
        player.WaitUntilGone<CreditsView>();
    }

    /// <summary>A name that is no longer allowed must be replaced; the card judges each try as it is typed.</summary>
    private static void Rename(Player player)
    {
        // The name is written straight into the save, past the card that would refuse it. The
        // daily reward is turned off so that its screen does not come up as well.
        player.StartGame(
            Regular with
            {
                DailyRewardDue = false,
                Also = () =>
                    SaveSystem.GetComponent<PlayerSaveComponent>().Change(profile => profile.Name = "TheAdmin"),
            }
        );
        var card = player.WaitFor<NameSelectionView>();
        player.WaitSeconds(0.6f);
        player.Shot("name-refused");
        player.Click("NameField");

        player.Type("Abc");
        // Too short a name hides the button's whole object, whereas a blocked word leaves it to
        // confirmButton.Interactable. The two cases are therefore checked through different
        // members.
        player.Check(!card.confirmButtonGo.ActiveSelf, "three letters are too few");
        player.Type("d");
        player.Check(card.confirmButtonGo.ActiveSelf && card.confirmButton.Interactable, "four letters will do");
        // Four letters are in the field and twelve more are typed, 16 in all; the field keeps the
        // first twelve and drops the rest.
        player.Type("efghijklmnop");
        player.CheckEqual("Abcdefghijkl", card.playerName.Text);
        // The length is read once, before the first key is pressed, so it does not shrink while
        // the letters go.
        Erase(player, card.playerName.Text.Length);

        player.Type("MrAdmin");
        player.Check(!card.confirmButton.Interactable, "a blocked word is refused");
        player.CheckEqual(card.blacklistedNameColor, card.playerName.Label.Color);
        player.Shot("name-blocked");
        player.Press(Key.Escape);
        player.Check(
            ViewManager.Instance.IsViewActive(View.NameSelectionView),
            "the card stays until a name is chosen"
        );
        // The field is clicked again so that the keys below go to it after Escape.
        player.Click("NameField");
        Erase(player, card.playerName.Text.Length);

        // Ten characters with its tags, so it fits between the lower limit of four and the upper
        // one of twelve.
        const string tagged = "<b>Ace</b>";
        player.Type(tagged);
        // The label has to show the tags as plain characters; if they were taken as formatting,
        // the plain text would be only the three letters between them.
        player.CheckEqual(tagged, card.playerName.Label.PlainText);
        player.Shot("name-tags");
        player.Click(card.confirmButton);
        player.WaitUntilGone<NameSelectionView>();
        player.CheckEqual(tagged, Services.PlayerService.PlayerName);
        player.WaitForIdlePark();
        player.Check(player.Sees(tagged), "the HUD shows the name as it was typed");
        player.Shot("name-on-hud");
    }

    /// <summary>A first medal completes an achievement, whose reward is then claimed on its screen.</summary>
    private static void ClaimAchievement(Player player)
    {
        player.StartGame();
        player.WaitForIdlePark();
        player.Compete(new Entry(SportType.HundredMeters, Skill.Expert));
        player.WaitForIdlePark();
        player.Click("AchievementsButton");
        var screen = player.WaitFor<AchievementView>();
        player.WaitSeconds(0.6f);
        // Found by the ID of its title, so the search works in either language. First throws if
        // the achievement has no row.
        var row = screen
            .GetAllInChildren<AchievementElement>()
            .First(each => each.title.GetID() == LocID.Achievement__FirstBronzeMedal_Title);
        player.Check(row.claimButton.Interactable, "the first medal's achievement can be claimed");
        // Read after the podium and its ceremonies, so the increase checked below comes from the
        // claim alone.
        var gems = Balance(GameCurrencyTypes.Gems);
        player.Shot("achievement");
        player.Click(row.claimButton);
        player.SitThroughCeremonies();
        player.Check(Balance(GameCurrencyTypes.Gems) > gems, "the reward is paid");
        // Checked apart from the gems, since a reward could be paid without the claim being
        // recorded.
        player.Check(
            Services.AchievementsService!.GetAchievementClaimedStatus("achievement_FirstBronzeMedal"),
            "the achievement is claimed"
        );
        player.Shot("achievement-claimed");
    }

    /// <summary>
    /// Takes one character off for each press, so the field must have the focus and the cursor must
    /// stand at the end of the text. A count of zero presses nothing.
    /// </summary>
    private static void Erase(Player player, int count)
    {
        for (var i = 0; i < count; i++)
            player.Press(Key.Backspace);
    }

    /// <summary>At the top level the track scrolls to its end, where the last waypoint congratulates the player.</summary>
    private static void Champion(Player player)
    {
        player.StartGame(PreparedSave.EverythingUnlocked);
        player.WaitForIdlePark();
        player.Click("PathToGloryButton");
        var view = player.WaitFor<PathToGloryView>();
        var track = player.WaitUntilLoaded<GloryTab>(view);
        // Waits for the very end of the track, exactly 1, where Glory expects a place short of it.
        player.WaitUntil(() => track.ScrollPos == 1 && view.fader.Alpha == 0);
        player.Check(!track.expFill.tracker.Object.ActiveSelf, "the marker to be hidden at the top level");
        player.WaitSeconds(0.5f);
        player.Shot("glory-champion");
    }

    /// <summary>
    /// The tabs' objects are named after the text's key and not its translation, so the same click
    /// works in each language.
    /// </summary>
    private static string Tab(string key) => $"Tab{key}";

    private static void ScrollToEnd(Player player, GeneralSettingsTab general)
    {
        // The pointer has to be over the tab before the wheel turns. If no point of the tab can be
        // reached, Reach gives null and taking its Value throws here.
        player.MoveTo(Sight.Reach(general.Object)!.Value);
        player.Wheel(-10);
        player.WaitSeconds(0.5f);
    }
}
