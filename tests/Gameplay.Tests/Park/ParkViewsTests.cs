/*
 * Drives the game's views through the shared ViewManager and checks when they open, close and give
 * way. The constructor runs StartUp before each test; a test then adds a view or completes an
 * achievement, steps time and reads the view's parts. Achievement toasts get the most attention:
 * how they queue, what holds them back, and whether their text and their path across the screen
 * fit. One test follows the builder camera instead, where callbacks report the end of a flight.
 */
using Korvane.Content.Park.World;
using Korvane.Game.Achievements;
using Korvane.Game.Builder;
using Korvane.Game.Builder.CameraFocusTarget;
using Korvane.Game.UI;

namespace Korvane.Tests.Park;

/// <summary>What the park's sequences wait on: views that close themselves, and flights that end.</summary>
public sealed class ParkViewsTests : GameTest
{
    public ParkViewsTests() => StartUp();

    private static ViewManager Views => ViewManager.Instance;

    [Theory]
    [InlineData(SportEventType.Amateur, Medals.None)]
    [InlineData(SportEventType.Champion, Medals.Silver)]
    [InlineData(SportEventType.WorldRecord, Medals.None)]
    public void TheMedalViewHangsTheNewMedalAndClosesForEveryEvent(SportEventType sportEvent, Medals old)
    {
        Views.AddView(
            View.MedalGainedView,
            new MedalGainedViewData(0, old, Medals.Gold, SportType.HundredMeters, sportEvent)
        );
        Step(2);
        var view = Views.GetView<MedalGainedView>(View.MedalGainedView)!;
        // The slot is held before the wait, because the view has closed by the time its image is
        // checked. The event's enum value is the index, so the elements must stand in the enum's
        // order.
        var slot = view.categoryMedalElements[(int)sportEvent];

        // Nothing in the test removes the view, so the wait can end only if the view closes itself
        // within 20 seconds.
        StepUntil(() => !Views.IsViewActive(View.MedalGainedView), maxSeconds: 20);
        Assert.Equal(slot.medalSprites[Medals.Gold], slot.newMedalImage.Sprite);
    }

    [Fact]
    public void TheParkScreensSoundsAreCuedByTheirClipsThroughTheSoundsTheirObjectsCarry()
    {
        // Listening begins before either view is added, so that a clip cued while a view opens is
        // heard too.
        using var heard = new SoundsHeard();
        Views.AddView(
            View.MedalGainedView,
            new MedalGainedViewData(0, Medals.None, Medals.Gold, SportType.HundredMeters, SportEventType.Amateur)
        );
        Step(2);
        var medal = Views.GetView<MedalGainedView>(View.MedalGainedView)!;
        StepUntil(() => !Views.IsViewActive(View.MedalGainedView), maxSeconds: 20);
        Views.AddView(View.PlayerLevelUp, new PlayerLevelUpViewData(3));
        StepSeconds(1);

        var levelUp = Views.GetView<PlayerLevelUpView>(View.PlayerLevelUp)!;
        // The search for the sound component runs upward from the medal's image, so the component
        // has to sit on that image's object or above it, not on a sibling.
        Assert.NotNull(medal.categoryMedalElements[0].newMedalImage.GetInParent<PlaySFX>());
        Assert.NotNull(levelUp.GetInParent<PlaySFX>());
        Assert.Contains(nameof(AudioID.SFX_UI_PostActivityMedal), heard.Played);
        Assert.Contains(nameof(AudioID.SFX_UI_LevelUpJingle), heard.Played);
    }

    [Theory]
    // A silver in Expert opens nothing, even while an earlier result's unlock is still to be shown.
    [InlineData(SportEventType.Expert, Medals.None, Medals.Silver, false)]
    [InlineData(SportEventType.Expert, Medals.Silver, Medals.Gold, true)]
    [InlineData(SportEventType.Amateur, Medals.None, Medals.Bronze, true)]
    [InlineData(SportEventType.Amateur, Medals.Bronze, Medals.Gold, false)]
    public void TheMedalViewAnnouncesOnlyTheEventThatItsOwnResultOpened(
        SportEventType sportEvent,
        Medals old,
        Medals medal,
        bool opens
    )
    {
        // The flag is set in all four cases, as if an earlier result had opened an event, so a
        // view that went by the flag alone would fail both false rows. The view has to judge by
        // its own old and new medal: in Amateur, None to Bronze opens the next event, but Bronze
        // to Gold does not, since the bronze had already done so.
        Services.ProgressionService.NewDifficultyUnlocked = true;
        Views.AddView(View.MedalGainedView, new MedalGainedViewData(0, old, medal, SportType.Fencing, sportEvent));
        Step(2);
        var view = Views.GetView<MedalGainedView>(View.MedalGainedView)!;
        Assert.Equal(opens, view.newEventUnlocked.ActiveSelf);
    }

    [Fact]
    public void AHudBroughtBackWhenTheParkIsGoneClosesItself()
    {
        // As the achievements' back button does while the game restarts after a long absence.
        Views.AddView(View.HUDView);
        // The test never asks for the HUD to be removed, so its absence after three steps is the
        // view's own doing.
        Step(3);
        Assert.False(Views.IsViewActive(View.HUDView));
    }

