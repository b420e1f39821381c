/*
 * Sends input events to a SportGestures component and checks what its gestures make of them: taps,
 * holds, aims, pulls, traces, lanes and swipes. A test asks the component for a gesture,
 * subscribes handlers that mostly write to the log, sends events and compares the log or the
 * gesture's state. The constructor spawns the component with a callback that reads a field, so a
 * test stops the input by clearing that field. The test framework makes a new instance for each
 * case, so log and permission start afresh.
 */
namespace Korvane.Tests.Minigames;

public sealed class GestureTests : PresentationTest
{
    private static readonly Vector2 Here = new(300, 200);

    private readonly SportGestures gestures;
    private readonly List<string> log = [];
    /// <summary>
    /// Read through the callback given to the gestures, so a change made in the middle of a test
    /// counts from then on.
    /// </summary>
    private bool allowed = true;

    public GestureTests()
    {
        new SceneObject("Gestures").With(new SportGestures(() => allowed), out gestures).Spawn();
        Step();
    }

    /// <summary>
    /// Speeds, pulls and tolerances of the gestures are shares of the display's height; the tests
    /// multiply by it to get positions and distances.
    /// </summary>
    private static float Height => Display.Height;

    /// <summary>
    /// Each row names the device that must be reported for its press and release. The name is
    /// parsed as a GestureDevice, so it has to match a member exactly.
    /// </summary>
    public static TheoryData<string, InputEvent[]> OnePress =>
        new()
        {
            { "Keys", [InputEvent.ForKey(Key.Space, true), InputEvent.ForKey(Key.Space, false)] },
            { "Keys", [InputEvent.ForKey(Key.Enter, true), InputEvent.ForKey(Key.Enter, false)] },
            {
                "Pad",
                [InputEvent.ForPadButton(PadButton.South, true), InputEvent.ForPadButton(PadButton.South, false)]
            },
            { "Pointer", [Mouse(true, Here), Mouse(false, Here)] },
            // On the window's very edge: the game fills its window, so the press is still the game's.
            { "Pointer", [Mouse(true, new(0, 200)), Mouse(false, new(0, 200))] },
        };

    [Theory]
    [MemberData(nameof(OnePress))]
    public void EachFormOfATapArrivesOnceAndOnlyWhileAllowed(string device, InputEvent[] press)
    {
        var tap = gestures.Tap();
        tap.Tapped += each => log.Add($"{each.Device}");
        Send(press);
        allowed = false;
        // The same press again, now with input not allowed: it must add nothing, which leaves the
        // single entry checked below.
        Send(press);
        Assert.Equal([device], log);
        Assert.Equal(Enum.Parse<GestureDevice>(device), gestures.Device);
    }

    [Fact]
    public void APressOnTheInterfaceIsNoTap()
    {
        var tap = gestures.Tap();
        Show(new HitArea());
        // The press lands in the middle of the display, on the HitArea just shown, so the
        // interface has it and the tap's count stays at zero.
        Send(Mouse(true, Display.Size / 2), Mouse(false, Display.Size / 2));
        Assert.Equal(0, tap.Count);
    }

    [Fact]
    public void AHoldIsEndedOnlyByWhatBeganItAndLetGoWhenInputStops()
    {
        var hold = gestures.Hold();
        hold.Pressed += press => log.Add($"press {press.Device}");
        hold.Released += (press, interrupted) => log.Add($"release {press.Device} {interrupted}");
        // The mouse goes down and up while Space holds. It neither begins a second hold nor ends
        // this one, so the log has no Pointer entry.
        Send(InputEvent.ForKey(Key.Space, true), Mouse(true, Here), Mouse(false, Here));
        Assert.True(hold.IsHeld);
        Send(InputEvent.ForKey(Key.Space, false), InputEvent.ForPadButton(PadButton.South, true));
        // Taking the permission away releases the pad's hold as interrupted in the next frame. The
        // real release of the button then finds nothing held and logs nothing.
        allowed = false;
        Step();
        Send(InputEvent.ForPadButton(PadButton.South, false));
        Assert.Equal(["press Keys", "release Keys False", "press Pad", "release Pad True"], log);
    }

