/*
 * Builds the screen shown over one zone: a header with figures and buttons, two building
 * selectors, the stadium panels and the dust cloud for an upgrade. Build creates the pieces first
 * and catches their labels, images and components in out variables, then hands them to the
 * ZoomAreaView on the root, which drives them. Animations find their targets by node name and call
 * back into components by type, so names in the tree and in the clips must change together.
 */
using Korvane.Content.Presentation;

namespace Korvane.Content.Park.Screens;

/// <summary>The screen over a zone's close-up.</summary>
internal static class CloseUpTemplate
{
    public static SceneObject Build()
    {
        // Built ahead of the tree because the view needs its plate, label and icon, which come out
        // of this chain.
        var category = Ui.Shape(null, Color.White)
            .Size(440, 88)
            .Expose(out Image plate)
            .WithChildren(
                Ui.Text(out var categoryName, TextStyle.Button).OneLine().Stretch(76, 4, 16, 4),
                Ui.Icon(out var categoryIcon, 112).CenterOn(Align.Left, 12),
                ParkPieces.BoostTag(out var discount, out var discountTag).CenterOn(Align.BottomRight, -50, -6)
            );

        // The two animator states are opposites: StatsIn brings in Stats from the left and Tools
        // from the right and hides CategoryBox, while BuildingIn sends both out and fades the box
        // in. The box starts faded to match StatsIn. The animator and the shake controller are
        // added before the view, which takes both as fields.
        return Ui.Node(
                "Close-up",
                Ui.Node("Pins").As(out var pins),
                Header(out var header, out var buttons, out var gain),
                Ui.Node("CategoryBox", category.Anchor(Align.TopLeft, 930, -34)).Faded(),
                SelectorTemplate.Build(out var top).Anchor(Align.Top, 0, -160),
                SelectorTemplate.Build(out var bottom).Anchor(Align.Bottom, 0, 24),
                SelectorTemplate.UnlockNotice(out var unlockNotice),
                StadiumPanels.Upgrade(out var upgrade),
                StadiumPanels.Colors(out var colors),
                Construction(out var construction)
            )
            .With(
                new Animator(
                    new AnimatorController()
                        .State(
                            new Clip("StatsIn")
                                .On("Stats")
                                .SlideIn(-460, 0)
                                .On("Tools")
                                .SlideIn(460, 0)
                                .On("CategoryBox")
                                .Alpha((0, 0))
                        )
                        .From("BuildingIn", "StatsIn")
                        .State(
                            new Clip("BuildingIn")
                                .On("Stats")
                                .SlideOut(-460, 0)
                                .On("Tools")
                                .SlideOut(460, 0)
                                .On("CategoryBox")
                                .FadeIn(0.1f)
                        )
                        .From("StatsIn", "BuildingIn")
                ),
                out var animator
            )
            .With(
                new MainCameraShakeController
                {
                    shakeDuration = 1.8f,
                    shakeStrength = new(0.25f),
                    shakeVibrato = 14,
                },
                out var shake
            )
            .With(
                new ZoomAreaView
                {
                    animator = animator,
                    header = header,
                    buttonsParent = buttons,
                    coinIncreaseUI = gain,
                    stadiumUpgradePopupV2 = upgrade,
                    stadiumColorSelectorGroup = colors,
                    buildAnimation = construction,
                    cameraShakeController = shake,
                    buildingSelectorTop = top,
                    buildingSelectorBottom = bottom,
                    buildingUnlockPopup = unlockNotice,
                    builderIconTemplate = new(SpotIconTemplate.Build),
                    builderIconParent = pins.Transform,
                    boxImgBackground = plate,
                    boxText = categoryName,
                    boxIcon = categoryIcon,
                    boostObjects = discountTag,
                    boostText = discount,
                    boxIconMoveDuration = 0.2f,
                }
            );
    }

