namespace Korvane.Game.Minigames.HundredMeter;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>The readouts of a sprint: gauge, speed, race clock and the player's live place.</summary>
public abstract class DistanceHud : BaseMinigameHud
{
    public required PowerGauge powerGauge;
    public required Label speedometer;
    public required Label raceTimer;

    protected HundredMeterMinigameHandler handler = null!;

    private bool isCompetitionOngoing;
    private int previousPosition;

    /// <summary>The player's sprinter has been started.</summary>
    public bool PlayerInteracted { get; protected set; }

    protected HundredMeterRoundData RoundData => handler.CurrentRoundData;

    public void OnCompetitionStart() => isCompetitionOngoing = true;

    /// <summary>From the race's start to the player's finish.</summary>
    protected bool IsCompetitionOngoing => isCompetitionOngoing;

    /// <param name="finishTime">The player's time, where the player has crossed the line.</param>
    public void OnCompetitionEnd(float? finishTime = null)
    {
        // The clock must stop on the very time that the scoreboard will show.
        RefreshReadouts();
        if (finishTime is { } time)
            RaceClock.Show(raceTimer, time);
        isCompetitionOngoing = false;
        powerGauge.Hide(0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        handler = view!.GetMinigameHandler<HundredMeterMinigameHandler>()!;
    }

    protected override void OnShowHud()
    {
        SetDefaultValues();
        ResetUI();
    }

    protected override void OnUpdate()
    {
        if (!isCompetitionOngoing)
            return;

        RefreshReadouts();
        RefreshPosition();
    }

    protected virtual void SetDefaultValues() =>
        (PlayerInteracted, InputsAllowed, previousPosition) = (false, false, 0);

    protected virtual void ResetUI()
    {
        powerGauge.Show(0);
        RefreshReadouts();
    }

    private void RefreshReadouts()
    {
        speedometer.SetNumber(handler.Speed, "0.00'\u202Fm/s'");
        RaceClock.Show(raceTimer, handler.RaceTime);
    }

    private void RefreshPosition()
    {
        if (handler.PlayerRunner is not { Data.Position: > 0 and var position } runner || position == previousPosition)
            return;

        var fellBack = previousPosition != 0 && position > previousPosition;
        AudioManager.Instance.Play(fellBack ? AudioID.SFX_UI_PlayerPositionUp : AudioID.SFX_UI_PlayerPositionDown);
        runner.PositionIndicator.SetID(Utils.GetOrdinalNumber(position));
        runner.PositionIndicator.SetParameter("0", $"{position}");
        previousPosition = position;
    }
}
