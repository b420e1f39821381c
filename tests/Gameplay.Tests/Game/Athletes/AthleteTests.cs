/*
 * Tests athletes from their first presentation through training, saving and customization to the
 * looks drawn for their rivals. Most tests start the game, work through the athlete and
 * customization services, and read the result back from those services or from the saved records.
 * The customization service remembers which looks are in use, so a heat is drawn only after that
 * memory has been reset. Training is checked across a reload, which builds the athletes again from
 * what was saved.
 */
using Korvane.Game.AthleteModule;
using Newtonsoft.Json.Linq;
using static Korvane.Game.SportType;
using Kind = Korvane.Game.AthleteModule.AthleteCustomizationType;

namespace Korvane.Tests.GameServices;

public sealed class AthleteTests : GameTest
{
    private static AthleteModuleService Athletes => Services.AthleteModuleService;
    private static CustomizationService Catalogue => Services.CustomizationService;

    [Fact]
    public void ANewAthletesJingleEndsWithTheEntranceWhenTheScreenClosesBeforeIt()
    {
        StartUp();
        using var heard = new SoundsHeard();
        // The screen gives the park back its ambience as it closes.
        Run(AudioManager.Instance.LoadContext(AudioContextID.Builder));
        StepUntil(() => AudioManager.Instance.IsContextLoaded(AudioContextID.Builder));
        ViewManager.Instance.AddView(View.AthleteModuleView);
        StepSeconds(0.5f);
        Assert.Contains(nameof(AudioID.SFX_UI_MeetYourAthlete), heard.Played);
        // Half a second in, the jingle is still playing, so the stop heard below comes from
        // closing the screen and not from the sound reaching its end.
        Assert.DoesNotContain(nameof(AudioID.SFX_UI_MeetYourAthlete), heard.Stopped);

        ViewManager.Instance.GetView<AthleteModuleView>(View.AthleteModuleView)!.CloseView();
        Step(2);
        Assert.Contains(nameof(AudioID.SFX_UI_MeetYourAthlete), heard.Stopped);
    }

    [Fact]
    public void TrainingChargesEachLevelsPriceUnlocksOutfitsAndIsSaved()
    {
        StartUp();
        var athlete = Athletes.GetAthlete(Rowing);
        var face = athlete.GetCustomizationChoiceId(Kind.Face);
        // The price is captured before the first check, and the loop below captures it again after
        // each level, because every level has its own price.
        athlete.SnapShotLevelUpCost();
        Assert.False(Athletes.CanTrainAthlete(athlete));
        Assert.Equal((2, 2), (OwnedOutfits(Rowing), OwnedOutfits(Golf)));

        Services.CurrencyService.EarnCurrency(GameCurrencyTypes.Coins, 20_000);
        // Trains for as long as the service allows. That ends at level 10 with 20,000 - 7,450 =
        // 12,550 coins left, so the total charged is the sum of the separate level prices.
        for (; Athletes.CanTrainAthlete(athlete); athlete.SnapShotLevelUpCost())
            Athletes.TrainAthlete(athlete);
        Assert.Equal(20_000 - 7_450, Services.CurrencyService.Get(GameCurrencyTypes.Coins));
        // Training in rowing unlocks three more rowing outfits and leaves golf at its two: unlocks
        // belong to one sport.
        Assert.Equal((5, 2), (OwnedOutfits(Rowing), OwnedOutfits(Golf)));

        Reload();
        var loaded = Athletes.GetAthlete(Rowing);
        // A different object proves that the values compared next came from the save and not from
        // the athlete still in memory.
        Assert.NotSame(athlete, loaded);
        Assert.Equal(
            (10, athlete.SelectedBodyType, face),
            (loaded.Level, loaded.SelectedBodyType, loaded.GetCustomizationChoiceId(Kind.Face))
        );
        // The names are sorted, so the list is alphabetical. Any member that is added to or
        // dropped from the serialized athlete changes the save format and fails here.
        Assert.Equal(
            ["customizationSaved", "hasCompeted", "isInitialized", "level", "selectedBodyType", "sport"],
            JObject.Parse(JsonNetUtility.Serialize(loaded)).Properties().Select(member => member.Name).Order()
        );
    }

