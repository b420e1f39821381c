/*
 * Drives the cheat menu through nine runs of the game that hand their saves and preferences on to
 * one another. Menu, the longest, prepares a save and calls one helper for each category; these
 * share a running game, so what one unlocks, earns or switches on is still there for the next. A
 * helper opens a category, works a cheat and reads the result back from the service, preference or
 * view it should have changed. Many cheats close the menu when run, which is why it is reopened so
 * often. The other runs cover races, tutorials and deleted saves.
 */
using System.Globalization;
using Korvane.Core.CheatsManager;
using Korvane.Core.CheatsManager.CheatView;
using Korvane.Game.Attributes;
using Korvane.Game.Badges;
using Korvane.Game.Boot;
using Korvane.Game.Ceremony;
using Korvane.Game.CheatsManager;
using Korvane.Game.Minigames.Fencing;
using Korvane.Game.Minigames.HundredMeter;
using Korvane.Game.UI.Loading;
using Korvane.Game.UI.VFX;
using Korvane.Tutorial.Data.SaveData;

namespace Korvane.Playtest.Scenarios;

/// <summary>Every category of the cheat menu shows, and each of its cheats does what it says.</summary>
internal sealed class CheatsScenario() : Scenario("cheats")
{
    private const SportType Sprint = SportType.HundredMeters;

    public override bool Cheats => true;

    /// <summary>
    /// The order carries state. DeleteSave leaves the backend's copy that DeleteEverywhere expects
    /// to come back, DeleteEverywhere removes that too so that Restart finds level 0, and
    /// DuringTheWelcome needs the untouched newcomer that Restart leaves at the menu.
    /// </summary>
    public override IReadOnlyList<Action<Player>> Lives =>
        [
            KillDuringALesson,
            Menu,
            DuringARace,
            DuringABout,
            DuringATutorial,
            DeleteSave,
            DeleteEverywhere,
            Restart,
            DuringTheWelcome,
        ];

    /// <summary>
    /// These three ask the service at each use, so a balance to compare with later has to be copied
    /// into a local before the cheat runs.
    /// </summary>
    private static int Coins => Services.CurrencyService.Get(GameCurrencyTypes.Coins);
    private static int Gems => Services.CurrencyService.Get(GameCurrencyTypes.Gems);
    private static int Energy => Services.CurrencyService.Get(GameCurrencyTypes.Energy);

    private static void Menu(Player player)
    {
        player.StartGame(
            new PreparedSave
            {
                Level = 6,
                Coins = 5_000,
                Gems = 100,
                Energy = 30,
            }
        );
        player.WaitForIdlePark();
        // One comparison covers the names and their order: a category added, dropped, renamed or
        // moved fails here.
        player.CheckEqual(
            "General Builder Progression Shop Currency UINotification Vfx Tutorial Peeps Player Info Leaderboard",
            string.Join(' ', CheatContexts.Categories.Select(category => category.Name))
        );
        // Builder has to come before General, whose UnlockContent leaves no buildable locked for
        // Builder to pick. Tutorial comes last, because it goes out to the menu and ends on an
        // athlete screen instead of in the park.
        Builder(player);
        General(player);
        Progression(player);
        Shop(player);
        Currency(player);
        Badges(player);
        Trails(player);
        Peeps(player);
        PlayerInfo(player);
        Leaderboards(player);
        Tutorial(player);
    }

    private static void Leaderboards(Player player)
    {
        Look(player, "Leaderboard");
        var boards = Services.LeaderboardsService;
        // Taken before the cheat, since the wait below expects exactly 1000 more than the board
        // held, whatever that was.
        var before = boards.GetPlayerLeaderboardEntry(LeaderboardTab.HundredMeters).score;
        player.RunCheat("Add Leaderboard Score");
        player.WaitUntilGone<CheatsView>();
        // The score lands once the board has been checked for a new season.
        player.WaitUntil(() => boards.GetPlayerLeaderboardEntry(LeaderboardTab.HundredMeters).score == before + 1000);
        player.ShowCheats("Leaderboard");
        player.SwitchCheat("Enable Post Vantic Leaderboards", on: true);
        player.Check(boards.CheatPostVantics);
        player.SwitchCheat("Skip Refresh Timers", on: true);
        player.CheckEqual(null, boards.GetRefreshTimer(LeaderboardTab.General));
    }

