/*
 * Builds the HUD of a round as one tree of scene objects and connects its changing parts to
 * SkeetHud and StationTextAnimator. Build makes the pieces first and catches the rects, images and
 * texts that play will change through out parameters, then puts the pieces under one root and
 * hands the catches to the two components. The lists about stations run in station order from 0,
 * so one index means the same station on the score card and on both minimaps. Sizes and map
 * positions derive from the constants here and from SkeetVenue, so the layout follows the field.
 */
using Korvane.Game.Minigames.Skeet;

namespace Korvane.Content.Minigames.Skeet;

/// <summary>
/// The shooter's HUD: crosshair and bullet-time ring in the middle, the name and round at the top left, the card of
/// shots at the bottom left, the two barrels and the hits at the bottom, the minimap at the bottom right.
/// </summary>
internal static class SkeetHudLayout
{
    /// <summary>
    /// The diameter of a shot marker and the width of a station's column. StationHeight and
    /// ScoreCard are worked out from it, so the card grows along with it.
    /// </summary>
    private const float MarkerSize = 46;
    private const float CrosshairSize = 92;
    /// <summary>
    /// Minimap units per unit of field. The houses at x = 18.4 to either side land 110.4 from the
    /// map's middle, inside its half width of 150.
    /// </summary>
    private const float MinimapScale = 6;
    /// <summary>
    /// Lifts the field's origin above the map's middle, because the stations lie on -z. The middle
    /// station at z = -19.2 comes to -19.2 * 6 + 50 = -65.2, so its lit disc of 40 still fits in
    /// the half height of 95.
    /// </summary>
    private const float MinimapOffset = 50;
    private static readonly Vector2 BulletTimeSize = new(250, 190);
    /// <summary>
    /// Shared by both minimaps: the large one differs in scale alone, so the points from
    /// MinimapPoint fit either.
    /// </summary>
    private static readonly Vector2 MinimapSize = new(300, 190);

    /// <summary>
    /// The ring and arms are drawn twice, 12 wide in dark and then 5 wide in white, which leaves a
    /// dark edge of 3.5 on both sides of the white. The dark pass has to come first, or it would
    /// cover the white one.
    /// </summary>
    public static Sprite Crosshair =>
        field ??= Sprites.FromSvgBody(
            "Crosshair",
            new(96),
            """
            <g fill="none" stroke-linecap="round">
            <circle cx="48" cy="48" r="27" stroke="#1B2447" stroke-width="12"/>
            <path d="M48 6v20M48 70v20M6 48h20M70 48h20" stroke="#1B2447" stroke-width="12"/>
            <circle cx="48" cy="48" r="27" stroke="#fff" stroke-width="5"/>
            <path d="M48 6v20M48 70v20M6 48h20M70 48h20" stroke="#fff" stroke-width="5"/>
            </g>
            <circle cx="48" cy="48" r="6" fill="#1B2447"/><circle cx="48" cy="48" r="3.2" fill="#fff"/>
            """
        );

    /// <summary>
    /// The base is drawn after the hull and covers its lower end. The sprite is kept after its
    /// first use, so the icons in Build and availableBulletSprite share one instance.
    /// </summary>
    public static Sprite Shell =>
        field ??= Sprites.FromSvgBody(
            "Shell",
            new(40, 96),
            """
            <rect x="6" y="4" width="28" height="64" rx="6" fill="#E8413F" stroke="#1B2447" stroke-width="4"/>
            <rect x="6" y="16" width="28" height="4" fill="#FF8C7A"/>
            <rect x="3" y="64" width="34" height="28" rx="5" fill="#F2C14E" stroke="#1B2447" stroke-width="4"/>
            <rect x="3" y="74" width="34" height="4" fill="#C9922A"/>
            """
        );

