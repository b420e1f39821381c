using Korvane.Content.Minigames.Golf;
using Korvane.Game.Minigames.Golf;

namespace Korvane.Playtest;

/// <summary>
/// Putts from what the screen shows: once the zone shows round the ball it reads the flag's distance and the green
/// between the ball and the cup, how it falls across the line and how it climbs to the cup, as an eye reads a
/// green's slopes, with its own error; it presses on the ball and pulls back from the line it reads, a little off
/// it by the hand's error but never wider than the pull takes (<see cref="GolfLine"/>), until the preview reads the distance it judged, give or take its own error; then it
/// lets go. What the last putt of the hole did (how far it ran for its preview, how far it broke) corrects the
/// next. A straight player (<see cref="Straight"/>, <see cref="StraightExpert"/>) reads the climb but never the
/// break: it always aims at the flag. With a key or a button the pull grows
/// by itself while it is held: the aim starts at the flag, and the player turns it with the arrows or the stick to
/// the line it reads, watching the aim arrow, and lets go on the preview as a timed press, late or early by the
/// hand's timing. An idle player only ever taps the ball a short way towards the hole.
/// </summary>
internal sealed class GolfPlayer() : SportPlayer("golf", SportType.Golf)
{
    private Delayed<bool>? invited;
    private bool pressing;
    private float pressedAt;
    private float sideError;
    private float judged;
    private Vector3 from;
    private Vector3 back;

    // The way the hand pulls the putt, the read and the hand's error together, within the pull's window.
    private Vector3 sent;
    private float shownPreview;

    // Keys and pad: the turn off the line to the flag that the player wants, in degrees, and how late (or, below 0,
    // how early) it lets go of the growing pull, in seconds.
    private float turnWanted;
    private float releaseSlip;
    private float previewRate;
    private float previewBefore;
    private int hole = -1;
    private int round = -1;

    // How far a putt rolled for the distance that its preview showed, as seen on this hole's last putt: uphill
    // greens roll short of it, downhill ones long.
    private float pace = 1;

    // How many degrees off its line the last putt ended, seen from where it was struck: the break of the green,
    // which the next putt of the hole aims against.
    private float breakSeen;
    private float breakExpected;

    // The way the last putt set off, as the eye sees it leave the putter: what it broke is measured from there, so
    // that a putt pushed off its line by the hand is not taken for the green's break.
    private Vector3 launched;
    private bool wentOut;

    private float LastPreview { get; set; }

    // Whether the preview has read less than the putt judged since the press.
    private bool comeUp;

    // For the picture of a miss: one putt of the second hole struck far past the cup, off the green.
    private bool overhitOnce;
    private bool missed;

    private float holeOverSince;

    // For the putt-by-putt account: how near the cup the rolling ball came, and what was last written of the round.
    private float nearest = float.MaxValue;
    private object? tracedState;

    /// <summary>
    /// A file that, when the environment names it (<c>GOLF_TRACE</c>), takes a line for every putt (the green, its
    /// length, the fall read, the preview let go on, how far it rolled and broke, how near the cup it came), every
    /// hole and every round: what a balance row's golds and medals come of.
    /// </summary>
    private static readonly string? TraceFile = Environment.GetEnvironmentVariable("GOLF_TRACE");

    private void Trace(string line)
    {
        if (TraceFile is { } file)
            File.AppendAllText(
                file,
                $"{Environment.ProcessId} {Hand.Device} {Entry.Event} {Skill.Name} r{round} h{hole} {line}\n"
            );
    }

    /// <summary>Writes the end of each hole and round into the account, once each.</summary>
    private void TraceTheCard(GolfMinigameHandler handler, GolfBallController ball, GolfGreen green)
    {
        if (TraceFile is null)
            return;
        var state = handler.StateMachine.CurrentState;
        if (ReferenceEquals(state, tracedState))
            return;
        tracedState = state;
        if (state is GolfHoleOver)
            Trace(
                $"{green.Object.Name} holed in {handler.CurrentStrokes} (par {handler.CurrentParValue}), last roll of {LastPreview:0.00}"
            );
        else if (state is GolfRoundOver)
        {
            var me = Services.CharacterService.AthletesData.FirstOrDefault(each => each.IsPlayer);
            var field = string.Join(
                " ",
                Services.CharacterService.AthletesData.Select(each =>
                    $"{(each.IsPlayer ? "*" : "")}{each.Score.CurrentTotalScore:0}"
                )
            );
            Trace($"round over: total {me?.Score.CurrentTotalScore:0}, place {me?.Position}, field {field}");
        }
    }