    /// <summary>
    /// Leaves the menu open on the category, so the caller can work a cheat straight away. The
    /// category's name is also the name of the picture.
    /// </summary>
    private static void Look(Player player, string category)
    {
        player.ShowCheats(category);
        player.Shot(category);
    }

    private static void General(Player player)
    {
        Look(player, "General");
        // Stepping only changes the number in the row; running the cheat applies it, and one step
        // up gives 35.
        player.StepCheat("Target FPS", 1);
        player.RunCheat("Target FPS");
        player.CheckEqual(35, App.TargetDrawRate);
        player.SwitchCheat("Performance Analysis", on: true);
        player.Check(ViewManager.Instance.IsViewActive(View.DebugView));
        player.SwitchCheat("Performance Analysis", on: false);
        player.Check(!ViewManager.Instance.IsViewActive(View.DebugView));
        player.SwitchCheat("Skippable Videos", on: true);
        player.Check(LoadingView.MinigameVideosAreSkippable);
        player.SwitchCheat(GeneralCheatCategory.BREAK_ON_ENTER, on: true);
        player.Check(UpdateHandler.Instance.BreakOnEnter);

        player.ChooseInCheat("UnlockContent", nameof(BuildableData));
        player.RunCheat("UnlockContent");
        player.Check(
            MainDatabase.Instance.BuilderDatabase.GetAllBuildable().All(Services.ContentUnlockService.IsContentUnlocked)
        );

        var buffs = Services.BuffService;
        player.RunCheat("Add Buff");
        player.WaitUntilGone<CheatsView>();
        // Expects the added buff to be the only one, so nothing before this point in the run may
        // have given a permanent buff.
        player.CheckEqual(1, buffs.AllPermanentBuffs.Count);
        // The shop's boosts last a while; one that lasts some uses is what this counts down.
        var buff = buffs.AllPermanentBuffs[0];
        // From 2 the cheat counts down to 1, which leaves a buff with a use left for the clearing
        // that follows.
        buff.countLeft = 2;
        player.ShowCheats("General");
        player.RunCheat("Decrease all buff count");
        player.CheckEqual(1, buff.countLeft);
        player.RunCheat("Clear all buffs");
        player.WaitUntilGone<CheatsView>();
        player.CheckEqual(0, buffs.AllPermanentBuffs.Count);

        player.ShowCheats("General");
        var before = NewestSave();
        // The check below wants a strictly later write time, so some time has to pass between the
        // newest file so far and the forced save.
        player.WaitSeconds(0.1f);
        // Changes the progress by one coin, so that there is something new to save. Later helpers
        // therefore can't count on the balance that Menu prepared.
        Services.CurrencyService.EarnCurrency(GameCurrencyTypes.Coins, 1);
        player.RunCheat("Force Immediate Save");
        player.Step(2);
        player.Check(NewestSave() > before, "the saves to be written at once");
        player.RunCheat("Test Google Sign In");
        player.Check(ServerManager.Instance.ServicesLoginInterface is GoogleLoginHandler);
        // There is no account to sign in with here, and the game says so in time.
        player.CloseCheats();
        player.WaitUntil(() => ViewManager.Instance.IsViewActive(View.MessagePopup), seconds: 20);
        player.Click("Ok");

        // Keeps the instance from before the reload. ServicesInitialized alone may still be true
        // from the last start, so the wait also asks for a different tutorial service.
        var services = Services.TutorialService;
        player.ShowCheats("General");
        player.RunCheat("Test Soft Reload");
        player.WaitUntil(() => ServicesInitializer.ServicesInitialized && Services.TutorialService != services);
        // The reload ends at the menu, while the helpers that follow expect to begin in the park.
        player.PressPlay();
        player.WaitForIdlePark();
    }

    /// <summary>
    /// Takes the latest write time of the .gd files at any depth below the data path. With no such
    /// file DefaultIfEmpty supplies the default date, so Max doesn't throw and the first save
    /// written counts as newer.
    /// </summary>
    private static DateTime NewestSave() =>
        Directory
            .EnumerateFiles(App.DataPath, "*.gd", SearchOption.AllDirectories)
            .Select(File.GetLastWriteTimeUtc)
            .DefaultIfEmpty()
            .Max();

