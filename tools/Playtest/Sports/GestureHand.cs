namespace Korvane.Playtest;

/// <summary>
/// A sport player's hand: it gives the sport's gestures in the form of the entry's device, as mouse, key or
/// controller events, so that a player asks for a tap, a hold, an aim, a lane or a trace and never for a device.
/// Every call takes effect in the next frame; only <see cref="Tap"/> steps frames.
/// </summary>
public sealed class GestureHand(Player player, GestureDevice device)
{
    private const int PressFrames = 3;

    /// <summary>Where a pointer taps when told no place: an empty part of the screen.</summary>
    private static readonly Vector2 EmptySpot = new(0.5f, 0.45f);

    /// <summary>How long the keys wait after a burst, to see where it took the aim.</summary>
    private const float KeyRest = 0.3f;

    private const float LongestBurst = 0.25f;

    private readonly HashSet<Key> keysHeld = [];
    private readonly float[] burstUntil = new float[2];
    private readonly float[] restUntil = new float[2];
    private (Vector2 Hand, Vector2 Seen)? grip;
    private readonly HashSet<PadButton> buttonsHeld = [];
    private Vector2 leaning;
    private bool mouseHeld;

    public GestureDevice Device => device;

    /// <summary>Whether the press of a hold, an aim or a trace is down.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>A tap: a click (at <paramref name="at"/>, or an empty part of the screen), Space, or South.</summary>
    public void Tap(Vector2? at = null)
    {
        Press(at);
        player.Step(PressFrames);
        Release();
        player.Step();
    }

    /// <summary>A tap as quick as a hand can: down in this frame, up in the next.</summary>
    public void Flick(Vector2? at = null)
    {
        Press(at);
        player.Step();
        Release();
    }

    /// <summary>Begins a hold, an aim, a pull or a trace: the mouse down (at a point), Space down, or South down.</summary>
    public void Press(Vector2? at = null)
    {
        switch (device)
        {
            case GestureDevice.Pad:
                player.PadDown(PadButton.South);
                break;
            case GestureDevice.Keys:
                player.KeyDown(Key.Space);
                break;
            default:
                player.MoveTo(at ?? Display.Size * EmptySpot);
                player.MouseDown();
                mouseHeld = true;
                break;
        }
        (IsHeld, grip) = (true, null);
    }

    /// <summary>Lets go of the press.</summary>
    public void Release()
    {
        if (!IsHeld)
            return;
        switch (device)
        {
            case GestureDevice.Pad:
                player.PadUp(PadButton.South);
                break;
            case GestureDevice.Keys:
                player.KeyUp(Key.Space);
                break;
            default:
                if (mouseHeld)
                    player.MouseUp();
                mouseHeld = false;
                break;
        }
        IsHeld = false;
    }

    /// <summary>
    /// Moves an aim by <paramref name="off"/> screen pixels: the mouse goes that way by at most
    /// <paramref name="handSpeed"/> screen heights a second; the stick leans there, all the way at
    /// <paramref name="reach"/> pixels or farther; the keys hold the arrows that point there while it is more than
    /// <paramref name="keyRest"/> pixels off on that axis (a quarter of the reach unless given).
    /// </summary>
    public void Steer(Vector2 off, float reach, float handSpeed = 4, float? keyRest = null)
    {
        var rest = keyRest ?? reach / 4;
        switch (device)
        {
            case GestureDevice.Pad:
                Lean((off / MathF.Max(reach, 1)).ClampLength(1));
                break;
            case GestureDevice.Keys:
                HoldKey(Key.Right, off.X > rest);
                HoldKey(Key.Left, off.X < -rest);
                HoldKey(Key.Up, off.Y > rest);
                HoldKey(Key.Down, off.Y < -rest);
                break;
            default:
                var step = handSpeed * Display.Height * Frame.UnscaledDeltaTime;
                player.MoveTo(player.Pointer + off.ClampLength(step));
                break;
        }
    }

