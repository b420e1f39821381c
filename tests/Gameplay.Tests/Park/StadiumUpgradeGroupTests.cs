/*
 * Puts a stadium, a player level and a coin balance into a chosen condition, then checks which
 * parts of the two-card upgrade panel that condition shows. The panel is spawned under the main
 * canvas and given an anchor with its data assigned, from which it works out its state.
 */
using Korvane.Content.Park.Screens;
using Korvane.Game.Builder;
using Korvane.Game.UI;
using State = Korvane.Game.UI.StadiumUpgradeGroup.CustomizeState;

namespace Korvane.Tests.Park;

/// <summary>The two-card form of the stadium upgrade panel, which shows the present level beside the next.</summary>
public sealed class StadiumUpgradeGroupTests : GameTest
{
    private const string Stadium = "stadium_HundredMeters";

    [Theory]
    [InlineData(0, 30, 1_000_000, State.UpgradePossible)]
    [InlineData(0, 30, 0, State.LackMoney)]
    [InlineData(0, 4, 1_000_000, State.UpgradeGated)]
    [InlineData(2, 30, 1_000_000, State.MaxLevel)]
    public void EachStateShowsItsPartsOfTheCards(int stadiumLevel, int playerLevel, int coins, State expected)
    {
        StartUp(() => SetLevel(playerLevel));
        // The upgrades come before the balance is set, so any coins they cost cannot disturb the
        // amount under test.
        for (var level = 0; level < stadiumLevel; level++)
            Services.ParkService.UpgradeStadium(Stadium);
        var currency = Services.CurrencyService;
        // Spending the whole balance first leaves exactly the row's coins after the next line,
        // whatever the player started with.
        currency.SpendCurrency(GameCurrencyTypes.Coins, currency.Get(GameCurrencyTypes.Coins));
        currency.EarnCurrency(GameCurrencyTypes.Coins, coins);

        var group = StadiumPanels
            .TwoCards()
            .Spawn(ViewManager.Instance.MainUICanvas.Transform)
            .Require<StadiumUpgradeGroup>();
        var anchor = new ParkBuildingAnchor(Stadium, "Z1_" + Stadium, ZoneEnum.Z1_BigStadium);
        new SceneObject(Stadium).With(anchor);
        anchor.AssignData();
        group.SetCustomizeState(anchor);
        Step(2);

        var isLast = expected == State.MaxLevel;
        // Lack of money does not count as blocked: the upgrade button must stay interactable then,
        // just as when the upgrade can be paid for.
        var isBlocked = expected is State.MaxLevel or State.UpgradeGated;
        Assert.Equal(expected, group.CurrentState);
        Assert.Equal(
            (!isLast, !isLast, !isLast, isBlocked, !isBlocked, expected == State.UpgradeGated),
            (
                group.newUpgradePanel.Object.ActiveSelf,
                group.arrow.ActiveSelf,
                group.upgradeButtonGroup.ActiveSelf,
                group.maxUpgradeButtonGroup.ActiveSelf,
                group.upgradeButton.Interactable,
                group.fameImg.Object.ActiveSelf
            )
        );
        // Every state but MaxLevel expects the level text, including those where the maximum group
        // is hidden.
        Assert.Equal(
            isLast
                ? LocID.Builder__BuildingPopUp_Upgrade_Max_Title
                : LocID.Builder__BuildingPopUp_Upgrade_Not_Enough_Level,
            group.lockedText.GetID()
        );
    }
}
