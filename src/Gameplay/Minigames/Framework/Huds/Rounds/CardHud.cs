namespace Korvane.Game.Minigames;

/// <summary>Base of the cards shown around a round. Every input is reported; only a state that waits for it listens.</summary>
public abstract class CardHud : BaseHud
{
    protected override void NextStep(ActionContext context)
    {
        if (IsPauseViewOpen)
            return;

        base.NextStep(context);
        MinigameMessages.QualificationDismissed.Send();
    }
}
