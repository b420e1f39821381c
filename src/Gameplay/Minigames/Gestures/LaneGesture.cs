namespace Korvane.Game.Minigames.Gestures;

/// <summary>
/// Lanes pressed and held, each on its own: a pointer in the lane's part of the screen, or the lane's keys and
/// controller buttons (up and down, W and S and the d-pad for two lanes). Each source remembers the lanes that it
/// pressed, so that letting go releases exactly those, whatever changed meanwhile; when input stops, every lane held is
/// let go and says so.
/// </summary>
public sealed class LaneGesture : Gesture
{
    private readonly List<Key>[] keys;
    private readonly List<PadButton>[] buttons;
    private readonly List<(GesturePress Source, int Lane)> held = [];

    internal LaneGesture(int count)
    {
        Count = count;
        keys = [.. Enumerable.Range(0, count).Select(lane => new List<Key>(DefaultKeys(count, lane)))];
        buttons = [.. Enumerable.Range(0, count).Select(lane => new List<PadButton>(DefaultButtons(count, lane)))];
    }

    public int Count { get; }

    /// <summary>Whether a screen point (pixels) lies in a lane. Without it, no pointer presses a lane.</summary>
    public Func<int, Vector2, bool>? Region { get; set; }

    /// <summary>A lane went down, and by what.</summary>
    public event Action<int, GesturePress>? Pressed;

    /// <summary>A lane was let go, with true when input stopped rather than the player letting go.</summary>
    public event Action<int, GesturePress, bool>? Released;

    /// <summary>
    /// The way a stick leans to press each lane (a flick, as for directions); a lane without one takes no stick. A
    /// stick pressing a lane lets it go once it comes back towards the middle.
    /// </summary>
    public IReadOnlyList<Vector2>? StickWays { get; set; }

    /// <summary>A stick presses a lane when leaned this far its way, and lets go under <see cref="StickRelease"/>.</summary>
    public const float StickPress = 0.6f;

    public const float StickRelease = 0.35f;

    /// <summary>The keys and buttons of a lane, in place of its own; a key may press several lanes at once.</summary>
    public void Bind(int lane, IEnumerable<Key> laneKeys, IEnumerable<PadButton> laneButtons)
    {
        keys[lane].Clear();
        keys[lane].AddRange(laneKeys);
        buttons[lane].Clear();
        buttons[lane].AddRange(laneButtons);
    }

    public IReadOnlyList<Key> KeysOf(int lane) => keys[lane];

    public IReadOnlyList<PadButton> ButtonsOf(int lane) => buttons[lane];

    /// <summary>Up and W (with the d-pad's up) for the first of two lanes, down and S for the second; arrows in order for more.</summary>
    public static IReadOnlyList<Key> DefaultKeys(int count, int lane) =>
        (count, lane) switch
        {
            (1, _) => [Key.Up, Key.W, Key.Down, Key.S, Key.Space],
            (2, 0) => [Key.Up, Key.W],
            (2, _) => [Key.Down, Key.S],
            (3, 0) => [Key.Left, Key.A],
            (3, 1) => [Key.Up, Key.W, Key.Down, Key.S],
            (3, _) => [Key.Right, Key.D],
            (_, 0) => [Key.Left, Key.A],
            (_, 1) => [Key.Down, Key.S],
            (_, 2) => [Key.Up, Key.W],
            (_, 3) => [Key.Right, Key.D],
            _ => [],
        };

    public static IReadOnlyList<PadButton> DefaultButtons(int count, int lane) =>
        (count, lane) switch
        {
            (1, _) => [PadButton.Up, PadButton.Down, PadButton.South],
            (2, 0) => [PadButton.Up, PadButton.North],
            (2, _) => [PadButton.Down, PadButton.South],
            (3, 0) => [PadButton.Left, PadButton.West],
            (3, 1) => [PadButton.Up, PadButton.Down, PadButton.South],
            (3, _) => [PadButton.Right, PadButton.East],
            (_, 0) => [PadButton.Left, PadButton.West],
            (_, 1) => [PadButton.Down, PadButton.South],
            (_, 2) => [PadButton.Up, PadButton.North],
            (_, 3) => [PadButton.Right, PadButton.East],
            _ => [],
        };

    protected internal override bool OnPointerDown(PointerActionContext pointer)
    {
        if (Region is not { } region)
            return false;
        var press = GesturePress.OfPointer(pointer.InputID, pointer.Position);
        var any = false;
        for (var lane = 0; lane < Count; lane++)
        {
            if (region(lane, pointer.Position))
                any |= Press(press, lane);
        }
        return any;
    }

    protected internal override void OnPointerUp(PointerActionContext pointer) =>
        Release(GesturePress.OfPointer(pointer.InputID, pointer.Position), interrupted: false);

    protected internal override bool OnButtonDown(GesturePress button)
    {
        var any = false;
        for (var lane = 0; lane < Count; lane++)
        {
            var bound =
                button.Device == GestureDevice.Keys
                    ? keys[lane].Contains(button.Key)
                    : buttons[lane].Contains(button.Button);
            if (bound)
                any |= Press(button, lane);
        }
        return any;
    }

    protected internal override void OnButtonUp(GesturePress button) => Release(button, interrupted: false);

    protected internal override void OnTick(float seconds)
    {
        if (StickWays is not { } ways)
            return;
        Flick(PadStick.Left, ways);
        Flick(PadStick.Right, ways);
    }

    private void Flick(PadStick stick, IReadOnlyList<Vector2> ways)
    {
        var lean = GestureBindings.Lean(stick);
        var source = GesturePress.OfStick(stick);
        var holding = held.FindIndex(each => each.Source.IsFrom(source));
        if (holding >= 0)
        {
            if (Vector2.Dot(lean, ways[held[holding].Lane]) < StickRelease)
                Release(source, interrupted: false);
            return;
        }
        for (var lane = 0; lane < Math.Min(Count, ways.Count); lane++)
        {
            if (ways[lane] != Vector2.Zero && Vector2.Dot(lean, Vector2.Normalize(ways[lane])) >= StickPress)
            {
                Press(source, lane);
                return;
            }
        }
    }

    protected internal override void OnInterrupted()
    {
        while (held.Count > 0)
            Release(held[0].Source, interrupted: true);
    }

    private bool Press(GesturePress source, int lane)
    {
        if (held.Exists(each => each.Source.IsFrom(source) && each.Lane == lane))
            return false;
        held.Add((source, lane));
        Pressed.SafeInvoke(lane, source);
        return true;
    }

    private void Release(GesturePress source, bool interrupted)
    {
        for (var i = 0; i < held.Count; i++)
        {
            if (!held[i].Source.IsFrom(source))
                continue;
            var lane = held[i].Lane;
            held.RemoveAt(i--);
            Released.SafeInvoke(lane, source, interrupted);
        }
    }
}
