using Korvane.Game.Boot;
using Korvane.Game.Leaderboards;
using Korvane.Game.PathToGlory;
using Korvane.Game.UI.Loading;

namespace Korvane.Playtest.Scenarios;

/// <summary>
/// A first start played with a game controller alone: the terms, the menu, the guide's first words in the park, the
/// stadium's sign, the athlete screen, a first 100 m run with South and the way back to the park, the focus going where
/// the d-pad sends it, into each popup and back out. Then later starts: the park, the tabs that the shoulders turn,
/// Start as the back key, and a round of each other sport.
/// </summary>
internal sealed class ControllerScenario() : Scenario("controller")
{
    public override IReadOnlyList<Action<Player>> Lives => [FirstStart, LateStart, Skeet, Archery];

    private static void FirstStart(Player player)
    {
        player.Boot();
        var terms = player.WaitFor<TermsOfServiceView>();
        player.WaitSeconds(1);
        player.PadPress(PadButton.Down);
        player.Check(UIFocus.Current is { } first && first.IsFocused, "a first press to show the focus");
        player.Shot("terms");
        ReadTerms(player, terms);
        player.PadChoose(terms.acceptToggle);
        player.Check(terms.acceptToggle.IsOn, "South to tick the box");
        player.Shot("terms-accepted");
        player.PadChoose(terms.continueButton);

        var menu = player.WaitForMenu();
        player.WaitSeconds(1);
        player.PadPress(PadButton.Down);
        player.Shot("menu");
        player.PadChoose(menu.playButton);
        player.WaitForPark();

        // The guide's bubbles are "tap anywhere": the focus takes them without a ring.
        foreach (var step in (string[])["Intro_Welcome", "Intro_FirstSport"])
        {
            player.WaitUntil(() => TutorialSteps.IsPlaying(step), seconds: 60);
            // A bubble takes no answer until it has been read a moment.
            for (var presses = 0; TutorialSteps.IsPlaying(step); presses++)
            {
                player.Check(presses < 10, $"South to answer {step}");
                player.WaitSeconds(0.8f);
                player.PadPress(PadButton.South);
            }
        }
        player.WaitUntil(() => TutorialSteps.IsPlaying("Intro_TapStadium"), seconds: 60);
        player.WaitSeconds(1);
        var sign = Scenes.FindAll<ZoneIconUI>().Single(each => each.Zone == ZoneEnum.Z1_BigStadium);
        // The guide points at the stadium, and the focus starts on its sign rather than on the top bar.
        player.Check(UIFocus.Current == sign.selectZoneButton, "the focus on the stadium that the guide points at");
        player.Shot("stadium-sign");
        player.PadPress(PadButton.South);

        player.WaitUntil(() => TutorialSteps.IsPlaying("Intro_Compete"), seconds: 60);
        player.WaitSeconds(1);
        player.PadChoose("Compete");
        player.Shot("athlete-screen");
        while (ViewManager.Instance.IsViewActive(View.MessagePopup))
        {
            player.WaitSeconds(0.5f);
            player.Shot("question");
            player.PadChoose("Ok");
        }

        var loading = player.WaitFor<LoadingView>();
        player.WaitUntil(() => loading.tapToContinueButton.IsActiveAndEnabled, seconds: 60);
        player.PadPress(PadButton.South);
        player.Shot("loaded");
        player.PadPress(PadButton.South);
        player.WaitUntilGone<LoadingView>();

        var race = Competition.Join(player, new(SportType.HundredMeters, Skill.Expert) { Controller = true });
        var outcome = race.PlayToTheEnd();
        player.Check(outcome.HasMedal, "South to run the 100 m well enough for a medal");
        player.WaitSeconds(2);
        player.PadPress(PadButton.Down);
        player.Shot("park-again");
    }

