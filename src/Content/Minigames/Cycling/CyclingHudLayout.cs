/*
 * Builds cycling's HUD as a tree of interface nodes and wires its parts to the components that run
 * it. Build makes the spline and the balance gauge first, because the HUD needs their components,
 * then creates the HUD component and gives it back to the gauge, since each side refers to the
 * other. The tapping and balance layouts sit in the same content under canvas groups of their own,
 * with only tapping visible at first. One spline shapes the drawn arc and is shared with the
 * gauge's visual and control.
 */
using Korvane.Core.UI;
using Korvane.Game.Minigames.Cycling;

namespace Korvane.Content.Minigames.Cycling;

/// <summary>Cycling's HUD: the clock and the laps above, the power gauge below, and the balance arc at the right in the bends.</summary>
internal static class CyclingHudLayout
{
    /// <summary>The balance arc: a slice of a wide circle, bulging to the left, from its foot to its top.</summary>
    private const float ArcRadius = 1000;
    /// <summary>
    /// The arc spans twice this, 38 degrees. With a radius of 1000 its ends lie about 326 above and
    /// below the middle and 54 to the right of it.
    /// </summary>
    private const float ArcHalfAngle = 19;
    private const float ArcHeight = 640;
    private const float Zone = 150;
    private const float Handle = 52;

    /// <summary>
    /// The order matters here: the points go into the spline before BalanceGauge draws along it,
    /// and the links to the HUD are filled in only once the HUD exists.
    /// </summary>
    public static SceneObject Build()
    {
        var spline = new UIBezierSpline();
        spline.SetPoints(ArcPoints());
        var (laps, largeLaps) = LapTitle(out var lapsAnimator);
        // The gauge's control and visual come back with no HUD set, and must not run before they
        // get it further down.
        var balance = BalanceGauge(spline, out var gauge, out var control, out var visual, out var balanceSpeed);
        var content = Ui.Node(
                "Content",
                Hud.TopShade(),
                Hud.NamePlate(out var flag, out var country, out var name)
                    .Anchor(Align.TopLeft, Hud.Margin, -Hud.Margin),
                Hud.FlyingTitle(out var title, out var match, out var largeMatch),
                Hud.Readout(Icons.Colored("stopwatch"), out var clock, 260).Anchor(Align.Top, -150, -Hud.Margin),
                Hud.Readout(Icons.Colored("chequered-flag"), out var lapCount, 230).Anchor(Align.Top, 130, -Hud.Margin),
                laps,
                largeLaps,
                Ui.Node(
                        "Tapping",
                        Hud.Readout(Icons.Colored("high-voltage"), out var mashSpeed, 330)
                            .Anchor(Align.Bottom, -490, 64),
                        Hud.Gauge(out var power).Anchor(Align.Bottom, 185, 64),
                        Hud.TapHint(out var hint, sentence: true).Anchor(Align.Bottom, 360, 164)
                    )
                    .Stretch()
                    .With(new CanvasGroup(), out var tapping),
                balance.With(new CanvasGroup { Alpha = 0 }, out var balancing),
                Hud.Commands()
            )
            .Stretch()
            .With(new CanvasGroup(), out var fader);

        // canvasGroup stays null until Hud.Root has made the group, which in turn needs the
        // finished content. The speed factor turns 10 metres a second into 36 km/h.
        var hud = new CyclingHud
        {
            canvasGroup = null!,
            tapPrompt = hint,
            speedGaugeAlpha = tapping,
            // A world unit is a metre: the speedometer shows metres a second in km/h, as the clock and the laps read.
            speedUIMultiplier = 3.6f,
            balanceGaugeAlpha = balancing,
            canvasGroupFader = fader,
            powerGauge = power,
            balanceGauge = gauge,
            raceTimer = clock,
            laps = lapCount,
            largeLaps = largeLaps.Get<Label>()!,
            matchName = match,
            largeMatchName = largeMatch,
            animator = title,
            lapsFinishAnimator = lapsAnimator,
            mashSpeedometer = mashSpeed,
            balanceSpeedometer = balanceSpeed,
            countryTag = country,
            flag = flag,
            playerName = name,
        };
        // Closes the loop between the gauge and the HUD; both parts were built with null here.
        control.cyclingHud = visual.cyclingHud = hud;
        var root = Hud.Root("Cycling", out var group, content);
        // This group covers the whole root, whereas canvasGroupFader covers just the content
        // inside it.
        hud.canvasGroup = group;
        return root.With(hud);
    }

