/*
 * Builds the panels for upgrading and colouring a stadium. A panel method lays out a tree, catches
 * the parts that change through out variables, and then attaches one component that holds them;
 * the texts, pictures and visibility are left to that component. Upgrade and Colors start hidden
 * and give their component back to the caller. TwoCards takes no arguments, which lets ParkScreens
 * register it directly as an asset template, and it is neither hidden nor anchored here. The
 * private methods make the repeated parts: level cards, figure rows, colour tiles and their dots.
 */
namespace Korvane.Content.Park.Screens;

/// <summary>The panels on which a stadium is upgraded and painted.</summary>
internal static class StadiumPanels
{
    /// <summary>
    /// Lays out the pieces for several states in one column: the coin rows and the message for the
    /// top level, the button that buys and the one that names the level still needed. The popup
    /// receives them separately and can show those that apply. The gated button is styled as off
    /// but remains a button, so a press can still play the locked sound. The sunburst, 420 across,
    /// is cut to the 320 high box by the mask. FocusTags and the popup share one discountTag array,
    /// and the tag starts hidden.
    /// </summary>
    public static SceneObject Upgrade(out StadiumUpgradePopupV2 popup) =>
        Ui.Panel(
                Ui.Header(LocID.Builder__Stadium_Upgrade_Popup_Title, out var close, Theme.Green, ParkPieces.UpArrow),
                Ui.Box(Theme.Blue.Lighter(0.75f))
                    .Height(320)
                    .WithChildren(
                        Ui.Sunburst(420).As(out var stars),
                        Ui.Picture().Stretch(4).Expose(out Image picture),
                        Ui.Icon(Icons.Colored("locked"), 110).As(out var padlock),
                        Ui.Chip(Ui.Text(out var level, key: LocID.Builder__Stadium_Upgrade_Popup_Level_Desc), Theme.Ink)
                            .Anchor(Align.TopLeft, 14, -14)
                    )
                    .Masked(),
                Line(
                        Icons.Coin,
                        LocID.Builder__StadiumPopUp_Coins_Generation,
                        Ui.Text(
                            out var rate,
                            TextStyle.Heading with
                            {
                                Color = ButtonStyle.Go.Lip,
                            },
                            LocID.Builder__Stadium_PerHour_Desc
                        )
                    )
                    .As(out var perHour),
                Line(
                        ParkPieces.Storage,
                        LocID.Builder__StadiumPopUp_Coins_Limit,
                        Ui.Label(out var capacity, TextStyle.Heading)
                    )
                    .As(out var storage),
                Ui.Text(LocID.Builder__BuildingPopUp_Level_Max_Reached, TextStyle.Heading).Height(110).As(out var top),
                Ui.Text(out var fullIn, TextStyle.Caption).Height(34),
                Ui.Button(
                        out var buy,
                        ButtonStyle.Spend,
                        Ui.Text(LocID.Builder__Stadium_Upgrade_Button, TextStyle.Button).OneLine(),
                        Ui.Icon(Icons.Coin, 48),
                        Ui.Text(out var price, TextStyle.Button, LocID.Builder__Card_Price_Tag).OneLine()
                    )
                    .Named("BuyUpgradeButton")
                    .Width(500)
                    .ForTutorial("BuyUpgradeButton")
                    .WithChildren(
                        ParkPieces.BoostTag(out var discount, out var discountTag).CenterOn(Align.TopRight, -40)
                    )
                    .With(new FocusTags { Tags = discountTag }),
                Ui.Button(
                        out var gated,
                        ButtonStyle.Off,
                        Ui.Icon(Icons.Star, 48),
                        Ui.Text(
                                out var needed,
                                TextStyle.Tag with
                                {
                                    Size = 34,
                                },
                                LocID.Builder__BuildingPopUp_Upgrade_Not_Enough_Level
                            )
                            .OneLine()
                    )
                    .Width(540)
                    .Sound(AudioID.SFX_UI_LockedContent)
            )
            .Named("Upgrade panel")
            .Width(620)
            .Anchor(Align.Right, -40, -56)
            .PopIn()
            .Inactive()
            .With(
                popup = new StadiumUpgradePopupV2
                {
                    nextLevelText = level,
                    fullInText = fullIn,
                    upgradeButtonText = price,
                    perHourCoinsText = rate,
                    gatedUpgradeButtonText = needed,
                    maxCoinsText = capacity,
                    stadiumIcon = picture,
                    lockedIcon = padlock,
                    starIcons = stars,
                    maxUpgrade = top,
                    perHourInfo = perHour,
                    maxInfo = storage,
                    upgradeButton = buy,
                    gatedUpgradeButton = gated,
                    closeButton = close,
                    boostObjects = discountTag,
                    boostText = discount,
                }
            );

