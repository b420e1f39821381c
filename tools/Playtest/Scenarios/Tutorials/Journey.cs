using Korvane.Game.AthleteModule;
using Korvane.Game.PathToGlory;
using Korvane.Game.UI;
using Korvane.Game.UI.Loading;

namespace Korvane.Playtest.Scenarios;

/// <summary>
/// A newcomer's way through all nine tutorials, one leg for each sequence, since a restart goes back to the start of
/// one. A move either answers a step, as its bubble or hand asks, or only waits for it; either may then play on.
/// </summary>
internal static class Journey
{
    private const SportType Sprint = SportType.HundredMeters;

    private static readonly (SportType, SportEventType?)[] EveryOpenSport =
    [
        (SportType.ArcheryFiftyMeters, null),
        (SportType.Fencing, null),
        (SportType.Shooting, null),
        (Sprint, null),
    ];

    /// <summary>How well the newcomer plays the events that the guide leads to.</summary>
    public static Skill Skill { get; set; } = Skill.Expert;

    public static readonly IReadOnlyList<Leg> Legs =
    [
        new("Intro 1", "Intro", [Answer("Intro_Welcome"), Answer("Intro_FirstSport")]),
        new(
            "Intro 2",
            "Intro",
            [
                Answer("Intro_TapStadium"),
                Await("Intro_Meet"),
                Answer("Intro_Compete", player => player.AnswerPopups()),
                Await("Intro_Race", FirstRace),
            ]
        ),
        new(
            "Intro 3",
            "Intro",
            [
                Await("Intro_LevelUp"),
                Answer("Intro_Energy"),
                Await("Intro_Reveal"),
                Answer("Intro_Archery", player => player.WaitUntil(() => IsCompleted("Intro"))),
            ]
        ),
        new("Shop 1", "Shop", [Answer("Shop_Hello"), Answer("Shop_Open"), Answer("Shop_Gift")]),
        new("Shop 2", "Shop", [Answer("Shop_Gems_01", GiftSaysCollected)]),
        new(
            "Shop 3",
            "Shop",
            [
                Answer("Shop_Gems_02"),
                Answer(
                    "Shop_Close",
                    player => player.CheckEqual(50 + 5, Services.CurrencyService.Get(GameCurrencyTypes.Gems))
                ),
            ]
        ),
        new("Training 1", "SecondEventAndTraining", [Answer("Coins_Hello"), Answer("Coins_Collect")]),
        new(
            "Training 2",
            "SecondEventAndTraining",
            [
                Answer("Train_Stadium"),
                Answer("Train_Expert"),
                Answer("Train_Train"),
                Answer("Train_Again"),
                Answer(
                    "Train_Compete",
                    player =>
                    {
                        player.WaitSeconds(0.5f);
                        player.Check(
                            !ViewManager.Instance.IsViewActive(View.MessagePopup),
                            "the guide to bring the sprinter to the level that Expert recommends"
                        );
                        new Competition(
                            player,
                            new(Sprint, LoseExpert ? Skill.Idle : Skill, SportEventType.Expert)
                        ).PlayToTheEnd();
                    }
                ),
            ]
        ),
        new(
            "Podium coins",
            "CoinGainOnMedal",
            [
                Answer("MedalCoins_Show"),
                Await("MedalCoins_Spend", CoinsWaitForTheGuide),
                Answer("MedalCoins_Spend", player => player.WaitUntil(() => IsCompleted("CoinGainOnMedal"))),
            ]
        ),
        new(
            "Building 1",
            "BuildingSpots",
            [
                PlayOn("Build_New", (SportType.ArcheryFiftyMeters, SportEventType.Amateur)),
                Answer("Build_New"),
                Answer("Build_Skeet"),
            ]
        ),
        new(
            "Building 2",
            "BuildingSpots",
            [
                Answer("Build_Spot"),
                Answer("Build_Icon", CarouselOpensOnABuildable),
                Answer("Build_Preview"),
                Answer("Build_Confirm"),
                Answer(
                    "Build_Done",
                    player =>
                    {
                        // The next lesson waits for the close-up to shut, and must leave the way out to the player.
                        player.WaitUntil(() => Services.TutorialService.GetOngoingTutorial()?.TutorialID == "ProTips");
                        player.EscapeZone();
                    }
                ),
            ]
        ),
        new(
            "Pro tips",
            "ProTips",
            [
                Answer("ProTips_Hello"),
                Answer("ProTips_Open"),
                Answer(
                    "ProTips_Read",
                    player =>
                    {
                        player.WaitUntil(() => IsCompleted("ProTips"));
                        FollowTheFirstTip(player);
                    }
                ),
            ]
        ),
        new(
            "Path to Glory",
            "PathToGlory",
            [
                PlayOn(
                    "Glory_Prompt",
                    (SportType.Fencing, SportEventType.Amateur),
                    (SportType.Shooting, SportEventType.Amateur),
                    (SportType.Fencing, null)
                ),
                Answer("Glory_Prompt"),
                Answer("Glory_Track_01"),
                Answer("Glory_Medals"),
                Answer(
                    "Glory_Medals_02",
                    player =>
                    {
                        player.WaitUntil(() => IsCompleted("PathToGlory"));
                        player.Click(player.WaitFor<PathToGloryView>().backButton);
                        player.WaitForIdlePark();
                    }
                ),
            ]
        ),
        new(
            "Upgrades 1",
            "StadiumUpgrade",
            [
                PlayOn("Upgrade_Explain", [(SportType.Shooting, SportEventType.Amateur), .. EveryOpenSport]),
                Answer("Upgrade_Explain"),
            ]
        ),
        new(
            "Upgrades 2",
            "StadiumUpgrade",
            [
                Answer("Upgrade_Icon"),
                Answer(
                    "Upgrade_Price",
                    player =>
                    {
                        player.WaitUntil(() => IsCompleted("StadiumUpgrade"));
                        player.Click(player.WaitFor<ZoomAreaView>().stadiumUpgradePopupV2.closeButton);
                        player.WaitSeconds(0.5f);
                        player.LeaveZone();
                    }
                ),
            ]
        ),
        new(
            "Leaderboards",
            "Leaderboards",
            [
                PlayOn("Boards_Hello", [.. EveryOpenSport, .. EveryOpenSport]),
                Answer("Boards_Hello"),
                Answer("Boards_Open"),
                Answer("Boards_General"),
                Answer("Boards_Next"),
                Answer("Boards_Points", player => player.WaitUntil(() => IsCompleted("Leaderboards"))),
            ]
        ),
    ];

