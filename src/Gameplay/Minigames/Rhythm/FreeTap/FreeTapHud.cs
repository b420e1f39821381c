namespace Korvane.Game.Minigames.FreeTap;

/// <summary>
/// The in-play HUD of a free-tap sport. It turns presses into the rhythm engine's two inputs: a Tap when a press
/// begins inside the current hit rectangle, and a Release when a press that began there lifts, or is found outside it.
/// A pointer presses where it is; Space, Enter or a controller's South press the rectangle itself, and the arrows or a
/// stick then carry that press along as the rectangle moves, when they lean the way it goes.
/// </summary>
public abstract class FreeTapHud : BaseMinigameHud
{
    /// <summary>The presses that began inside the rectangle, by pointer id, with where each is now in screen pixels.</summary>
    protected readonly Dictionary<int, Vector2> touches = [];

    private FreeTapPresses presses = null!;

    /// <summary>Whether a hit rectangle exists now.</summary>
    public abstract bool HasHitRect { get; }

    /// <summary>The hit rectangle, in screen pixels.</summary>
    public abstract Rect HitRect { get; }

    /// <summary>Whether a hold is under way, so that a key or button pressed meanwhile does not start another.</summary>
    public virtual bool IsHolding => false;

    public IReadOnlyDictionary<int, Vector2> Touches => touches;

    /// <summary>The gestures that the HUD reads, for a sport that adds its own.</summary>
    protected SportGestures Gestures { get; private set; } = null!;

    /// <summary>Fills the texts and groups as the HUD shows.</summary>
    public virtual void SetupUI() { }

    /// <summary>Hands a Tap or a Release to the sport.</summary>
    public abstract void SendTapResult(RhythmHitType type);

    /// <summary>Once a frame while a pattern plays: a Release for every press found outside the rectangle.</summary>
    public void CheckTouches()
    {
        presses.Follow();
        if (!HasHitRect)
            return;
        var rect = HitRect;
        foreach (var point in touches.Values)
        {
            if (!rect.Contains(point))
                SendTapResult(RhythmHitType.Release);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Gestures = SportGestures.On(this);
        presses = Gestures.Add(new FreeTapPresses(this));
    }

    protected override void OnShowHud()
    {
        base.OnShowHud();
        SetupUI();
    }

    /// <summary>A press that began inside the rectangle has been let go of.</summary>
    internal void Lift(int id, Vector2? at)
    {
        var recorded = touches.Remove(id);
        // A recorded press always lets go: it may have left the rectangle and lifted within one frame.
        if (recorded || HasHitRect && at is { } point && HitRect.Contains(point))
            SendTapResult(RhythmHitType.Release);
    }

    internal bool Press(int id, Vector2 at)
    {
        if (!HasHitRect || !HitRect.Contains(at))
            return false;
        touches[id] = at;
        SendTapResult(RhythmHitType.Tap);
        return true;
    }

    internal void Move(int id, Vector2 to)
    {
        if (touches.ContainsKey(id))
            touches[id] = to;
    }

    /// <summary>Every press lets go when input stops: a pause or the end of play ends a hold.</summary>
    internal void LetGoOfAll()
    {
        // One at a time from the live table, with no copy (a query's copy of the keys first compiles its code for them
        // at the end of the first figure, and a kept list would break if a lift's release stopped input again).
        while (touches.Count > 0)
        {
            var first = 0;
            foreach (var id in touches.Keys)
            {
                first = id;
                break;
            }
            Lift(first, null);
        }
    }
}

/// <summary>The free-tap HUD's reading of the world's pointers, the press keys and the controller's South.</summary>
internal sealed class FreeTapPresses(FreeTapHud hud) : Gesture
{
    /// <summary>The ids that stand for a key's and a controller button's press among the pointers'.</summary>
    private const int KeyId = -100;
    private const int PadId = -101;

    /// <summary>Leaning within 60° of the rectangle's way carries a key's or a button's press along with it.</summary>
    private const float Along = 0.5f;

    private GesturePress? button;
    private Vector2 lastCentre;

    protected internal override bool OnPointerDown(PointerActionContext pointer) =>
        hud.Press(pointer.InputID, pointer.Position);

    protected internal override void OnPointerMoved(PointerActionContext pointer) =>
        hud.Move(pointer.InputID, pointer.Position);

    protected internal override void OnPointerUp(PointerActionContext pointer) =>
        hud.Lift(pointer.InputID, pointer.Position);

    protected internal override bool OnButtonDown(GesturePress press)
    {
        var pressKey =
            press.Device == GestureDevice.Keys
                ? GestureBindings.TapKeys.Contains(press.Key)
                : GestureBindings.PressButtons.Contains(press.Button);
        // A press during a hold must not restart it, nor start another.
        if (!pressKey || !hud.HasHitRect || hud.IsHolding)
            return false;
        if (button is { } held)
            hud.Lift(IdOf(held), null);
        button = press;
        lastCentre = hud.HitRect.Center;
        return hud.Press(IdOf(press), lastCentre);
    }

    protected internal override void OnButtonUp(GesturePress press)
    {
        if (button is not { } held || !held.IsFrom(press))
            return;
        button = null;
        hud.Lift(IdOf(held), null);
    }

    protected internal override void OnInterrupted()
    {
        button = null;
        hud.LetGoOfAll();
    }

    /// <summary>
    /// Carries a key's or a button's press along with the rectangle while the arrows or a stick lean its way; held
    /// still, or leaning elsewhere, the press stays behind and is soon outside.
    /// </summary>
    public void Follow()
    {
        if (button is not { } held || !hud.HasHitRect || !hud.Touches.TryGetValue(IdOf(held), out var point))
            return;
        var centre = hud.HitRect.Center;
        var way = centre - lastCentre;
        lastCentre = centre;
        if (way.LengthSquared() < 1e-6f)
            return;
        var steer = GestureBindings.Steering();
        var along = steer == Vector2.Zero ? 0 : Vector2.Dot(Vector2.Normalize(steer), Vector2.Normalize(way));
        if (along >= Along)
            hud.Move(IdOf(held), point + way);
    }

    private static int IdOf(GesturePress press) => press.Device == GestureDevice.Pad ? PadId : KeyId;
}
