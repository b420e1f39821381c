namespace Korvane.Core.CheatsManager.CheatView;

/// <summary>Decides whether the cheat menu may open now, and what to do when it may not.</summary>
public class BaseCheatViewValidator
{
    protected Action? callback;

    public virtual bool CanCreateView() => true;

    public virtual void ActionToDoIfFalse(Action? callback) => this.callback = callback;
}