    private static void Builder(Player player)
    {
        Look(player, "Builder");
        player.CheckEqual(0.5f, BuildingController.POINTER_DOWN_HOLD_DURATION);
        player.StepCheat("POINTER_DOWN_HOLD_DURATION", 1);
        // Compared within 0.001, because adding a step to a float need not land exactly on 0.6.
        player.Check(MathF.Abs(BuildingController.POINTER_DOWN_HOLD_DURATION - 0.6f) < 0.001f, "a longer hold");
        player.StepCheat("DRAG_THRESHOLD_DELTA", -1);
        player.CheckEqual(450f, BuilderCameraControlsBase.DRAG_THRESHOLD_DELTA);
        player.SwitchCheat(BuilderCamera.ENABLE_ROTATION, on: false);
        player.CheckEqual(0, Preferences.GetInt(BuilderCamera.ENABLE_ROTATION));

        // Sorting by name makes the choice the same from run to run. First throws when nothing is
        // locked, so this needs a save that still has locked buildables.
        var locked = MainDatabase
            .Instance.BuilderDatabase.GetAllBuildable()
            .Where(data => !Services.ContentUnlockService.IsContentUnlocked(data))
            .OrderBy(data => data.Name)
            .First();
        player.ChooseInCheat("UnlockBuildable", locked.Name);
        player.RunCheat("UnlockBuildable");
        player.Check(Services.ContentUnlockService.IsContentUnlocked(locked));
        player.RunCheat("Debug Colliders");
        player.WaitUntilGone<CheatsView>();
        // The boxes are looked for as children named "Click box"; one building that has such a
        // child is enough.
        player.Check(
            Scenes
                .FindAll<BuildingController>()
                .Any(building => building.Transform.Children.Any(child => child.Object.Name == "Click box")),
            "boxes over the colliders"
        );
        player.Shot("colliders");
    }

    private static void Progression(Player player)
    {
        Look(player, "Progression");
        player.SwitchCheat("EnableAllSportsUpdated", on: false);
        // The fallback of 1 makes this strict: a 0 can only come from a stored value, while a
        // missing key would read as 1 and fail.
        player.CheckEqual(0, Preferences.GetInt("EnableAllSportsUpdated", 1));
        player.StepCheat("Set Fame Level", 8, parameter: 2);
        player.RunCheat("Set Fame Level");
        player.WaitUntilGone<CheatsView>();
        // The ceremonies are gone through before the level is read and the menu is opened again.
        player.SitThroughCeremonies();
        player.CheckEqual(8, Services.ProgressionService.CurrentLevel);
        player.ShowCheats("Progression");
        player.RunCheat("Trigger Level Up");
        // Once its rewards have come in and it asks to be clicked on.
        player.WaitUntil(() => ViewManager.Instance.IsViewActive(View.PlayerLevelUp));
        player.WaitSeconds(2);
        player.Shot("level-up");
        player.SitThroughCeremonies();
        // One above the 8 set earlier: this cheat raises the current level by one, so the result
        // depends on the cheat before it.
        player.CheckEqual(9, Services.ProgressionService.CurrentLevel);

        player.ShowCheats("Progression");
        player.StepCheat("Set Athlete Level", 2, parameter: 1);
        player.RunCheat("Set Athlete Level");
        // Two steps up from where the row starts give level 3, not 2.
        player.CheckEqual(3, Services.AthleteModuleService.GetAthlete(Sprint).Level);
        player.StepCheat("Set Sport Event Position", 1, parameter: 2);
        player.RunCheat("Set Sport Event Position");
        player.SitThroughCeremonies();
        player.CheckEqual(
            Medals.Gold,
            Services.ProgressionService.GetMedalForSportEvent(Sprint, SportEventType.Amateur)
        );
        player.ShowCheats("Progression");
        // These two stay on, as nothing here switches them off again. They come after the level-up
        // above, whose view has to show.
        player.SwitchCheat("Skip Level Unlock Popup", on: true);
        player.Check(PlayerLevelUpCeremony.SkipUnlockCeremony);
        player.SwitchCheat("Skip Medal Gained Popup", on: true);
        player.Check(MedalGainedCeremony.SkipMedalCeremony);
    }

