/*
 * Follows one sprinter's level, coins and looks through the athlete screen over two lives.
 * TrainAndDress starts from a prepared save, spends its coins exactly, is refused, refills in the
 * shop, and writes a summary to the diary. ComeBack has to run after it, because it compares the
 * restarted game with that summary and expects the bought outfit. BodiesInOwnLooks then tries on
 * new looks and checks the body tiles against them. Tile and Buy find outfits by a fragment of
 * their id.
 */
using Korvane.Game.AthleteModule;
using Korvane.Game.Shop;

namespace Korvane.Playtest;

/// <summary>
/// Three trainings that earn an outfit, one refused for want of coins, and an outfit bought and worn; all of it is
/// still there after a restart.
/// </summary>
internal sealed class TrainAndDressScenario() : Scenario("train-and-dress")
{
    private const SportType Sport = SportType.HundredMeters;

    // Three levels, and the cheapest outfit for coins, leave nothing for a fourth level.
    private const int Trainings = 100 + 200 + 350;
    /// <summary>
    /// With the trainings' 650 this makes a starting purse of 2150, which the purchase brings to
    /// exactly 0.
    /// </summary>
    private const int OutfitPrice = 1500;
    /// <summary>
    /// What the shop's coins_2 pack must add: 550, less the 500 of the fifth level, leaves 50 at
    /// the end of the first life.
    /// </summary>
    private const int PackOfCoins = 550;
    private const int FifthLevel = 500;
    /// <summary>
    /// Fragments of outfit ids, matched with Contains, so each must fit just one outfit on the
    /// screen.
    /// </summary>
    private const string Earned = "Forest";
    private const string Bought = "Bumblebee";

    public override IReadOnlyList<Action<Player>> Lives => [TrainAndDress, ComeBack];
    public override IReadOnlyList<RunSettings> Variants => [new(), RunSettings.FrenchAtFourToThree];

    /// <summary>
    /// These three ask the services anew at each use, so a check after a click sees the new state
    /// and not a remembered one.
    /// </summary>
    private static int Coins => Services.CurrencyService.Get(GameCurrencyTypes.Coins);
    private static AthleteInfo Athlete => Services.AthleteModuleService.GetAthlete(Sport);
    private static string? Outfit => Athlete.GetCustomizationChoiceId(AthleteCustomizationType.Outfit);

    private static void TrainAndDress(Player player)
    {
        player.StartGame(
            new PreparedSave { Coins = Trainings + OutfitPrice, Gems = 20 }.WithGold(Sport, SportEventType.Amateur)
        );
        player.SitThroughCeremonies();
        var screen = player.OpenAthleteScreen(Sport);
        // The sums below rest on this: levels 2, 3 and 4 cost 100, 200 and 350.
        player.CheckEqual(1, Athlete.Level);
        player.SettleAthleteScreen();
        player.Shot("athlete");

        player.Train();
        player.Train();
        player.Train(shot: "outfit-earned");
        // Level and coins are compared as a pair, so one failure shows both: level 4 with 1500
        // coins left.
        player.CheckEqual((4, OutfitPrice), (Athlete.Level, Coins));
        player.Check(Services.OutfitService.IsOutfitOwned(Tile(player, Earned).Item), "the earned outfit to be owned");
        player.Shot("trained");

        Buy(player, Bought);
        player.CheckEqual(0, Coins);
        // Buying has to put the outfit on as well, not just add it to the owned ones.
        player.Check(Outfit?.Contains(Bought) == true, $"the bought outfit to be worn, not {Outfit}");

        // With 0 coins, Train has to open a popup instead of training. Cancelling it must leave
        // level and coins as they were and hide the input blocker, or the next click on Train
        // would not get through.
        player.Click("Train");
        player.WaitFor<MessagePopup>();
        player.WaitSeconds(0.4f);
        player.Shot("no-coins");
        player.Click("MessagePopup/Cancel");
        player.WaitUntilGone<MessagePopup>();
        player.CheckEqual((4, 0), (Athlete.Level, Coins));
        player.Check(!screen.inputBlocker.ActiveSelf, "the screen to take taps again");

        // The refusal's way to the shop, and back to a training that is paid for.
        player.Click("Train");
        player.Click("MessagePopup/Ok");
        player.WaitFor<GameShopView>();
        player.WaitSeconds(1);
        player.Shot("shop-from-refusal");
        player.Click("coins_2/Buy");
        player.Click("MessagePopup/Ok");
        player.Claim();
        // The shop covers the athlete screen, so it has to be gone before Train can be clicked
        // again.
        player.Press(Key.Escape);
        player.WaitUntilGone<GameShopView>();
        player.CheckEqual(PackOfCoins, Coins);
        player.Train();
        player.CheckEqual((5, PackOfCoins - FifthLevel), (Athlete.Level, Coins));

        player.Click(screen.backButton);
        player.WaitForIdlePark();
        // Written last, when nothing more will change, for example "level 5, 50 coins, in" and the
        // outfit's id. ComeBack compares the whole text, so both lives must build it with
        // Describe.
        player.Diary.Write("athlete", Describe());
    }

