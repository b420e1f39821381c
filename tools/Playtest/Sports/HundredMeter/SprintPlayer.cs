using Korvane.Game.Minigames.HundredMeter;

namespace Korvane.Playtest;

/// <summary>
/// Taps to a rhythm, and quickens or slows it as the gauge strays from the middle of the safe stretch. A steady
/// newcomer (<see cref="Steady"/>) keeps the beat that the lesson gives, about four taps a second, and never looks at
/// the gauge.
/// </summary>
internal sealed class SprintPlayer() : SportPlayer("100m", SportType.HundredMeters)
{
    public static readonly Skill Steady = Skill.Average with { Name = "steady" };

    /// <summary>The lesson's beat, as a newcomer keeps it: about four a second, a little quicker or slower by the hand.</summary>
    private const float LessonBeat = 4;
    private const float BeatSpread = 0.5f;

    internal override IEnumerable<BalanceCase> MoreBalanceRows =>
        [new(SportEventType.Amateur, Steady, Trained: false, LeastGold: 0.8f)];

    private static readonly string? TraceFile = Environment.GetEnvironmentVariable("SPRINT_TRACE");

    private const float Correction = 14;
    private const float Learning = 3;

    private Delayed<(bool Go, float Power)>? eyes;
    private float rhythm = 4.5f;
    private float aimError;
    private float beat = 1;
    private float lastLook;
    private float lastTap;
    private float steadyBeat;
    private bool raced;

    public override void Act(BaseMinigameHud hud)
    {
        var mash = (MashHud)hud;
        var gauge = mash.powerGauge;
        var banner = hud.GetInChildren<ThreeCommands>()!;
        var command = banner.containerGroup.Alpha > 0 ? banner.commandText.GetID() : null;
        var clockRuns = mash.raceTimer.Text != Utils.FormatTimer(0);
        var (go, power) = (eyes ??= new(Skill.Reaction)).See(
            (
                gauge.canvasGroup.Alpha > 0 && (clockRuns || command == LocID.Minigames__100m_Intro_Countdown_3),
                gauge.Value
            )
        );
        var elapsed = Frame.Time - lastLook;
        lastLook = Frame.Time;
        if (Entry.Shots)
            Photograph(command, mash);
        if (TraceFile is not null)
            TraceTheRace();

        if (!go)
            beat = 1;
        else if (!IsIdle)
            KeepPace(gauge, power, elapsed);
        else if (!clockRuns)
            Tap();
    }

    private void KeepPace(PowerGauge gauge, float power, float elapsed)
    {
        var aim = (gauge.targetTransform.AnchorMin.X + 1 - gauge.subSlider!.Value) / 2 + aimError;
        var error = aim - power;
        if (MathF.Abs(error) < 0.12f)
            rhythm += Learning * error * elapsed;

        if (Skill == Steady && steadyBeat == 0)
            steadyBeat = LessonBeat + (Player.Luck.NextSingle() * 2 - 1) * BeatSpread;
        var rate = Skill == Steady ? steadyBeat : Math.Clamp(rhythm + Correction * error, 1, Skill.TapsPerSecond);
        beat += rate * elapsed;
        if (beat < 1 || Frame.Time - lastTap < 1 / Skill.Expert.TapsPerSecond)
            return;

        beat = Noise(Skill.TimingNoise) * rate;
        aimError = 0.8f * aimError + 0.6f * Noise(Skill.AimNoise);
        lastTap = Frame.Time;
        Tap();
    }

    private void Photograph(string? command, MashHud hud)
    {
        var time = float.Parse(hud.raceTimer.Text.TrimEnd('s', '\u202F'), Localization.NumberFormat);
        var moment = (command, time) switch
        {
            (LocID.Minigames__All_Intro_Countdown_1, _) => "marks",
            (LocID.Minigames__All_Intro_Countdown_2, _) => "set",
            _ when hud.powerGauge.canvasGroup.Alpha == 0 => "finish",
            _ when hud.powerGauge.failTextCanvasGroup!.Alpha > 0.9f => "out-of-breath",
            (_, > 0.5f and < 1) => "drive",
            (_, > 5 and < 5.4f) => $"stride-{(int)((time - 5) * 10) + 1}",
            _ => null,
        };
        if (moment is "marks" or "set")
            Player.WaitSeconds(0.6f);
        if (moment is not null)
            Moment(moment);
    }

    /// <summary>
    /// A line for every race as the player crosses the line: the event, the round and whether it is the final, the
    /// player's time, how often it ran out of breath, and the rivals' times from the quickest (a rival still running
    /// timed at its speed over what it has left, a few hundredths quick, since it is still gaining).
    /// </summary>
    private void TraceTheRace()
    {
        if (Services.MinigameService.CurrentHandler is not HundredMeterMinigameHandler track)
            return;
        var athletes = Services.CharacterService.Athletes.Cast<HundredMeterAthleteController>().ToList();
        var player = athletes.First(athlete => athlete.IsPlayer);
        var time = player.Data.Score.CurrentTotalScore;
        if (track.IsRacing && track.RaceTime < 1)
            raced = true;
        if (!raced || time <= 0 || track.RaceTime < 1)
            return;
        raced = false;
        var rivals = athletes
            .Where(athlete => !athlete.IsPlayer)
            .Select(athlete =>
                athlete.Data.Score.CurrentTotalScore > 0
                    ? athlete.Data.Score.CurrentTotalScore
                    : track.RaceTime + (100 - athlete.GetDistanceTraveled()) / MathF.Max(athlete.CurrentSpeed, 1)
            )
            .Order();
        File.AppendAllText(
            TraceFile!,
            $"{Environment.ProcessId} {Hand.Device} {Entry.Event} {Skill.Name} round {track.CurrentRoundId} "
                + $"final {track.IsFinalRound} player {time.ToString("0.000", System.Globalization.CultureInfo.InvariantCulture)} out {track.FailCount} rivals "
                + $"{string.Join(' ', rivals.Select(rival => rival.ToString("0.000", System.Globalization.CultureInfo.InvariantCulture)))}\n"
        );
    }
}