    [Fact]
    public void ASharedLookReachesAthletesThatDidNotExistYet()
    {
        StartUp();
        var saves = SaveSystem.GetComponent<AthleteModuleSaveComponent>();
        // Emptying the records means that the shared look has to reach athletes that are created
        // after this point.
        saves.AthleteData.Clear();
        var athlete = Athletes.GetAthlete(Fencing);

        Athletes.ApplyCustomizationToAllAthletesOfEverySport(athlete, Kind.HairColor, "HairColor_Blue");

        Assert.All(
            EnumLinker.Sports.Select(Athletes.GetAthlete),
            each => Assert.Equal(athlete.SelectedBodyType, each.SelectedBodyType)
        );
        // The hair colour is read again under each body type, so a look stored only for the body
        // worn when it was applied would fail.
        foreach (var bodyType in Enum.GetValues<BodyType>())
        {
            saves.AthleteData.ForEach(each => each.SelectedBodyType = bodyType);
            Assert.All(
                saves.AthleteData,
                each => Assert.Equal("HairColor_Blue", each.GetCustomizationChoiceId(Kind.HairColor))
            );
        }
    }

    [Fact]
    public void AFullHeatSharesNoFaceHairOrOutfit()
    {
        StartUp();
        Services.MinigameService.SetSport(HundredMeters);
        var player = Athletes.GetAthlete(HundredMeters);
        // Clears the looks in use before the draws. The seven calls then share that record, which
        // is how each one avoids the looks taken before it.
        Catalogue.ResetUsedCustomization();

        var rivals = Enumerable
            .Range(0, 7)
            .Select(_ => Catalogue.GetRandomCustomizations(player.SelectedBodyType, CountryCode.CAN))
            .ToList();

        // Seven rivals and the player make eight values of each kind, and all eight must differ.
        foreach (var kind in (Kind[])[Kind.Face, Kind.Hairdo, Kind.HairColor, Kind.Outfit])
            Assert.Distinct(rivals.Select(looks => looks[kind]).Append(player.GetCustomizationChoiceId(kind)));
        // Nor do the rivals wear an outfit that the player has bought in the shop.
        var body = player.SelectedBodyType;
        // Picks two outfits that the shop sells for this body. The count is asserted because an
        // empty list would let the final check pass without testing anything.
        var bought = Catalogue
            .GetAllCustomizationElements(body, Kind.Outfit)!
            .Where(id =>
                Catalogue.TryGetCustomizationElementData(id, body, Kind.Outfit, out var outfit)
                && CustomizationService.IsSold(outfit)
            )
            .Take(2)
            .ToList();
        Assert.Equal(2, bought.Count);
        bought.ForEach(Services.OutfitService.AddOutfitToInventory);
        // The first heat used up outfits, so the record is cleared again before another seven are
        // drawn.
        Catalogue.ResetUsedCustomization();
        var dressed = Enumerable
            .Range(0, 7)
            .Select(_ => Catalogue.GetRandomCustomizations(body, CountryCode.CAN)[Kind.Outfit])
            .ToList();
        Assert.Empty(dressed.Intersect(bought));
    }

    [Fact]
    public void NumberedItemsAreIndexedOnceByTheirNumber()
    {
        var items = new CustomizationItemsData
        {
            customizationItems = [new() { id = 4, name = "cap" }, new() { id = 9, name = "band" }],
        };

        // The first read builds the index and keeps it. Emptying the source list afterwards still
        // leaves 4 and 9, so items must be in the list before anything reads the index.
        Assert.Equal("band", items.ParsedCustomizedItems[9].name);
        items.customizationItems.Clear();
        Assert.Equal([4, 9], items.ParsedCustomizedItems.Keys.Order());
    }

    [Fact]
    public void EveryOptionHasItsAssetsAndEveryPricedOutfitABundle()
    {
        StartUp();
        foreach (var option in EnumLinker.Sports.SelectMany(Catalogue.GetAllCustomizationsForSport))
        {
            string[] paths =
            [
                option.Mesh,
                option.MaterialPath,
                option.IconPath,
                option.SecondaryIconPath,
                option.AlternateMesh,
                option.AlternateMaterialPath,
            ];
            // An empty path means that the option has no such asset. Any other path must exist,
            // and it serves as the failure message.
            Assert.All(paths, path => Assert.True(path == "" || Assets.Exists(path), path));
            // An option without a bundle counts as 0, so a priced option with no bundle fails, as
            // does a bundle whose price differs from its option's.
            Assert.Equal(option.Cost, Catalogue.GetAssociatedBundle(option)?.Cost ?? 0);
        }
    }

    /// <summary>
    /// Counts the female body's outfits only, so the 2 and 5 expected above are numbers for one
    /// body type.
    /// </summary>
    private static int OwnedOutfits(SportType sport) =>
        Catalogue
            .Data.GetSportCustomizations(sport, BodyType.Female, Kind.Outfit)
            .Count(Services.OutfitService.IsOutfitOwned);
}