    [Fact]
    public void AFocusedControlTakesEnterAndTheControllersPressesButNeitherSpaceNorARelease()
    {
        var hold = gestures.Hold();
        hold.Pressed += press => log.Add($"press {press.Device}");
        hold.Released += (press, interrupted) => log.Add($"release {press.Device} {interrupted}");
        gestures.Tap().Tapped += press => log.Add($"tap {press.Device}");
        // Pressed before any control has the focus, so the hold has it; its release comes further
        // down, when a control is focused, and must still arrive.
        Send(InputEvent.ForPadButton(PadButton.South, true));

        Show(new Image()).Object.Add(new Button());
        // A direction on the pad is what gives the new button the focus.
        Send(InputEvent.ForPadButton(PadButton.Down, true), InputEvent.ForPadButton(PadButton.Down, false));
        Assert.True(UIFocus.HasControl);
        Send(InputEvent.ForPadButton(PadButton.South, false));
        // With the focus on the button, neither this press nor the Enter after it reaches a
        // gesture. Space does, and logs the press and release of Keys.
        Send(InputEvent.ForPadButton(PadButton.South, true), InputEvent.ForPadButton(PadButton.South, false));
        Send(InputEvent.ForKey(Key.Enter, true), InputEvent.ForKey(Key.Enter, false));
        Send(InputEvent.ForKey(Key.Space, true), InputEvent.ForKey(Key.Space, false));

        // Without the focus Enter is the game's again, and gives the one tap at the end of the
        // log.
        UIFocus.Hide();
        Send(InputEvent.ForKey(Key.Enter, true), InputEvent.ForKey(Key.Enter, false));
        Assert.Equal(["press Pad", "release Pad False", "press Keys", "release Keys False", "tap Keys"], log);
    }

    [Fact]
    public void AKeyTypedIntoAFieldPressesNothingButItsReleaseStillLetsGo()
    {
        var hold = gestures.Hold();
        hold.Pressed += press => log.Add($"press {press.Device}");
        hold.Released += (press, interrupted) => log.Add($"release {press.Device} {interrupted}");
        Send(InputEvent.ForKey(Key.Space, true));

        var field = Show(new InputField { Label = Show(new Label()), Caret = Show(new Image()) });
        Pointers.Selected = field;
        // The release belongs to the press made before the field was selected, so it ends the
        // hold. The second press is typing and begins none.
        Send(InputEvent.ForKey(Key.Space, false), InputEvent.ForKey(Key.Space, true));
        Assert.Equal(["press Keys", "release Keys False"], log);
    }

    [Fact]
    public void AnAimFollowsThePointersTravelOrTheSteering()
    {
        var aim = gestures.Aim();
        Send(Mouse(true, Here), Move(Here + new Vector2(40, -10)));
        Assert.Equal(new Vector2(40, -10), aim.Travel);
        Send(Mouse(false, Here + new Vector2(40, -10)));

        aim.SteerSpeed = 0.5f;
        Send(InputEvent.ForPadButton(PadButton.South, true), InputEvent.ForPadStick(PadStick.Left, Vector2.UnitX));
        // Read after the events were sent, since sending them also runs a frame in which the stick
        // may already steer. The 30 frames below are then the whole distance.
        var before = aim.Travel.X;
        Step(30);
        Assert.Equal(0.5f * Height * 30 * Frame.DeltaTime, aim.Travel.X - before, 1);
        // Steered by the pad there is no pointer to start from, so the aim's position is counted
        // from the middle of the display.
        Assert.Equal(Display.Size / 2 + aim.Travel, aim.Position);
    }

