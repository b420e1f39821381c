namespace Korvane.Game.Minigames.Breaking;

/// <summary>The versus card, then the round's first battle. In later rounds it waits for the bracket to be dismissed first.</summary>
public sealed class BreakingRoundIntro : ListeningState<BreakingMinigameParameterData>
{
    /// <summary>Shadows during the battles, lifted from the close ten metres so that the judges and stands keep theirs.</summary>
    public const float SHADOW_DISTANCE = StageLighting.BattleShadowDistance;

    private BreakingMinigameHandler Handler => ParameterData.Handler;

    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameUIEvents));
        if (Handler.CurrentRoundId == 0)
            ShowQualification();
        StageLighting.SetShadowDistance(SHADOW_DISTANCE);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameUIEvents.ScoreboardDismissed)
            ShowQualification();
    }

    private void ShowQualification()
    {
        Handler.ShowQualificationHud(fadeIn: true);
        After(Handler.MinigameData.MatchIntroPanelDisplayTime, Handler.StartMatch);
    }
}
