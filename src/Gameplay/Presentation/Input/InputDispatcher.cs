namespace Korvane.Game.Inputs;

/// <summary>Where screens and sports subscribe to the player's keys and to presses on the world.</summary>
public sealed class InputDispatcher : MonoSingleton<InputDispatcher>
{
    public Action<PointerActionContext>? OnPointerBegin;
    public Action<PointerActionContext>? OnPointerMoved;
    public Action<PointerActionContext>? OnPointerEnd;
    public Action<KeyboardActionContext>? OnDirectionChanged;
    public Action<KeyboardActionContext>? OnSubmit;
    public Action<KeyboardActionContext>? OnBack;
    public Action<KeyboardActionContext>? OnInteract;

    /// <summary>
    /// Beside the actions: each event of the devices themselves, as the player input heard it, for a sport's gestures.
    /// A press that the interface's focus takes does not come.
    /// </summary>
    public Action<InputEvent>? OnDeviceInput;

    public void OnPointerCallback(ActionContext context) =>
        Raise(
            context switch
            {
                { Started: true } => OnPointerBegin,
                { Canceled: true } => OnPointerEnd,
                { Performed: true } => OnPointerMoved,
                _ => null,
            },
            context
        );

    public void OnSubmitCallback(ActionContext context) => Raise(OnSubmit, context);

    public void OnDirectionCallback(ActionContext context) => Raise(OnDirectionChanged, context);

    public void OnBackCallback(ActionContext context) => Raise(OnBack, context);

    public void OnInteractCallback(ActionContext context) => Raise(OnInteract, context);

    public void OnDeviceInputCallback(InputEvent input) => OnDeviceInput.SafeInvoke(input);

    private static void Raise<T>(Action<T>? subscribers, ActionContext context)
        where T : ActionContext
    {
        if (context is T typed)
            subscribers.SafeInvoke(typed);
    }
}