    [Fact]
    public void BalancesChangedWhileHiddenAreRightWhenShownAgain()
    {
        Views.AddView(View.CurrencyHudView, new CurrencyHudViewData(true, true, true, true));
        Step(2);
        var bar = Views.GetView<CurrencyHudView>(View.CurrencyHudView)!;
        // The bar is inactive while both balances change, so it has to catch up when it is
        // switched on again instead of relying on having followed each change.
        bar.Object.SetActive(false);
        Services.CurrencyService.EarnCurrency(GameCurrencyTypes.Gems, 35);
        Services.CurrencyService.EarnCurrency(GameCurrencyTypes.Coins, 1_250);
        Step();

        bar.Object.SetActive(true);
        StepSeconds(2);
        // The expected text comes from the service's present balance and the same formatter, so
        // the check holds whatever the balances were before 35 gems and 1,250 coins were added.
        Assert.Equal(
            Utils.FormatNumber(Services.CurrencyService.Get(GameCurrencyTypes.Gems)),
            bar.GemsUI.txtCount.Text
        );
        Assert.Equal(
            Utils.FormatNumber(Services.CurrencyService.Get(GameCurrencyTypes.Coins)),
            bar.CoinsUI.txtCount.Text
        );
    }

    [Fact]
    public void AFlightTakenOverStillEndsForWhoeverAskedForIt()
    {
        ParkCameraRig.Build().Spawn();
        Step(2);
        var camera = BuilderCamera.Instance;
        var ends = new List<string>();

        camera.FocusCameraOnTarget(new(80, 0, 40), CameraFocusZoom.CloseZoom, instant: false, () => ends.Add("first"));
        Step(3);
        // This request comes three steps into the first flight, while that flight is still under
        // way.
        camera.FocusCameraOnTarget(
            new(-60, 0, 10),
            CameraFocusZoom.FarthestZoom,
            instant: false,
            () => ends.Add("second")
        );
        // No step lies between the second request and this check, so the first callback must run
        // inside the second call. A sequence waiting on the first flight would otherwise hang.
        Assert.Equal(["first"], ends);

        StepUntil(() => !camera.IsFocusing);
        // The whole list is compared, so a callback that ran twice, or in the wrong order, fails
        // here.
        Assert.Equal(["first", "second"], ends);
    }

    [Fact]
    public void AnAchievementToastMakesWayForAQuestionOnce()
    {
        // The popup is up before the achievement completes, so the toast is held back at first. It
        // appears once the popup closes, gives way to the second popup, returns, and then stays up
        // through the third.
        Ask();
        Services.GameAchievementService.OnAchievementCompleted(
            Services.AchievementsService!.GetAchievementFromId("achievement_FirstGoldMedal")!.Data
        );
        StepSeconds(1);
        Assert.False(Toasting());

        MessagePopup.CloseView();
        StepUntil(Toasting, maxSeconds: 5);
        Ask();
        Assert.False(Toasting());

        MessagePopup.CloseView();
        StepUntil(Toasting, maxSeconds: 5);
        // The toast has already given way once, so this time it must remain beside the popup.
        // Without that limit, a run of questions could put it off again and again.
        Ask();
        Assert.True(Toasting());

        static bool Toasting() => Views.IsViewActive(View.AchievementNotificationView);

        static void Ask()
        {
            MessagePopup.Show(
                new MessagePopupData(
                    [LocID.Shop__Popup_PurchaseConfirmation_Title],
                    LocID.Shared__All_Ok_Button,
                    null,
                    null,
                    MessagePopupVisualType.Purchase
                )
            );
            // The steps let the popup open and the toast respond before the caller looks at it.
            Step(3);
        }
    }

    [Fact]
    public void AnAchievementToastWaitsForTheScreenWhoseFirstRowLiesWhereItRests()
    {
        // The achievements' rows, like the athlete screen's outfits and the shop's tabs, begin just below the band.
        Views.AddView(View.AchievementView);
        Step(2);
        Services.GameAchievementService.OnAchievementCompleted(
            Services.AchievementsService!.GetAchievementFromId("achievement_FirstGoldMedal")!.Data
        );
        // Two seconds pass with the screen open, so a toast that was merely slow to appear would
        // be caught here.
        StepSeconds(2);
        Assert.False(Toasting());

        Views.RemoveView(View.AchievementView);
        StepUntil(Toasting, maxSeconds: 5);
        // One that is up when such a screen opens goes, and comes again once it has closed.
        Views.AddView(View.AchievementView);
        Step(3);
        Assert.False(Toasting());
        Views.RemoveView(View.AchievementView);
        StepUntil(Toasting, maxSeconds: 5);

        static bool Toasting() => Views.IsViewActive(View.AchievementNotificationView);
    }

