using Korvane.Content.Kit.Athletes;
using Korvane.Game.Minigames.Gymnastics;

namespace Korvane.Playtest;

/// <summary>
/// Watches the rings close on the circles, a reaction time late, judges from how fast each ring shrinks when it will
/// meet its circle, and presses there then, off by its timing and aiming noise. On a held note it keeps the press down
/// and follows the tracker along the curve (the mouse chases it; the keys or a stick lean its way) until the tracker
/// reaches the curve's end.
/// </summary>
internal sealed class GymnasticsPlayer()
    : NotePlayer<GymnasticsHud, GymnasticsPlayer.Sighting>("gymnastics", SportType.Gymnastics)
{
    private const float TapSeconds = 0.07f;

    private readonly Dictionary<FreeTapNodeVisual, Plan> plans = [];
    private readonly List<Plan> due = [];
    private Plan? pressing;
    private Vector2? trackerSeen;
    private double lastPress = double.NegativeInfinity;
    private double? landingSeen;
    private int notesSeen;

    /// <summary>The circles in view: where each is on the screen and how large its ring is.</summary>
    protected override Sighting Look(GymnasticsHud hud, double now)
    {
        CheckCornerMove(hud.Handler);
        var notes = new List<(FreeTapNodeVisual, Vector2, float, bool)>();
        foreach (var visual in hud.space.Nodes)
        {
            if (!visual.IsAlive || visual.canvasGroup.Alpha < 0.3f)
                continue;
            var (ring, centre, held) = visual switch
            {
                FreeTapNodeSingleVisual single => (single.hitMarker, single.RectTransform.ScreenRect.Center, false),
                FreeTapNodeHeldVisual hold => (hold.hitMarker, hold.startObject.ScreenRect.Center, true),
                _ => (null, default, false),
            };
            if (ring is null || !ring.Object.ActiveInHierarchy)
                continue;
            notes.Add((visual, centre, ring.Transform.LocalScale.X, held));
        }
        return new(now, notes);
    }

    /// <summary>From two looks, how fast each ring closes, and so when it meets its circle.</summary>
    protected override void PlanFrom(Sighting seen, Sighting before)
    {
        foreach (var (visual, centre, scale, held) in seen.Notes)
        {
            var earlier = before.Notes.FirstOrDefault(note => note.Visual == visual);
            if (earlier.Visual is null)
                continue;
            var rate = (earlier.Scale - scale) / (seen.Time - before.Time);
            if (rate <= 0.05f || scale <= 1.001f)
                continue;
            var arrival = seen.Time + (scale - 1) / rate;
            if (plans.TryGetValue(visual, out var known))
            {
                known.Press = arrival + known.Noise;
                continue;
            }
            var aim = new Vector2(Noise(Skill.AimNoise), Noise(Skill.AimNoise));
            var plan = new Plan(visual, centre, aim, held, Noise(Skill.TimingNoise)) { Press = arrival };
            plan.Press += plan.Noise;
            plans[visual] = plan;
            notesSeen++;
            if (MissOnce && Entry.Shots && notesSeen == 3)
                continue;
            due.Add(plan);
        }
    }

    protected override void Play(GymnasticsHud hud, double now)
    {
        if (!hud.IsPlaying)
        {
            LetGo();
            return;
        }
        if (pressing is { } held)
        {
            if (held.Held && held.Visual is FreeTapNodeHeldVisual hold)
            {
                Follow(hold);
                // Let go once the tracker has come to the curve's end, or the note is over.
                var end = hold.endObject.ScreenRect.Center;
                var tracker = hold.positionTracker.ScreenRect.Center;
                if (!hold.IsAlive || Vector2.Distance(tracker, end) < Display.Height * 0.02f)
                {
                    Hand.LetGoOfAll();
                    (pressing, trackerSeen) = (null, null);
                }
            }
            else if (now >= held.Press + TapSeconds)
            {
                Hand.Release();
                pressing = null;
            }
        }

        // No faster than a hand can go: a press too soon after the last waits for it.
        var next = due.Count > 0 ? due.MinBy(plan => plan.Press) : null;
        if (pressing is null && next is not null && now >= next.Press && now - lastPress >= 1 / Skill.TapsPerSecond)
        {
            due.Remove(next);
            if (now - next.Press < 0.3f)
            {
                pressing = next;
                lastPress = now;
                Hand.Press(next.Aimed(Player.Pointer));
            }
        }
    }

    /// <summary>Chases the tracker: the mouse moves to it, the keys or a stick lean the way it goes.</summary>
    private void Follow(FreeTapNodeHeldVisual hold)
    {
        var tracker = hold.positionTracker.ScreenRect.Center;
        var before = trackerSeen ?? tracker;
        trackerSeen = tracker;
        var way = tracker - before;
        Hand.Trace(Hand.Device == GestureDevice.Pointer ? Player.Pointer : tracker, tracker + way * 4, handSpeed: 3);
    }

    protected override void LetGo()
    {
        if (pressing is not null)
            Hand.LetGoOfAll();
        (pressing, trackerSeen) = (null, null);
        due.Clear();
    }

    /// <summary>
    /// On its way to a new corner the camera keeps the gymnast in the picture, her head and her hips, as it does
    /// everywhere else.
    /// </summary>
    private void CheckCornerMove(GymnasticsMinigameHandler handler)
    {
        if (handler.CornerMoveProgress is not { } progress || handler.PlayerGymnast is not { } gymnast)
            return;
        if (Camera.Main is not { } camera || progress < 0.05f)
            return;
        var body = gymnast.Transform;
        var seen = (
            (Vector3[])
                [body.FindDescendant(nameof(Socket.Skull))!.Position, body.FindDescendant(nameof(Bone.Hips))!.Position]
        )
            .Select(camera.WorldToViewportPoint)
            .All(point => point.Z > 0 && point.X is > 0 and < 1 && point.Y is > 0 and < 1);
        Player.Check(seen, $"the gymnast in the picture on the camera's way to a new corner, at {progress:P0} of it");
        if (progress >= 0.5f)
            Moment("corner");
    }

    /// <summary>How far inside the picture the gymnast's head, hands and feet stay while she performs.</summary>
    private const float FramedInside = 0.02f;

    /// <summary>How far from the picture's left edge her hips stay, with the notes to her right.</summary>
    private const float HipsFromTheLeft = 0.22f;

    private static readonly string[] Extremities =
    [
        nameof(Socket.Skull),
        nameof(Bone.Hips),
        nameof(Bone.FingersL),
        nameof(Bone.FingersR),
        nameof(Bone.ToeL),
        nameof(Bone.ToeR),
    ];

    /// <summary>
    /// While the notes are due, the performance camera frames the whole gymnast inside its picture, on a window of 4:3
    /// as on one of 16:9: her head, hands and feet within it, and her hips well in from its left edge.
    /// </summary>
    private void CheckFramed(GymnasticsMinigameHandler handler)
    {
        if (handler.PlayerGymnast is not { } gymnast || Camera.Main is not { } camera)
            return;
        var points = Extremities
            .Select(name => gymnast.Transform.FindDescendant(name))
            .OfType<Transform>()
            .Select(bone => camera.WorldToViewportPoint(bone.Position))
            .ToList();
        var hips = points[1].X;
        var (left, right) = (points.Min(point => point.X), points.Max(point => point.X));
        var (low, high) = (points.Min(point => point.Y), points.Max(point => point.Y));
        Player.Check(
            points.All(point => point.Z > 0)
                && hips >= HipsFromTheLeft
                && left >= FramedInside
                && right <= 1 - FramedInside
                && low >= FramedInside
                && high <= 1 - FramedInside,
            $"the gymnast framed well inside the picture at {Display.Size.X:0}x{Display.Size.Y:0}, not with her hips {hips:0.00} across and all of her from {left:0.00} to {right:0.00} across and {low:0.00} to {high:0.00} up"
        );
    }

    protected override void Photograph(GymnasticsHud hud)
    {
        CheckCornerMove(hud.Handler);
        if (hud.IsPlaying)
            CheckFramed(hud.Handler);
        if (hud.figureGroup.Alpha >= 0.99f)
            Moment("figure");
        // Part-way through the first landing, once the gymnast has come up out of the crouch.
        landingSeen = hud.Handler.StateMachine.CurrentState is GymnasticsLanding ? landingSeen ?? Now : null;
        if (Now - landingSeen >= 0.7f)
            Moment("landing");
        if (!hud.IsPlaying)
            return;
        if (LastSeen?.Notes.Count >= 2)
            Moment("play");
        foreach (var visual in hud.space.Nodes)
        {
            var words = visual switch
            {
                FreeTapNodeSingleVisual single => single.resultText,
                FreeTapNodeHeldVisual held => held.resultText,
                _ => null,
            };
            if (words is null || words.DisplayText.Alpha < 0.85f)
                continue;
            if (words.GetID() == LocID.Minigames__All_Perfect_Input_Title)
                Moment("hit");
            else if (words.GetID() == LocID.Minigames__All_Fail_Input_Title)
                Moment("miss");
        }
        // Part-way along a curve, with what it has earned so far shown beside the score.
        if (
            pressing is { Held: true, Visual: FreeTapNodeHeldVisual { WasActive: true } }
            && hud.previewScore?.Transform.Parent?.Object.ActiveSelf == true
        )
            Moment("hold");
    }

    internal sealed record Sighting(
        double Time,
        List<(FreeTapNodeVisual Visual, Vector2 Centre, float Scale, bool Held)> Notes
    ) : INoteSighting;

    private sealed class Plan(FreeTapNodeVisual visual, Vector2 centre, Vector2 aim, bool held, float noise)
    {
        public FreeTapNodeVisual Visual => visual;

        /// <summary>
        /// Where the click lands: a hand that aims at a circle for over a second errs the more, the farther it has to
        /// go from where it is (at least a tenth of the screen's height), as a fraction of that way.
        /// </summary>
        public Vector2 Aimed(Vector2 from) =>
            centre + aim * MathF.Max(Vector2.Distance(from, centre), Display.Height * 0.1f);

        public bool Held => held;
        public float Noise => noise;
        public double Press { get; set; }
    }
}