    /// <summary>While this holds, the player putts every ball far past the hole, to lose on purpose.</summary>
    public static Func<bool>? Overhitting { get; set; }

    public override void Act(BaseMinigameHud hud)
    {
        var golf = (GolfHud)hud;
        WatchTheHolesEnd(golf);
        if (Entry.Shots)
            Photograph(golf);
        if (golf.Handler is not { CurrentBall: { } ball, CurrentGreen: { } green } handler)
            return;
        if (!ball.IsFrozen)
            nearest = MathF.Min(nearest, Vector3.Distance(ball.Transform.Position, green.HolePosition.Position));
        TraceTheCard(handler, ball, green);
        // The advice is for a player who may putt: it never stands over a roll or the end of a hole.
        if (golf.tip is { Object.ActiveInHierarchy: true })
            Player.Check(ball is { IsFrozen: true } && handler.HoleInProgress, "the advice to show only while aiming");
        // No camera ends up against the golfer's head while the golfer is in sight.
        if (
            handler.StateMachine.CurrentState is GolfHoleInProgress or GolfHoleOver
            && handler.PlayerAthlete is { IsVisible: true } golfer
            && Camera.Main is { } eye
        )
        {
            var head = golfer.Transform.Position + Vector3.UnitY * GolfMinigameHandler.GolferHeadHeight;
            var room = Vector3.Distance(eye.Transform.Position, head);
            if (room <= 0.9f)
            {
                var live = Scenes.FindAll<VirtualCamera>().MaxBy(each => each.Priority)?.Object.Name;
                Player.Check(
                    false,
                    $"the camera to keep clear of the golfer's head, not {room:0.00} m from it, on {live}"
                );
            }
        }

        // The putting camera, which shows the golfer at the stroke, leaves the golfer clear of the HUD.
        if (
            Entry.Shots
            && CameraBrain.Main is { Live.Object.Name: "Hit camera", IsBlending: false }
            && handler.PlayerAthlete is { IsVisible: true, Opacity: >= 1 }
        )
            Player.CheckAthleteInView("at the stroke", -0.15f, 0, 0.45f, 0.95f);

        if (!pressing)
        {
            wentOut |= ball.IsOutOfBounds;
            var ready = (invited ??= new(Skill.Reaction)).See(CanPull(golf));
            if (ready && CanPull(golf))
                Pull(golf, ball, green);
            return;
        }

        var held = Frame.Time - pressedAt;
        if (!golf.IsInputActive && held > 0.3f)
        {
            LetGo(golf);
            return;
        }
        var settled = true;
        if (Hand.Device == GestureDevice.Pointer)
        {
            var reach = golf.slingShotController.maximumPullDistance * 1.02f;
            var pulled = MathF.Min(held * SweepShare * golf.slingShotController.maximumPullDistance, reach);
            if (Camera.Main is { } camera)
                Hand.Point(camera.WorldToScreenPoint(from - sent * pulled).XY);
        }
        else
            settled = TurnTheAim(golf, green);
        if (Frame.DeltaTime > 0)
            previewRate = MathF.Max(0, (golf.Preview - previewBefore) / Frame.DeltaTime);
        previewBefore = golf.Preview;
        LastPreview = golf.Preview;
        // A pointer stops the pull where it wants it; a held key or button pulls on by itself, so the hand lets go
        // on the figure it waits for a little late or early, as a timed press is.
        var slip = Hand.Device == GestureDevice.Pointer ? 0 : previewRate * releaseSlip;
        // A held key let go too soon calls the putt off, as the advice says: a tap-in is held past that, and struck firm.
        var pull = golf.slingShotController.SlingshotInputResult;
        var putts =
            Hand.Device == GestureDevice.Pointer || pull is { } drawn && !golf.slingShotController.IsCalledOff(drawn);
        // A press a little off the ball's middle is already a short pull, and on the close camera, where the ball is
        // a few pixels wide, its preview can read more than the tap-in wants: the hand brings the pointer back along
        // the line and lets go as the preview comes up to its figure, never on the figure that the press showed.
        comeUp |= golf.Preview < judged;
        var enough =
            Overhitting?.Invoke() == true || overhitOnce
                ? pull?.PullPercentage >= 99
                : golf.Preview >= judged + slip && settled && putts && comeUp;
        var full = pull?.PullPercentage >= 99.5f;
        // A hand that cannot settle its aim lets go in the end, as it would with a pull grown full. A pull that has
        // stopped growing short of what it judged is let go too, and putted as it is: the hand keeps its line within
        // the pull's window (GolfLine), so this only guards against a pull that the game stops some other way.
        var stalled = previewRate <= 0 && pull is { Distance: > 0.01f };
        if (enough || (full || (golf.Preview >= judged || stalled) && putts) && held > 6)
            LetGo(golf);
    }