    /// <summary>The terms scroll by the d-pad, once the focus can go no further, and by the right stick.</summary>
    private static void ReadTerms(Player player, TermsOfServiceView terms)
    {
        player.PadChoose(terms.termsOfServiceLinkButton);
        player.WaitUntil(() => terms.reader.IsOpen, seconds: 5, "the terms to open");
        player.WaitSeconds(0.5f);
        var page = terms.reader.scroll;
        player.Check(page.VerticalPosition > 0.99f, "the terms to open at their top");
        player.PadPress(PadButton.Down);
        player.WaitSeconds(0.5f);
        var after = page.VerticalPosition;
        player.Check(after < 0.99f, $"the d-pad to scroll the terms down, not {after}");
        player.Lean(PadStick.Right, -Vector2.UnitY, seconds: 0.5f);
        player.WaitSeconds(0.5f);
        player.Check(page.VerticalPosition < after, "the right stick to scroll the terms further down");
        player.Shot("terms-read");
        player.PadPress(PadButton.East);
        player.WaitUntil(() => !terms.reader.IsOpen, seconds: 5, "East to close the terms");
    }

    /// <summary>
    /// A late save: the right stick and the shoulders move the park, Start asks whether to leave it, the settings answer
    /// the d-pad, and the shoulders turn the tabs of a screen.
    /// </summary>
    private static void LateStart(Player player)
    {
        var target = PlayLateSave(player);
        var (place, zoom) = (target.Transform.Position, target.CurrentZoom);
        player.Lean(PadStick.Right, Vector2.UnitX, seconds: 1);
        player.WaitSeconds(1);
        player.Check(Vector3.Distance(place, target.Transform.Position) > 5, "the right stick to move the park");
        player.PadDown(PadButton.RightShoulder);
        player.WaitSeconds(0.5f);
        player.PadUp(PadButton.RightShoulder);
        player.WaitSeconds(0.5f);
        player.Check(target.CurrentZoom > zoom, "a shoulder to zoom the park in");
        player.PadPress(PadButton.Down);
        player.Shot("late-park");

        // Start is the back key, as Escape is: in the park it asks whether to quit, on No, which South then presses.
        player.PadPress(PadButton.Start);
        player.WaitUntil(() => ViewManager.Instance.IsViewActive(View.MessagePopup), seconds: 5, "Start to ask");
        player.WaitSeconds(0.5f);
        player.Shot("quit-question");
        player.Check(
            Sight
                .Labelled(Localization.GetText(LocID.Shared__All_No_Button))
                .Any(no => no.GetInParent<Control>() == UIFocus.Current),
            $"the focus on No, not {UIFocus.Current}"
        );
        player.PadPress(PadButton.South);
        player.WaitUntil(() => !ViewManager.Instance.IsViewActive(View.MessagePopup), seconds: 5, "South to stay");
        player.PadPress(PadButton.Start);
        player.WaitUntil(() => ViewManager.Instance.IsViewActive(View.MessagePopup), seconds: 5, "Start to ask");
        player.PadPress(PadButton.East);
        player.WaitUntil(() => !ViewManager.Instance.IsViewActive(View.MessagePopup), seconds: 5, "East to stay");

        var gear = player.WaitFor<CurrencyHudView>().settingsButton;
        player.PadChoose(gear);
        var settings = player.WaitFor<SettingsView>();
        player.WaitSeconds(0.5f);
        // The shoulders step through the tabs, round from the last to the first, and leave the park's zoom alone.
        zoom = target.CurrentZoom;
        var pages = settings.GetActiveMenuEntities().Count;
        foreach (
            var (shoulder, tab) in new[]
            {
                (PadButton.RightShoulder, 1),
                (PadButton.LeftShoulder, 0),
                (PadButton.LeftShoulder, pages - 1),
                (PadButton.RightShoulder, 0),
            }
        )
        {
            player.PadPress(shoulder);
            player.CheckEqual(tab, settings.CurrentTabId);
        }
        player.Check(target.CurrentZoom == zoom, "the park to keep its zoom under the settings");
        player.PadChooseText(Localization.GetText(LocID.Setting__Title_Tab_Audio));
        player.WaitSeconds(0.5f);
        var volume = Scenes
            .FindAll<Slider>()
            .First(each => each.IsInteractable && Sight.Reach(each.Object) is not null);
        player.Steer(volume);
        var loudness = volume.Value;
        player.PadPress(PadButton.Left);
        player.Shot("settings-sound");
        player.Check(volume.Value < loudness, "the d-pad to turn a focused volume down");
        player.PadPress(PadButton.Right);

        player.PadPress(PadButton.East);
        player.WaitUntil(() => !ViewManager.Instance.IsViewActive(View.SettingsView));
        player.WaitSeconds(0.5f);
        player.Check(UIFocus.Current == gear, "the focus to come back to the settings button");

        // The shop's rows and the Path to Glory's track scroll along with the focus.
        player.PadChooseText(Localization.GetText(LocID.HUD__Shop));
        var shop = player.WaitFor<GameShopView>();
        player.WaitSeconds(1);
        var shelf = shop.shopItemsScrollRect.HorizontalPosition;
        player.PadPress(PadButton.RightShoulder);
        player.WaitSeconds(1);
        player.Check(shop.shopItemsScrollRect.HorizontalPosition > shelf, "a shoulder to go to the shop's next tab");
        player.PadPress(PadButton.LeftShoulder);
        player.WaitSeconds(1);
        for (var i = 0; i < 4; i++)
            player.PadPress(PadButton.Right);
        player.WaitSeconds(0.5f);
        player.Shot("shop");
        player.PadPress(PadButton.East);
        player.WaitUntil(() => !ViewManager.Instance.IsViewActive(View.ShopView));

        // The leaderboards turn one board at a time, with their arrows.
        player.PadChooseText(Localization.GetText(LocID.HUD__Ranks));
        var boards = player.WaitFor<LeaderboardsView>();
        player.WaitSeconds(1);
        var board = boards.tabTitle.GetID();
        player.PadPress(PadButton.RightShoulder);
        player.WaitSeconds(0.5f);
        player.Check(boards.tabTitle.GetID() != board, "a shoulder to turn to the next board");
        player.Shot("next-board");
        player.PadPress(PadButton.East);
        player.WaitUntil(() => !ViewManager.Instance.IsViewActive(View.LeaderboardsView));

        // The Glory button, above, takes the focus back up the left edge, from where the venues are reached.
        player.PadChooseText(Localization.GetText(LocID.HUD__Glory));
        player.WaitFor<PathToGloryView>();
        player.WaitSeconds(1);
        var track = Scenes.FindAll<ScrollView>().First(each => Sight.Reach(each.Viewport.Object) is not null);
        // The track first slides to the player's level by itself.
        var along = float.NaN;
        for (var waits = 0; along != track.HorizontalPosition; waits++)
        {
            player.Check(waits < 100, "the track to come to rest");
            along = track.HorizontalPosition;
            player.WaitSeconds(0.2f);
        }
        player.Lean(PadStick.Right, -Vector2.UnitX, seconds: 0.5f);
        player.WaitSeconds(0.5f);
        player.Check(track.HorizontalPosition < along, "the right stick to scroll the track back towards its start");
        player.PadPress(PadButton.Up);
        player.Shot("path-to-glory");
        var glory = player.WaitFor<PathToGloryView>();
        var first = glory.CurrentContent;
        player.PadPress(PadButton.RightShoulder);
        player.WaitUntil(
            () => glory.CurrentContent != first && glory.CurrentContent is not null,
            seconds: 5,
            "the next tab"
        );
        player.WaitSeconds(0.5f);
        player.Shot("glory-medals");
        player.PadPress(PadButton.East);
        player.WaitUntil(() => !ViewManager.Instance.IsViewActive(View.PathToGlory));

        // Fencing's lanes are the d-pad's up and down.
        player.PadDown(PadButton.LeftShoulder);
        player.WaitSeconds(1);
        player.PadUp(PadButton.LeftShoulder);
        EnterVenue(player, SportType.Fencing);
        Compete(player, new(SportType.Fencing, Skill.Expert) { Controller = true });
        player.WaitSeconds(1);
        player.Shot("after-fencing");
    }

