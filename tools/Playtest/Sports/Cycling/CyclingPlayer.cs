using Korvane.Content.Kit.Athletes;
using Korvane.Game.Minigames.Cycling;

namespace Korvane.Playtest;

/// <summary>
/// Taps steadily on the straights to keep the power up, and in the bends chases the zone with the handle, by the
/// mouse, the arrow keys or the left stick, as late and as unsteadily as its skill allows. On the way it checks, as a
/// viewer would, that the race camera keeps out of the opponent, and that the speedometer, read against the race
/// clock, rides the distance of the race by the finish.
/// </summary>
internal sealed class CyclingPlayer() : SportPlayer("cycling", SportType.Cycling)
{
    private Delayed<(bool Tapping, bool Balancing, float Power, float Zone)>? eyes;
    private float lastTap;
    private float beat;
    private float aimError;
    private bool holding;
    private float clockSeen;
    private float distanceRead;
    private bool distanceJudged;
    private (int Frames, int Inside, int Sections, float PowerOut, bool Racing, bool Balancing) ride;

    /// <summary>
    /// A file that, when the environment names it (<c>CYCLING_TRACE</c>), takes a line for every race: the round, both
    /// times, how much of the balance sections the handle kept in the zone and the power that each section left.
    /// </summary>
    private static readonly string? TraceFile = Environment.GetEnvironmentVariable("CYCLING_TRACE");

    /// <summary>The nearest that the camera may come to an opponent's head or body in view, in metres.</summary>
    private const float CameraRoom = 2;

    public override void Act(BaseMinigameHud hud)
    {
        var cycling = (CyclingHud)hud;
        var balance = cycling.Balance;
        var tapping =
            cycling.speedGaugeAlpha.Alpha > 0.5f && cycling.powerGauge.Object.ActiveSelf && !cycling.IsBalancing;
        var balancing = cycling.IsBalancing && cycling.balanceGaugeAlpha.Alpha > 0.5f;
        var zone = balance.visual.zoneHandle.ScreenRect.Center.Y;
        var (seeTap, seeBalance, power, seenZone) = (eyes ??= new(Skill.Reaction)).See(
            (tapping && ClockRuns(cycling), balancing, cycling.powerGauge.Value, zone)
        );
        if (Entry.Shots)
            Photograph(cycling, balancing && cycling.balanceGaugeAlpha.Alpha >= 1);
        if (TraceFile is not null && cycling.Handler is { } raced)
            TraceTheRide(cycling, raced, balancing);
        // The look of the race is judged in the photographed runs, as the framework judges its panels.
        if (Entry.Shots && cycling.Handler is { IsRacing: true } track)
        {
            CheckCameraClearOfOpponent(track);
            ReadTheRide(cycling, track);
        }

        if (IsIdle || Throwing?.Invoke() == true)
        {
            LetGo();
            return;
        }

        if (
            Entry.Shots
            && balancing
            && cycling.balanceGaugeAlpha.Alpha >= 1
            && cycling.Handler?.AiCycler is { } opponent
        )
            CheckArcClearOf(balance, opponent);
        if (seeBalance && balancing)
            Balance(balance, seenZone);
        else
        {
            LetGo();
            if (seeTap && tapping)
                Pedal(power);
        }
    }

    /// <summary>Counts the frames of the balance sections and what they kept, and writes each race's line as it ends.</summary>
    private void TraceTheRide(CyclingHud hud, CyclingMinigameHandler track, bool balancing)
    {
        if (track.IsRacing)
        {
            if (!ride.Racing)
                ride = (0, 0, 0, 0, true, false);
            if (balancing)
                ride = ride with
                {
                    Frames = ride.Frames + 1,
                    Inside = ride.Inside + (hud.Balance.visual.ZoneInside ? 1 : 0),
                };
            if (ride.Balancing && !hud.IsBalancing)
                ride = ride with { Sections = ride.Sections + 1, PowerOut = ride.PowerOut + hud.Power };
            ride = ride with { Balancing = hud.IsBalancing };
            return;
        }
        if (!ride.Racing)
            return;
        ride = ride with { Racing = false };
        var mine = track.PlayerCycler?.Data.Score.CurrentTotalScore ?? 0;
        var theirs = track.AiCycler?.Data.Score.CurrentTotalScore ?? 0;
        File.AppendAllText(
            TraceFile!,
            $"{Environment.ProcessId} {Hand.Device} {Entry.Event} {Skill.Name} round {track.CurrentRoundId} gold {track.IsPlayingForGold} "
                + $"player {mine:0.00} rival {theirs:0.00} {(mine <= theirs ? "won" : "lost")} inside {(ride.Frames > 0 ? (float)ride.Inside / ride.Frames : 0):0.00} "
                + $"power after {(ride.Sections > 0 ? ride.PowerOut / ride.Sections : 0):0.00} over {ride.Sections}\n"
        );
    }

