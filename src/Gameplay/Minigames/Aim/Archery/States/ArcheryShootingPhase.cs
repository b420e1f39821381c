namespace Korvane.Game.Minigames.Archery;

/// <summary>One arrow of the player's, from the HUD coming up to the arrow leaving the bow.</summary>
public sealed class ArcheryShootingPhase : ArcheryState
{
    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(ArcheryEvents));
        Handler.ShowMinigameHud();
        Handler.ResetCamera();
        // The archer faces the view until the draw, as on television; the draw goes over to the aim.
        Handler.ShowAthleteCam();
        if (Handler.ShotsFiredCount == 0)
            MinigameMessages.AnimateRoundText.Send(new AnimateRoundTextData(null, Handler.CurrentMatch + 1));
        else
            MinigameMessages.AllowInputs.Send(true);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (ArcheryMessages.ShotFired.Is(message))
            StateMachine.SetState<ArcheryShotAdmiration>(forced: true);
    }
}