    /// <summary>
    /// Builds the bar, figures and buttons and binds them to a ZoomAreaHeader. The button row and
    /// the coin gain are also passed out, because the view on the root holds them directly.
    /// </summary>
    private static SceneObject Header(
        out ZoomAreaHeader header,
        out SceneObject buttons,
        out CoinAnimationPerHourUI gain
    )
    {
        // The level box takes 160 + 22 = 182 from the right edge, and the name's right inset of
        // 190 keeps a long name clear of it.
        var title = Ui.Shape(Shapes.Pill, Theme.Glass)
            .Size(620, 96)
            .Anchor(Align.TopLeft, 220, -30)
            .WithChildren(
                Ui.Text(out var name, TextStyle.Number with { Size = 46 })
                    .OneLine()
                    .Aligned(Align.Left)
                    .Stretch(84, 4, 190, 4),
                Ui.Box(Theme.Gold, 24)
                    .Size(160, 56)
                    .Anchor(Align.Right, -22)
                    .WithChildren(
                        Ui.Text(out var level, TextStyle.Heading with { Size = 32 }, LocID.Builder__StadiumPopUp_Level)
                            .OneLine()
                            .Stretch(6)
                    ),
                Ui.Shape(Shapes.Circle, Color.White)
                    .Size(124)
                    .CenterOn(Align.Left, 6)
                    .Expose(out Image rim)
                    .WithChildren(Ui.Icon(out var logo, 112))
            );
        // The rows need 92 + 92 + 50 plus two gaps of 12, 258 in all, which fits the 290 given to
        // the column below.
        var stats = Ui.Column(
            12,
            Stat(Icons.Coin, LocID.Builder__StadiumPopUp_Coins_Generation, out var rate, out var boostedRate)
                .ForTutorial("ZoneIncome")
                .WithChildren(
                    ParkPieces.BoostTag(out var incomeBoost, out var incomeTag).CenterOn(Align.TopRight, -20, -8),
                    Gain(out gain)
                ),
            Stat(
                ParkPieces.Storage,
                LocID.Builder__StadiumPopUp_Coins_Limit,
                out var capacity,
                out var boostedCapacity
            ),
            Ui.Shape(Shapes.Pill, Theme.Glass)
                .Height(50)
                .WithChildren(
                    Ui.Text(out var fullIn, TextStyle.Light with { Size = 28 }).OneLine().Stretch(new Edges(10, 2))
                )
        );
        // The upgrade button's lock is only its first picture: the header receives that image
        // together with a green and a grey arrow to show instead.
        buttons = Ui.Row(
            52,
            Ui.MenuButton(out var skins, Icons.Colored("artist-palette"), LocID.Builder__Stadium_Skins_Button)
                .Named("SkinsButton")
                .ForTutorial("SkinsButton")
                .With(new FeatureLockedUI(FeatureType.CustomizeStadium)),
            Ui.MenuButton(out var upgrade, Icons.Lock, LocID.Builder__Stadium_Upgrade_Button)
                .Named("UpgradeButton")
                .ForTutorial("UpgradeButton")
                .WithChildren(ParkPieces.BoostTag(out var upgradeBoost, out var upgradeTag).CenterOn(Align.Top, 0, 14))
                .With(new FocusTags { Tags = upgradeTag }),
            Ui.MenuButton(out var top, Icons.Colored("crown"), LocID.Shared__Level_Maximum).Named("MaxLevelButton")
        );

        // The children are built before the header component, so the close button exists by the
        // time it is bound. The upgrade picture is looked up by the name "Icon" inside its button,
        // so building the screen fails if no descendant has that name.
        return Ui.Node(
                "Header",
                title,
                Ui.BackButton(out var close).Anchor(Align.TopLeft, 40, -30).ForTutorial("CloseZoneButton"),
                Ui.Node("Stats", stats.Aligned(Align.Top).Size(350, 290).Anchor(Align.TopLeft, 40, -166)),
                Ui.Node("Tools", buttons.Aligned(Align.Right).Size(360, 132).Anchor(Align.BottomRight, -54, 40))
            )
            .With(new SportLogoController { sportLogo = logo }, out var logoController)
            .With(
                header = new ZoomAreaHeader
                {
                    data = SportAesthetics.Data,
                    sportIconBackground = rim,
                    sportLogoController = logoController,
                    stadiumText = name,
                    levelText = level,
                    fullInText = fullIn,
                    coinsPerHourText = rate,
                    coinsPerHourTextBoost = boostedRate,
                    maxCoinsText = capacity,
                    maxCoinsTextBoost = boostedCapacity,
                    closeButton = close,
                    upgradeButton = upgrade,
                    skinsButton = skins,
                    maxUpgradeButton = top,
                    upgradeButtonImage = upgrade.Transform.FindDescendant("Icon")!.Object.Require<Image>(),
                    spriteUpgradeAvailable = Arrow(Theme.Green),
                    spriteUpgradeUnavailable = Arrow(Theme.Grey),
                    boostObjectsUpgrade = upgradeTag,
                    boostTextUpgrade = upgradeBoost,
                    boostObjectsIncome = incomeTag,
                    boostTextIncome = incomeBoost,
                }
            );

        static Sprite Arrow(Color color) => Sprites.Layered((ParkPieces.UpArrow, color, 1));
    }

    /// <summary>
    /// The icon ends at 14 + 64 = 78, so both texts start at 92. Within the height of 92 the figure
    /// spans 6 to 54 from the top and the caption 52 to 84.
    /// </summary>
    private static SceneObject Stat(Sprite icon, string caption, out Label figure, out Label boosted) =>
        Ui.Box(Theme.Glass, 26)
            .Height(92)
            .WithChildren(
                Ui.Icon(icon, 64).Anchor(Align.Left, 14),
                Ui.Row(0, ParkPieces.Figure(out figure, out boosted, TextStyle.Number with { Size = 42 }))
                    .Aligned(Align.Left)
                    .Stretch(92, 6, 8, 38),
                Ui.Text(caption, TextStyle.Light with { Size = 28, Color = Theme.Mist })
                    .OneLine()
                    .Aligned(Align.Left)
                    .Stretch(92, 52, 6, 8)
            );

