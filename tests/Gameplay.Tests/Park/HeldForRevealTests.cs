using Korvane.Game.Boot;
using Korvane.Game.Builder;
using Korvane.Game.UI;
using Korvane.Game.UI.Loading;

namespace Korvane.Tests.Park;

/// <summary>
/// What a level-up holds back in the park until the guide has had its say and the reveal plays: a new stadium's sign,
/// and the spots of the zones that building opens. Neither may show what is not, or is no longer, so meanwhile.
/// </summary>
public sealed class HeldForRevealTests : GameTest
{
    private const ZoneEnum Skeet = ZoneEnum.Z10_Shooting;

    /// <summary>From the launch menu into the park, with its HUD and the signs over the stadiums.</summary>
    private static void EnterPark()
    {
        StepUntil(() => Scenes.Find<LaunchMenu>()?.playButton.Interactable == true, 30);
        Scenes.Find<LaunchMenu>()!.playButton.Click();
        StepUntil(() => ParkManager.Instance is { BuildingsCreated: true }, 60);
        if (!ViewManager.Instance.IsViewActive(View.HUDView))
            ViewManager.Instance.AddView(View.HUDView);
        StepUntil(() => Signs?.ContainsKey(Skeet) == true, 10);
    }

    private static IReadOnlyDictionary<ZoneEnum, ZoneIconUI>? Signs =>
        Scenes.Find<ZoneIconUIController>(includeInactive: true)?.ZoneIconUIInstances;

    /// <summary>
    /// Skeet opens at level 3. The level-up ceremony holds the new stadium's sign back, locked, until the guide has
    /// had its say and the reveal shakes the padlock off: in that while it must not read "Unlocks at level 3".
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_sign_held_back_for_its_reveal_keeps_its_padlock_and_no_longer_says_what_unlocks_it(int level)
    {
        StartUp(() => SetLevel(level));
        EnterPark();
        var sign = Signs![Skeet];
        var padlock = sign.lockedMasks.Single(mask => mask != sign.lockedText.Object);
        var reached = level >= 3;

        MessageRelay.Dispatch(BuilderEvent.PreLockStadium, Skeet);
        Step();
        Assert.True(padlock.ActiveSelf);
        Assert.Equal((!reached, reached), (sign.lockedText.Object.ActiveSelf, sign.zoneIconMedals.ActiveSelf));
        if (!reached)
            Assert.Equal("Unlocks at level 3", sign.lockedText.DisplayText.Text);
        else
        {
            Assert.All(sign.medalIconReferences, slot => Assert.True(slot.LockIcon.Enabled));

            MessageRelay.Dispatch(BuilderEvent.NewStadiumUnlocked, Skeet);
            StepSeconds(1.5f);
            Assert.False(padlock.ActiveSelf || sign.lockedText.Object.ActiveSelf);
            Assert.True(sign.zoneIconMedals.ActiveSelf);
        }
    }

    /// <summary>
    /// Building opens at level 3, and the ceremony hides the first zones' spots until their reveal. A spot's light,
    /// which says that a building waits to be bought for it, would meanwhile stand over bare grass.
    /// </summary>
    [Fact]
    public void A_spot_held_back_for_its_reveal_is_not_lit_until_it_is_there()
    {
        StartUp(() => SetLevel(3));
        EnterPark();
        var spot = ParkManager.Instance.BuildingAnchors.First(anchor =>
            anchor is { Zone: ZoneEnum.Z1_BigStadium, Data.IsSpot: true } && anchor.Data.Is(BuildableCategory.FoodStand)
        );
        var light = spot.Object.GetInChildren<NewBuildingNotification>(includeInactive: true)!;
        StepUntil(() => light.visual.ActiveSelf, 5);

        MessageRelay.Dispatch(BuilderEvent.PreLockStadiumUnlockedSpots, ZoneEnum.Z1_BigStadium);
        Step();
        Assert.False(spot.CurrentController.Object.ActiveSelf || light.visual.ActiveSelf);
        // Nothing else that the light listens to brings it back before the reveal.
        MessageRelay.Dispatch(Korvane.Core.Ceremony.CeremonyEvents.CeremonyCompleted);
        Step();
        Assert.False(light.visual.ActiveSelf);

        MessageRelay.Dispatch(BuilderEvent.NewStadiumUnlockedSpots, ZoneEnum.Z1_BigStadium);
        Step();
        Assert.True(spot.CurrentController.Object.ActiveSelf && light.visual.ActiveSelf);
    }
}
