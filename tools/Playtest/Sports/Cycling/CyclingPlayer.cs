using Korvane.Game.Minigames.Cycling;

namespace Korvane.Playtest;

/// <summary>
/// Taps steadily on the straights to keep the power up, and in the bends chases the zone with the handle, by the
/// mouse, the arrow keys or the left stick, as late and as unsteadily as its skill allows.
/// </summary>
internal sealed class CyclingPlayer() : SportPlayer("cycling", SportType.Cycling)
{
    private Delayed<(bool Tapping, bool Balancing, float Power, float Zone)>? eyes;
    private float lastTap;
    private float beat;
    private float aimError;
    private bool holding;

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

        if (IsIdle || Throwing?.Invoke() == true)
        {
            LetGo();
            return;
        }

        if (seeBalance && balancing)
            Balance(balance, seenZone);
        else
        {
            LetGo();
            if (seeTap && tapping)
                Pedal(power);
        }
    }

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
