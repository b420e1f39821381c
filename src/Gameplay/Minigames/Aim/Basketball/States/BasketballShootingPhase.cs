namespace Korvane.Game.Minigames.Basketball;

/// <summary>One throw: its set-up (a fade for the match's first, the HUD's blur for the rest), then the pull.</summary>
public sealed class BasketballShootingPhase : BasketballState
{
    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(BasketballEvents));
        if (Handler.CurrentShotId == 0)
            Handler.InitializeShot(twoPhases: true);
        else
            Handler.StartBlur();
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is BasketballEvents.Shoot)
            StateMachine.SetState<BasketballShotAdmiration>(forced: true);
    }
}