    /// <summary>
    /// Keeps the canvas and the two main outlines of Shell, so swapping the sprites doesn't shift
    /// or resize a barrel's icon.
    /// </summary>
    public static Sprite SpentShell =>
        field ??= Sprites.FromSvgBody(
            "SpentShell",
            new(40, 96),
            """
            <rect x="6" y="4" width="28" height="64" rx="6" fill="#AEB7CE" fill-opacity="0.45" stroke="#1B2447" stroke-opacity="0.6" stroke-width="4"/>
            <rect x="3" y="64" width="34" height="28" rx="5" fill="#7F89A5" fill-opacity="0.55" stroke="#1B2447" stroke-opacity="0.6" stroke-width="4"/>
            """
        );

    /// <summary>
    /// Three ellipses with their centres at 24, 20 and 17, each laid over the one before, give the
    /// disc a dark underside and a raised top.
    /// </summary>
    public static Sprite ClayIcon =>
        field ??= Sprites.FromSvgBody(
            "ClayIcon",
            new(64, 40),
            """
            <ellipse cx="32" cy="24" rx="28" ry="12" fill="#1B2447"/>
            <ellipse cx="32" cy="20" rx="28" ry="13" fill="#FF7A1F" stroke="#1B2447" stroke-width="3"/>
            <ellipse cx="32" cy="17" rx="12" ry="5" fill="#FFB066"/>
            """
        );

    /// <summary>
    /// The tip is at x = 16, so the arrow points left as drawn. Indicator mirrors it for the right
    /// edge of the screen.
    /// </summary>
    private static Sprite Arrow =>
        field ??= Sprites.FromSvgBody(
            "PullArrow",
            new(64),
            """<path d="M40 10 L16 32 L40 54" fill="none" stroke="#fff" stroke-width="11" stroke-linecap="round" stroke-linejoin="round"/>"""
        );