    /// <summary>
    /// Drags an aim that the eyes see at <paramref name="seen"/> towards <paramref name="goal"/>, both in units of
    /// <paramref name="scale"/> pixels. A pointer moves as far as the aim must, counted from where it took hold, so
    /// that the eyes' lag does not carry it past; the keys tap the arrows in short bursts, each as long as the way
    /// left at <paramref name="keySpeed"/> pixels a second, and wait to see, unless within <paramref name="keyRest"/>
    /// units; a stick leans the more the farther, all the way at <paramref name="reach"/> units. A burst lasts at most
    /// <paramref name="longestBurst"/> seconds.
    /// </summary>
    public void Aim(
        Vector2 seen,
        Vector2 goal,
        float scale,
        float reach,
        float keyRest,
        float keySpeed,
        float handSpeed = 4,
        float longestBurst = LongestBurst
    )
    {
        var off = (goal - seen) * scale;
        switch (device)
        {
            case GestureDevice.Pointer:
                grip ??= (player.Pointer, seen);
                var wanted = grip.Value.Hand + (goal - grip.Value.Seen) * scale;
                Steer(wanted - player.Pointer, 0, handSpeed);
                break;
            case GestureDevice.Keys:
                Burst(0, off.X, Key.Right, Key.Left, keyRest * scale, keySpeed, longestBurst);
                Burst(1, off.Y, Key.Up, Key.Down, keyRest * scale, keySpeed, longestBurst);
                break;
            default:
                Steer(off, reach * scale);
                break;
        }
    }

    /// <summary>Forgets where a pointer took hold, for an aim that starts anew without a new press.</summary>
    public void Regrip() => grip = null;

    /// <summary>Stops steering: the arrows up and the stick back in the middle.</summary>
    public void StopSteering()
    {
        foreach (var key in new[] { Key.Right, Key.Left, Key.Up, Key.Down })
            HoldKey(key, false);
        if (leaning != Vector2.Zero)
            Lean(Vector2.Zero);
    }

    /// <summary>
    /// Takes hold of something on the screen that a pointer drags (a handle): the mouse down on it. The keys and the
    /// controller need no hold for an aim that steers freely, so this does nothing for them.
    /// </summary>
    public void Grab(Vector2 at)
    {
        if (device != GestureDevice.Pointer || mouseHeld)
            return;
        player.MoveTo(at);
        player.MouseDown();
        mouseHeld = true;
    }

    /// <summary>Lets go of what <see cref="Grab"/> took.</summary>
    public void LetGo()
    {
        if (device == GestureDevice.Pointer && mouseHeld)
            player.MouseUp();
        mouseHeld = false;
    }

    /// <summary>Presses a lane of the sport's own gesture, by its first key or button, or the mouse at <paramref name="region"/>.</summary>
    public void PressLane(LaneGesture lanes, int lane, Vector2 region)
    {
        if (device == GestureDevice.Pad)
            HoldButton(lanes.ButtonsOf(lane)[0], true);
        else if (device == GestureDevice.Keys)
            HoldKey(lanes.KeysOf(lane)[0], true);
        else
            PressLane(lane, lanes.Count, region);
    }

    public void ReleaseLane(LaneGesture lanes, int lane)
    {
        if (device == GestureDevice.Pad)
            HoldButton(lanes.ButtonsOf(lane)[0], false);
        else if (device == GestureDevice.Keys)
            HoldKey(lanes.KeysOf(lane)[0], false);
        else
            ReleaseLane(lane, lanes.Count);
    }

    /// <summary>Puts a pointer on a point of the screen without pressing (a mouse that aims by where it is).</summary>
    public void Point(Vector2 at)
    {
        if (device == GestureDevice.Pointer)
            player.MoveTo(at);
    }

    /// <summary>
    /// Presses one of <paramref name="count"/> lanes: the mouse in its part of the screen (about
    /// <paramref name="region"/>), its first key, or its first controller button.
    /// </summary>
    public void PressLane(int lane, int count, Vector2 region)
    {
        switch (device)
        {
            case GestureDevice.Pad:
                HoldButton(LaneGesture.DefaultButtons(count, lane)[0], true);
                break;
            case GestureDevice.Keys:
                HoldKey(LaneGesture.DefaultKeys(count, lane)[0], true);
                break;
            default:
                player.MoveTo(region);
                player.MouseDown();
                mouseHeld = true;
                break;
        }
    }

    public void ReleaseLane(int lane, int count)
    {
        switch (device)
        {
            case GestureDevice.Pad:
                HoldButton(LaneGesture.DefaultButtons(count, lane)[0], false);
                break;
            case GestureDevice.Keys:
                HoldKey(LaneGesture.DefaultKeys(count, lane)[0], false);
                break;
            default:
                if (mouseHeld)
                    player.MouseUp();
                mouseHeld = false;
                break;
        }
    }

