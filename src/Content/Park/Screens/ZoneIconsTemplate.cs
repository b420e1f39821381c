/*
 * Builds the floating park interface as one node tree: three layers, each with its own
 * CanvasGroup, under a root that carries the ZoneIconUIController. The layers start empty; signs,
 * coin bubbles, upgrade buttons and coin bursts reach the controller as methods that build them,
 * not as finished objects. Those methods share a pattern: lay out nodes, catch the parts that
 * matter through out variables, and pass them to the behaviour that runs the piece. Animation
 * clips find their targets by node name, so a name in a clip and its twin in the tree must change
 * together.
 */
using Korvane.Content.Presentation;

namespace Korvane.Content.Park.Screens;

/// <summary>The signs, coin bubbles and upgrade buttons that float over the stadiums.</summary>
internal static class ZoneIconsTemplate
{
    /// <summary>
    /// Sets the spread of the burst as well as its number, since each coin rests 9 farther out than
    /// the one before: the last of nine lies 36 + 8 × 9 = 108 from the middle.
    /// </summary>
    private const int FlyingCoins = 9;

    // How far a sign reaches from its point: the roundel to the left, the card to the right, the income pill above.
    private static readonly Edges SignReach = new(228, 160, 176, 0);

    // How far a coin bubble reaches from its point: it stands just above it, 128 wide and high.
    private static readonly Edges CoinReach = new(64, 150, 64, 0);

    /// <summary>
    /// The children are evaluated before the outer With call, so the three groups are already set
    /// when the controller's initialiser reads them. UpgradeButtons hangs under CoinButtons rather
    /// than the root, so moving or hiding the coin layer takes the upgrade buttons along.
    /// </summary>
    public static SceneObject Build(out ZoneIconUIController controller, Edges clearance) =>
        Ui.Node(
                "Zone icons",
                Ui.Node("Icons").With(new CanvasGroup(), out var icons),
                Ui.Node("CoinButtons")
                    .With(new CanvasGroup(), out var coins)
                    .WithChildren(Ui.Node("UpgradeButtons").With(new CanvasGroup(), out var upgrades))
            )
            .With(
                controller = new ZoneIconUIController
                {
                    persistentIcons = true,
                    clearance = clearance,
                    coinReach = CoinReach,
                    iconsCanvasGroup = icons,
                    coinCanvasGroup = coins,
                    upgradeIconCanvasGroup = upgrades,
                    iconTemplate = new(Sign),
                    coinButtonTemplate = new(CoinBubble),
                    upgradeButtonTemplate = new(UpgradeButton),
                    coinCollectAnimation = new(CoinBurst),
                }
            );

