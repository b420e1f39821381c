namespace Korvane.Engine.Tweening;

/// <summary>Advances the running tweens and finds them by target.</summary>
public static class Tweens
{
    private static readonly List<Tween> running = [];

    /// <summary>Ends every tween of this target where it stands or, with <paramref name="complete"/>, at its end.</summary>
    public static void KillTweens(this Entity target, bool complete = false) => Kill(target, complete);

    /// <inheritdoc cref="KillTweens"/>
    public static void Kill(object target, bool complete = false)
    {
        // Tweens that the completion steps start are not among those asked for.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (ReferenceEquals(running[i].Target, target))
                running[i].Kill(complete);
        }
    }

    internal static void Add(Tween tween) => running.Add(tween);

    internal static void Step()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            if (!tween.IsActive || tween.IsNested)
                continue;
            try
            {
                var seconds = tween.IsUnscaled ? Frame.UnscaledDeltaTime : Frame.DeltaTime;
                if (tween.IsOrphaned)
                    tween.Kill();
                else if (!tween.IsPaused)
                    tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
                tween.Kill();
            }
        }
        running.RemoveAll(static tween => !tween.IsActive);
    }

    internal static void Reset() => running.Clear();
}