    /// <summary>How near the cup a putt must come, as a share of its length, for what it broke to be learned from.</summary>
    private const float RanByTheCup = 0.15f;

    /// <summary>The least share of a putt's distance that a golfer's eye ever reads it to roll.</summary>
    private const float MinRead = 0.5f;

    /// <summary>An idle golfer's putt: always the same short tap towards the hole, which holes out in the end.</summary>
    private const float IdleTap = 1.5f;

    /// <summary>How much of what the last putt showed the next one takes in.</summary>
    private float Learning =>
        Hands == Skill.Expert ? 0.65f
        : Hands == Skill.Idle ? 0
        : 0.55f;

    /// <summary>How fast the hand pulls back, in longest pulls a second.</summary>
    private float SweepShare => Hands == Skill.Expert ? 0.32f : 0.45f;

    /// <summary>An average hand that aims every putt at the flag, whatever the green does.</summary>
    public static readonly Skill Straight = Skill.Average with { Name = "str-avg" };

    /// <summary>An expert hand that aims every putt at the flag.</summary>
    public static readonly Skill StraightExpert = Skill.Expert with { Name = "str-exp" };

    private bool ReadsTheBreak => !IsIdle && Skill != Straight && Skill != StraightExpert;

    /// <summary>The hands of the skill, whether or not it reads the break.</summary>
    private Skill Hands =>
        Skill == Straight ? Skill.Average
        : Skill == StraightExpert ? Skill.Expert
        : Skill;

    /// <summary>
    /// On the two harder events that most reward a read, at their recommended level, a hand that never reads the
    /// break wins well short of the same hand that does: an expert's gold at most four times in ten (a reader takes
    /// it eight), an average hand's gold at most three times in ten and a medal at most six.
    /// </summary>
    internal override IEnumerable<BalanceCase> MoreBalanceRows =>
        from harder in new[] { SportEventType.Pro, SportEventType.Champion }
        from row in new[]
        {
            new BalanceCase(harder, Straight, Trained: true, MostMedals: 0.6f, MostGold: 0.3f),
            new BalanceCase(harder, StraightExpert, Trained: true, MostGold: 0.4f),
        }
        select row;

    private static bool CanPull(GolfHud hud) => hud.IsAiming && hud.InputsAllowed && !hud.IsInputActive;

