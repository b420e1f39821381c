namespace Korvane.Engine;

/// <summary>Decides when the hooks of components run.</summary>
internal static class Lifecycle
{
    public static readonly HookList FixedUpdate = new(FrameHooks.FixedUpdate);
    public static readonly HookList Update = new(FrameHooks.Update);
    public static readonly HookList LateUpdate = new(FrameHooks.LateUpdate);

    // Used as a stack: a hook that activates something else works on the entries above its caller's.
    private static readonly List<Component> changed = [];
    private static readonly Queue<Component> awaitingFirstFrame = [];
    private static readonly Queue<Entity> doomed = [];

    public static int BeginChange() => changed.Count;

    /// <summary>Whether the hooks of a change are running, while some of what it switched on may not be enabled yet.</summary>
    public static bool IsChanging => changed.Count > 0;

    public static void Changed(Component component) => changed.Add(component);

    public static void EndChange(int first)
    {
        int end = changed.Count;
        for (int i = first; i < end; i++)
            changed[i].Create();
        for (int i = first; i < end; i++)
            changed[i].Sync();
        changed.RemoveRange(first, end - first);
    }

    public static void AwaitFirstFrame(Component component) => awaitingFirstFrame.Enqueue(component);

    public static void Tick(Component component)
    {
        FixedUpdate.Offer(component);
        Update.Offer(component);
        LateUpdate.Offer(component);
    }

    public static void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out Component? component))
            component.Start();
    }

    public static void DestroyLater(Entity entity) => doomed.Enqueue(entity);

    public static void RunDestruction()
    {
        while (doomed.TryDequeue(out Entity? entity))
        {
            (entity as SceneObject)?.DestroyNow();
            (entity as Component)?.DestroyNow();
        }
    }

    public static void Reset()
    {
        FixedUpdate.Clear();
        Update.Clear();
        LateUpdate.Clear();
        awaitingFirstFrame.Clear();
        doomed.Clear();
    }
}