    [Theory]
    [InlineData(0.25f, 1)]
    [InlineData(0, 0)]
    public void SteeringKeepsTheHandsPaceInSlowMotionAndStopsInAPause(float timeScale, float share)
    {
        var aim = gestures.Aim();
        aim.SteerSpeed = 0.5f;
        Send(InputEvent.ForPadButton(PadButton.South, true), InputEvent.ForPadStick(PadStick.Left, Vector2.UnitX));
        // The distance expected is in unscaled time: at a quarter of the speed the aim still
        // covers all of it, while at a time scale of 0 it stays put.
        var before = aim.Travel.X;
        Frame.TimeScale = timeScale;
        Step(30);
        // Set back before the assertion, as a failure there would otherwise leave the shared time
        // scale changed.
        Frame.TimeScale = 1;
        Assert.Equal(share * 0.5f * Height * 30 * Frame.UnscaledDeltaTime, aim.Travel.X - before, 1);
    }

    [Fact]
    public void AFreeAimSteersWithNoPressAndAPointerDragsItByItsMoves()
    {
        var handle = gestures.Aim();
        handle.SteersFreely = true;
        var moved = Vector2.Zero;
        handle.Moved += delta => moved += delta;
        Send(InputEvent.ForKey(Key.Up, true));
        Step(9);
        Send(InputEvent.ForKey(Key.Up, false));
        Assert.False(handle.IsHeld);
        // The nine steps and the sending of the events make ten frames of steering. The speed of
        // 0.6 heights a second is the aim's own, as none is set here.
        Assert.Equal(0.6f * Height * 10 * Frame.DeltaTime, moved.Y, 1);

        moved = Vector2.Zero;
        // Only the move counts. The release is reported back at the starting point, yet the sum
        // stays at -30 and does not return to 0.
        Send(Mouse(true, Here), Move(Here - new Vector2(0, 30)), Mouse(false, Here));
        Assert.Equal(new Vector2(0, -30), moved);
    }

    [Fact]
    public void TheSteeringIsReadInEveryFrameWithoutTakingMemory()
    {
        var aim = gestures.Aim();
        aim.SteersFreely = true;
        Send(InputEvent.ForKey(Key.Up, true), InputEvent.ForPadButton(PadButton.Right, true));
        Step();
        // Up from the keys and Right from the pad add up to one direction, cut to length 1 so that
        // a diagonal is no faster. With both in use the pad is the device named.
        Assert.Equal(Vector2.Normalize(Vector2.One), GestureBindings.Steering());
        Assert.Equal(GestureDevice.Pad, GestureBindings.SteeringDevice());
        Send(InputEvent.ForPadButton(PadButton.Right, false));
        Assert.Equal(GestureDevice.Keys, GestureBindings.SteeringDevice());

        // Up is still held, so the measured frames do steer. Steering was read before this point,
        // so what a first use allocates is not counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Step(30);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Send(InputEvent.ForKey(Key.Up, false));
        Assert.Null(GestureBindings.SteeringDevice());
    }

    [Fact]
    public void AStickCarriesAnAimAtItsOwnSpeedAndTheKeysAtTheirs()
    {
        // The two speeds differ so that a mix-up shows: the stick must cover 0.7 heights a second,
        // and the pad's direction button 0.4 as the keys do.
        var handle = gestures.Aim();
        (handle.SteersFreely, handle.SteerSpeed, handle.StickSpeed) = (true, 0.4f, 0.7f);
        var moved = Vector2.Zero;
        handle.Moved += delta => moved += delta;
        Send(InputEvent.ForPadStick(PadStick.Left, Vector2.UnitY));
        Step(9);
        Send(InputEvent.ForPadStick(PadStick.Left, Vector2.Zero));
        Assert.Equal(0.7f * Height * 10 * Frame.DeltaTime, moved.Y, 1);

        moved = Vector2.Zero;
        Send(InputEvent.ForPadButton(PadButton.Up, true));
        Step(9);
        Send(InputEvent.ForPadButton(PadButton.Up, false));
        Assert.Equal(0.4f * Height * 10 * Frame.DeltaTime, moved.Y, 1);
    }