    private static void Shop(Player player)
    {
        Look(player, "Shop");
        var shop = Services.GameShopService;
        // Puts a made-up entry among the transactions, so that the deletion has something to
        // remove whether or not the save holds purchases.
        shop.GetPlayerShopData().Items["test"] = [];
        player.RunCheat("Delete shop transactions");
        player.WaitUntilGone<CheatsView>();
        // Asks the service for the shop data again instead of keeping the earlier object, so the
        // check sees what the service holds now.
        player.Check(!Services.GameShopService.GetPlayerShopData().Items.ContainsKey("test"));
        player.ShowCheats("Shop");
        var chains = Services.EndlessOffersService;
        player.RunCheat("Reset endless offers");
        player.WaitUntilGone<CheatsView>();
        // An offer without stored progression, null or empty, counts as being back at its start.
        player.Check(string.IsNullOrEmpty(chains.GetProgression(EndlessChain)), "the endless offer to start again");
        // The daily rewards have their own screen, which comes with the player's other screens.
        if (!IsBuilt(nameof(View.DailyRewardView)))
            return;
        // Reached only when the daily reward screen exists. Checks that don't need that screen
        // belong above the return, or they would be skipped along with it.
        player.ShowCheats("Shop");
        player.RunCheat("Trigger daily login rewards");
        player.WaitUntil(() => ViewManager.Instance.IsViewActive(View.DailyRewardView));
        player.SitThroughCeremonies();
    }

    /// <summary>
    /// The chain whose progression Shop reads after the reset.
    /// </summary>
    private const string EndlessChain = "shelf_boosts";

    /// <summary>Whether a screen that a cheat opens is in the game yet.</summary>
    private static bool IsBuilt(string view) => Assets.Exists($"Views/{view}");

    private static void Currency(Player player)
    {
        Look(player, "Currency");
        (int coins, int gems, int energy) = (Coins, Gems, Energy);
        // Each row pairs a function with a number: the function reads the balance after a cheat,
        // and the number is the balance from before the loop. With 100 gems, adding must give 150
        // and taking away must give 100 again, so every currency ends where it started.
        foreach (
            var (name, read, start) in new (string, Func<int>, int)[]
            {
                ("Coins", () => Coins, coins),
                ("Gems", () => Gems, gems),
                ("Energy", () => Energy, energy),
            }
        )
        {
            player.ShowCheats("Currency");
            player.RunCheat($"Add {name}");
            player.WaitUntilGone<CheatsView>();
            player.CheckEqual(start + 50, read(), name);
            player.ShowCheats("Currency");
            player.RunCheat($"Substract {name}");
            player.WaitUntilGone<CheatsView>();
            player.CheckEqual(start, read(), name);
        }
        player.ShowCheats("Currency");
        player.RunCheat("Add Coins To All Zones");
        player.WaitUntilGone<CheatsView>();
        var stored = Services.CoinGenerationService.GetCurrentZoneCoins(ZoneEnum.Z1_BigStadium);
        // A lower limit and not an exact sum, since the stadium may already hold coins of its own
        // when the cheat adds to it.
        player.Check(stored >= 100, "coins to wait in the zones");
        player.ShowCheats("Currency");
        // Reuses the local as a new starting point, read just before the collection.
        coins = Coins;
        player.RunCheat("Collect All Coins");
        player.WaitUntilGone<CheatsView>();
        player.WaitSeconds(3);
        // All zones pay in but only the stadium's coins were counted, so they set the least the
        // balance may rise by: with 100 stored there, 5000 has to become 5100 or more.
        player.Check(Coins >= coins + stored, "the zones' coins to be collected");
    }

    private static void Badges(Player player)
    {
        Look(player, "UINotification");
        var outfit = nameof(UINotificationType.CharacterOutfit);
        object[] sprinter = [Sprint];
        // The amount is asked for by type and by sport, so the new outfit has to add its badge to
        // the sprinter in particular, and exactly one.
        var before = Services.UINotificationService.GetNotificationAmountForType(outfit, sprinter);
        player.RunCheat("Unlock Outfit");
        player.CheckEqual(before + 1, Services.UINotificationService.GetNotificationAmountForType(outfit, sprinter));
        player.RunCheat("Trigger PreNotificationPopup");
        player.WaitUntil(() => ViewManager.Instance.IsViewActive(View.PreNotificationPopup));
        player.Shot("notifications");
        player.SitThroughCeremonies();
    }

