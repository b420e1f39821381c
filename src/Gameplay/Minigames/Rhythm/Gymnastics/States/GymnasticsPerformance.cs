/*
 * Plays one figure of the floor routine: entering starts the athlete's timeline and opens input,
 * and the athlete's FigureComplete event closes the figure and moves on to GymnasticsLanding.
 */
namespace Korvane.Game.Minigames.Gymnastics;

/// <summary>A figure under way: the gymnast's timeline plays, and its start of play starts the notes.</summary>
public sealed class GymnasticsPerformance : ListeningState<GymnasticsMinigameParameterData>
{
    private GymnasticsAthleteController? athlete;

    public override void OnStateEnter()
    {
        athlete = ParameterData.AthleteController;
        if (athlete is not null)
        {
            // Subscribed before the start, so that a completion raised while the timeline starts
            // is still heard.
            athlete.FigureComplete += OnFigureComplete;
            athlete.StartPerformance();
        }
        AudioManager.Instance.Play(AudioID.SFX_Gymnastics_Go);
        MinigameMessages.AllowInputs.Send(true);
    }

    public override void OnStateExit()
    {
        // Each entry subscribes anew, so a handler left on the same athlete would run twice.
        athlete?.FigureComplete -= OnFigureComplete;
        athlete = null;
        base.OnStateExit();
    }

    private void OnFigureComplete()
    {
        ParameterData.Handler.CompleteFigure();
        MinigameMessages.AllowInputs.Send(false);
        StateMachine.SetState<GymnasticsLanding>(forced: true);
    }
}