    /// <summary>Anchors every few degrees from the foot of the arc to its top, with handles along it, so that it stays round.</summary>
    private static BezierPoint2D[] ArcPoints()
    {
        // Eight steps over 38 degrees give 4.75 degrees each and nine anchors, both ends included.
        const int Steps = 8;
        var step = 2 * ArcHalfAngle / Steps;
        // A third of the arc length between anchors is a close fit for a cubic curve on so small
        // an angle: 1000 * 0.0829 / 3 = 27.6. Without the scaling by step, changing Steps would
        // dent the curve.
        var reach = ArcRadius * step * Maths.Deg2Rad / 3;
        return
        [
            .. Enumerable
                .Range(0, Steps + 1)
                .Select(i =>
                {
                    // At angle 0 the point is the origin, the leftmost of the arc. At -19 degrees
                    // it is about (54, -326), the foot, so the points run upwards.
                    var (sin, cos) = MathF.SinCos((-ArcHalfAngle + i * step) * Maths.Deg2Rad);
                    var point = new Vector2(ArcRadius * (1 - cos), ArcRadius * sin);
                    // (sin, cos) is the circle's direction of travel at this angle. Handles laid
                    // along it both ways keep neighbouring pieces joined without a kink.
                    var along = new Vector2(sin, cos) * reach;
                    return new BezierPoint2D(point, point - along, point + along);
                }),
        ];
    }