    private static void ComeBack(Player player)
    {
        // No prepared save is passed here, unlike in the first life: a new one would replace the
        // progress this life is meant to find.
        player.StartGame();
        player.SitThroughCeremonies();
        player.CheckEqual(player.Diary.Read<string>("athlete"), Describe());
        player.OpenAthleteScreen(Sport);
        player.Check(Tile(player, Bought).IsOwned, "the bought outfit to stay bought");
        player.SettleAthleteScreen();
        // Every outfit's tile, and so its buying dialog, shows it on this athlete, in their own hair.
        var hair = Athlete.GetCustomizationChoiceId(AthleteCustomizationType.Hairdo)!;
        // The outfit tiles exist while their tab is open, so WaitFor gets the tab first and the
        // tiles are read from it.
        player.Check(
            player
                .WaitFor<OutfitCustomizationTab>()
                .GetAllInChildren<OutfitCustomizationItem>()
                .All(tile => tile.PortrayedLooks.Contains(hair)),
            $"every outfit tile to wear the athlete's {hair}"
        );
        player.Shot("dressed");
        BodiesInOwnLooks(player);
    }

    /// <summary>Each body tile shows the athlete as choosing it would: the worn one follows a new skin colour at once.</summary>
    private static void BodiesInOwnLooks(Player player)
    {
        var looks = player.WaitFor<AthleteCustomization>();
        player.Click(looks.showCustomizationButton);
        player.WaitSeconds(0.6f);
        // Compares with the athlete's stored choices, which holds just until something is tried
        // on. From then on the worn body's tile has to be compared with the model, as the loop
        // near the end does through LookOf.
        CheckTiles();
        player.Check(
            Portrayal(Athlete.SelectedBodyType).Contains(Bought),
            "the worn body's tile to wear the bought outfit"
        );

        player.Click(looks.faceToggle);
        player.WaitSeconds(0.5f);
        // Picks a colour that is not selected yet, since clicking the current one would change
        // nothing and prove nothing. First throws if there is no other.
        var skin = looks
            .faceTab.colorPickerToggle!.GetAllInChildren<CustomizationItem>()
            .First(each => !each.selectionToggle.IsOn);
        player.Click(skin);
        player.Click(looks.bodyToggle);
        player.WaitSeconds(0.5f);
        player.Shot("bodies");
        player.CheckEqual(
            skin.ElementDataId,
            Tile(Athlete.SelectedBodyType).PortrayedLooks[AthleteCustomizationType.SkinColor]
        );

        // A new hairdo and a new hair colour, each followed at once by the picture of the body that wears them.
        player.Click(looks.hairToggle);
        player.WaitSeconds(0.5f);
        // Besides being unselected, the hairdo must be within reach of a click, which Sight.Reach
        // tells by not returning null.
        var hairdo = looks
            .hairTab.GetAllInChildren<HairCustomizationItem>()
            .First(each => !each.selectionToggle.IsOn && Sight.Reach(each.Object) is not null);
        player.Click(hairdo);
        player.WaitSeconds(0.3f);
        player.CheckEqual(
            hairdo.ElementDataId,
            Tile(Athlete.SelectedBodyType).PortrayedLooks[AthleteCustomizationType.Hairdo]
        );
        var colour = looks
            .hairTab.colorPickerToggle!.GetAllInChildren<CustomizationItem>()
            .First(each => !each.selectionToggle.IsOn);
        player.Click(colour);
        player.WaitSeconds(0.3f);
        player.CheckEqual(
            colour.ElementDataId,
            Tile(Athlete.SelectedBodyType).PortrayedLooks[AthleteCustomizationType.HairColor]
        );
        // The body tab is opened again for the picture; the two checks above read its tiles while
        // the hair tab was in front.
        player.Click(looks.bodyToggle);
        player.WaitSeconds(0.5f);
        player.Shot("bodies-new-hair");
        // What is tried on is not yet saved: the worn body's tile follows the model, the other its saved looks.
        foreach (var body in Enum.GetValues<BodyType>())
            player.CheckEqual(
                string.Join(' ', BodyCustomizationItem.Portrayed.Select(kind => looks.LookOf(body, kind))),
                Portrayal(body)
            );
        player.Click(looks.showCustomizationButton);
        player.WaitSeconds(0.5f);

        void CheckTiles()
        {
            foreach (var body in Enum.GetValues<BodyType>())
                player.CheckEqual(
                    string.Join(
                        ' ',
                        BodyCustomizationItem.Portrayed.Select(kind => Athlete.GetCustomizationChoiceId(body, kind))
                    ),
                    Portrayal(body)
                );
        }

        // Joins the looks a tile shows in the order of BodyCustomizationItem.Portrayed. The
        // expected texts are joined in the same order, so plain string comparison works; a kind
        // the tile lacks leaves an empty place.
        string Portrayal(BodyType body) =>
            string.Join(
                ' ',
                BodyCustomizationItem.Portrayed.Select(kind => Tile(body).PortrayedLooks.GetValueOrDefault(kind))
            );

        // Looks the tile up afresh on each call and throws unless exactly one bears the body's
        // name. Within this method it hides the outfit lookup of the same name.
        BodyCustomizationItem Tile(BodyType body) =>
            looks.bodyTab.GetAllInChildren<BodyCustomizationItem>().Single(each => each.Object.Name == $"Body_{body}");
    }