    /// <summary>
    /// The list is built empty, and the group gets the Swatch method as the template for its tiles.
    /// The arrows are plain icons, with no click handling attached here. They keep their width of
    /// 40 while the list takes what is left of the row. The row's height of 150 equals a swatch's,
    /// so the two must change together. Five swatches with gaps of 12 need 5 × 180 + 4 × 12 = 948
    /// of the panel's 1108.
    /// </summary>
    public static SceneObject Colors(out StadiumColorSelectorGroup group) =>
        Ui.Panel(
                Ui.Header(
                    LocID.Builder__Stadium_Customization_Color_Title,
                    out var close,
                    Theme.Purple,
                    Icons.Colored("artist-palette")
                ),
                Ui.Row(
                        8,
                        Ui.Icon(out var left, 40, Icons.Back).Tinted(Theme.Muted),
                        Ui.ScrollList(out var list, Axis.Horizontal, 12).Flex(),
                        Ui.Icon(out var right, 40, Icons.Next).Tinted(Theme.Muted)
                    )
                    .Height(150)
            )
            .Named("Colour panel")
            .Width(1108)
            .Anchor(Align.Bottom, 0, 30)
            .PopIn()
            .Inactive()
            .With(
                group = new StadiumColorSelectorGroup
                {
                    tileTemplate = new(Swatch),
                    closeButton = close,
                    leftArrow = left,
                    rightArrow = right,
                    scrollRect = list,
                }
            );

    /// <summary>The other form of the upgrade panel, with the present level beside the next.</summary>
    public static SceneObject TwoCards() =>
        Ui.Panel(
                Ui.Header(LocID.Builder__BuildingPopUp_Upgrade_Title, out var close, Theme.Green),
                Ui.Row(
                        16,
                        LevelCard(out var present),
                        Ui.Icon(Icons.Next, 64).Tinted(Theme.Green).As(out var arrow),
                        LevelCard(out var next)
                    )
                    .Height(340),
                Ui.Text(out var notice, TextStyle.Heading)
                    .Height(56)
                    .WithChildren(Ui.Icon(Icons.Star, 40).AsRect(out var star)),
                Ui.Row(
                        24,
                        Ui.Button(out var customize, LocID.Builder__BuildingPopUp_Customize_Title, ButtonStyle.Other)
                            .Width(380),
                        Ui.Button(
                            out var buy,
                            ButtonStyle.Spend,
                            Ui.Icon(Icons.Coin, 48),
                            Ui.Text(out var price, TextStyle.Button, LocID.Builder__Card_Price_Tag).OneLine()
                        )
                    )
                    .Height(Ui.ButtonHeight)
            )
            .Width(960)
            .With(
                new StadiumUpgradeGroup
                {
                    currentUpgradePanel = present,
                    newUpgradePanel = next,
                    customizeCloseButton = close,
                    upgradeButton = buy,
                    customizeButton = customize,
                    upgradeButtonGroup = buy.Object,
                    maxUpgradeButtonGroup = notice.Object,
                    arrow = arrow,
                    fameImg = star,
                    pixelOffSetFameIcon = new(50, 0),
                    upgradeText = price,
                    lockedText = notice,
                }
            );

