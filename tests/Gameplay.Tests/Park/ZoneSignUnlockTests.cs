using Korvane.Game.Boot;
using Korvane.Game.UI;
using Korvane.Game.UI.Loading;

namespace Korvane.Tests.Park;

/// <summary>A stadium's sign says what unlocks it only while that is still to come.</summary>
public sealed class ZoneSignUnlockTests : GameTest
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
}