    [Fact]
    public void ToastsWithOthersBehindThemAreQuickerThanTheLast()
    {
        // All three achievements are completed before any time is stepped, so the first two toasts
        // each have another waiting behind them.
        string[] ids = ["achievement_FirstGoldMedal", "achievement_FirstSilverMedal", "achievement_FirstBronzeMedal"];
        foreach (var id in ids)
            Services.GameAchievementService.OnAchievementCompleted(
                Services.AchievementsService!.GetAchievementFromId(id)!.Data
            );

        List<float> speeds = [];
        for (var toast = 0; toast < ids.Length; toast++)
        {
            StepUntil(() => Views.IsViewActive(View.AchievementNotificationView), maxSeconds: 5);
            // The speed is read two steps after the view becomes active, while this toast is still
            // up.
            Step(2);
            speeds.Add(Views.GetView<AchievementNotificationPopup>(View.AchievementNotificationView)!.animator.Speed);
            // Waiting for the toast to go keeps the next round from reading the same one again,
            // which relies on the view being inactive between two toasts.
            StepUntil(() => !Views.IsViewActive(View.AchievementNotificationView), maxSeconds: 5);
        }

        // The first two toasts run at the hurried speed and the last at 1. The list is written out
        // for three ids, so adding an id means adding a speed.
        Assert.Equal([GameAchievementService.HurriedToastSpeed, GameAchievementService.HurriedToastSpeed, 1], speeds);
    }

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.French)]
    public void EveryAchievementsToastFitsItsTitleAndItsLineAtTheLooksLeastSize(DeviceLanguage language)
    {
        // The language change is run to its end before the toast is added, so the texts are
        // measured in the language under test.
        Run(Localization.ChangeLanguage(language));
        Step();
        Views.AddView(View.AchievementNotificationView);
        Step(2);
        var toast = Views.GetView<AchievementNotificationPopup>(View.AchievementNotificationView)!;
        // Labels that fail are collected, not asserted one at a time, so a single run names every
        // text that is too small or spills.
        List<string> small = [];
        foreach (var achievement in Services.AchievementsService!.GetAllAchievements())
        {
            toast.title.SetID(achievement.Data.NameLocID);
            toast.description.SetID(achievement.Data.DescriptionLocId);
            // The step lets both labels lay out their new text; read before it, the size could
            // still belong to the previous achievement.
            Step();
            // A label is listed if its fitted size is below 23.95 or if it overflows, so 23.97
            // passes and 23.9 does not. Overflow is checked separately because text can spill even
            // at an allowed size.
            foreach (var label in new[] { toast.title.DisplayText, toast.description.DisplayText })
                if (label.ShownFontSize < 23.95f || label.Overflows)
                    small.Add(
                        $"\"{label.PlainText}\" at {label.ShownFontSize:0.0}{(label.Overflows ? ", spilling" : "")}"
                    );
        }
        Assert.Empty(small);
    }

    [Fact]
    public void AnAchievementToastLeavesTheCountersAndTheBackButtonInView()
    {
        Views.AddView(View.AchievementView);
        Views.AddView(View.CurrencyHudView, new CurrencyHudViewData(true, true, true, true));
        Views.AddView(View.AchievementNotificationView);
        Step(2);
        var bar = Views.GetView<CurrencyHudView>(View.CurrencyHudView)!;
        var list = Views.GetView<AchievementView>(View.AchievementView)!;
        var toast = Views.GetView<AchievementNotificationPopup>(View.AchievementNotificationView)!;
        // The toast is filled directly and not through the achievement service, which would hold
        // it back while the achievements' screen is open.
        toast.OnAchievementCompleted(
            "Achievement__FirstBronzeMedal_Title",
            "Achievement__FirstBronzeMedal_Desc",
            "Achievements/Completed/3rd-place-medal"
        );
        var card = (RectTransform)toast.Transform.FindDescendant("Card")!;

        // Check all through the time that the card shows, not only where it rests. It drops below the band of the
        // counters, the title and the back button, and takes no clicks, so that what it passes over still answers.
        RectTransform[] kept =
        [
            .. new Component[] { bar.EnergyBar, bar.CoinsUI, bar.GemsUI, list.backButton }.Select(each =>
                (RectTransform)each.Transform
            ),
        ];
        // Fourteen quarters cover the first 3.5 seconds, with the card checked against each kept
        // control after every quarter. The fourth, at 1 second, is the one that also checks the
        // resting place.
        for (var quarter = 1; quarter <= 14; quarter++)
        {
            StepSeconds(0.25f);
            foreach (var counter in kept)
                Assert.False(
                    card.ScreenRect.Overlaps(counter.ScreenRect),
                    $"the toast covers {counter.Object.Name} after {quarter * 0.25f} s"
                );
            // Where it rests it is wholly below that band, where the player's name and level bar lie too.
            if (quarter == 4)
                Assert.True(
                    card.ScreenRect.YMax <= ((RectTransform)bar.EnergyBar.Transform).ScreenRect.YMin,
                    "the toast rests below the band of the counters, the name and the level bar"
                );
        }
        // Inactive graphics are included, since one that is switched on later could take clicks
        // meant for a control beneath it.
        Assert.All(
            toast.Object.GetAllInChildren<Graphic>(includeInactive: true),
            graphic => Assert.False(graphic.RaycastTarget)
        );
    }
}