    private void Pull(GolfHud hud, GolfBallController ball, GolfGreen green)
    {
        var handler = hud.Handler!;
        if (handler.CurrentHole != hole || handler.CurrentRound != round)
            (hole, round, pace, breakSeen) = (handler.CurrentHole, handler.CurrentRound, 1, 0);
        else if (wentOut)
        {
            // The banner said it ran off the green: far too hard.
            pace = Math.Clamp(pace * 1.4f, 0.6f, 1.6f);
            Trace("  ran off the green");
        }
        else if (shownPreview > 0.3f && Vector3.Distance(ball.Transform.Position, from) > 0.05f)
        {
            var rolled = Vector3.Distance(from, ball.Transform.Position);
            var seen = Math.Clamp(rolled / shownPreview, 0.4f, 2.5f);
            var learned = Math.Clamp(pace * (1 + (seen - 1) * Learning * 0.6f + Noise(Skill.AimNoise)), 0.6f, 1.6f);
            // Whatever it made of the roll against the preview, a golfer who saw the putt run on past the cup never
            // strikes the next one harder, nor softer after one that died short of it: judged only by its roll
            // against the preview, a putt across a camber that ran two metres by, on a line that curled, read as
            // short, and the golfer struck tap-ins ever harder, fourteen putts on one green.
            var toCup = green.HolePosition.Position - from;
            var line = Vector3.Normalize(new Vector3(toCup.X, 0, toCup.Z));
            var ranPast = Vector3.Dot(ball.Transform.Position - from, line) > new Vector2(toCup.X, toCup.Z).Length();
            pace = ranPast ? MathF.Max(learned, pace) : MathF.Min(learned, pace);
            var aimed = MathF.Atan2(launched.X, launched.Z);
            var ended = MathF.Atan2(ball.Transform.Position.X - from.X, ball.Transform.Position.Z - from.Z);
            var off = Maths.DeltaAngle(aimed * Maths.Rad2Deg, ended * Maths.Rad2Deg);
            // What it broke beyond what was read goes into the next read of this hole, if it ran by the cup as read:
            // by the cup a slowing ball bends most, and a putt that died short of it, or ran by wide, bent less or
            // more than one that reaches it. Once the golfer took a putt that stopped short on the high side for a
            // green that breaks less than read, and under-read the comeback across the fall by as much: it ran by on
            // the low side, metres past.
            var lay = new Vector2(
                green.HolePosition.Position.X - from.X,
                green.HolePosition.Position.Z - from.Z
            ).Length();
            if (rolled > 1 && ReadsTheBreak && nearest < RanByTheCup * lay)
                breakSeen = Math.Clamp(breakSeen + (off - breakExpected) * Learning, -12, 12);
            Trace(
                $"  rolled {rolled:0.00} for {shownPreview:0.00} shown, {off:0.0} deg off the line sent, nearest the cup {nearest:0.00}, "
                    + $"lies {Vector3.Distance(ball.Transform.Position, green.HolePosition.Position):0.00} from it"
            );
        }
        else
            Trace($"  a short roll, nearest the cup {nearest:0.00}");
        wentOut = false;
        CheckTheBallInSight(ball, green, hud.slingShotController.maximumPullDistance);
        overhitOnce = MissOnce && !missed && hole == 1;
        missed |= overhitOnce;
        from = ball.Transform.Position;
        var toHole = green.HolePosition.Position - from;
        var distance = new Vector2(toHole.X, toHole.Z).Length();
        var (across, along, rise) = ReadTheGreen(from, green.HolePosition.Position);
        // A putt is judged to roll a little past the hole, as a golfer would: never short; a climb to the cup
        // takes more, a fall less. However far out the eye's read, no golfer judges a 3 m putt to roll backwards:
        // a read of less than nothing once left the read of the break, and so the aim, without a number, and the
        // hand held the stick over for good.
        var rolls = distance * MathF.Max(MinRead, 1.08f + Noise(Skill.AimNoise * 5)) + 0.15f;
        judged = IsIdle
            ? MathF.Min(distance + 0.3f, IdleTap)
            : MathF.Max(
                MinRead * distance,
                (rolls + rise * GolfRead.RollPerRise * (1 + Noise(Skill.AimNoise * 5))) / pace
            );
        breakExpected = ReadsTheBreak
            ? GolfRead.BreakOf(
                across,
                along,
                MathF.Max(MinRead * distance, GolfRead.RollReadFor(distance, rolls, rise)),
                distance
            ) * (1 + Noise(Skill.AimNoise * 5))
                + breakSeen
            : 0;
        // The miss is pulled wide as well as hard, so that it runs past the cup rather than over it.
        var wide = overhitOnce ? 25 : 0;
        back = Quaternion.Euler(0, wide - breakExpected, 0) * Vector3.Normalize(new Vector3(toHole.X, 0, toHole.Z));
        launched = back;
        // How far off the line the putt goes, whatever the device: with a mouse the pull drags that far off it;
        // with keys or a pad the aim starts at the flag and is turned to the line the eyes read, which is off by
        // as much, and the keys' taps add their own step.
        sideError = Noise(Skill.AimNoise * LineError);
        var window = hud.slingShotController.maxAngle;
        sent = GolfLine.Sent(toHole, wide - breakExpected + sideError, window);
        turnWanted = IsIdle ? 0 : wide - breakExpected + Noise(Skill.AimNoise * LineError);
        nearest = float.MaxValue;
        Trace(
            $"{green.Object.Name} putt {handler.CurrentStrokes + 1}: {distance:0.00} m, rise {rise * 100:0.0} cm, judged {judged:0.00}, "
                + $"pace {pace:0.00}, read {breakExpected:0.0} deg, hand {sideError:0.0} deg"
        );
        releaseSlip = Noise(Skill.TimingNoise);
        (previewRate, previewBefore) = (0, 0);
        var at = Camera.Main?.WorldToScreenPoint(from).XY ?? Display.Size / 2;
        Hand.Press(at + new Vector2(Noise(3), -8));
        (pressing, pressedAt, comeUp) = (true, Frame.Time, false);
    }

