/*
 * Follows achievements from the message that completes them through saving, claiming and display.
 * The constructor prepares the database, the services started in the hub and a listener that
 * collects AchievementEvent in Heard. Tests start the service with StartAchievements, dispatch
 * messages or write to the save, and use Reload followed by another start to act out a restart.
 * Data added with AddData has to be in place before the service starts.
 */
using Korvane.Content.AppServices;
using Korvane.Core.Achievements;
using Korvane.Core.KillSwitch;
using Korvane.Game.Achievements;
using Korvane.Game.AthleteModule;
using Korvane.Game.KillSwitch;

namespace Korvane.Tests.AppServices;

public sealed class AchievementTests : ServicesTest
{
    private const string BetterMedal = "achievement_BetterMedalInSport";

    public AchievementTests()
    {
        new MainDatabase().Init();
        StartInHub<ProgressionService>();
        StartInHub<MinigameService>();
        Listen<AchievementEvent>();
    }

    [Fact]
    public void AOneOffAchievementIsAnnouncedOnceAndCanBeClaimedAfterARestart()
    {
        Assert.False(StartAchievements().HasUnclaimedAchievements());
        // Sent twice to show that completion is announced once. The count at the end also covers
        // the restart and the claim, neither of which may add an event.
        MessageRelay.Dispatch(ProgressionMessage.MedalImproved);
        MessageRelay.Dispatch(ProgressionMessage.MedalImproved);

        Reload();
        var service = StartAchievements();
        Assert.True(service.GetAchievementFromId(BetterMedal)!.IsComplete);
        Assert.True(service.HasUnclaimedAchievements());
        service.ClaimAchievement(BetterMedal);

        Assert.False(service.HasUnclaimedAchievements());
        Assert.Single(Heard);
    }

    [Fact]
    public void ConditionsOfADisposedServiceStaySilent()
    {
        // This first service is deliberately left behind by Reload. If its conditions still
        // listened, the single message below would be announced twice.
        StartAchievements();
        Reload();
        StartAchievements();

        MessageRelay.Dispatch(ProgressionMessage.MedalImproved);

        Assert.Single(Heard);
    }

    [Fact]
    public void ARowThatShowedALockedOrClaimedAchievementCanClaimTheNextOne()
    {
        StartInHub<KillSwitchService>(new KillSwitchHandler());
        StartInHub<SpriteLoaderService>();
        var service = StartInHub<AchievementsService>(new AchievementContextTriggerFactory());
        // The two messages complete two achievements and one is then claimed, which leaves the
        // three states the row is shown: locked, claimed and ready to claim.
        MessageRelay.Dispatch(ProgressionMessage.MedalImproved);
        MessageRelay.Dispatch(CustomizationMessage.OutfitChanged);
        service.ClaimAchievement(BetterMedal);
        var row = AchievementTemplates.Row().Spawn().Require<AchievementElement>();

        // The same row is initialised three times in this order, so a button hidden or disabled by
        // the first two must be restored for the third. A missing button fails the pattern and
        // counts as not claimable.
        foreach (var id in new[] { "achievement_FirstGoldMedal", BetterMedal, "achievement_ChangeOutfit" })
        {
            row.Initialize(service.GetAchievementFromId(id)!);
            Assert.Equal(
                id == "achievement_ChangeOutfit",
                row.claimButton is { IsActiveAndEnabled: true, Interactable: true }
            );
        }
    }

