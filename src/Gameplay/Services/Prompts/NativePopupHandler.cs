namespace Korvane.Core.Prompts;

/// <summary>A dialog or flow that the platform shows over the game.</summary>
public abstract class NativePopupHandler
{
    public event Action? Completed;

    public abstract void ShowPopup();

    protected void OnCompleted() => Completed.SafeInvoke();
}