    private static void Trails(Player player)
    {
        foreach (var cheat in (string[])["Create Glory Trail Vfx", "Create Energy Trail Vfx"])
        {
            Look(player, "Vfx");
            player.RunCheat(cheat);
            player.WaitUntilGone<CheatsView>();
            // Any trail in the scene satisfies this, whichever cheat made it.
            player.Check(Scenes.FindAll<TrailVfx>().Count > 0, $"{cheat} to fly");
            // Gives the first trail time to end, so that it isn't taken for the second cheat's
            // trail on the next round.
            player.WaitSeconds(1.5f);
        }
    }

    private static void Peeps(Player player)
    {
        const ZoneEnum zone = ZoneEnum.Z1_BigStadium;
        var peeps = Services.PeepsService;
        var start = peeps.GetPeepsAmount(zone);
        foreach (
            var (cheat, change) in new[]
            {
                ("Add Peeps to zone (march)", 10),
                ("Add Peeps to zone (wander)", 10),
                ("Remove Peeps from zone", -10),
            }
        )
        {
            // Read anew for each cheat, because the changes add up: from 20 peeps the amounts go
            // 30, 40, 30. The zone thus ends ten above its start, which gives the reset below
            // something to undo.
            var before = peeps.GetPeepsAmount(zone);
            Look(player, "Peeps");
            player.RunCheat(cheat);
            player.WaitUntilGone<CheatsView>();
            player.CheckEqual(before + change, peeps.GetPeepsAmount(zone), cheat);
        }
        Look(player, "Peeps");
        player.RunCheat("Set back to default state");
        player.WaitUntilGone<CheatsView>();
        player.CheckEqual(start, peeps.GetPeepsAmount(zone));
    }

    private static void PlayerInfo(Player player)
    {
        Look(player, "Player Info");
        player.TypeInCheat("Player Name", "Tester", parameter: 1);
        player.RunCheat("Player Name");
        player.WaitUntilGone<CheatsView>();
        player.CheckEqual("Tester", Services.PlayerService.PlayerName);
        player.ShowCheats("Player Info");
        player.ChooseInCheat("Player Flag", nameof(CountryCode.FRA), parameter: 1);
        player.RunCheat("Player Flag");
        player.WaitUntilGone<CheatsView>();
        player.CheckEqual(CountryCode.FRA, Services.PlayerService.CountryCode);
        // The name of the view serves twice: IsBuilt looks for an asset with that name, and
        // GetViewId turns it into the id to wait for. Screens without an asset are left out, so
        // the loop may run once or not at all.
        foreach (
            var (cheat, view) in new[]
            {
                ("Show country selection view", nameof(View.CountrySelectionView)),
                ("Show player selection view", nameof(View.NameSelectionView)),
            }.Where(each => IsBuilt(each.Item2))
        )
        {
            player.ShowCheats("Player Info");
            player.RunCheat(cheat);
            var id = ViewSelector.GetViewId(view);
            player.WaitUntil(() => ViewManager.Instance.IsViewActive(id));
            player.Shot(cheat);
            // Both ask for a choice: a name, or the first flag.
            if (Sight.Named("CountrySelectionView/Body/Countries/Flags").Any())
                player.Click("Flags/Country");
            else
            {
                player.Click("NameField");
                player.Type("Sprinter");
                player.WaitSeconds(0.5f);
            }
            // Finds the button by the id of its text and not by its object's name, so one search
            // serves both screens and any language. Sight.Reach leaves out buttons the player
            // can't get at, and First throws if none remains.
            var confirm = ViewManager
                .Instance.GetView<BaseView>(id)!
                .Object.GetAllInChildren<Button>()
                .First(button =>
                    Sight.Reach(button.Object) is not null
                    && button
                        .Object.GetAllInChildren<LocalizedText>(includeInactive: true)
                        .Any(text => text.GetID() == LocID.Shared__All_Button_Confirm)
                );
            player.Click(confirm);
            player.WaitUntil(() => !ViewManager.Instance.IsViewActive(id));
        }
    }