    [Fact]
    public void APullLaunchesBackTowardsItsStartNoStrongerThanFull()
    {
        var pull = gestures.PullBack();
        pull.MaxPull = 0.1f;
        var launches = new List<(Vector2, float)>();
        pull.Launched += (way, strength) => launches.Add((way, strength));
        // The drag is a whole height downwards, ten times the longest pull. The launch points the
        // other way, up towards the start, and is cut to 0.1 heights at strength 1.
        var back = Here - new Vector2(0, Height);
        Send(Mouse(true, Here), Move(back), Mouse(false, back));
        // A press let go where it began has no length and launches nothing, so a single launch is
        // left.
        Send(Mouse(true, Here), Mouse(false, Here));

        var (launch, full) = Assert.Single(launches);
        Assert.Equal(new Vector2(0, 0.1f * Height), launch, new Vector2Comparer(0.01f));
        Assert.Equal(1, full);
    }

    [Fact]
    public void ATraceFollowsItsCurveAndStraysOffIt()
    {
        var trace = gestures.Trace();
        var (from, to) = (Here, Here + new Vector2(0.4f * Height, 0));
        trace.Curve = t => Vector2.Lerp(from, to, t);
        trace.Strayed += () => log.Add("stray");
        trace.Completed += () => log.Add("done");
        trace.Broken += interrupted => log.Add($"broken {interrupted}");

        // This press is 0.2 heights away from the start of the curve, too far for the trace to be
        // taken up.
        Send(Mouse(true, from + new Vector2(0, 0.2f * Height)));
        Assert.False(trace.IsHeld);
        Send(Mouse(false, from), Mouse(true, from), Move(Vector2.Lerp(from, to, 0.2f)));
        Assert.Equal(0.2f, trace.Progress, 0.02f);
        // Leaving the curve reports the stray at once, but the trace is broken only by the
        // release, which is no interruption.
        Send(Move(Vector2.Lerp(from, to, 0.3f) + new Vector2(0, 0.2f * Height)), Mouse(false, from));
        Assert.Equal(["stray", "broken False"], log);

        // Restarting puts the progress back to the start. The curve runs straight to the right, so
        // holding Right with Space traces it to its end.
        trace.Restart();
        Send(InputEvent.ForKey(Key.Space, true), InputEvent.ForKey(Key.Right, true));
        Step(60);
        Assert.Equal(["stray", "broken False", "done"], log);
        Assert.Equal(1, trace.Progress);
    }