    /// <summary>
    /// The root has no size, so its children's offsets count from the single point where the sign
    /// stands. The card comes first because the ZoneIconUI at the end needs the references that
    /// building it yields.
    /// </summary>
    private static SceneObject Sign()
    {
        // The array matters: the slots are used twice, for the row of medals and for
        // medalIconReferences. A lazy query would run MedalSlot again for the second use, and the
        // behaviour would hold icons that are not on the card.
        var slots = Enum.GetValues<SportEventType>().Select(_ => MedalSlot()).ToArray();
        // These sizes must stay within SignReach. The card is 344 wide and centred, so it reaches
        // 172 to each side; the roundel, centred on its left edge, adds 52 and makes 224 of the
        // 228 allowed. The card's top is at 22 + 92 = 114, and the pill's upper edge at 114 + 22 +
        // 19 = 155 of 160. Medals and unlock text lie over the same strip of the card, and only
        // the text is among the lockedMasks.
        var card = Ui.Node(
                "Card",
                Ui.Box(Theme.Shadow, 26).Offset(0, -6),
                Ui.Box(Theme.Gold, 32).Stretch(-7).As(out var border),
                ParkPieces.Tip(Color.White),
                Ui.Box(Color.White, 26),
                Ui.Text(out var name, TextStyle.Heading with { Size = 30 })
                    .OneLine()
                    .DockTop(40, new Edges(0, 4))
                    .Stretch(58, 4, 10, 48),
                Ui.Row(6, slots.Select(slot => slot.MedalImage.Object)).Stretch(58, 44, 10, 8).As(out var medals),
                Ui.Text(out var unlock, TextStyle.Caption with { Size = 24 })
                    .OneLine()
                    .Stretch(54, 44, 6, 8)
                    .As(out var unlockLine),
                Ui.Shape(Shapes.Circle, Color.White)
                    .Named("Roundel")
                    .Size(104)
                    .CenterOn(Align.Left)
                    .Expose(out Image rim)
                    .WithChildren(
                        Ui.Shape(Shapes.Circle, Color.White).Stretch(8),
                        Ui.Icon(out var sport, 64),
                        Ui.Icon(Icons.Colored("locked"), 52)
                            .Named("Padlock")
                            .CenterOn(Align.BottomRight, -22, 18)
                            .As(out var padlock)
                    ),
                Ui.Shape(Shapes.Pill, Theme.Glass)
                    .Height(38)
                    .Row(
                        4,
                        [
                            Ui.Icon(Icons.Coin, 30),
                            .. ParkPieces.Figure(
                                out var rate,
                                out var boostedRate,
                                TextStyle.Number with
                                {
                                    Size = 26,
                                }
                            ),
                            Ui.Text(LocID.HUD__PerHour, TextStyle.Light with { Size = 24 }).OneLine(),
                        ]
                    )
                    .Padding(10, 0)
                    .FitWidth()
                    .CenterOn(Align.Top, 24, 22)
                    .As(out var income)
            )
            .Size(344, 92)
            .Anchor(Align.Bottom, 0, 22);

        // Swing wraps the card alone, so the unlock pulse leaves the hand, the upgrade anchor and
        // the notice still. In the clip the padlock swells to 2.2 by 0.7 s and is gone at 0.85 s,
        // which is when UnlockAnimationEnd is called. It stays at zero until 1.25 s and then
        // returns to full size, ready for another showing, so the event should fall inside that
        // gap.
        return Ui.Node(
                "Sign",
                Ui.Node(
                    "Swing",
                    card.Controlled(new Button()).Sound(null).With(new SwellLook()).Expose(out Button select)
                ),
                Ui.Icon(Icons.Colored("backhand-index-pointing-up"), 96)
                    .Offset(46, -130)
                    .Bobbing(22, 0.9f)
                    .As(out var hand),
                Ui.Node("UpgradeAnchor").Size(0).Offset(176, 112).AsRect(out var upgradeAnchor),
                LockedNotice(out var lockedStadium)
            )
            .Size(0)
            .With(new CanvasGroup(), out var group)
            .Sounding(AudioID.SFX_UI_Jingle_StadiumUnlockCeremony, AudioID.SFX_UI_SmallUnlock)
            .With(
                new Animator(
                    new Clip("Unlock", 1.3f)
                        .Cue(0)
                        .On("Padlock")
                        .Shake(8)
                        .Scale((0.4f, 1), (0.7f, 2.2f), (0.85f, 0), (1.25f, 0), (1.3f, 1, Ease.Linear))
                        .On("Swing")
                        .Pulse(1.3f, 0.5f, at: 0.75f)
                        .Cue(0.7f, 1)
                        .Event<ZoneIconUI>(0.85f, icon => icon.UnlockAnimationEnd())
                ),
                out var animator
            )
            .With(
                new ZoneIconUI
                {
                    data = SportAesthetics.Data,
                    zoneNameText = name,
                    lockedText = unlock,
                    sportIcon = sport,
                    sportIconBackground = rim,
                    borderImage = border,
                    zoneIconMedals = medals,
                    medalIconReferences = slots,
                    lockedMasks = [unlockLine, padlock],
                    coinPerHour = income,
                    coinPerHourText = rate,
                    coinPerHourTextBoost = boostedRate,
                    dovrinHand = hand,
                    canvasGroup = group,
                    animator = animator,
                    lockedStadium = lockedStadium,
                    selectZoneButton = select,
                    UpgradeButtonAnchor = upgradeAnchor,
                    lockedTransparency = 0.9f,
                    reach = SignReach,
                }
            );
    }

    /// <summary>
    /// The medal's node is not returned directly: Sign reaches it through MedalImage.Object and
    /// puts it in the row. The padlock and the position number are its children, so they travel
    /// with it.
    /// </summary>
    private static MedalIconReferences MedalSlot()
    {
        Ui.Icon(out var medal, 40)
            .WithChildren(
                Ui.Icon(out var padlock, 24, Icons.Lock),
                Ui.Text(out var position, TextStyle.Heading with { Size = 24 }).OneLine()
            );
        return new(medal, padlock, position);
    }