    /// <summary>
    /// Builds the arc, its zone and its handle, then the visual, the control and the gauge that
    /// share them. The spline must already hold its points, and the caller still has to set
    /// cyclingHud on the control and the visual.
    /// </summary>
    private static SceneObject BalanceGauge(
        UIBezierSpline spline,
        out BalanceGauge gauge,
        out BalanceGaugeControl control,
        out BalanceGaugeVisual visual,
        out Label speed
    )
    {
        // Three lines of falling width follow the same spline, giving a glass rim, a dark track
        // and a thin lane down its middle.
        var rim = new UILineRenderer { Width = 96, Color = Theme.Glass };
        var track = new UILineRenderer { Width = 40, Color = Theme.InkLight };
        var lane = new UILineRenderer { Width = 14, Color = Theme.Track };
        var zoneVisual = Ui.Shape(Shapes.Rounded(28), Theme.Green).Size(Zone + 20, 56).Expose(out Image zoneImage);
        // The arrows lie along the zone's own x axis, at 113 either side: half of 150, plus 38.
        // Their names are what the clips in ArrowStates look up, so rename both together.
        var arrows = Ui.Node(
                "Arrows",
                Ui.Shape(Shapes.Triangle, Color.White)
                    .Named("Up")
                    .Size(40, 28)
                    .Offset(Zone / 2 + 38, 0)
                    .Rotated(0, 0, -90),
                Ui.Shape(Shapes.Triangle, Color.White)
                    .Named("Down")
                    .Size(40, 28)
                    .Offset(-Zone / 2 - 38, 0)
                    .Rotated(0, 0, 90)
            )
            .Size(0)
            .With(new Animator { Controller = ArrowStates() }, out var arrowAnimator);
        // The rect is 150 wide while the painted shape is 170, so the green reaches 10 past it at
        // each end.
        var zone = Ui.Node("Zone", zoneVisual, arrows).Size(Zone).AsRect(out var zoneRect);
        // The control gets this image alone, so its tap colour tints the knob and leaves the dark
        // ring round it as it is.
        var knob = Ui.Shape(Shapes.Circle, Color.White).Size(Handle + 22).Expose(out Image knobImage);
        var handle = Ui.Node(
                "Handle",
                Ui.Shape(Shapes.Circle, Theme.Ink).Size(Handle + 32),
                knob,
                Ui.Icon(SportLook.Of(SportType.Cycling).Icon, Handle - 8)
            )
            .Size(Handle)
            .AsRect(out var handleRect);
        var hitZone = Ui.Node("Hit zone").Size(620, ArcHeight).AsRect(out var hitRect);
        var arc = Ui.Node(
                "Arc",
                Ui.Node("Rim").Size(0).With(rim),
                Ui.Node("Track").Size(0).With(track),
                Ui.Node("Lane").Size(0).With(lane),
                zone,
                handle,
                hitZone
            )
            .Size(0)
            .With(spline)
            .With(new UISplineRenderer { renderer = rim, spline = spline }, out var drawRim)
            .With(new UISplineRenderer { renderer = track, spline = spline }, out var drawTrack)
            .With(new UISplineRenderer { renderer = lane, spline = spline }, out var drawLane);
        // Drawn once now, as the spline is complete; the gauge keeps the same three in drawings.
        drawRim.UpdateRenderer();
        drawTrack.UpdateRenderer();
        drawLane.UpdateRenderer();

        // The whole layout starts inactive, and Build adds an alpha of 0 as well, so showing it
        // takes both. It is also why the search for graphics below has to include inactive ones.
        var root = Ui.Node(
                "Balance",
                arc.Anchor(Align.Right, -210, 0),
                Ui.Text(LocID.Minigames__Cycling_Instruction_2, TextStyle.Title with { Size = 44 })
                    .Size(900, 120)
                    .Anchor(Align.Bottom, 185, 40),
                Hud.Readout(Icons.Colored("high-voltage"), out speed, 330).Anchor(Align.Bottom, -490, 64)
            )
            .Stretch()
            .Inactive();
        hitZone.Offset(280, ArcHeight / 2);
        // The visual and the control need each other, so the visual is made first with an empty
        // controlHandle, which is filled once the control exists.
        visual = new BalanceGaugeVisual
        {
            cyclingHud = null!,
            uiSpline = spline,
            zoneHandle = zoneRect,
            sliderHandle = handleRect,
            sliderRectTransform = handleRect,
            barColor = zoneImage,
            sliderInsideZone = Theme.Green,
            sliderOutsideZone = Theme.Red,
            controlHandle = null!,
            animator = arrowAnimator,
        };
        control = new BalanceGaugeControl
        {
            cyclingHud = null!,
            uiSpline = spline,
            sliderHandleHitZone = hitRect,
            sliderHandle = handleRect,
            sliderImg = knobImage,
            tapColor = Theme.Gold,
            balanceGaugeVisual = visual,
        };
        visual.controlHandle = control;
        // The gauge ties together the same visual, control and hit zone rect used above, so
        // replacing one means replacing it in each place.
        gauge = new BalanceGauge
        {
            visual = visual,
            control = control,
            arc = arc.Rect,
            drawings = [drawRim, drawTrack, drawLane],
            hitZone = hitRect,
        };
        // A press on the arc must reach the sport's gestures, which take no press that the interface holds.
        foreach (var graphic in root.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.RaycastTarget = false;
        return root.With(visual).With(control).With(gauge);
    }

    /// <summary>
    /// The Direction value picks the arrow: 1 plays Up, -1 plays Down and 0 stops both. Every state
    /// sets the alpha of both arrows, so neither stays lit from the state before. Stopped repeats
    /// the pose of Still, which has no condition of its own.
    /// </summary>
    private static AnimatorController ArrowStates() =>
        new AnimatorController(fade: 0.1f)
            .State("Still", new Clip("Still").On("Up").Alpha((0, 0)).On("Down").Alpha((0, 0)))
            .State(
                new Clip("Up", 0.6f)
                    .On("Up")
                    .Alpha((0, 1))
                    .Move((0, (0, 0)), (0.3f, (10, 0)), (0.6f, (0, 0)))
                    .On("Down")
                    .Alpha((0, 0))
                    .Loop()
            )
            .On(When.Is("Direction", 1))
            .State(
                new Clip("Down", 0.6f)
                    .On("Down")
                    .Alpha((0, 1))
                    .Move((0, (0, 0)), (0.3f, (-10, 0)), (0.6f, (0, 0)))
                    .On("Up")
                    .Alpha((0, 0))
                    .Loop()
            )
            .On(When.Is("Direction", -1))
            .State("Stopped", new Clip("Stopped").On("Up").Alpha((0, 0)).On("Down").Alpha((0, 0)))
            .On(When.Is("Direction", 0));

    /// <summary>
    /// "2 / 3" large as a lap is done, flying to the lap counter: it shows at the top right, under the HUD's top band,
    /// where the track runs away round the bend, since the camera behind the riders puts their heads in the middle.
    /// </summary>
    private static (SceneObject Small, SceneObject Large) LapTitle(out TextToTargetAnimator animator)
    {
        // Only this label's rect is used, as the spot where the large title's flight ends; it lies
        // over the lap counter and has to move with it.
        var small = Ui.Label(out _, TextStyle.Number with { Size = 48 })
            .OneLine()
            .Size(120, 60)
            .CenterOn(Align.Top, 175, -Hud.Margin - 38)
            .Inactive()
            .AsRect(out var target);
        var large = Ui.Label(out _, TextStyle.Hero)
            .OneLine()
            .Size(400, 140)
            .CenterOn(Align.TopRight, -Hud.Margin - 260, -Hud.Margin - 170)
            .Inactive();
        // The flight goes from the large label's rect to the small one's, after a hold of 0.8
        // seconds.
        animator = new()
        {
            originalTransform = large.Rect,
            targetTransform = target,
            holdTime = 0.8f,
        };
        return (small, large);
    }
}