    [Fact]
    public void TheKeysMoveAPenThatIsJudgedAsAPointerIsSoSteeringOffTheCurvesWayStrays()
    {
        var trace = gestures.Trace();
        // Up and to the right at 45 degrees to a peak, then down at 45 degrees.
        var (from, peak, to) = (Here, Here + new Vector2(0.2f, 0.2f) * Height, Here + new Vector2(0.4f, 0) * Height);
        // Each half of t covers one leg: 0.25 lies midway to the peak, and 0.75 midway down from
        // it.
        trace.Curve = t => t < 0.5f ? Vector2.Lerp(from, peak, t * 2) : Vector2.Lerp(peak, to, t * 2 - 1);
        trace.Strayed += () => log.Add("stray");
        trace.Completed += () => log.Add("done");

        // Right alone runs 45 degrees off the first leg: the pen leaves the curve early and carries it no further.
        Send(InputEvent.ForKey(Key.Space, true), InputEvent.ForKey(Key.Right, true));
        Step(60);
        Assert.Equal(["stray"], log);
        var reached = trace.Progress;
        Assert.InRange(reached, 0.02f, 0.2f);
        // The pen went on to the right while the progress stayed behind, so the two are now well
        // apart.
        Assert.True(Vector2.Distance(trace.Pen, trace.Curve(reached)) > 0.1f * Height);

        // A new press puts the pen back on the point reached, and steering along each leg in turn traces the rest.
        Send(InputEvent.ForKey(Key.Space, false), InputEvent.ForKey(Key.Space, true), InputEvent.ForKey(Key.Up, true));
        Assert.True(Vector2.Distance(trace.Pen, trace.Curve(trace.Progress)) < 0.02f * Height);
        // Right is still held, so Up makes it the diagonal of the first leg. Just before the peak
        // Up is changed for Down, which turns the pen along the second leg.
        StepUntil(() => trace.Progress > 0.49f, 2);
        Send(InputEvent.ForKey(Key.Up, false), InputEvent.ForKey(Key.Down, true));
        StepUntil(() => log.Count == 2, 2);
        Assert.Equal(["stray", "done"], log);

        // Steering against the curve carries it nowhere.
        trace.Restart();
        Send(
            InputEvent.ForKey(Key.Right, false),
            InputEvent.ForKey(Key.Down, false),
            InputEvent.ForKey(Key.Left, true)
        );
        // Space was still down from the trace before, and a trace begins only with a new press.
        Send(InputEvent.ForKey(Key.Space, false), InputEvent.ForKey(Key.Space, true));
        Step(30);
        Assert.Equal(0, trace.Progress);
    }

    [Fact]
    public void TheKeysPenDragsOnlyAsFarOffTheLineAsTheSportLetsIt()
    {
        // A curve that lies between two of the keys' eighths: Right alone leaves it however well it is held.
        var way = new Vector2(MathF.Cos(0.2f), MathF.Sin(0.2f));
        // Traces the line for 30 frames with Right alone and returns how far the pen got. Right
        // drifts off the line by sin 0.2, about 0.2 for each unit travelled, so the tolerance
        // decides how long the pen is carried along; null leaves the trace its own.
        float Travel(float? room)
        {
            var trace = gestures.Trace();
            (trace.SteerSpeed, trace.KeysDragTolerance) = (1f, room);
            var from = Here;
            trace.Curve = t => from + way * (t * 0.8f * Height);
            Send(InputEvent.ForKey(Key.Space, true), InputEvent.ForKey(Key.Right, true));
            Step(30);
            // Measured while the keys are still down, before letting go can end the trace.
            var travelled = Vector2.Distance(trace.Pen, from);
            Send(InputEvent.ForKey(Key.Right, false), InputEvent.ForKey(Key.Space, false));
            // Switched off so that the trace of the next call is alone in hearing the keys.
            trace.Enabled = false;
            return travelled;
        }

        var narrow = Travel(null);
        var wide = Travel(0.093f);
        Assert.True(wide > narrow * 1.1f, $"{wide} against {narrow}");
    }

    [Fact]
    public void ATraceThatTheSportJudgesTakesAPointerAnywhereAndGoesOnFromWhereTheSportSaid()
    {
        var trace = gestures.Trace();
        trace.PointerAnywhere = true;
        var (from, to) = (Here, Here + new Vector2(0.4f * Height, 0));
        trace.Curve = t => Vector2.Lerp(from, to, t);
        trace.Completed += () => log.Add("done");

        // The press is as far off the curve as one that an ordinary trace refuses. Here it is
        // taken, but even a move to the end of the curve brings no progress: that comes from
        // Follow alone.
        Send(Mouse(true, from + new Vector2(0, 0.2f * Height)), Move(to));
        Assert.True(trace.IsHeld);
        Assert.Equal(0f, trace.Progress);
        trace.Follow(0.5f);
        Send(Mouse(false, to));
        Assert.Equal(0.5f, trace.Progress);

        trace.PointerAnywhere = false;
        // Progress is at 0.5, so an ordinary press at the start of the curve is now too far from
        // the point reached; one at the middle is taken.
        Send(Mouse(true, from));
        Assert.False(trace.IsHeld);
        Send(Mouse(false, from), Mouse(true, Vector2.Lerp(from, to, 0.5f)));
        Assert.True(trace.IsHeld);
        // The share is limited to 1, and reaching the end in this way does not raise Completed.
        trace.Follow(2);
        Assert.Equal(1, trace.Progress);
        Assert.Empty(log);
    }