    /// <summary>Whether the first race is to be lost on purpose before it is won.</summary>
    public static bool LoseFirst { get; set; }

    /// <summary>Whether the Expert race that the training leads to is lost, which leaves the coin lesson waiting.</summary>
    public static bool LoseExpert { get; set; }

    /// <summary>The diary's note that the first race was lost, for the starts that follow.</summary>
    public const string LostOnce = "lost once";

    /// <summary>The diary's note that the archer was dressed before her first match, which every newcomer does.</summary>
    public const string ArcherDressed = "archer dressed";

    public static bool IsCompleted(string tutorial) => Services.TutorialService.IsTutorialCompleted(tutorial);

    private static Move Answer(string step, Action<Player>? then = null) => new(step, true, then);

    private static Move Await(string step, Action<Player>? then = null) => new(step, false, then);

    /// <summary>
    /// Plays the events in turn, with their ceremonies, until the step comes up: no tutorial asks for it. A good result
    /// just before may have brought it on already.
    /// </summary>
    private static Move PlayOn(string step, params (SportType, SportEventType?)[] events) =>
        new(
            null,
            false,
            player =>
            {
                if (player.ReachStep(step, untilCalm: true))
                    return;
                foreach (var (sport, sportEvent) in events)
                {
                    CompeteIn(player, sport, sportEvent);
                    if (player.ReachStep(step, untilCalm: true))
                        return;
                }
                player.Check(TutorialSteps.IsPlaying(step), $"the step {step} after the last event");
            }
        );

