using Korvane.Game.Minigames.Skeet;

namespace Korvane.Playtest;

/// <summary>
/// Swings the mouse onto the clays it sees, a reaction time late, leads them by how fast they seem to move, and fires
/// once the crosshair has settled on its aim or has shown the clay's colour for a reaction time, seen a reaction late,
/// whichever comes first: the colour is on the screen for every device. A timing error puts the shot ahead of or
/// behind the clay, an aiming error beside it. The keys stop and go and a stick trails a clay, so that with them the
/// crosshair seldom settles and the colour is what the shooter fires on.
/// </summary>
internal sealed class SkeetPlayer() : SportPlayer("skeet", SportType.Shooting)
{
    /// <summary>How far a hand moves the mouse in a second, in screen heights.</summary>
    private const float HandSpeed = 4;

    /// <summary>The aiming error is a share of the ring round the crosshair, in design units.</summary>
    private const float AimRange = 250;

    private const int ClaysPerStation = 2;

    /// <summary>How far from the aim, in screen heights, a controller's stick leans all the way.</summary>
    private const float StickReach = 0.06f;

    /// <summary>Within this of the aim, in screen heights, the arrow keys are let go.</summary>
    private const float KeyRest = 0.005f;

    private readonly HashSet<PigeonController> shotAt = [];
    private readonly HashSet<PigeonController> claysSeen = [];
    private int shellsLeft;
    private PigeonController? tracked;
    private Vector2 lastPoint;
    private Vector2 velocity;
    private float settledSince;
    private Delayed<List<(PigeonController Clay, Vector2 Point)>>? eyes;
    private Delayed<bool>? crosshairSeen;
    private float onClaySince = float.PositiveInfinity;
    private PigeonController? target;
    private Vector2 aimError;
    private float leadError;
    private float lastShot = float.NegativeInfinity;
    private int hitsSeen;
    private int missesSeen;

    /// <summary>
    /// While this holds, a player with the mouse fires with Space, as many a desktop player does; with keys or a
    /// controller the shot is the device's own press (Space, or the controller's button) as ever.
    /// </summary>
    public static bool FiresWithSpace { get; set; }

    public override void Act(BaseMinigameHud hud)
    {
        var skeet = (SkeetHud)hud;
        var seen = (eyes ??= new(Skill.Reaction)).See(VisibleClays()) ?? [];
        if (Entry.Shots)
            Photograph(skeet, seen);
        if (IsIdle || !skeet.contentFader.Object.ActiveInHierarchy || seen.Count == 0)
        {
            // With no clay in sight there is nothing to steer for: the arrows come up and the stick goes back.
            Hand.StopSteering();
            (target, crosshairSeen, onClaySince) = (null, null, float.PositiveInfinity);
            return;
        }

        CountStation(skeet, seen);
        WatchCrosshair(skeet);
        // The mouse is where the crosshair goes; keys and sticks push the crosshair itself.
        var byPointer = Hand.Device == GestureDevice.Pointer;
        var pointer = byPointer ? Player.Pointer : skeet.crosshair.ScreenRect.Center;
        if (target is null || !seen.Exists(each => each.Clay == target) || !MayShoot(target))
            Choose(seen, pointer);
        if (target is null)
        {
            Hand.StopSteering();
            return;
        }
        var (clay, point) = seen.Find(each => each.Clay == target);
        Track(clay, point);

        // The eyes are a reaction late; the shooter leads by that, and by a swing that is never quite right.
        var aim = point + velocity * (Skill.Reaction + leadError) + aimError;
        // A stick leans with the clay as well as towards it, and the keys are held a little longer its way.
        var reach = StickReach * Display.Height;
        var follow = byPointer ? Vector2.Zero : velocity * reach / CrosshairTopSpeed(skeet);
        Hand.Steer(aim - pointer + follow, reach, HandSpeed, KeyRest * Display.Height);
        var moved = byPointer ? Player.Pointer : pointer;

        // Once the crosshair rides on a clay the ring slows it; the eyes need a reaction time to see its new speed.
        // A stick or the keys trail a moving clay by a little, which the ring round the crosshair forgives.
        if (Vector2.Distance(moved, aim) >= (byPointer ? 0.01f : 0.03f) * Display.Height)
            settledSince = Frame.Time;
        var steady = Frame.Time - settledSince >= 2 * Skill.Reaction;
        // Whatever the hand holds, the shooter fires once the crosshair has shown the clay under it.
        var shown = Frame.Time - onClaySince >= Skill.Reaction;
        if ((steady || shown) && Frame.Time - lastShot >= ShotInterval && skeet.InputsAllowed)
            Fire();
    }

