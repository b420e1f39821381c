namespace Korvane.Core.Prompts;

/// <summary>Asks the player something in the game's own words before the platform asks it.</summary>
public abstract class PromptHandler<TOwner> : IDisposable
    where TOwner : class
{
    private NativePopupHandler? popupHandler;

    public event Action? PopupCompleted;

    protected TOwner Owner { get; private set; } = null!;

    public void Init(TOwner owner)
    {
        Owner = owner;
        Init();
    }

    /// <summary>The moment to ask has come.</summary>
    public abstract void OnContextTriggered();

    public abstract void ShowPopup();

    public abstract void Dispose();

    protected abstract void Init();

    /// <summary>The platform's part of the prompt, if it has one.</summary>
    protected virtual NativePopupHandler? CreateNativePopup() => null;

    protected virtual void OnNativePopupCompleted() => RaisePopupCompleted();

    protected void RaisePopupCompleted() => PopupCompleted.SafeInvoke();

    protected void ShowNativePopup()
    {
        popupHandler = CreateNativePopup();
        if (popupHandler is null)
        {
            OnNativePopupCompleted();
            return;
        }

        popupHandler.Completed += NativePopupCompletedCallback;
        popupHandler.ShowPopup();
    }

    private void NativePopupCompletedCallback()
    {
        popupHandler?.Completed -= NativePopupCompletedCallback;
        popupHandler = null;
        OnNativePopupCompleted();
    }
}
