using Korvane.Game.Minigames.Fencing;

namespace Korvane.Playtest;

/// <summary>
/// Watches the notes come down both lanes, a reaction time late, judges from their speed on screen when each will
/// reach its ring, and presses that lane's half of the screen, or its arrow, then, off by its timing noise.
/// </summary>
internal sealed class FencingPlayer() : NotePlayer<FencingHud, FencingPlayer.Sighting>("fencing", SportType.Fencing)
{
    private const float TapSeconds = 0.08f;

    private readonly Dictionary<HighwayNodeVisual, Plan> plans = [];
    private readonly Queue<Plan> due = new();
    private Plan? pressing;
    private int notesSeen;
    private double? touchSeen;
    private bool lanesSeen;

    /// <summary>The large counters now in view have been checked.</summary>
    private bool countersChecked;

    protected override Sighting Look(FencingHud hud, double now)
    {
        var notes = new List<(HighwayNodeVisual, int, float, float)>();
        var holders = new List<float>();
        if (hud.highwaysCanvasGroup.Alpha > 0.5f && hud.IsPlaying)
        {
            foreach (var lane in hud.ActiveHighways.Values)
            {
                var ring = lane.HitNodeParent.Position.X;
                var scale = lane.NodeHolder.WorldScale.X;
                holders.Add(lane.NodeHolder.Position.X / scale);
                foreach (var visual in lane.Nodes)
                {
                    if (!visual.Object.ActiveInHierarchy || visual.Transform.Parent != lane.NodeHolder)
                        continue;
                    var trail = visual is FencingNodeHeldVisual held ? held.Length : 0;
                    notes.Add((visual, lane.Id, (visual.Transform.Position.X - ring) / scale, trail));
                }
            }
        }
        return new(now, notes, holders);
    }

    protected override void PlanFrom(Sighting seen, Sighting before)
    {
        if (seen.Holders.Count == 0 || before.Holders.Count != seen.Holders.Count)
            return;
        var speed = (before.Holders[0] - seen.Holders[0]) / (seen.Time - before.Time);
        if (speed <= 1)
            return;

        foreach (var (visual, lane, distance, trail) in seen.Notes.OrderBy(note => note.Item3))
        {
            if (distance < -20 || plans.ContainsKey(visual))
                continue;
            var arrival = seen.Time + distance / speed;
            var press = arrival + Noise(Skill.TimingNoise);
            var release = trail > 0 ? arrival + trail / speed + Noise(Skill.TimingNoise) : press + TapSeconds;
            var plan = new Plan(lane, press, Math.Max(release, press + TapSeconds), trail > 0);
            plans[visual] = plan;
            notesSeen++;
            if (MissOnce && Entry.Shots && notesSeen == 3)
                continue;
            due.Enqueue(plan);
        }
    }

    protected override void Play(FencingHud hud, double now)
    {
        if (pressing is { } held && now >= held.Release)
        {
            Release(held);
            pressing = null;
        }
        if (pressing is null && due.TryPeek(out var next) && now >= next.Press)
        {
            due.Dequeue();
            // A note that came while the last was still held is let go, as a hand would have to.
            if (now - next.Press < 0.25f)
            {
                pressing = next;
                Press(hud, next);
            }
        }
    }

    /// <summary>Presses the note's lane: its half of the screen, its key or its button.</summary>
    private void Press(FencingHud hud, Plan plan)
    {
        var lane = LaneOf(hud, plan);
        var region = hud.highwayRegions[lane == 0 ? Vector2.UnitY : -Vector2.UnitY].regions[0].region;
        Hand.PressLane(hud.Lanes, lane, region.ScreenRect.Center);
    }

    private void Release(Plan plan)
    {
        if (Hud is { } hud)
            Hand.ReleaseLane(hud.Lanes, LaneOf(hud, plan));
    }

    /// <summary>The lane of the gesture (0 above, 1 below) that holds the note's highway.</summary>
    private static int LaneOf(FencingHud hud, Plan plan) => hud.LanesOf(0).Any(lane => lane.Id == plan.Lane) ? 0 : 1;

