/*
 * Builds the bar of energy, coins and gems with a settings button, and a separate energy timer
 * that other displays of energy can reuse. Pill makes the common shape of the three balances and
 * hands back its label, its plus button and the rect that serves as a target. Build puts a
 * controller on each pill (EnergyBar, CoinsUI, GemsUI) and gathers those controllers, the settings
 * button and the three targets into one CurrencyHudView on the root. The order of building
 * matters: the targets are picked by child position, so they are read before a pill gets further
 * children.
 */
using Korvane.Content.AppServices;
using Korvane.Game.Badges;
using Korvane.Game.Support;

namespace Korvane.Content.Park.Screens;

/// <summary>The energy, coins and gems in the top right corner.</summary>
public static class CurrencyBarTemplate
{
    /// <summary>The time until the next unit of energy, for under any display of energy.</summary>
    public static SceneObject EnergyTimer() =>
        Ui.Shape(Shapes.Pill, Theme.Glass)
            .Named("EnergyTimer")
            .Size(140, 38)
            .Row(6, Ui.Icon(Icons.Clock, 26), Ui.Label(out var time, TextStyle.Light with { Size = 24 }).OneLine())
            .With(new CanvasGroup(), out var group)
            .With(new EnergyTimerElement { timerText = time, canvasGroup = group });

    /// <summary>
    /// The row is 1100 wide. The coin pill (304), the settings button (84) and three gaps of 34
    /// take 490 of it, which leaves 610 for the energy and gem pills together. Check this sum
    /// before widening a pill or adding another piece.
    /// </summary>
    internal static SceneObject Build()
    {
        // Built ahead of the row because the timer and the fill have to go into it first. The
        // timer is a child of the pill and not of the row, so it takes none of the row's width.
        var energyPill = Pill("Energy", Icons.Energy, out var energyCount, out var moreEnergy, out var bolt)
            // Beside the pill rather than under it, where the athlete screen's outfit strip begins.
            .WithChildren(EnergyTimer().Anchor(Align.Left, -40).Pivot(Align.Right));
        // The image exposed here becomes EnergyBar.fill. It is inset by 6 so that the pill shows
        // around it.
        var tank = Ui.Shape(Shapes.Pill, Theme.Orange.WithAlpha(0.55f)).Stretch(6).Expose(out Image fill);
        energyPill.WithChildren(tank);
        // A newly added child is drawn over its older siblings, so the fill would cover the icon
        // and the count; as first sibling it lies behind them. From here on Children[0] is the
        // fill and no longer the rect held in bolt.
        tank.Transform.SetAsFirstSibling();

        // The out variables are assigned while the row is being built, and the CurrencyHudView at
        // the end reads them, so it has to stay after the row in the chain.
        return Ui.Node(
                "Currency bar",
                Ui.Row(
                        34,
                        energyPill.With(
                            new EnergyBar
                            {
                                plusButton = moreEnergy,
                                count = energyCount,
                                fill = fill,
                                energyIcon = bolt,
                                energyGainSound = AudioID.SFX_UI_GemCounterUp,
                            },
                            out var energy
                        ),
                        // Wider than the others: coins run to seven figures late in the game.
                        Pill("Coins", Icons.Coin, out var coinCount, out var moreCoins, out var coin)
                            .Width(304)
                            .With(
                                new CoinsUI
                                {
                                    plusButton = moreCoins,
                                    txtCount = coinCount,
                                    AnimationTargetPosition = coin,
                                    speed = 1.4f,
                                    gainTick = (AudioID.SFX_UI_CoinCounterUp, 0.08f),
                                    spentTick = (AudioID.SFX_UI_CoinCounterUp, 0.2f),
                                },
                                out var coins
                            ),
                        Pill("Gems", Icons.Gem, out var gemCount, out var moreGems, out var gem)
                            .With(
                                new GemsUI
                                {
                                    plusButton = moreGems,
                                    txtCount = gemCount,
                                    speed = 1.4f,
                                    gainTick = (AudioID.SFX_UI_GemCounterUp, 0.1f),
                                    spentTick = (AudioID.SFX_UI_GemCounterUp, 0.2f),
                                },
                                out var gems
                            ),
                        Ui.IconButton(out var settings, Icons.Settings, size: 84)
                            .Named("SettingsButton")
                            .ForTutorial("SettingsButton")
                            .WithChildren(BadgeTemplate.Build(UINotificationType.TicketResolved))
                    )
                    .Aligned(Align.Right)
                    .Size(1100, 88)
                    .Anchor(Align.TopRight, -40, -36)
            )
            // The help badge on the settings button follows the player's support requests.
            .With(new TicketChecker())
            .With(
                new CurrencyHudView
                {
                    energyPanel = energy,
                    coinPanel = coins,
                    gemPanel = gems,
                    settingsButton = settings,
                    EnergyTarget = bolt,
                    CoinsTarget = coin,
                    ZidazEzorTarget = gem,
                }
            );
    }

    /// <summary>
    /// The name is also the stem of the guide's ids: "Coins" gives an object called Coins with the
    /// id CoinsPanel, and a plus button with the name and id MoreCoins. Renaming a pill therefore
    /// changes what the guide has to look for.
    /// </summary>
    private static SceneObject Pill(
        string name,
        Sprite icon,
        out Label amount,
        out Button more,
        out RectTransform target
    )
    {
        var pill = Ui.Pill(icon, out amount, out more).Named(name).ForTutorial($"{name}Panel");
        // The largest balance shrinks to fit rather than spill out of its pill.
        amount.AutoSize = true;
        // Taken by position, so a change to the order of children in Ui.Pill would move the
        // target.
        target = pill.Transform.Children[0].Object.Rect;
        // The plus buttons of all three balances depend on the same feature, the shop, the energy
        // one included.
        more.Object.Named($"More{name}").ForTutorial($"More{name}").With(new FeatureLockedUI(FeatureType.Shop));
        return pill;
    }
}