    /// <summary>
    /// TwoCards calls this twice, for the present level and the next, and tells them apart by the
    /// out component. The picture takes the height left between the level text and the rate. The
    /// greyed picture and the padlock are its children, so they draw over it and go with it when it
    /// is hidden. The width of 390 lets the row fit the panel: two cards, an arrow of 64 and two
    /// gaps of 16 make 876 of 960.
    /// </summary>
    private static SceneObject LevelCard(out StadiumUpgradePanel card) =>
        Ui.Card(
                Ui.Text(out var level, TextStyle.Heading, LocID.Builder__Stadium_Upgrade_Popup_Level_Desc).Height(50),
                Ui.Picture()
                    .Flex()
                    .Expose(out Image picture)
                    .WithChildren(
                        Ui.Picture().Expose(out Image greyed),
                        Ui.Icon(Icons.Colored("locked"), 80).As(out var padlock)
                    ),
                Ui.Text(out var rate, key: LocID.Builder__Stadium_HourlyRate).Height(40)
            )
            .Width(390)
            .With(
                card = new StadiumUpgradePanel
                {
                    image = picture,
                    imageLocked = greyed,
                    lockedObject = padlock,
                    txtLevel = level,
                    hourlyRateText = rate,
                }
            );

    /// <summary>
    /// Takes a ready figure so that the caller can keep its own reference to the text or label
    /// inside. The caption takes the spare width and so pushes the figure to the far end. OneLine
    /// is applied here, sparing the callers from doing it. The caller keeps the returned row as
    /// well, since the popup treats a caption and its figure as one object.
    /// </summary>
    private static SceneObject Line(Sprite icon, string caption, SceneObject figure) =>
        Ui.ListRow(Color.White, Ui.Icon(icon, 52), Ui.Text(caption).Aligned(Align.Left).Flex(), figure.OneLine())
            .Height(72);

    /// <summary>
    /// Holds two faces in the same box, the empty well and the skin, which StadiumColorIcon
    /// receives as newGo and ownedGo. The dots are listed from third to first because later
    /// children draw on top: the big middle dot must cover the inner edges of the small ones. With
    /// rims its radius is 43 and theirs is 29, while the centres are 46 apart, so they overlap by
    /// 26. The icon comes after the dots and lies over them. A call makes a fresh tile, as a
    /// template needs.
    /// </summary>
    private static SceneObject Swatch() =>
        Ui.Box(Color.White)
            .Named("Swatch")
            .Size(180, 150)
            .WithChildren(
                Ui.Box(Theme.Well).As(out var empty),
                Ui.Node(
                        "Skin",
                        Dot(out var third, 46, 52),
                        Dot(out var second, -46, 52),
                        Dot(out var first, 0, 80),
                        Ui.Icon(out var icon, 90).Offset(0, 20),
                        Ui.Text(out var name, TextStyle.Body with { Size = 24 }).DockBottom(62, 2)
                    )
                    .As(out var skin)
            )
            .Clickable(out var button)
            .With(
                new StadiumColorIcon
                {
                    button = button,
                    skinIcon = icon,
                    color1 = first,
                    color2 = second,
                    color3 = third,
                    skinName = name,
                    newGo = empty,
                    ownedGo = skin,
                }
            );

    /// <summary>
    /// The rim is a larger circle behind the paint: for a size of 80 the outer circle is 86, and
    /// the inset of 3 on each side brings the inner one back to 80. The out parameter gives the
    /// inner image, so recolouring it leaves the rim alone. The height offset is fixed, which keeps
    /// dots of different sizes centred on one line.
    /// </summary>
    private static SceneObject Dot(out Image paint, float x, float size) =>
        Ui.Shape(Shapes.Circle, Theme.Track)
            .Size(size + 6)
            .Offset(x, 28)
            .WithChildren(Ui.Shape(Shapes.Circle, Color.White).Stretch(3).Expose(out paint));
}