    /// <summary>Waits for the panels that slide in after the athlete.</summary>
    private static string Describe() => $"level {Athlete.Level}, {Coins} coins, in {Outfit}";

    /// <summary>
    /// Waits for a visible tile whose id contains the text. The condition stores what it finds, so
    /// the tile is set once the wait has succeeded. Inactive tiles are passed over, as they could
    /// not be clicked.
    /// </summary>
    private static OutfitCustomizationItem Tile(Player player, string outfit)
    {
        OutfitCustomizationItem? tile = null;
        player.WaitUntil(
            () =>
                (
                    tile = Scenes
                        .FindAll<OutfitCustomizationItem>()
                        .FirstOrDefault(each => each.Object.ActiveInHierarchy && each.ElementDataId.Contains(outfit))
                )
                    is not null,
            what: $"the tile of {outfit}"
        );
        return tile!;
    }

    /// <summary>Tries the outfit on, which offers it for sale, and pays.</summary>
    private static void Buy(Player player, string outfit)
    {
        var tile = Tile(player, outfit);
        // An owned outfit would bring up no offer, and the wait for the popup below would fail
        // with a less telling message.
        player.Check(!tile.IsOwned, $"{outfit} to be for sale");
        player.Click(tile.selectionToggle);
        player.WaitFor<MessagePopup>();
        player.WaitSeconds(0.4f);
        player.Shot("outfit-offer");
        player.Click("MessagePopup/Ok");
        // Ownership alone is not enough: the glow has to be gone too, so that the picture shows
        // the tile at rest.
        player.WaitUntil(() => tile.IsOwned && !tile.glowObject.ActiveSelf, what: $"{outfit} to be unpacked");
        player.Shot("outfit-bought");
    }
}