    protected override void LetGo()
    {
        if (pressing is { } held)
            Release(held);
        pressing = null;
        due.Clear();
    }

    protected override void Photograph(FencingHud hud)
    {
        // The lanes go as the final hit of a match comes in.
        lanesSeen |= hud.IsPlaying && hud.highwaysCanvasGroup.Alpha >= 1;
        touchSeen = lanesSeen && hud.highwaysCanvasGroup.Alpha == 0 && !hud.IsPlaying ? touchSeen ?? Now : null;
        if (Now - touchSeen >= 0.55f)
            Moment("touch");
        if (hud.ScoreAnimCanvasGroup is { Alpha: > 0 } card && card.Object.ActiveInHierarchy)
        {
            // No lamp stands over the counts before the count of the match just won has risen.
            var bout = (FencingMinigameHandler)Services.MinigameService.CurrentHandler!;
            var risen = hud.playerScoreText.Text == $"{bout.PlayerWins}" && hud.aiScoreText.Text == $"{bout.AiWins}";
            Player.Check(
                risen || !Lit(hud.playerCounterLight) && !Lit(hud.aiCounterLight),
                $"no lamp lit over the counts of {hud.playerScoreText.Text}-{hud.aiScoreText.Text} before they change"
            );
        }
        if (hud.ScoreAnimCanvasGroup is { Alpha: >= 1 } counters && counters.Object.ActiveInHierarchy)
        {
            // Once the count of the match just won has risen.
            var bout = (FencingMinigameHandler)Services.MinigameService.CurrentHandler!;
            if (hud.playerScoreText.Text == $"{bout.PlayerWins}" && hud.aiScoreText.Text == $"{bout.AiWins}")
            {
                Moment("counters");
                CheckCounters(hud);
            }
            // While the points stand in the card, before they fly to the badges and the flags fade.
            if (Entry.Shots && hud.playerFlag.Alpha >= 1)
                Player.CheckAthleteInView("under the counters", -0.15f, 0, 0.45f, 0.95f, 1.25f);
        }
        if (!hud.IsPlaying)
            return;
        if (pressing is { IsHold: true } held && Now - held.Press > 0.3f)
            Moment("hold");
        foreach (var lane in hud.ActiveHighways.Values)
            PictureResult(lane.ResultText);
        if (hud.highwaysCanvasGroup.Alpha >= 1 && LastSeen?.Notes.Count >= 3)
            Moment("play");
    }

    /// <summary>
    /// The large counters say that they count matches, and the lamp of the hit that won the match glows beside the
    /// winner's count, on the side of the badge whose lamp lit, so a lit lamp over a count of 0 never reads as a touch
    /// left uncounted.
    /// </summary>
    private void CheckCounters(FencingHud hud)
    {
        if (countersChecked)
            return;
        countersChecked = true;
        var caption = Localization.GetText(LocID.Minigames__Fencing_Matches_Won);
        Player.Check(
            UIQuery.VisibleLabels().Any(label => label.PlainText == caption),
            $"the large counters named \"{caption}\""
        );
        var (player, opponent) = (Lit(hud.playerCounterLight), Lit(hud.aiCounterLight));
        Player.Check(
            player != opponent
                && player == hud.playerScore.hitLight.ActiveSelf
                && opponent == hud.opponentScore.hitLight.ActiveSelf,
            $"the winner's lamp lit beside its count of matches as on its badge, not {(player ? "the player's" : "")}{(opponent ? " the opponent's" : "")}{(player || opponent ? "" : "none")}"
        );
    }

    private static bool Lit(SceneObject? lamp) => lamp is { ActiveInHierarchy: true };

    internal sealed record Sighting(
        double Time,
        List<(HighwayNodeVisual Visual, int Lane, float Distance, float Trail)> Notes,
        List<float> Holders
    ) : INoteSighting;

    private sealed record Plan(int Lane, double Press, double Release, bool IsHold);
}
