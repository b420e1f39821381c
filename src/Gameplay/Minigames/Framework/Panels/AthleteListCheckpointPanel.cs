/*
 * Turns checkpoint messages from the relay into rows, one for each athlete reported. The athlete
 * in position 1 wipes the earlier rows and sets the time that gaps are measured from, so the
 * leader has to be reported before the others.
 */
namespace Korvane.Game.Minigames;

/// <summary>The order at a checkpoint: the leader's time, then each gap to it. It listens while hidden too.</summary>
public sealed class AthleteListCheckpointPanel : MinigamePanel, IMessageObserver
{
    public required Transform athleteListContainer;
    public required Template<CheckpointAthletePanel> athletePanelTemplate;

    private float firstPlayerScore;

    public void HandleMessage(Enum message, object[] data)
    {
        if (RaceMessages.AthleteReachedCheckpoint.Is(message, data, out var athlete))
            OnAthleteReachedCheckpoint(athlete.Data);
    }

    public void OnAthleteReachedCheckpoint(AthleteControllerData data)
    {
        var (isLeader, score) = (data.Position == 1, data.Score.CurrentTotalScore);
        if (isLeader)
        {
            ClearScoreboard();
            firstPlayerScore = score;
        }
        // With a leader at 12.50, an athlete at 13.10 gets a row of 0.60, while the leader's own
        // row keeps 12.50.
        athletePanelTemplate
            .Instantiate(athleteListContainer)
            .SetAthlete(data.Country, isLeader, isLeader ? score : score - firstPlayerScore);
    }

    public void ClearScoreboard() => athleteListContainer.DestroyChildren();

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageRelay.Register(this, typeof(DistanceEvents));
    }

    protected override void OnDestroy() => MessageRelay.UnregisterFromAll(this);
}
