namespace Korvane.Core.Utils;

/// <summary>Runs the routines of plain objects and static code on a host that outlives scene loads.</summary>
public static class CoroutineRunner
{
    private const string ROUNTINE_RUNNER_NAME = "CoroutineRunner";

    private static CR? _coroutineHandler;

    static CoroutineRunner() => GameLoop.Resetting += () => _coroutineHandler = null;

    public delegate void DelayedFunction();

    private static CR? Host => _coroutineHandler.IsAlive ? _coroutineHandler : null;

    public static Routine RunCoroutine(IEnumerator method) => (Host ?? CreateHost()).StartRoutine(method);

    public static void StopCoroutine(IEnumerator method) => Host?.StopRoutine(method);

    public static void StopCoroutine(Routine? coroutine) => Host?.StopRoutine(coroutine);

    public static void StopAllCoroutines() => Host?.StopAllRoutines();

    public static void Destroy()
    {
        // Switched off as well, so that it is not found again before the frame ends and takes it away.
        Host?.Object.SetActive(false);
        Host?.Object.Destroy();
        _coroutineHandler = null;
    }

    public static Routine DelayedInvokation(DelayedFunction? delayedFunction, float delay) =>
        RunCoroutine(CoroutineUtils.Delay(Wait.Seconds(delay), () => delayedFunction?.Invoke()));

    private static CR CreateHost()
    {
        var host = Scenes.Find<CR>() ?? new SceneObject(ROUNTINE_RUNNER_NAME).Spawn().Add(new CR());
        host.Object.KeepAcrossScenes();
        return _coroutineHandler = host;
    }
}