    private static void Tutorial(Player player)
    {
        Look(player, "Tutorial");
        // Left on, and stored as 1. DeleteEverywhere later expects 0 under this key, as the sign
        // that the preferences were deleted.
        player.SwitchCheat(TutorialConstants.SKIP_TUTO_NAME, on: true);
        player.CheckEqual(1, Preferences.GetInt(TutorialConstants.SKIP_TUTO_NAME));
        player.TypeInCheat(TutorialConstants.START_TUTORIAL_ID, "Shop");
        player.CheckEqual("Shop", Preferences.GetString(TutorialConstants.START_TUTORIAL_ID));
        player.TypeInCheat(TutorialConstants.START_SEQUENCE_ID, "Shop_02_Gems");
        player.CheckEqual("Shop_02_Gems", Preferences.GetString(TutorialConstants.START_SEQUENCE_ID));
        // Emptied first, so that finding "Intro" completed below can only be the work of the
        // cheat.
        SaveSystem.GetComponent<TutorialSaveDataComponent>().SaveData.CompletedTutorials.Clear();
        player.RunCheat("Kill Tutorial");
        player.WaitForMenu();
        player.Check(Services.TutorialService.IsTutorialCompleted("Intro"));
        // The park comes back whole, with its HUD, and not only after a restart.
        player.PressPlay();
        SeesTheParkHandedBack(player, "after the tutorials were ended");
    }

    /// <summary>
    /// What the player sees once the tutorials are gone: the HUD in sight with the level the save holds, no guide's
    /// hand left pointing, and a venue that opens when it is clicked. The stadium's own hand, which a sport never
    /// played shows, is not the guide's.
    /// </summary>
    private static void SeesTheParkHandedBack(Player player, string when)
    {
        // Comes first because the steps below use the HUD without checking it for null.
        player.WaitUntil(() => ParkSteps.Hud is not null, 30, $"the HUD {when}");
        // What a start shows over the park, such as an offer, the player closes first.
        player.WaitForIdlePark();
        player.WaitUntil(
            () => UIQuery.VisibleLabels().Contains(ParkSteps.Hud!.FameRibbon.txtLevel),
            10,
            $"the HUD's level in sight {when}"
        );
        // Formatted without regard to the machine's language, so the text compared is the same
        // wherever this runs.
        player.CheckEqual(
            Services.ProgressionService.CurrentLevel.ToString(CultureInfo.InvariantCulture),
            ParkSteps.Hud!.FameRibbon.txtLevel.Text
        );
        // The rectangle spans the whole display, so a hand pointing at any spot on it fails the
        // check.
        player.Check(
            !Services.TutorialService.IsPointingWithin(new Rect(0, 0, Display.Width, Display.Height)),
            $"no guide's hand {when}"
        );
        // Waits instead of checking once, as the bubble may take a moment to go. It counts as gone
        // when no visible label has a BubbleManager above it.
        player.WaitUntil(
            () => !UIQuery.VisibleLabels().Exists(label => label.GetInParent<BubbleManager>() is not null),
            3,
            $"the guide's bubble gone {when}"
        );
        player.Shot($"park {when}");
        // Opening a venue is the last proof that the park takes clicks. It leaves the player on
        // the athlete screen, so callers make this their final step.
        player.OpenAthleteScreen(Sprint);
    }