    /// <summary>The crosshair takes the clay's colour over a clay; the eyes see it a reaction late.</summary>
    private void WatchCrosshair(SkeetHud hud)
    {
        var data = ((SkeetMinigameHandler)Services.MinigameService.CurrentHandler!).SkeetData;
        var onClay = (crosshairSeen ??= new(Skill.Reaction)).See(hud.crosshairImage.Color == data.CrosshairPigeonColor);
        onClaySince = onClay ? MathF.Min(onClaySince, Frame.Time) : float.PositiveInfinity;
    }

    /// <summary>How fast the clay seems to move, smoothed over a few frames as eyes do.</summary>
    private void Track(PigeonController clay, Vector2 point)
    {
        if (clay != tracked)
        {
            (tracked, lastPoint, velocity, settledSince) = (clay, point, Vector2.Zero, Frame.Time);
            return;
        }
        velocity = Vector2.Lerp(velocity, (point - lastPoint) * Frame.Rate, 0.35f);
        lastPoint = point;
    }

    /// <summary>How fast a stick leaned all the way, or a held arrow, carries the crosshair, in pixels a second.</summary>
    private static float CrosshairTopSpeed(SkeetHud hud) =>
        ((SkeetMinigameHandler)Services.MinigameService.CurrentHandler!).CrosshairDragMaxSpeed * UISpace.Scale;

    /// <summary>Long enough to see whether the last shot broke its clay.</summary>
    private float ShotInterval => MathF.Max(1 / Skill.TapsPerSecond, Skill.Reaction + 0.1f);

    private static List<(PigeonController Clay, Vector2 Point)> VisibleClays()
    {
        var camera = Camera.Main;
        if (camera is null)
            return [];
        return
        [
            .. Scenes
                .FindAll<PigeonController>()
                .Where(clay => clay.IsFlying && !clay.HasBeenHit && clay.clayRenderer.IsVisible)
                .Select(clay => (clay, camera.WorldToScreenPoint(clay.Transform.Position).XY))
                .Where(each =>
                    each.XY.X > 0 && each.XY.X < Display.Width && each.XY.Y > 0 && each.XY.Y < Display.Height
                ),
        ];
    }

    private void Choose(List<(PigeonController Clay, Vector2 Point)> seen, Vector2 pointer)
    {
        target = seen.Where(each => MayShoot(each.Clay))
            .Select(each => ((PigeonController, Vector2)?)each)
            .MinBy(each => Vector2.Distance(each!.Value.Item2, pointer))
            ?.Item1;
        Redraw();
    }

    /// <summary>
    /// Two shells for two clays: a clay already shot at gets the second shell only once both clays of the station
    /// have shown themselves.
    /// </summary>
    private bool MayShoot(PigeonController clay) => !shotAt.Contains(clay) || claysSeen.Count >= ClaysPerStation;

    /// <summary>The shells on screen tell when a station begins: both are back.</summary>
    private void CountStation(SkeetHud hud, List<(PigeonController Clay, Vector2 Point)> seen)
    {
        var shells = hud.bulletsMobile.Count(shell => shell.Sprite == hud.availableBulletSprite);
        if (shells == ClaysPerStation && shellsLeft < ClaysPerStation)
        {
            shotAt.Clear();
            claysSeen.Clear();
        }
        shellsLeft = shells;
        foreach (var (clay, _) in seen)
            claysSeen.Add(clay);
    }

    /// <summary>Each shot has its own errors, which then hold while the gun swings.</summary>
    private void Redraw()
    {
        var range = AimRange * UISpace.Scale;
        aimError = new Vector2(Noise(Skill.AimNoise), Noise(Skill.AimNoise)) * range;
        leadError = Noise(Skill.TimingNoise);
    }

    private void Fire()
    {
        lastShot = Frame.Time;
        shotAt.Add(target!);
        if (FiresWithSpace && Hand.Device == GestureDevice.Pointer)
        {
            Player.KeyDown(Key.Space);
            Player.Step();
            Player.KeyUp(Key.Space);
        }
        else
            Hand.Flick(Player.Pointer);
        Redraw();
    }

    private void Photograph(SkeetHud hud, List<(PigeonController Clay, Vector2 Point)> seen)
    {
        var skeet = (SkeetMinigameHandler)Services.MinigameService.CurrentHandler!;
        var data = skeet.SkeetData;
        var markers = hud.stationShotMarkers.SelectMany(row => row.shotMarkers).ToList();
        var hits = markers.Count(marker => marker.Color == data.ShotSucceedColor);
        var misses = markers.Count(marker => marker.Color == data.ShotFailedColor);
        if (seen.Count > 0 && hud.InputsAllowed)
        {
            // Each station shows the field from its own place, once in every run.
            var station = (int)skeet.CurrentStation + 1;
            Moment(station == 1 ? "play" : $"station-{station}");
        }
        if (hits > hitsSeen)
        {
            Player.Step(4);
            Moment("hit");
        }
        if (misses > missesSeen)
            Moment("miss");
        (hitsSeen, missesSeen) = (hits, misses);
    }
}