    /// <summary>
    /// The notice has an Animator of its own, apart from the sign's, so its clips can run without
    /// touching the unlock clip. Lock pops the notice in, shakes the padlock and reports to the
    /// menu at its end, after 1.6 s; Reset pops the notice out again.
    /// </summary>
    private static SceneObject LockedNotice(out LockedStadiumMenu menu) =>
        Ui.Node(
                "Locked",
                Ui.Node(
                        "Notice",
                        Ui.Shape(Shapes.Circle, Theme.Glass),
                        Ui.Icon(out var sport, 96),
                        Ui.Icon(Icons.Colored("locked"), 84).Named("BigPadlock").Offset(34, -34)
                    )
                    .Size(150)
                    .Offset(0, -80)
                    .Faded()
            )
            .Sounding(AudioID.SFX_UI_LockedContent)
            .With(
                new Animator(
                    new Clip("Lock", 1.6f)
                        .On("Notice")
                        .PopIn()
                        .On("BigPadlock")
                        .Shake()
                        .Cue(0)
                        .AtEnd<LockedStadiumMenu>(notice => notice.OnOpenAnimationDone()),
                    new Clip("Reset").On("Notice").PopOut()
                ),
                out var animator
            )
            .With(
                menu = new LockedStadiumMenu
                {
                    sportImage = sport,
                    uiSportData = SportAesthetics.Data,
                    animator = animator,
                    shouldClosePanel = true,
                }
            );

    /// <summary>
    /// The negative pivot lifts the bubble off its point: 0.15 × 128 = 19.2 of gap below, and a top
    /// edge at 147.2, just inside the 150 of CoinReach. Change size, pivot and reach together. The
    /// icon is made without a picture, and the behaviour receives two to show in it, the coin and
    /// the storage sign.
    /// </summary>
    private static SceneObject CoinBubble() =>
        Ui.Node(
                "Collect",
                Ui.Node(
                        "Bubble",
                        Ui.Sunburst(260),
                        Ui.Shape(Shapes.Circle, Theme.Shadow).Offset(0, -6),
                        ParkPieces.Tip(Color.White),
                        Ui.Shape(Shapes.Circle, Color.White),
                        Ui.Icon(out var icon, 96)
                    )
                    .Bobbing()
            )
            .Size(128)
            .Pivot(new Vector2(0.5f, -0.15f))
            .Clickable(out var button)
            .Sound(null)
            .ForTutorial("COINS_X")
            .With(new CanvasGroup(), out var group)
            .With(
                new ZoneCoinCollectButton
                {
                    button = button,
                    icon = icon,
                    coin = Icons.Coin,
                    full = ParkPieces.Storage,
                    group = group,
                }
            );

    private static SceneObject UpgradeButton() =>
        Ui.RoundButton(out var button, ParkPieces.UpArrow, ButtonStyle.Go, 68)
            .Named("Upgrade")
            .ForTutorial("UPGRADE_X")
            .With(new CanvasGroup(), out var group)
            .With(new ZoneUpgradeButton { button = button, group = group });

    /// <summary>
    /// The coins spring from one spot to their resting places, and only then is the behaviour told
    /// that they have appeared. It receives their transforms in the order in which they were made.
    /// </summary>
    private static SceneObject CoinBurst()
    {
        // The event comes at 0.35 s, just after the coins come to rest at 0.3 s; a longer flight
        // below needs a later event here.
        var appear = new Clip("Appear").Event<CoinAnimationUI>(0.35f, burst => burst.OnAppearComplete());
        // Each coin needs its own name, because the clip picks out its target by name.
        var coins = Enumerable.Range(0, FlyingCoins).Select(i => Ui.Icon(Icons.Coin, 64).Named($"Coin{i}")).ToArray();
        foreach (var (i, coin) in coins.Index())
        {
            // Turning 137.5 degrees from coin to coin keeps neighbours from lining up. Coin 0
            // rests 36 from the centre, coin 1 at 137.5 degrees and 45, and coin 8 at 1100
            // degrees, which is 20 after three full turns, and 108. The added (0, 80) is the spot
            // where the flight starts, so the coins scatter around it.
            var rest = Outline.Heading(i * 137.5f) * (36 + i * 9) + new Vector2(0, 80);
            // The chain's result is dropped, so the tracks must be added to the clip itself, which
            // is played further down.
            appear.On(coin.Name).Position((0, (0, 80)), (0.3f, rest, Ease.OutBack));
        }

        // The amount rises for 1.2 s and starts to fade at 0.9 s for 0.3 s, so both movements end
        // together.
        return Ui.Node("Coin burst", coins)
            .WithChildren(
                Ui.Label(out var amount, TextStyle.Title with { Size = 64, Color = Theme.Gold })
                    .OneLine()
                    .Size(400, 80)
                    .Offset(0, 110)
                    .Playing(new Clip("Rise").PopIn().MoveY((0, 0), (1.2f, 80, Ease.OutQuad)).FadeOut(0.3f, at: 0.9f))
            )
            .Size(0)
            .Playing(appear)
            .With(
                new CoinAnimationUI
                {
                    coinCountTxt = amount,
                    coins = [.. coins.Select(coin => coin.Transform)],
                    animationTime = 0.6f,
                    targetOffset = 8,
                }
            );
    }
}