    private static void DuringARace(Player player)
    {
        player.StartGame();
        player.WaitForIdlePark();
        // The minigame category comes and goes with a competition, so it is looked for here,
        // before one starts, and opened only once the race is on.
        player.Check(CheatContexts.Find<MinigameCheatCategory>() is null, "no minigame cheats in the park");
        player.OpenAthleteScreen(Sprint);
        player.PickEvent(SportEventType.Expert);
        player.PressCompete();
        var race = new Competition(player, new(Sprint, Skill.Expert, SportEventType.Expert));
        // Stops when the handler reports the race itself, not merely once the minigame has loaded,
        // so the cheats act on runners already under way.
        race.PlayUntil(() => Services.MinigameService.CurrentHandler is HundredMeterMinigameHandler { IsRacing: true });
        Look(player, "Minigame");
        player.SwitchCheat("Display Highway Precision Indicators", on: true);
        player.Check(Services.MinigameService.DisplayPrecisionIndicatorsCheat);
        player.SwitchCheat("Rhythm All Perfect", on: true);
        player.Check(Services.MinigameService.RhythmAllPerfect);
        // Both switches outlive the game; the bout of the next start shows what the second does.
        player.SwitchCheat("Display Highway Precision Indicators", on: false);
        player.SwitchCheat("Rhythm All Perfect", on: false);
        player.Check(
            !Services.MinigameService.DisplayPrecisionIndicatorsCheat && !Services.MinigameService.RhythmAllPerfect
        );
        player.RunCheat("Win Round");
        player.WaitUntilGone<CheatsView>();
        player.CheckEqual(1, Services.CharacterService.AthletesData.First(athlete => athlete.IsPlayer).Position);
        // The sprint is one race a round, and has no matches to win: the cheat only says so.
        player.ShowCheats("Minigame");
        player.RunCheat("Win Match");
        player.WaitUntilGone<CheatsView>();
        player.ShowCheats("Minigame");
        // One step moves the row from first place to second, which is why silver is expected
        // below.
        player.StepCheat("Win Minigame", 1);
        player.RunCheat("Win Minigame");
        player.WaitForPark();
        player.CheckEqual(
            Medals.Silver,
            Services.ProgressionService.GetMedalForSportEvent(Sprint, SportEventType.Expert)
        );
    }

    /// <summary>A fencer who never touches a key, and who loses every touch without the cheat, wins the bout.</summary>
    private static void DuringABout(Player player)
    {
        player.StartGame(PreparedSave.EverythingUnlocked with { StadiumLevel = 2 });
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(SportType.Fencing);
        player.PressCompete();
        var bout = new Competition(player, new(SportType.Fencing, Skill.Idle));
        // Stops in the round's intro, so the cheat can be on before the fencer is judged on any
        // note.
        bout.PlayUntil(() => Services.MinigameService.CurrentHandler is FencingMinigameHandler { InRoundIntro: true });
        var fencing = (FencingMinigameHandler)Services.MinigameService.CurrentHandler!;
        // The switches outlive a run, so this confirms that DuringARace turned this one off again;
        // otherwise the win below would say nothing about switching it on here.
        player.Check(!Services.MinigameService.RhythmAllPerfect, "the bout to start without the cheat");
        player.ShowCheats("Minigame");
        player.SwitchCheat("Rhythm All Perfect", on: true);
        player.CloseCheats();

        var judged = new List<RhythmTapResults>();
        var touchesLost = new List<int>();
        // Both handlers are attached before play goes on and fill their lists through the whole
        // bout: one entry for each note judged, and the opponent's touches at the end of each
        // match.
        fencing.DoResultTextAndEffect += (_, result, _) => judged.Add(result);
        fencing.MatchEndHit += _ => touchesLost.Add(fencing.OpponentTouches);
        // Three judged notes and a fully opaque highway make the picture worth taking. They also
        // make sure that the list checked below isn't empty.
        bout.PlayUntil(() => judged.Count >= 3 && fencing.Hud is { highwaysCanvasGroup.Alpha: >= 1 });
        player.Shot("all perfect");
        player.CheckEqual(1, bout.PlayToTheEnd().Place);
        player.Check(judged.All(result => result == RhythmTapResults.Perfect), "only perfect notes");
        // All is true for an empty list, so the count is checked as well: a bout that reported no
        // match end must not pass.
        player.Check(touchesLost.Count > 0 && touchesLost.All(lost => lost == 0), "no touch lost in any match");
    }

