namespace Korvane.Game.Minigames.Archery;

/// <summary>A state of an archery round, with the fades that every state uses.</summary>
public abstract class ArcheryState : ListeningState<ArcheryMinigameParameterData>
{
    protected ArcheryMinigameHandler Handler => ParameterData.Handler;
    protected ArcheryMinigameData Data => Handler.Data;

    /// <summary>Fades out, makes the cut, and fades in again.</summary>
    protected void CutTo<TState>(float fadeOut, float fadeIn, Action? cut = null)
        where TState : BaseState<ArcheryMinigameParameterData>, new() =>
        Handler.FadeCut(
            fadeOut,
            fadeIn,
            () =>
            {
                cut.SafeInvoke();
                StateMachine.SetState<TState>(forced: true);
            }
        );
}
