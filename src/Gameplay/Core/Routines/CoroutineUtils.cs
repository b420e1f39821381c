/*
 * Both methods are iterators, so nothing runs, the callback included, until something such as
 * CoroutineRunner steps them.
 */
namespace Korvane.Core.Utils;

/// <summary>Ready-made routines that wait, then call back.</summary>
public static class CoroutineUtils
{
    public static IEnumerator DelayFrames(int frames, Action? callback)
    {
        // With 0 or fewer frames, the callback runs in the first step.
        for (var i = 0; i < frames; i++)
            yield return null;
        callback.SafeInvoke();
    }

    public static IEnumerator Delay(Wait delay, Action? callback)
    {
        yield return delay;
        callback.SafeInvoke();
    }
}
