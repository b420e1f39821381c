namespace Korvane.Game.UI.VFX;

/// <summary>An interface effect that calls back when it has played.</summary>
public abstract class BaseVfx : Component
{
    protected Action? completionCallback;

    public void SetCompletionCallback(Action? callback) => completionCallback = callback;
}