    [Fact]
    public void EachKeyReleasesTheLanesThatItPressed()
    {
        var lanes = gestures.Lanes(2);
        // The upper half of the display is lane 0 and the lower half lane 1.
        lanes.Region = (lane, point) => lane == (point.Y > Display.Height / 2 ? 0 : 1);
        lanes.Pressed += (lane, press) => log.Add($"down {lane} {press.Device}");
        lanes.Released += (lane, _, interrupted) => log.Add($"up {lane}{(interrupted ? " stopped" : "")}");

        Send(InputEvent.ForKey(Key.Up, true), InputEvent.ForKey(Key.Down, true), InputEvent.ForKey(Key.Up, false));
        // Lane 1 is bound anew while Down still holds it. The pointer then presses and releases
        // that lane on its own, and the hold by Down lasts until input stops, which gives the last
        // entry.
        lanes.Bind(1, [Key.Down, Key.Up], []);
        Send(Mouse(true, new(10, 10)), Mouse(false, new(10, 10)));
        allowed = false;
        Step();
        Assert.Equal(["down 0 Keys", "down 1 Keys", "up 0", "down 1 Pointer", "up 1", "up 1 stopped"], log);
    }

    [Fact]
    public void ASwipeMeasuresAStrokeAndGivesAWayOnceAPressOfAKeyAButtonOrAStick()
    {
        var swipe = gestures.Swipe();
        swipe.Began += press => log.Add($"begin {press.Device}");
        swipe.Ended += (_, interrupted) => log.Add($"end {interrupted}");
        // Adding zero turns a negative zero into a plain one, which would otherwise be printed as
        // -0 and fail the comparison.
        swipe.Flicked += (way, press) => log.Add($"{way + Vector2.Zero} {press.Device}");
        Send(Mouse(true, Here), Move(Here + new Vector2(120, 30)));
        Assert.Equal(new Vector2(120, 30), swipe.Travel);
        Send(Mouse(false, Here + new Vector2(120, 30)));
        Assert.False(swipe.IsHeld);

        Send(InputEvent.ForKey(Key.A, true), InputEvent.ForKey(Key.A, false));
        Send(InputEvent.ForPadButton(PadButton.Up, true), InputEvent.ForPadButton(PadButton.Up, false));
        // A stick that leans mostly down gives a clean way down, and only once however long it is
        // kept there.
        Send(InputEvent.ForPadStick(PadStick.Left, new(0.2f, -0.9f)));
        Step(5);
        // Easing the stick to about half and pushing again is no new flick. It has to come back
        // further, as it does to zero below, before the next one counts.
        Send(
            InputEvent.ForPadStick(PadStick.Left, new(0.1f, -0.5f)),
            InputEvent.ForPadStick(PadStick.Left, new(0.1f, -0.8f))
        );
        Send(InputEvent.ForPadStick(PadStick.Left, Vector2.Zero), InputEvent.ForPadStick(PadStick.Left, new(0.9f, 0)));
        Assert.Equal(["begin Pointer", "end False", "<-1, 0> Keys", "<0, 1> Pad", "<0, -1> Pad", "<1, 0> Pad"], log);
    }

    private static InputEvent Mouse(bool down, Vector2 at) => InputEvent.ForMouseButton(MouseButton.Left, down, at);

    private static InputEvent Move(Vector2 to) => InputEvent.ForMouseMove(to);

    private sealed class Vector2Comparer(float within) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= within;

        /// <summary>
        /// Vectors that count as equal must share a hash, and with a tolerance any two close ones
        /// may do so, hence one value for all.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
