namespace Korvane.Core.Extensions;

/// <summary>Delayed calls that are dropped if the component's object is switched off or destroyed first.</summary>
public static class DelayExtensions
{
    public static Routine Delay(this Component component, Wait delay, Action? callback) =>
        component.StartRoutine(CoroutineUtils.Delay(delay, callback));

    public static Routine DelayFrames(this Component component, int frames, Action? callback) =>
        component.StartRoutine(CoroutineUtils.DelayFrames(frames, callback));
}
