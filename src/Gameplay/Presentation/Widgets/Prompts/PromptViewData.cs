namespace Korvane.Game.UI;

/// <summary>Links a prompt of ours to the handler that shows the platform's own popup after it.</summary>
/// <param name="closedCallback">Gets the outcome.</param>
/// <param name="acceptedCallback">Shows the platform's popup, and calls its argument once that has closed.</param>
public abstract class PromptViewData<TResult>(Action<TResult>? closedCallback, Action<Action>? acceptedCallback)
{
    public void ShowNativePopup(Action callback) => acceptedCallback.SafeInvoke(callback);

    public void OnClose(TResult result) => closedCallback.SafeInvoke(result);
}