    /// <summary>No part of the opponent in front of the camera comes within <see cref="CameraRoom"/> of it.</summary>
    private void CheckCameraClearOfOpponent(CyclingMinigameHandler track)
    {
        if (Camera.Main is not { } camera || track.AiCycler is not { } opponent)
            return;
        var body = opponent.Transform;
        var at = camera.Transform.Position;
        var near = ((Vector3[])[body.FindDescendant(nameof(Socket.Skull))!.Position, body.Position + body.Up * 0.9f])
            .Where(point =>
                camera.WorldToScreenPoint(point) is { Z: > 0 } seen
                && new Rect(Vector2.Zero, Display.Size).Contains(seen.XY)
            )
            .Select(point => Vector3.Distance(at, point))
            .DefaultIfEmpty(float.MaxValue)
            .Min();
        Player.Check(near >= CameraRoom, $"the camera clear of the opponent in view, not {near:0.00} m from them");
    }

    /// <summary>
    /// The zone sweeps the whole arc in a section: where it passes, the band of the arc that it lies on (the rim's
    /// width, the zone's length) covers no part of the opponent's head and trunk.
    /// </summary>
    private void CheckArcClearOf(BalanceGauge balance, CyclerAthleteController opponent)
    {
        if (Camera.Main is not { } camera)
            return;
        var scale = MathF.Min(Display.Width / 1920f, Display.Height / 1080f);
        var centre = balance.visual.zoneHandle.ScreenRect.Center;
        var band = new Rect(centre - new Vector2(ArcRim, ArcZone) * scale / 2, new Vector2(ArcRim, ArcZone) * scale);
        var body = opponent.Transform;
        Vector3[] points =
        [
            body.FindDescendant(nameof(Socket.Skull))!.Position,
            .. ((Bone[])[Bone.Neck, Bone.Chest, Bone.Hips]).Select(bone => body.FindDescendant($"{bone}")!.Position),
        ];
        var under = points.Select(camera.WorldToScreenPoint).Any(point => point.Z > 0 && band.Contains(point.XY));
        Player.Check(!under, "the opponent clear of the balance arc, not under it");
    }

    /// <summary>The arc's rim and its zone, in the HUD's design units.</summary>
    private const float ArcRim = 96;
    private const float ArcZone = 170;

    /// <summary>
    /// Adds up what the speedometer shows over what the clock shows, as a viewer reckons a distance from a speed and a
    /// time; at the player's finish that comes to the race's laps, within a few metres.
    /// </summary>
    private void ReadTheRide(CyclingHud hud, CyclingMinigameHandler track)
    {
        if (!ClockRuns(hud))
        {
            (clockSeen, distanceRead, distanceJudged) = (0, 0, false);
            return;
        }
        var clock = Shown(hud.raceTimer.Text);
        var kilometresAnHour = Shown(hud.mashSpeedometer.Text);
        if (!hud.powerGauge.Object.ActiveSelf)
        {
            if (distanceJudged)
                return;
            distanceJudged = true;
            var race = track.Data.lapCount * track.playerSpline.Length;
            Player.Check(
                MathF.Abs(distanceRead - race) <= 0.05f * race,
                $"the speedometer and the clock reading {distanceRead:0} m over a race of {race:0} m"
            );
            return;
        }
        distanceRead += kilometresAnHour / 3.6f * (clock - clockSeen);
        clockSeen = clock;
    }

    /// <summary>The number that a readout shows, as the game's language writes it.</summary>
    private static float Shown(string text) =>
        float.Parse(
            new string([.. text.TakeWhile(c => char.IsDigit(c) || c is '.' or ',')]),
            Localization.NumberFormat
        );

    private static bool ClockRuns(CyclingHud hud) => hud.raceTimer.Text != Utils.FormatTimer(0);

    /// <summary>Taps at the skill's pace while the power is short of full, with uneven gaps between taps.</summary>
    private void Pedal(float power)
    {
        beat += Frame.DeltaTime * Skill.TapsPerSecond;
        if (beat < 1 || power > 0.97f || Frame.Time - lastTap < 1 / Skill.Expert.TapsPerSecond)
            return;

        beat = Noise(Skill.TimingNoise) * Skill.TapsPerSecond;
        lastTap = Frame.Time;
        Tap();
    }

    /// <summary>Takes the handle, and keeps it where the zone was seen, a little off as a hand is.</summary>
    private void Balance(BalanceGauge balance, float zone)
    {
        var handle = balance.control.sliderHandle.ScreenRect.Center;
        aimError = 0.9f * aimError + 0.1f * Noise(Skill.AimNoise * Display.Height * 0.4f);
        Hand.Grab(handle);
        holding = true;
        Hand.Steer(new(0, zone + aimError - handle.Y), Display.Height * 0.02f);
    }

    private void LetGo()
    {
        if (!holding)
            return;

        Hand.StopSteering();
        Hand.LetGo();
        holding = false;
    }

    private void Photograph(CyclingHud hud, bool balancing)
    {
        var banner = hud.GetInChildren<ThreeCommands>()!;
        var command = banner.containerGroup.Alpha > 0 ? banner.commandText.GetID() : null;
        var moment = command switch
        {
            LocID.Minigames__All_Intro_Countdown_1 => "ready",
            LocID.Minigames__All_Intro_Countdown_2 => "set",
            _ when balancing && hud.Balance.visual.ZoneInside => "balance-inside",
            _ when balancing && !hud.Balance.visual.ZoneInside && hud.Power < 0.5f => "balance-outside",
            _ when !hud.powerGauge.Object.ActiveSelf => "finish",
            _ when ClockRuns(hud) && hud.Power > 0.6f && !balancing => "race",
            _ => null,
        };
        if (moment is not null)
            Moment(moment);
    }
}
