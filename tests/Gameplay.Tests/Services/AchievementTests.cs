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
        MessageRelay.Dispatch(ProgressionMessage.MedalImproved);
        MessageRelay.Dispatch(CustomizationMessage.OutfitChanged);
        service.ClaimAchievement(BetterMedal);
        var row = AchievementTemplates.Row().Spawn().Require<AchievementElement>();

        foreach (var id in new[] { "achievement_FirstGoldMedal", BetterMedal, "achievement_ChangeOutfit" })
        {
            row.Initialize(service.GetAchievementFromId(id)!);
            Assert.Equal(
                id == "achievement_ChangeOutfit",
                row.claimButton is { IsActiveAndEnabled: true, Interactable: true }
            );
        }
    }

    private AchievementsService StartAchievements() =>
        Start<AchievementsService>(new AchievementContextTriggerFactory());
}
