namespace Korvane.Game.Minigames.Skeet;

/// <summary>The shooter gets ready on camera; the end of that animation starts the first station.</summary>
public sealed class SkeetRoundIntro : ListeningState<SkeetMinigameParameterData>
{
    public override void OnStateEnter()
    {
        var handler = ParameterData.Handler;
        handler.ShowAthleteCam();
        handler.GettingReadyIntro();
        MinigameMessages.AllowTransition.Send();
    }
}