    private static void FirstRace(Player player)
    {
        if (LoseFirst)
        {
            LoseFirst = false;
            var lost = new Competition(player, new(Sprint, Skill.Idle)).PlayToTheEnd();
            player.Check(!lost.HasMedal, "the first race to be lost");
            player.Diary.Write(LostOnce, true);
            // The guide picks the player up: it says what to change, and its button sends them back in.
            var guide = player.WaitFor<MessagePopup>(seconds: 10);
            player.WaitSeconds(0.5f);
            player.Shot("lost");
            CheckOneLook(player);
            player.Check(TutorialSteps.IsPlaying("Intro_Race"), "the tutorial to wait for a medal");
            player.Check(
                player.Sees(Localization.GetText(LocID.FTUE__Guide_Name)),
                "the guide to speak after the loss"
            );
            player.Check(
                guide.CurrentLayout.MainImage?.Sprite == Services.SpriteLoaderService.GetConfirmCustomizationIcon(),
                "the guide pictured beside its words"
            );
            player.Click(guide.CurrentLayout.OkButton!.Object);
            // The looks were confirmed before the first race: the retry asks nothing more.
            player.WaitUntil(
                () => Services.MinigameService.InMinigame || ViewManager.Instance.IsViewActive(View.MessagePopup),
                what: "the race again"
            );
            player.Check(Services.MinigameService.InMinigame, "the guide's button to go straight back to the race");
            SeeHowToPlayAgain(player);
        }
        new Competition(player, new(Sprint, Skill)).PlayToTheEnd();
    }

    /// <summary>
    /// One athlete, one look: the athlete on the stand, whom the chosen body's card portrays too, wears what the save
    /// holds for that body, after any number of restarts.
    /// </summary>
    private static void CheckOneLook(Player player)
    {
        var athlete = Services.MinigameService.GetAthleteForCurrentSport();
        var shown = player.WaitFor<AthleteModuleView>().athleteCustomization.athleteUIVisualiser.athleteCustomizer;
        var differ = BodyCustomizationItem
            .Portrayed.Where(kind => shown[kind] != athlete.GetCustomizationChoiceId(athlete.SelectedBodyType, kind))
            .Select(kind =>
                $"{kind} {shown[kind]} for {athlete.GetCustomizationChoiceId(athlete.SelectedBodyType, kind)}"
            )
            .ToList();
        player.Check(
            differ.Count == 0,
            $"the athlete on the stand to wear the saved looks, not {string.Join(", ", differ)}"
        );
    }

    /// <summary>Plays an event from the park as the newcomer does, who first gives the archer a hairdo of their own.</summary>
    public static void CompeteIn(Player player, SportType sport, SportEventType? sportEvent = null)
    {
        if (sport == SportType.ArcheryFiftyMeters && !Services.AthleteModuleService.GetAthlete(sport).HasCompeted)
            DressTheArcher(player);
        else
            player.CompeteIn(sport, sportEvent, Skill);
    }

    /// <summary>
    /// A newcomer who gives the archer another hairdo before her first match is asked whether that is the look: the
    /// card pictures her as she will stand on the field, in her outfit's hat, over the panel of her looks, drawn whole.
    /// </summary>
    private static void DressTheArcher(Player player)
    {
        const SportType archery = SportType.ArcheryFiftyMeters;
        player.Diary.Write(ArcherDressed, true);
        player.OpenAthleteScreen(archery);
        player.SettleAthleteScreen();
        var looks = player.WaitFor<AthleteCustomization>();
        player.Click(looks.hairToggle);
        player.WaitSeconds(0.5f);
        player.Click(
            looks
                .hairTab.GetAllInChildren<CustomizationItem>()
                .First(tile => !tile.selectionToggle.IsOn && Sight.Reach(tile.Object) is not null)
        );
        player.WaitSeconds(0.5f);
        player.Click("Compete");
        var card = player.WaitFor<MessagePopup>();
        player.WaitSeconds(0.8f);
        player.Shot("archer-looking-good");
        var tile = looks
            .bodyTab.GetAllInChildren<BodyCustomizationItem>(includeInactive: true)
            .First(each => each.selectionToggle.IsOn);
        var picture = card.CurrentLayout.MainImage?.Sprite;
        player.Check(
            picture is not null
                && picture != tile.displayedImage.Sprite
                && picture != Services.SpriteLoaderService.GetConfirmCustomizationIcon(),
            "the card to picture the archer as she will compete, hat and all, not as her bare-headed tile"
        );
        var blank = looks
            .GetAllInChildren<CustomizationItem>()
            .Where(each => each.Object.ActiveInHierarchy && each.displayedImage.Sprite is null)
            .Select(each => each.Object.Name)
            .ToList();
        player.Check(blank.Count == 0, $"the looks behind the card drawn whole, not {string.Join(", ", blank)}");
        player.Click(card.CurrentLayout.OkButton!.Object);
        player.WaitUntil(() => Services.MinigameService.InMinigame, what: "the archer's first match");
        new Competition(player, new(archery, Skill, SportEventType.Amateur)).PlayToTheEnd();
        player.LeaveAthleteScreen();
    }