    /// <summary>
    /// Makes new objects on each call; only the sprites are reused. The components at the end read
    /// variables that the arguments of Hud.Root assign, which works because C# evaluates those
    /// arguments before the With calls that follow.
    /// </summary>
    public static SceneObject Build()
    {
        // The list is needed because rows is read several times below. Left lazy, each reading
        // would build new columns, and SkeetHud would hold markers that aren't the ones on the
        // card.
        var rows = Enumerable.Range(0, SkeetVenue.StationCount).Select(StationRow).ToList();
        var markers = rows.Select(row => new StationShot { shotMarkers = row.Markers }).ToList();
        // The minimap's resting place during play. It is a separate object from the large one,
        // with its own lit discs, so SkeetHud receives both sets.
        var small = Minimap(out var smallMarkers)
            .Size(MinimapSize.X, MinimapSize.Y)
            .Anchor(Align.BottomRight, -Hud.Margin, Hud.Margin);
        // Shown in the middle at 1.7 times the size, about 510 by 323. StationTextAnimator takes
        // its rect as the original transform and the small map's rect as the target, with a hold
        // of 1.1.
        var large = Minimap(out var largeMarkers)
            .Size(MinimapSize.X, MinimapSize.Y)
            .CenterOn(Align.Center, 0, -60)
            .Scaled(1.7f);
        // RoundTitle brings its own RoundTextAnimator, and only the places of its two texts are
        // changed here.
        var stationTitle = Hud.RoundTitle(LocID.Minigames__Shooting_Station);
        var stationAnimator = stationTitle.Require<RoundTextAnimator>();
        // The target text is also what SkeetHud receives as stationText, so this is where the
        // station's name stays readable at the top left.
        stationAnimator.targetTextLoc.Object.CenterOn(Align.TopLeft, Hud.Margin + 268, -Hud.Margin - 170);
        // Above the large minimap, whose top edge lies at -60 + 190 * 1.7 / 2, about 101 over the
        // screen's middle.
        stationAnimator.originalTextLoc.Object.CenterOn(Align.Center, 0, 150);

        // Two icons for the two shots at a station, handed to SkeetHud in this order. They take 44
        // + 14 + 44 = 102 of the 110 that their row is given below.
        var bullets = new[]
        {
            Ui.Icon(out var first, 96, Shell).Size(44, 104),
            Ui.Icon(out var second, 96, Shell).Size(44, 104),
        };
        // Circles of 230, 210 and 188 stacked in that order, so the white one shows as a ring 11
        // wide between the dark rim and the red face. That white ring is the image SkeetHud gets
        // as shotButtonImg.
        var fire = Ui.Node(
                "FireButton",
                Ui.Shape(Shapes.Circle, Theme.Ink).Size(230),
                Ui.Shape(Shapes.Circle, Color.White).Size(210).Expose(out Image fireImage),
                Ui.Shape(Shapes.Circle, Theme.Red).Size(188),
                Ui.Icon(Crosshair, 120)
            )
            .Size(230)
            .Anchor(Align.BottomRight, -Hud.Margin - 10, 260)
            .AsRect(out var fireRect);

        // The pivot has no size, so the ring and the crosshair are both centred on its one point,
        // and moving the pivot carries both. Their own rects are caught as well, so that either
        // can be changed without the other.
        var pivot = Ui.Node(
                "CrosshairPivot",
                Ui.Shape(Shapes.Ring(0.035f), Color.White.WithAlpha(0.4f))
                    .Named("BulletTime")
                    .Size(BulletTimeSize.X, BulletTimeSize.Y)
                    .Expose(out Image bulletTimeImage)
                    .AsRect(out var bulletTimeRect),
                Ui.Icon(Crosshair, CrosshairSize)
                    .Named("Crosshair")
                    .Expose(out Image crosshairImage)
                    .AsRect(out var crosshairRect)
            )
            .Size(0)
            .CenterOn(Align.Center)
            .AsRect(out var pivotRect);

        // Groups what belongs to aiming under a CanvasGroup of its own, so it can fade while the
        // score, the name plate and the minimap stay. The two indicators start inactive, and the
        // hint goes into hiddenWhileShooting.
        var content = Ui.Node(
                "Content",
                Indicator("LeftPigeon", mirrored: false).Anchor(Align.Left, Hud.Margin, 80).As(out var left),
                Indicator("RightPigeon", mirrored: true).Anchor(Align.Right, -Hud.Margin, 80).As(out var right),
                // On dark glass just over the shells, clear of the boards and the busy horizon behind them.
                Ui.Box(Theme.Glass, 38)
                    .Named("Hint")
                    .Size(1160, 80)
                    .WithChildren(
                        Ui.Text(LocID.Minigames__Shooting_Aim, TextStyle.Title with { Size = 44 })
                            .OneLine()
                            .Stretch(30, 5, 30, 5)
                    )
                    .CenterOn(Align.Bottom, 0, 215)
                    .Pulsing(0.04f)
                    .As(out var hint),
                pivot
            )
            .Stretch()
            .With(new CanvasGroup(), out var contentFader);

        // The score card and stationShotsUI take their columns from the same rows, so what
        // SkeetHud changes is what is on screen. A new live element has to be placed in this tree
        // and also assigned in the SkeetHud initializer.
        var root = Hud.Root(
                "Skeet",
                out var group,
                Hud.TopShade(),
                Hud.NamePlate(out var flag, out var country, out var name)
                    .Anchor(Align.TopLeft, Hud.Margin, -Hud.Margin),
                Hud.FlyingTitle(out var title, out var round, out var largeRound),
                stationTitle,
                ScoreCard(rows.Select(row => row.Row)).Anchor(Align.BottomLeft, Hud.Margin, Hud.Margin),
                Ui.Node(
                        "Touch",
                        Ui.Row(14, bullets).Size(110, 110).Anchor(Align.Bottom, 250, Hud.Margin + 6),
                        fire.As(out var fireButton)
                    )
                    .Stretch()
                    .As(out var mobile),
                Hud.Readout(ClayIcon, out var score, 250).Anchor(Align.Bottom, 60, Hud.Margin + 20),
                small,
                large,
                Ui.Node("PauseSection").Size(300, 220).Anchor(Align.TopRight).AsRect(out var pauseSection),
                content
            )
            .With(
                new SkeetHud
                {
                    canvasGroup = group,
                    crosshair = crosshairRect,
                    crosshairPivot = pivotRect,
                    crosshairImage = crosshairImage,
                    bulletTime = bulletTimeRect,
                    bulletTimeImage = bulletTimeImage,
                    shotButton = fireRect,
                    shotButtonImg = fireImage,
                    touchFireButton = fireButton,
                    pauseButtonSection = pauseSection,
                    hiddenWhileShooting = [hint],
                    stationShotMarkers = markers,
                    stationShotsUI = [.. rows.Select(row => row.Row)],
                    bulletsMobile = [first, second],
                    availableBulletSprite = Shell,
                    usedBulletSprite = SpentShell,
                    mobileUI = mobile,
                    scoreText = score,
                    playerName = name,
                    countryTag = country,
                    flag = flag,
                    leftPigeonIndicator = left,
                    rightPigeonIndicator = right,
                    stations = smallMarkers,
                    largeStations = largeMarkers,
                    matchName = round,
                    largeMatchName = largeRound,
                    animator = title,
                    stationText = stationAnimator.targetTextLoc.Object,
                    minimap = small,
                    content = content,
                    contentFader = contentFader,
                }
            )
            .With(
                new StationTextAnimator
                {
                    animator = new()
                    {
                        originalTransform = large.Rect,
                        targetTransform = small.Rect,
                        holdTime = 1.1f,
                    },
                }
            );
        // Every click must reach the world, where the sport hears it; the crosshair sits right under the mouse.
        foreach (var graphic in root.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.RaycastTarget = false;
        // The sweep above has to follow the finished tree and include inactive objects, because
        // the side indicators and the lit station discs start hidden. A graphic added after it
        // would be missed.
        return root;
    }

    /// <summary>
    /// Returns the column for the card together with the images of its two discs, so the caller can
    /// recolour a shot without searching the tree. The station counts from 0, while its label and
    /// name count from 1.
    /// </summary>
    private static (SceneObject Row, IReadOnlyList<Image> Markers) StationRow(int station)
    {
        // Filled in step with slots: markers[0] is the disc right under the number, markers[1] the
        // one below it.
        var markers = new List<Image>();
        var slots = new List<SceneObject>();
        for (var shot = 0; shot < 2; shot++)
        {
            // The white disc is 12 smaller than the dark one behind it, which leaves a rim of 6.
            // Only the white disc is exposed, so the rim keeps its colour.
            slots.Add(
                Ui.Node(
                        "Slot",
                        Ui.Shape(Shapes.Circle, Theme.InkLight).Size(MarkerSize),
                        Ui.Shape(Shapes.Circle, Color.White).Size(MarkerSize - 12).Expose(out Image marker)
                    )
                    .Size(MarkerSize)
            );
            markers.Add(marker);
        }
        // A station's number over its two shots: the card runs across the foot of the screen, under the boards.
        var row = Ui.Column(
                6,
                [
                    Ui.Label($"{station + 1}", TextStyle.Number with { Size = 34, Color = Theme.Mist })
                        .OneLine()
                        .Size(MarkerSize, 36),
                    .. slots,
                ]
            )
            .Named($"Station {station + 1}")
            .Size(MarkerSize, StationHeight);
        return (row, markers);
    }

    /// <summary>
    /// The number's 36, two markers and the two gaps of 6 that Column puts between the three items:
    /// 36 + 92 + 12 = 140. It has to change along with the column in StationRow.
    /// </summary>
    private const float StationHeight = 36 + 2 * MarkerSize + 2 * 6;

    /// <summary>
    /// The width counts a gap of 14 per station, takes one back because gaps only fall between
    /// columns, and adds 18 of padding on both sides: 5 * 60 - 14 + 36 = 322. The height is 140
    /// plus twice 14, so 168.
    /// </summary>
    private static SceneObject ScoreCard(IEnumerable<SceneObject> rows) =>
        Ui.Box(Theme.Glass, 24)
            .Named("ScoreCard")
            .Row(14, rows)
            .Padding(new Edges(18, 14))
            .Size(SkeetVenue.StationCount * (MarkerSize + 14) - 14 + 36, StationHeight + 28);

    /// <summary>A pulsing arrow at the edge of the screen: a clay is on its way from that side.</summary>
    private static SceneObject Indicator(string name, bool mirrored) =>
        Ui.Box(Theme.Gold, 28)
            .Named(name)
            .Size(150, 92)
            .Pulsing(0.08f)
            .WithChildren(
                Ui.Icon(mirrored ? Sprites.Mirrored(Arrow) : Arrow, 56)
                    .Anchor(mirrored ? Align.Right : Align.Left, mirrored ? -10 : 10),
                Ui.Icon(ClayIcon, 58).Anchor(mirrored ? Align.Left : Align.Right, mirrored ? 18 : -18)
            )
            .Inactive();

    /// <summary>The field from above: the two houses, the arc of stations and the current one lit.</summary>
    private static SceneObject Minimap(out SceneObject[] current)
    {
        // Turned into an array so that its length can size current before the children are made.
        var spots = Enumerable.Range(0, SkeetVenue.StationCount).Select(MinimapSpot).ToArray();
        // Has to exist before the loop, which writes each station's lit disc straight into its
        // element.
        current = new SceneObject[spots.Length];
        // Listed from back to front: the glass, the green inset by 10, the houses, then the clay's
        // dot. The dot marks the field's origin, which MinimapPoint puts at (0, MinimapOffset).
        var children = new List<SceneObject>
        {
            Ui.Box(Theme.Glass, 26).Stretch(),
            Ui.Box(Theme.Green.WithAlpha(0.35f), 20).Stretch(10),
            House(SkeetVenue.HighWindow),
            House(SkeetVenue.LowWindow),
            Ui.Shape(Shapes.Circle, SkeetEquipment.ClayOrange).Size(16).CenterOn(Align.Center, 0, MinimapOffset),
        };
        foreach (var (index, spot) in spots.Index())
        {
            // The plain dot stays in place and marks the station while its lit disc is hidden.
            children.Add(Ui.Shape(Shapes.Circle, Theme.Mist).Size(22).CenterOn(Align.Center, spot.X, spot.Y));
            // The lit disc is 40 wide and covers the dot of 22 at the same spot. It starts
            // inactive, so no station is lit until the HUD activates one from current.
            children.Add(
                Ui.Node(
                        "Current",
                        Ui.Shape(Shapes.Circle, Theme.Ink).Size(40),
                        Ui.Shape(Shapes.Circle, Theme.Gold).Size(32),
                        Ui.Label($"{index + 1}", TextStyle.Number with { Size = 24, Color = Theme.Ink })
                            .OneLine()
                            .Size(32)
                    )
                    .Size(40)
                    .CenterOn(Align.Center, spot.X, spot.Y)
                    .Pulsing(0.06f)
                    .As(out current[index])
                    .Inactive()
            );
        }
        return Ui.Node("Minimap", children);
    }

    /// <summary>
    /// Only x and z of the window count, so the differing heights of the houses don't show. The
    /// high house at (-18.4, -5.5) lands at (-110.4, 17).
    /// </summary>
    private static SceneObject House(Vector3 window)
    {
        var spot = MinimapPoint(window);
        return Ui.Box(Color.White, 5).Size(24, 24).CenterOn(Align.Center, spot.X, spot.Y);
    }

    /// <summary>
    /// Takes the place from SkeetVenue, so the map follows when the radius or the angle between
    /// stations changes.
    /// </summary>
    private static Vector2 MinimapSpot(int station) => MinimapPoint(SkeetVenue.Station(station));

    /// <summary>The field seen from above, downrange up.</summary>
    private static Vector2 MinimapPoint(Vector3 place) =>
        new(place.X * MinimapScale, place.Z * MinimapScale + MinimapOffset);
}