    /// <summary>
    /// The ball lies in the picture whenever the player may putt, wherever the last putt left it, and nothing stands
    /// between the camera and it: once an overshoot left it out of sight, and the golfer putted at an empty ring. The
    /// flag's top is in the picture too: on a 4:3 screen its cloth was once cut off by the frame's top.
    /// </summary>
    private void CheckTheBallInSight(GolfBallController ball, GolfGreen green, float longestPull)
    {
        if (Camera.Main is { } camera)
        {
            var top = camera.WorldToViewportPoint(green.HolePosition.Position + Vector3.Up * green.Flag.height);
            Player.Check(
                top is { Z: > 0, X: > 0 and < 1, Y: < 0.98f },
                $"the flag's top in the picture at the aim, not at {top.X:0.00}, {top.Y:0.00}"
            );
        }
        if (Camera.Main is not { } eye)
            return;
        var at = ball.Transform.Position;
        var seen = eye.WorldToViewportPoint(at);
        var from = eye.Transform.Position;
        var way = at - from;
        RayHit hit = default;
        var blocked =
            way.Length() > 0.2f
            && Physics.Raycast(
                new Ray(from, Vector3.Normalize(way)),
                out hit,
                way.Length() - 0.12f,
                Green,
                hitTriggers: false
            );
        // The longest pull straight back from the ball lies in the picture too: once it lay far below the window's
        // foot, where a mouse on a full screen cannot go.
        var toHole = green.HolePosition.Position - at;
        var pull = eye.WorldToViewportPoint(at - Vector3.Normalize(new Vector3(toHole.X, 0, toHole.Z)) * longestPull);
        Player.Check(
            pull is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 },
            $"the longest pull's end in the picture at the aim, not at {pull.X:0.00}, {pull.Y:0.00}"
        );
        // The putt in hand takes a pull that a hand can judge on the camera that shows it: the close camera stands
        // farther back, and with the aiming camera's pull a tap-in there once took a drag of four pixels, which a
        // mouse's press on the ball already overran by a metre.
        var handler = (GolfMinigameHandler)Services.MinigameService.CurrentHandler!;
        var putt = MathF.Max(TapIn, new Vector2(toHole.X, toHole.Z).Length());
        var drawn = new GolfSlingshotInputResult(ball.Transform, at, Vector2.Zero, longestPull, 0, 90);
        var length = 0f;
        while (length < longestPull && handler.GetForce(drawn) < putt)
            drawn.SetEndPoint(at - ball.Transform.Forward * (length += 0.002f), Vector2.Zero);
        var pixels = Vector2.Distance(eye.WorldToScreenPoint(at).XY, eye.WorldToScreenPoint(drawn.EndPoint).XY);
        Player.Check(
            pixels >= ShortestPull * Display.Size.Y / 720,
            $"a pull of at least {ShortestPull} pixels for a putt of {putt:0.00} m, not {pixels:0.0}"
        );
        Player.Check(
            seen is { Z: > 0, X: > 0.05f and < 0.95f, Y: > 0.08f and < 0.92f } && !blocked,
            $"the ball in the picture at the aim, not at {seen.X:0.00}, {seen.Y:0.00}"
                + (blocked ? $" behind {hit.Object.Name}" : "")
        );
    }

    /// <summary>
    /// The green between the ball and the cup as it lies on the screen: how much it falls to the right of the line
    /// on each metre across it, at even steps along the line from the ball, how high it lies at each step's ends over
    /// the ball, and how much higher the cup lies than the ball, in metres.
    /// </summary>
    private static (float[] Across, float[] Along, float Rise) ReadTheGreen(Vector3 from, Vector3 hole)
    {
        var ahead = Vector3.Normalize(new Vector3(hole.X - from.X, 0, hole.Z - from.Z));
        var right = new Vector3(ahead.Z, 0, -ahead.X);
        var across = new float[Looks];
        var along = new float[Looks + 1];
        var foot = HeightAt(from);
        for (var look = 0; look < Looks; look++)
        {
            var point = Vector3.Lerp(from, hole, (look + 0.5f) / Looks);
            across[look] = HeightAt(point - right * 0.5f) - HeightAt(point + right * 0.5f);
            along[look + 1] = HeightAt(Vector3.Lerp(from, hole, (look + 1f) / Looks)) - foot;
        }
        return (across, along, HeightAt(hole) - foot);
    }

    /// <summary>The shortest putt that the pull is judged for, in metres, and the least drag on the screen, in pixels at 720 high, that any putt takes.</summary>
    private const float TapIn = 0.3f;

    private const float ShortestPull = 10;

    /// <summary>How many stretches of the line the eye reads the fall on.</summary>
    private const int Looks = 8;

    private static readonly int Green =
        Physics.DefaultMask & ~SceneLayer.Mask(GolfGreens.PullLayer) & ~SceneLayer.Mask("GolfBall");

    private static float HeightAt(Vector3 point) =>
        Physics.Raycast(new Ray(point + Vector3.UnitY * 3, -Vector3.UnitY), out var hit, 6, Green, hitTriggers: false)
            ? hit.Point.Y
            : point.Y;

    /// <summary>Held keys or a pad: arrows in short bursts, or the stick leant, until the aim arrow lies on the line wanted.</summary>
    private bool TurnTheAim(GolfHud hud, GolfGreen green)
    {
        if (hud.slingShotController.SlingshotInputResult is not { Distance: > 0.01f } pull)
            return false;
        var toHole = green.HolePosition.Position - from;
        var line = Heading(toHole);
        var seen = Maths.DeltaAngle(line, Heading(pull.Direction));
        var window = hud.slingShotController.maxAngle - 1;
        var wanted = Math.Clamp(
            Maths.DeltaAngle(line, Heading(Quaternion.Euler(0, turnWanted, 0) * toHole)),
            -window,
            window
        );
        // On the line: the arrows up and the stick back in the middle, for the pull grows only while the aim is still.
        if (MathF.Abs(wanted - seen) <= KeyRest)
        {
            Hand.StopSteering();
            return true;
        }
        var speed = hud.slingShotController.steerSpeed;
        // The held pull grows whenever the arrows are up, so the hand holds an arrow all the way to the line it wants
        // rather than turn in short taps with a look between, which would let the pull grow at every look.
        Hand.Aim(
            new(seen, 0),
            new(wanted, 0),
            scale: 1,
            reach: 8,
            keyRest: KeyRest,
            keySpeed: speed,
            longestBurst: 2 * hud.slingShotController.maxAngle / speed
        );
        return MathF.Abs(wanted - seen) <= KeyRest * 1.5f;
    }

    /// <summary>The usual error of a putt's line, in degrees, over the skill's aiming error.</summary>
    private const float LineError = 80;

    /// <summary>Within this many degrees the keys leave the aim as it is: a shorter tap than a hand gives.</summary>
    private const float KeyRest = 1;

    private static float Heading(Vector3 way) => MathF.Atan2(way.X, way.Z) * Maths.Rad2Deg;

    private void LetGo(GolfHud golf)
    {
        shownPreview = Entry is not null ? LastPreview : 0;
        Trace($"  let go on {LastPreview:0.00} (judged {judged:0.00}) after {Frame.Time - pressedAt:0.0} s");
        if (golf.slingShotController.SlingshotInputResult is { Distance: > 0.01f } pull)
            launched = pull.Direction;
        Hand.StopSteering();
        Hand.Release();
        pressing = false;
        invited = null;
    }

    private void Photograph(GolfHud hud)
    {
        // The ball off the green is shown as the player sees it: its banner up, before the view fades to black.
        if (
            hud.Handler?.CurrentBall is { IsOutOfBounds: true }
            && hud.outOfBound.Object.Get<CanvasGroup>() is { Alpha: >= 0.99f }
        )
            Moment("off-the-green");
        if (CanPull(hud))
            Moment("ready");
        if (hud.Handler?.CurrentBall is { IsFrozen: false } && Frame.Time - pressedAt > 2.2f)
            Moment("putt");
        if (hud.IsInputActive && hud.Preview > 1)
            Moment("play");
        // A long putt drawn most of the way: the pull, its gauge and the preview far below the ball.
        if (hud.IsInputActive && hud.slingShotController.SlingshotInputResult is { PullPercentage: > 85 })
            Moment("long-pull");
        if (Frame.Time - holeOverSince > TurnedToTheGolfer && hud.endOfHoleScore.Text is { Length: > 0 } text)
            Moment(text.StartsWith('-') || text == "0" ? "good-hole" : "bogey");
    }

    /// <summary>
    /// The end of a hole: while the camera watches the cup, before it turns to the golfer, nothing of the HUD covers
    /// a golfer in sight; once it has turned, the word, score and par leave the golfer in sight as the turn ends, and
    /// before they fade nothing of the HUD covers the golfer.
    /// </summary>
    private void WatchTheHolesEnd(GolfHud hud)
    {
        if (hud.Handler?.StateMachine.CurrentState is not GolfHoleOver)
        {
            (holeOverSince, resultLooks) = (Frame.Time, 0);
            return;
        }
        var shown = Frame.Time - holeOverSince;
        if (resultLooks >= ResultLooks.Length || shown <= ResultLooks[resultLooks].Seconds)
            return;
        var (_, moment, wholeHud) = ResultLooks[resultLooks++];
        if (hud.endOfHoleScore.Text is not { Length: > 0 } || hud.Handler.PlayerAthlete is not { IsVisible: true })
            return;
        Player.CheckAthleteInView(
            moment,
            graphic => wholeHud || graphic.Transform.IsChildOf(hud.holeResult),
            -0.15f,
            0,
            0.45f,
            0.95f
        );
    }

    /// <summary>When the camera has turned from the cup to the golfer, in seconds after the ball dropped.</summary>
    private const float TurnedToTheGolfer = 1.2f;

    /// <summary>
    /// When the end of a hole is looked at, in seconds after it began, and whether every panel of the HUD is held
    /// clear of the golfer then or only the result: as the turn ends, the result is held to it.
    /// </summary>
    private static readonly (float Seconds, string Moment, bool WholeHud)[] ResultLooks =
    [
        (0.1f, "as the ball drops", true),
        (0.3f, "while the camera watches the cup", true),
        (0.55f, "before the camera turns to the golfer", true),
        (TurnedToTheGolfer, "beside the hole's result", false),
        (2, "beside the hole's result, before it fades", true),
    ];

    private int resultLooks;
}

/// <summary>A putt on the largest course: the pull with its gauge, the ball on the green, the gallery round it.</summary>
internal sealed class GolfBenchmark() : SportBenchmark("golf", SportType.Golf);