    private static void DuringATutorial(Player player)
    {
        // A new player, whose first tutorial is playing.
        SaveSystem.OnLoadComplete += () =>
            SaveSystem.GetComponent<TutorialSaveDataComponent>().SaveData.CompletedTutorials.Clear();
        // The handler above has to be attached before this call: the completed tutorials can only
        // be cleared once the save is loaded, and have to be gone before the game looks for a
        // lesson to play.
        player.StartGame();
        player.WaitFor("Intro_Welcome");
        // During a tutorial the key brings up a question first; the cheat menu opens only after
        // the player agrees to end the tutorials.
        player.Press(Key.F1);
        player.WaitUntil(() => ViewManager.Instance.IsViewActive(View.MessagePopup));
        player.Shot("end the tutorials");
        player.Click("Ok");
        player.WaitFor<CheatsView>();
        player.Check(Services.TutorialService.IsTutorialCompleted("Intro"));
        player.CloseCheats();
        SeesTheParkHandedBack(player, "once the tutorial was ended");
    }

    /// <summary>The tutorials ended by their row, from the middle of the first lesson, give back a park with its HUD.</summary>
    private static void KillDuringALesson(Player player)
    {
        // A new player once: the reload that the row asks for reads the saves again.
        var fresh = true;
        SaveSystem.OnLoadComplete += () =>
        {
            // On the first load the flag is true and the list is cleared; on the reload it is
            // false, so the tutorials that the cheat has just completed stay completed. Clearing
            // them again would bring the lesson back.
            if (fresh)
                SaveSystem.GetComponent<TutorialSaveDataComponent>().SaveData.CompletedTutorials.Clear();
            fresh = false;
        };
        player.StartGame();
        JourneyWalker.Walk(player, Journey.Legs[0]);
        var meeting = Journey.Legs[1];
        // Walks the second leg only as far as the move with the step "Intro_Compete", which leaves
        // the lesson half done. The id has to match one of the leg's moves, as FindIndex gives -1
        // when none does.
        JourneyWalker.Walk(
            player,
            meeting,
            stop: meeting.Moves.ToList().FindIndex(move => move.StepId == "Intro_Compete")
        );
        player.Press(Key.F1);
        player.WaitUntil(() => ViewManager.Instance.IsViewActive(View.MessagePopup));
        player.Click("Ok");
        player.ShowCheats("Tutorial");
        player.RunCheat("Kill Tutorial");
        player.WaitForMenu();
        player.PressPlay();
        SeesTheParkHandedBack(player, "after the lesson was ended");
    }

    private static void DeleteSave(Player player)
    {
        player.StartGame();
        player.WaitForIdlePark();
        player.ShowCheats("General");
        player.RunCheat("Delete Save");
        player.Check(App.QuitRequested);
    }

    /// <summary>The preferences went with the local save; the backend still holds a copy of the progress.</summary>
    private static void DeleteEverywhere(Player player)
    {
        // Goes through the start one step at a time, terms included, and stops at the menu, so
        // that the preferences and the level are read before the park is entered.
        player.Boot();
        player.AcceptTerms();
        player.WaitForMenu();
        player.CheckEqual(0, Preferences.GetInt(TutorialConstants.SKIP_TUTO_NAME));
        player.Check(Services.ProgressionService.CurrentLevel > 0, "the backend's copy to come back");
        player.PressPlay();
        player.WaitForIdlePark();
        player.ShowCheats("General");
        player.RunCheat("Delete Save Local + Server");
        // Waits for the game to ask to quit, where DeleteSave expects that as soon as its cheat
        // has run.
        player.WaitUntil(() => App.QuitRequested);
    }

    private static void Restart(Player player)
    {
        player.StartToMenu();
        // The counterpart of the check in DeleteEverywhere: there a level above 0 came back from
        // the backend, and here 0 shows that neither copy is left.
        player.CheckEqual(0, Services.ProgressionService.CurrentLevel);
    }

    /// <summary>
    /// A newcomer, who opens the menu at the guide's first words, before the first lesson has shown the HUD, and agrees
    /// to end the tutorials.
    /// </summary>
    private static void DuringTheWelcome(Player player)
    {
        // Needs no handler to clear the completed tutorials, unlike DuringATutorial, because the
        // save was deleted and Restart went no further than the menu.
        player.StartGame();
        player.WaitFor("Intro_Welcome");
        player.Press(Key.F1);
        player.WaitUntil(() => ViewManager.Instance.IsViewActive(View.MessagePopup));
        player.Click("Ok");
        player.WaitFor<CheatsView>();
        player.CloseCheats();
        SeesTheParkHandedBack(player, "once the welcome was ended");
    }
}