    /// <summary>The left stick carries skeet's crosshair and South fires.</summary>
    private static void Skeet(Player player)
    {
        PlayLateSave(player);
        EnterVenue(player, SportType.Shooting);
        Compete(player, new(SportType.Shooting, Skill.Expert) { Controller = true }, PauseWithStart);
    }

    /// <summary>Start pauses a sport under way, and resumes it, as Escape does.</summary>
    private static void PauseWithStart(Player player, Competition competition)
    {
        static MinigameView Screen() => ViewManager.Instance.GetView<MinigameView>(View.MinigameView)!;
        competition.PlayUntil(() => Screen().MainHud.IsActive && Screen().pauseMinigameButton.IsActiveAndEnabled);
        player.PadPress(PadButton.Start);
        player.WaitFor<PauseMinigameView>();
        player.Check(Frame.TimeScale == 0, "Start to stop the sport's time");
        player.WaitSeconds(1);
        player.Shot("paused");
        player.PadPress(PadButton.Start);
        player.WaitUntil(
            () => !ViewManager.Instance.IsViewActive(View.PauseMinigameView),
            seconds: 5,
            "Start to resume"
        );
        player.Check(Frame.TimeScale > 0, "the sport to go on");
    }

    /// <summary>South held draws the bow, a stick aims and letting go looses the arrow.</summary>
    private static void Archery(Player player)
    {
        PlayLateSave(player);
        EnterVenue(player, SportType.ArcheryFiftyMeters);
        Compete(player, new(SportType.ArcheryFiftyMeters, Skill.Expert) { Controller = true });
    }

