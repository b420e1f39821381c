using Korvane.Game.Minigames.Skateboard;

namespace Korvane.Playtest;

/// <summary>
/// Sees a curve come up, a reaction time late, puts the mouse on its start (or holds Space or South), and follows it
/// to its end at the speed of a hand, a little off it by its aiming noise. With the keys or a stick it steers the pen
/// that they move towards the curve just ahead: it sees the pen a reaction time late and allows for only a part of
/// what its own hand has done since (all but a little for an expert), so that an average hand overshoots and swings
/// about the curve, and its aim turns off the way by its noise.
/// </summary>
internal sealed class SkateboardPlayer() : SportPlayer("skateboarding", SportType.Skateboard)
{
    /// <summary>How far ahead along the curve the hand heads, as a share of it.</summary>
    private const float Ahead = 0.04f;

    private Delayed<SkateboardPatternController?>? eyes;
    private Delayed<Vector2?>? penEyes;
    private float turn;
    private SkateboardPatternController? following;
    private float drift;
    private SkateboardPatternController? letGo;

    /// <summary>Screen heights a second: a hand on a mouse follows a curve about that fast, some curves faster than others.</summary>
    private float HandSpeed => (Skill == Skill.Expert ? 1.6f : 0.75f) * pace;

    private float pace = 1;

    /// <summary>
    /// A file that, when the environment names it (<c>SKATE_TRACE</c>), takes a line for every curve that ends: the
    /// competition and round, the curve, its lifetime, when the hand pressed on it and when it was traced (both in
    /// seconds of its life), its result and points, how much of it was traced and the round's score so far, each line
    /// led by the row's process id.
    /// </summary>
    private static readonly string? TraceFile = Environment.GetEnvironmentVariable("SKATE_TRACE");
    private static int competitions;
    private SkateboardingHud? tracedHud;
    private readonly HashSet<SkateboardPatternController> ended = [];
    private readonly Dictionary<SkateboardPatternController, float> pressedAt = [];

    /// <summary>How much of its own steering since it last saw the pen the hand allows for.</summary>
    private float Foresight => Skill == Skill.Expert ? 0.9f : 0.55f;

    public override void Act(BaseMinigameHud hud)
    {
        var skate = (SkateboardingHud)hud;
        if (Entry.Shots)
            Photograph(skate);
        if (TraceFile is not null)
            TraceTheCurves(skate);
        if (IsIdle || Throwing?.Invoke() == true)
            return;

        var shown = skate.InputsAllowed ? skate.CurrentPattern : null;
        var seen = (eyes ??= new(Skill.Reaction)).See(shown is { canvasGroup.Alpha: > 0.4f } ? shown : null);
        if (following is { IsPatternActive: false } || (following is not null && shown != following))
        {
            Hand.Release();
            following = null;
        }
        if (following is null)
        {
            if (seen is null || seen != shown || !skate.InputsAllowed || seen == letGo)
                return;
            if (MissOnce && letGo is null)
            {
                letGo = seen;
                return;
            }
            following = seen;
            pressedAt[seen] = seen.TimeActive;
            // The press puts the pen on the point reached, where the eyes are.
            penEyes = new(Skill.Reaction);
            drift = Noise(Skill.AimNoise) * 0.5f;
            turn = Noise(Skill.AimNoise) * 3;
            pace = Math.Clamp(1 + Noise(Skill.AimNoise * 3), 0.6f, 1.4f);
            Hand.Press(OffTheCurve(seen, seen.TracedShare));
            return;
        }
        var share = following.TracedShare;
        var next = OffTheCurve(following, MathF.Min(1, share + Ahead));
        var pen = skate.PenOnScreen;
        var penSeen = penEyes?.See(pen);
        if (pen is { } now && penSeen is { } then)
        {
            var guess = then + (now - then) * Foresight;
            Hand.Trace(guess, guess + Vector2.Transform(next - guess, Matrix3x2.CreateRotation(turn)), HandSpeed);
            return;
        }
        Hand.Trace(following.ScreenPointAt(share), next, HandSpeed);
    }