    [Fact]
    public void AHiddenAchievementAndOneWaitingOnAnotherAreLeftOutOfTheActiveOnesUntilTheyCanBeShown()
    {
        // Three cases side by side: a plain achievement is active at once, a hidden one is not,
        // and one with a prerequisite waits for it.
        var first = AddData(new AchievementData { uniqueID = "first", NameLocID = "First_Title" });
        AddData(new AchievementData { uniqueID = "secret", Hidden = true });
        AddData(new AchievementData { uniqueID = "sequel", AchievementsMustBeComplete = [first] });
        var service = StartAchievements();
        Assert.Equal(
            (true, false, false),
            (Active(service, "first"), Active(service, "secret"), Active(service, "sequel"))
        );
        Assert.True(service.GetAchievementFromId("secret")!.IsHidden);
        Assert.Null(service.GetDateObtained("first"));

        var saves = SaveSystem.GetComponent<AchievementsSaveComponent>();
        // Completion is written straight to the save, because these achievements have no
        // conditions that a message could satisfy. The restarted service must then reveal the
        // hidden one and admit the sequel, which is itself still incomplete and so has no date.
        saves.SetComplete("first");
        saves.SetComplete("secret");
        Reload();
        service = StartAchievements();
        var sequel = service.GetAchievementFromId("sequel")!;
        Assert.Equal(
            (true, true, true),
            (Active(service, "first"), Active(service, "secret"), Active(service, "sequel"))
        );
        Assert.False(service.GetAchievementFromId("secret")!.IsHidden);
        Assert.Equal(["first"], sequel.Dependencies.Select(each => each.UniqueID));
        Assert.Equal(saves.GetCompletionDate("first"), service.GetDateObtained("first"));
        Assert.Null(service.GetDateObtained("sequel"));
        Assert.Equal("First_Title", service.GetAchievementFromId("first")!.NameLocID);
        Assert.Null(sequel.PlatformID);
    }

    [Fact]
    public void AnAchievementReportsTheProgressOfEachOfItsConditions()
    {
        var service = StartAchievements();

        // There is one entry per condition, and this achievement has a single one, which asks for
        // 4 sports. An unknown id throws instead of giving an empty result.
        Assert.Equal(4, Assert.Single(service.GetAchievementProgress("achievement_PlayEverySport")).Target);
        Assert.Throws<KeyNotFoundException>(() => service.GetAchievementProgress("unknown"));
    }

    [Fact]
    public void AConditionIsPutIntoWordsOnlyOnceTheAchievementsWordingIsBound()
    {
        Run(Localization.Initialize());
        var service = StartAchievements();
        var everySport = service.GetAchievementFromId("achievement_PlayEverySport")!.Data;
        // Before the wording is bound the answer is null. Afterwards, an index beyond the
        // achievement's single condition gives an empty string, so callers can meet both.
        Assert.Null(service.GetAchievementTextSpecificCondition(everySport, 0, 0));

        service.BindLocalizationInterface(MainDatabase.Instance.AchievementsContextTriggersLocalizationData);
        // The methods ending in Method return a delegate, which is invoked here to show that it
        // gives the same kind of text as the direct call.
        Assert.Equal("Compete in 4 sports", service.GetAchievementTextSpecificConditionMethod()(everySport, 0, 0));
        Assert.Equal("", service.GetAchievementTextSpecificCondition(everySport, 1, 0));
        Assert.Equal("Compete in 4 sports", service.GetAchievementTextMethod()(everySport, 0));
    }

    [Theory]
    [InlineData(AchievementsPlatforms.SteamStore, "ACH_GOLD")]
    [InlineData(AchievementsPlatforms.AppleStore, null)]
    public void AStoreFindsItsOwnIdentifierOfAnAchievement(AchievementsPlatforms store, string? expected)
    {
        var ids = new AchievementPlatformsIdData
        {
            platformsIdList = { [AchievementsPlatforms.SteamStore] = "ACH_GOLD" },
        };

        // A store without an entry gets null, not another store's identifier. The property on the
        // achievement also gives null here, although a Steam entry exists.
        Assert.Equal(expected, ids.GetAchievementPlatformId(store));
        Assert.Null(new AchievementData { platformsIdData = ids }.AchievementPlatformId);
    }

    private static bool Active(AchievementsService service, string id) =>
        service.GetActiveAchievements().Exists(achievement => achievement.UniqueID == id);

    /// <summary>
    /// Builds a new trigger factory for each start, so a restarted service shares no triggers with
    /// the one before it.
    /// </summary>
    private AchievementsService StartAchievements() =>
        Start<AchievementsService>(new AchievementContextTriggerFactory());
}