    /// <summary>Starts a late save with every venue open, plays from the title by pad, and gives the park's camera.</summary>
    private static BuilderCameraTarget PlayLateSave(Player player)
    {
        PreparedSave.EverythingUnlocked.WriteWhenSavesLoad();
        player.Boot();
        player.PadChoose(player.WaitForMenu().playButton);
        player.WaitForPark();
        player.WaitUntil(() => ParkSteps.IsIdle, 60, ParkSteps.DescribeIdle());
        return player.WaitFor<BuilderCameraTarget>();
    }

    /// <summary>Moves the park with the right stick until the venue is in the middle, and presses its sign or bubble.</summary>
    private static void EnterVenue(Player player, SportType sport)
    {
        var zone = ZoneManager.Instance.StadiumsPerSportType[sport].Zone;
        player.LeanToVenue(zone);
        player.Shot($"{zone}");
        player.EnterVenue(sport, GestureDevice.Pad);
    }

    /// <summary>Presses Compete on the athlete screen, answers its questions and plays the competition to the park.</summary>
    private static Outcome Compete(Player player, Entry entry, Action<Player, Competition>? meanwhile = null)
    {
        player.PadChoose("Compete");
        player.WaitSeconds(0.5f);
        while (ViewManager.Instance.IsViewActive(View.MessagePopup))
        {
            player.PadChoose("Ok");
            player.WaitSeconds(0.5f);
        }
        var loading = player.WaitFor<LoadingView>();
        player.WaitUntil(() => loading.tapToContinueButton.IsActiveAndEnabled, seconds: 60);
        player.PadPress(PadButton.South);
        player.PadPress(PadButton.South);
        player.WaitUntilGone<LoadingView>();
        var competition = Competition.Join(player, entry);
        meanwhile?.Invoke(player, competition);
        var outcome = competition.PlayToTheEnd();
        player.Check(outcome.Score > 0, $"the controller to score in {entry.Sport}");
        return outcome;
    }
}