    /// <summary>
    /// The amount starts invisible, pops in, holds until 0.9 s and then slides 200 to the left. Its
    /// fade starts at 1.1 s and lasts 0.1 s, so it ends with the slide at 1.2 s. The clip's end
    /// reports to the CoinAnimationPerHourUI added last, which in turn holds the animator.
    /// </summary>
    private static SceneObject Gain(out CoinAnimationPerHourUI gain) =>
        Ui.Label(out var amount, TextStyle.Title with { Color = Theme.Green.Lighter(0.3f) })
            .OneLine()
            .Size(220, 70)
            .CenterOn(Align.Right, 120)
            .Faded()
            .Sounding(AudioID.SFX_Builder_GetManyCoins)
            .With(
                new Animator(
                    new Clip("In")
                        .PopIn()
                        .MoveX((0.9f, 0), (1.2f, -200, Ease.InBack))
                        .FadeOut(0.1f, at: 1.1f)
                        .Cue(1.1f)
                        .AtEnd<CoinAnimationPerHourUI>(each => each.AnimationComplete())
                ),
                out var animator
            )
            .With(gain = new CoinAnimationPerHourUI { coinText = amount, animator = animator });

    /// <summary>A cloud of dust with tools at work in it, which hides the stadium as it is replaced.</summary>
    private static SceneObject Construction(out Animator animator)
    {
        // The view is told to show the upgrade at 1.2 s, while the cloud is closed: the last puff
        // is full at 0.32 + 0.3 = 0.62 s and the first starts to shrink at 1.6 s. Keep the event
        // inside that span if the timings change.
        var clip = new Clip("In").Event<ZoomAreaView>(1.2f, view => view.OnAnimationShowUpgrade());
        // The cloud starts inactive, and the view gets its animator as buildAnimation.
        var cloud = Ui.Node("Construction").Size(0).Inactive();
        const int Puffs = 17;
        // Counting down adds the small outer puffs first and the largest, at the centre, last:
        // sizes run from 250 for i = 16 to 330 for i = 0.
        for (var i = Puffs - 1; i >= 0; i--)
        {
            // The golden angle and the square root spread the puffs evenly over an ellipse, lifted
            // by 70. Without the cast, i / Puffs would be an integer division and put them all in
            // the middle. The outermost reaches sqrt(16 / 17) = 0.97 of the radii.
            var place =
                Outline.Heading(i * 137.5f) * MathF.Sqrt((float)i / Puffs) * new Vector2(430, 190) + new Vector2(0, 70);
            // The name links the node to its track in the clip. The delay grows by 0.02 s per
            // puff, so the cloud swells from the centre outwards.
            var (start, name) = (i * 0.02f, $"Puff{i}");
            cloud.WithChildren(
                Ui.Shape(Shapes.Circle, Color.White)
                    .Shaded(Color.White, Color.Hex("#DCE2F2"))
                    .Named(name)
                    .Size(330 - i * 5)
                    .Offset(place.X, place.Y)
                    .Scaled(0)
            );
            // After popping up, a puff breathes between 0.92 and 1.08 so that the cloud does not
            // look frozen, then shrinks away by start + 1.95.
            clip.On(name)
                .Scale(
                    (start, 0),
                    (start + 0.3f, 1, Ease.OutBack),
                    (start + 0.7f, 0.92f),
                    (start + 1.1f, 1.08f),
                    (start + 1.6f, 0.96f),
                    (start + 1.95f, 0, Ease.InBack)
                );
        }

        // The side mirrors both place and swing, so the hammer works on the right and the wrench
        // on the left.
        foreach (var (tool, side) in new[] { ("hammer", 1), ("wrench", -1) })
        {
            cloud.WithChildren(Ui.Icon(Icons.Colored(tool), 230).Named(tool).Offset(side * 150, 90).Scaled(0));
            // Even beats turn the tool to -20 and odd ones to 35 degrees, times the side. Eleven
            // keys 0.17 s apart end at 1.7 s, so the swing lasts until the tool is nearly gone at
            // 1.8 s.
            clip.On(tool)
                .Scale((0.2f, 0), (0.4f, 1, Ease.OutBack), (1.6f, 1), (1.8f, 0))
                .Spin([
                    .. Enumerable
                        .Range(0, 11)
                        .Select(beat => new Key<float>(beat * 0.17f, side * (beat % 2 * 55 - 20))),
                ]);
        }
        // The last puff sets the clip's length, 0.32 + 1.95 = 2.27 s, and only then does the view
        // hear that the animation is done. A longer delay or more puffs postpones that call.
        return cloud.With(new Animator(clip.AtEnd<ZoomAreaView>(view => view.OnAnimationDone())), out animator);
    }
}
