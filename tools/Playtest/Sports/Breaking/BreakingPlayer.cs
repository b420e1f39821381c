using Korvane.Game.Minigames.Breaking;

namespace Korvane.Playtest;

/// <summary>
/// Watches the arrows come along the lane, a reaction time late, judges from their speed on screen when each will
/// reach the ring, and then presses its direction, off by its timing noise: by arrow key, d-pad or a click on the
/// on-screen button.
/// </summary>
internal sealed class BreakingPlayer()
    : NotePlayer<BreakingHud, BreakingPlayer.Sighting>("breaking", SportType.Breaking)
{
    private const float TapSeconds = 0.07f;

    private readonly Dictionary<HighwayNodeVisual, Plan> plans = [];
    private readonly List<Plan> due = [];
    private Plan? pressing;
    private int notesSeen;
    private double? resultSeen;

    protected override Sighting Look(BreakingHud hud, double now)
    {
        var notes = new List<(HighwayNodeVisual, BreakingNodeType, float)>();
        var lane = hud.highway;
        var scale = lane.NodeHolder.WorldScale.X;
        var shown = hud.IsPlaying && hud.controlsCanvasGroup.Alpha > 0.5f;
        if (shown)
        {
            var ring = lane.HitNodeParent.Position.X;
            foreach (var visual in lane.Nodes)
            {
                if (
                    visual is not BreakingNodeVisual note
                    || note.canvasGroup.Alpha <= 0
                    || !visual.Object.ActiveInHierarchy
                )
                    continue;
                notes.Add((visual, note.Node.BreakingType, (visual.Transform.Position.X - ring) / scale));
            }
        }
        return new(now, notes, shown ? lane.NodeHolder.Position.X / scale : null);
    }

    protected override void PlanFrom(Sighting seen, Sighting before)
    {
        if (seen.Holder is not { } holder || before.Holder is not { } earlier)
            return;
        var speed = (earlier - holder) / (seen.Time - before.Time);
        if (speed <= 1)
            return;

        foreach (var (visual, type, distance) in seen.Notes.OrderBy(note => note.Distance))
        {
            var arrival = seen.Time + distance / speed;
            if (plans.TryGetValue(visual, out var known))
            {
                known.Press = arrival + known.Noise;
                continue;
            }
            if (distance < -20)
                continue;
            var plan = new Plan(type, Noise(Skill.TimingNoise)) { Press = arrival };
            plan.Press += plan.Noise;
            plans[visual] = plan;
            notesSeen++;
            if (MissOnce && Entry.Shots && notesSeen == 3)
                continue;
            due.Add(plan);
        }
    }

    protected override void Play(BreakingHud hud, double now)
    {
        if (pressing is { } held && now >= held.Press + TapSeconds)
        {
            Release(hud, held);
            pressing = null;
        }
        if (pressing is null && TakeDue(due, plan => plan.Press, now) is { } next)
        {
            pressing = next;
            Press(hud, next);
        }
    }

    /// <summary>The direction's arrow key or d-pad button, or a press on its button on the screen.</summary>
    private void Press(BreakingHud hud, Plan plan) =>
        Hand.PressLane(hud.Directions, (int)plan.Type, ButtonCentre(hud, plan.Type));

    private void Release(BreakingHud hud, Plan plan) => Hand.ReleaseLane(hud.Directions, (int)plan.Type);

    private static Vector2 ButtonCentre(BreakingHud hud, BreakingNodeType type) =>
        ((RectTransform)hud.buttons[(BreakingHitType)(int)type].buttons[0].Transform).ScreenRect.Center;

    protected override void LetGo()
    {
        if (pressing is { } held && Hud is { } hud)
            Release(hud, held);
        pressing = null;
        due.Clear();
    }

    protected override void Photograph(BreakingHud hud)
    {
        if (hud.ScoreAnimCallback is not null && hud.scoreAnimator.Object.Get<CanvasGroup>() is { Alpha: >= 0.99f })
            Moment("banner");
        // Once the win counts have changed, part-way through the panel's hold.
        var panelUp = hud.infoUICanvasGroup is { Alpha: >= 1 } panel && panel.Object.ActiveInHierarchy;
        resultSeen = panelUp ? resultSeen ?? Now : null;
        if (Now - resultSeen >= 0.8f)
        {
            Moment("result");
            // The two sides' panels stand beside the dancer, whom the close-up frames in the middle.
            if (Entry.Shots)
                Player.CheckAthleteInView("beside the result panels", -0.15f, 0, 0.45f, 0.7f);
        }
        // The count-in's set, once the banner of judges to win has gone.
        if (hud.GetInChildren<ThreeCommands>() is { containerGroup.Alpha: >= 1 } banner)
        {
            if (banner.commandText.GetID() == LocID.Minigames__All_Intro_Countdown_2)
                Moment("set");
        }
        if (!hud.IsPlaying)
            return;
        if (hud.PlayerAthlete is { IsDancing: true, director.Time: > 1.2f })
            Moment("dance");
        PictureResult(hud.highway.ResultText);
        if (hud.controlsCanvasGroup.Alpha < 1)
            return;
        if (LastSeen?.Notes.Count >= 3)
            Moment("play");
        // The judges' row and the badges keep to the top edge, over the dancer's hair even as the arms go up.
        if (Entry.Shots)
            Player.CheckAthleteInView("under the judges", -0.25f, -0.15f, 0);
    }

    internal sealed record Sighting(
        double Time,
        List<(HighwayNodeVisual Visual, BreakingNodeType Type, float Distance)> Notes,
        float? Holder
    ) : INoteSighting;

    private sealed class Plan(BreakingNodeType type, float noise)
    {
        public BreakingNodeType Type => type;
        public float Noise => noise;
        public double Press { get; set; }
    }
}