    /// <summary>
    /// Carries a trace on from <paramref name="reached"/> towards <paramref name="next"/>, a point a little farther
    /// along the curve: the held mouse moves there; the keys and the stick steer that way.
    /// </summary>
    public void Trace(Vector2 reached, Vector2 next, float handSpeed = 1.5f)
    {
        var way = next - reached;
        if (device == GestureDevice.Pointer)
        {
            player.MoveTo(
                Vector2.MoveTowards(player.Pointer, next, handSpeed * Display.Height * Frame.UnscaledDeltaTime)
            );
            return;
        }
        var dead = way.Length() * 0.38f;
        if (device == GestureDevice.Pad)
            Lean(way == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(way));
        else
            Steer(way, dead);
    }

    /// <summary>
    /// A swipe along <paramref name="way"/> (a unit vector, y up): the mouse pressed (at <paramref name="from"/>, or an
    /// empty part of the screen) and dragged <paramref name="pixels"/> that way over <paramref name="frames"/> frames;
    /// the arrow key nearest that way; or the left stick flicked that way and back. It steps frames, as a tap does.
    /// </summary>
    public void Swipe(Vector2 way, float pixels, Vector2? from = null, int frames = 6)
    {
        switch (device)
        {
            case GestureDevice.Pad:
                Lean(SwipeGesture.WayOf(way));
                player.Step(PressFrames);
                Lean(Vector2.Zero);
                player.Step();
                break;
            case GestureDevice.Keys:
                var key = SwipeGesture.WayOf(way) switch
                {
                    { X: > 0 } => Key.Right,
                    { X: < 0 } => Key.Left,
                    { Y: > 0 } => Key.Up,
                    _ => Key.Down,
                };
                HoldKey(key, true);
                player.Step(PressFrames);
                HoldKey(key, false);
                player.Step();
                break;
            default:
                var start = from ?? Display.Size * EmptySpot;
                player.MoveTo(start);
                player.MouseDown();
                for (var frame = 1; frame <= frames; frame++)
                {
                    player.Step();
                    player.MoveTo(start + way * (pixels * frame / frames));
                }
                player.Step();
                player.MouseUp();
                player.Step();
                break;
        }
    }

    /// <summary>Lets go of everything held: press, lanes, arrows and stick.</summary>
    public void LetGoOfAll()
    {
        grip = null;
        Release();
        foreach (var key in keysHeld.ToList())
            HoldKey(key, false);
        foreach (var button in buttonsHeld.ToList())
            HoldButton(button, false);
        if (mouseHeld)
            player.MouseUp();
        mouseHeld = false;
        StopSteering();
    }

    /// <summary>What the keys, the mouse and the controller hold down now, whoever pressed it.</summary>
    public static List<string> HeldNow() =>
        [
            .. Enum.GetValues<Key>().Where(RawInput.Keys.IsHeld).Select(key => $"{key}"),
            .. Enum.GetValues<MouseButton>().Where(RawInput.Mouse.IsHeld).Select(button => $"the {button} button"),
            .. Enum.GetValues<PadButton>().Where(RawInput.Pad.IsHeld).Select(button => $"{button}"),
            .. RawInput.LeftStick != Vector2.Zero ? ["the left stick"] : Array.Empty<string>(),
            .. RawInput.RightStick != Vector2.Zero ? ["the right stick"] : Array.Empty<string>(),
        ];

    private void Burst(int axis, float off, Key ahead, Key back, float dead, float keySpeed, float longest)
    {
        // A hand's time, as the gestures read the keys in it.
        var now = Frame.UnscaledTime;
        if (now < burstUntil[axis])
            return;
        HoldKey(ahead, false);
        HoldKey(back, false);
        if (now < restUntil[axis] || MathF.Abs(off) <= dead)
            return;
        var seconds = Math.Clamp(MathF.Abs(off) / MathF.Max(keySpeed, 1), Frame.UnscaledDeltaTime, longest);
        burstUntil[axis] = now + seconds;
        restUntil[axis] = burstUntil[axis] + KeyRest;
        HoldKey(off > 0 ? ahead : back, true);
    }

    private void Lean(Vector2 lean)
    {
        if (Vector2.Distance(lean, leaning) <= 0.05f && !(lean == Vector2.Zero && leaning != Vector2.Zero))
            return;
        RawInput.Enqueue(InputEvent.ForPadStick(PadStick.Left, leaning = lean));
    }

    private void HoldKey(Key key, bool down)
    {
        if (down ? keysHeld.Add(key) : keysHeld.Remove(key))
            RawInput.Enqueue(InputEvent.ForKey(key, down));
    }

    private void HoldButton(PadButton button, bool down)
    {
        if (down ? buttonsHeld.Add(button) : buttonsHeld.Remove(button))
            RawInput.Enqueue(InputEvent.ForPadButton(button, down));
    }
}
