namespace Korvane.Game.Minigames.Fencing;

/// <summary>The match itself: the song clock runs at the round's speed until the last passage is judged.</summary>
public sealed class FencingFencePhase : ListeningState<FencingMinigameParameterData>
{
    private bool matchOngoing = true;

    public override void OnStateEnter()
    {
        MinigameMessages.AllowInputs.Send(true);
        MinigameMessages.RoundStarted.Send();
        MessageRelay.Register(this, typeof(MinigameMatchEvents));
        ParameterData.RhythmController?.Initialize();
    }

    public override void OnStateUpdate()
    {
        if (!matchOngoing || ParameterData.RhythmController is not { } clock)
            return;
        // The cheat menu may switch it at any moment of the bout.
        clock.Song.AllPerfect = Services.MinigameService.RhythmAllPerfect;
        clock.Update(Frame.DeltaTime * ParameterData.TimeMultiplier);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameMatchEvents.MatchOver)
        {
            StopClock();
            MinigameMessages.AllowInputs.Send(false);
            MinigameMessages.RoundEnding.Send();
        }
    }

    public void StopClock() => matchOngoing = false;
}