    /// <summary>
    /// The second load of a sport shows its poster, not its video, which a button beside Continue plays again.
    /// </summary>
    private static void SeeHowToPlayAgain(Player player)
    {
        var loading = player.WaitFor<LoadingView>();
        player.WaitUntil(() => loading.tapToContinueButton.IsActiveAndEnabled, seconds: 60);
        player.Check(
            Sight.Named("Tutorial card").All(card => !card.ActiveInHierarchy),
            "the How to play card only the first time"
        );
        player.Click(loading.howToPlayButton!);
        player.WaitUntil(
            () => Sight.Named("Tutorial card").Any(card => card.ActiveInHierarchy),
            what: "the How to play card to play again"
        );
        player.WaitSeconds(1);
        player.Shot("how-to-play-again");
    }

    /// <summary>The tip that the guide puts first leads to a 100 m event still to win, not to one already won.</summary>
    private static void FollowTheFirstTip(Player player)
    {
        player.WaitSeconds(0.5f);
        if (Sight.Named("ProTip0").All(tip => Sight.Reach(tip) is null))
        {
            player.Click("ProTipsButton");
            player.WaitSeconds(0.5f);
        }
        player.Click("ProTip0");
        var screen = player.WaitForAthleteScreen();
        player.WaitSeconds(0.6f);
        var minigames = Services.MinigameService;
        player.CheckEqual(Sprint, minigames.SelectedSport);
        player.Check(
            Services.ProgressionService.GetMedalForSportEvent(Sprint, minigames.SelectedSportEvent) != Medals.Gold,
            $"the first tip to pick an event without gold, not {minigames.SelectedSportEvent}"
        );
        player.Click(screen.backButton);
        player.WaitForIdlePark();
    }

    /// <summary>
    /// The gift just taken says so on its greyed button, rather than offer a "Free" that waits for tomorrow. A restart
    /// at this step comes back to the park, where the shop is not open.
    /// </summary>
    private static void GiftSaysCollected(Player player)
    {
        if (!ViewManager.Instance.IsViewActive(View.ShopView))
            return;
        var gift = player.ShopCard("daily_gift");
        player.Check(!gift.buyButton.Interactable, "the gift taken to wait for the next day");
        var giftButtonSays = gift.costTextUI.DisplayText.PlainText;
        player.CheckEqual(Localization.GetText(LocID.Shop__Offers_DailyGift_Collected), giftButtonSays);
    }

    /// <summary>The builder's row opens on a building the player can build, with nothing locked to the left of it.</summary>
    private static void CarouselOpensOnABuildable(Player player)
    {
        var selector = player.WaitFor<BuildingSelectorPopupV2>();
        player.WaitUntil(() => !selector.IsBusy && !selector.scrollList.IsMoving, what: "the builder's row to settle");
        var row = selector.scrollList;
        player.Check(
            selector.bank.Contents[row.FocusedContentId].State != BuildingIconState.LevelLocked,
            "the builder's row to open on a building that can be built"
        );
        foreach (var box in row.boxes)
        {
            var holder = (RectTransform)box.Transform.Parent!;
            player.Check(
                holder.AnchoredPosition.X >= 0
                    || holder.LocalScale.X < 0.01f
                    || box.State != BuildingIconState.LevelLocked,
                $"no locked {box.Data?.Name} to the left of the first choice"
            );
        }
    }

    /// <summary>The coins, and the glory and level that follow them, wait until the guide has had its say.</summary>
    private static void CoinsWaitForTheGuide(Player player)
    {
        var coins = Services.CurrencyService.Get(GameCurrencyTypes.Coins);
        player.WaitSeconds(4);
        player.Check(TutorialSteps.IsPlaying("MedalCoins_Spend"), "the guide to wait for its answer");
        player.CheckEqual(coins, Services.CurrencyService.Get(GameCurrencyTypes.Coins));
        player.Check(!ViewManager.Instance.IsViewActive(View.PlayerLevelUp), "no level-up under the guide's bubble");
    }

    internal sealed record Move(string? StepId, bool Answers, Action<Player>? Then);

    internal sealed record Leg(string Name, string Tutorial, IReadOnlyList<Move> Moves);
}