    /// <summary>Writes each curve that has ended into the trace, once each.</summary>
    private void TraceTheCurves(SkateboardingHud hud)
    {
        if (Services.MinigameService.CurrentHandler is not SkateboardMinigameHandler park)
            return;
        if (hud != tracedHud)
        {
            tracedHud = hud;
            competitions++;
            ended.Clear();
            pressedAt.Clear();
        }
        var patterns = hud.Patterns;
        var data = park.CurrentRunData.SequenceData.PatternsData;
        for (var i = 0; i < patterns.Count && i < data.Count; i++)
        {
            var pattern = patterns[i];
            if (!pattern.WasActivated || pattern.IsPatternActive || !ended.Add(pattern))
                continue;
            var score = pattern.ScoreData;
            var lifetime = score.modifiedLifetime / (1 - park.MinigameData.GracePeriodRatio);
            var pressed = pressedAt.TryGetValue(pattern, out var at) ? at : -1;
            File.AppendAllText(
                TraceFile!,
                FormattableString.Invariant(
                    $"{Environment.ProcessId} {Hand.Device} {Entry.Event} {Skill.Name} c{competitions} r{park.CurrentRoundId} {data[i].Curve.uniqueID} life {lifetime:0.000} pressed {pressed:0.000} traced {lifetime - score.timeRemaining:0.000} {score.Result} {score.GetPatternScore():0.00} share {pattern.TracedShare:0.00} round {hud.Score:0.00}\n"
                )
            );
        }
    }

    /// <summary>A point of the curve, off it across the screen by the hand's drift.</summary>
    private Vector2 OffTheCurve(SkateboardPatternController pattern, float share)
    {
        var here = pattern.ScreenPointAt(share);
        var ahead = pattern.ScreenPointAt(MathF.Min(1, share + 0.02f)) - here;
        var across = ahead == Vector2.Zero ? Vector2.Zero : new Vector2(-ahead.Y, ahead.X) / ahead.Length();
        return here + across * drift * Display.Height * 0.1f;
    }

    private void Photograph(SkateboardingHud hud)
    {
        // The skater on the deck through the count-in.
        if (hud.GetInChildren<ThreeCommands>() is { containerGroup.Alpha: >= 1 } banner)
        {
            if (banner.commandText.GetID() == LocID.Minigames__All_Intro_Countdown_2)
                Moment("set");
        }
        // Each run's trick half-way through its slow motion, and again late in it, where the spin shows the skater's
        // back, a turn and a half round.
        if (Services.MinigameService.CurrentHandler is SkateboardMinigameHandler { InRun: true } park)
        {
            var window = park.GameplayEndTime - park.GameplayStartTime;
            var trick = "trick-" + park.CurrentRun.LocId.Split('_')[^1];
            if (window > 0 && park.RunDirector.Time > park.GameplayStartTime + window / 2)
                Moment(trick);
            if (window > 0 && park.RunDirector.Time > park.GameplayStartTime + window * 0.72)
                Moment(trick + "-late");
        }
        if (hud.CurrentPattern is { canvasGroup.Alpha: >= 0.99f } pattern && pattern.TracedShare > 0.4f)
            Moment("play");
        if (hud.resultTextCanvasGroup.Alpha >= 0.95f)
        {
            var words = hud.resultTextTop.Object.ActiveSelf ? hud.resultTextTop : hud.resultTextBottom;
            var moment = words.GetID() switch
            {
                LocID.Minigames__All_Perfect_Input_Title => "hit",
                LocID.Minigames__All_Fail_Input_Title => "miss",
                _ => null,
            };
            if (moment is not null && words.Object.ActiveSelf)
                Moment(moment);
        }
    }
}

/// <summary>The park at its top level, in the middle of a run's slow motion with a curve up.</summary>
internal sealed class SkateboardBenchmark() : SportBenchmark("skateboarding", SportType.Skateboard, settleSeconds: 12);
