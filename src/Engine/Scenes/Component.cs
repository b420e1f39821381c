namespace Korvane.Engine;

/// <summary>Behaviour on a scene object. An exception in one of its hooks is logged and does not stop the frame.</summary>
public abstract class Component : Entity
{
    private bool enabled = true;
    private bool created;
    private bool running;
    private bool started;
    private bool ending;
    private bool destroyed;
    private List<Routine>? routines;

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Sync();
        }
    }

    public bool IsActiveAndEnabled => enabled && !ending && Object is { ActiveInHierarchy: true };

    internal sealed override bool IsDestroyed => destroyed || Object is { IsDestroyed: true };

    /// <summary>Between its first-frame hook and its disabling.</summary>
    internal bool IsTicking => running && started;

    /// <summary>The per-frame lists that hold this component.</summary>
    internal FrameHooks Listed { get; set; }

    /// <summary>The per-frame hooks that this component overrides but has nothing to do in for now (see <see cref="Skip"/>).</summary>
    internal FrameHooks Skipped { get; private set; }

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public T Require<T>()
        where T : class => Object.Require<T>();

    public T? GetInParent<T>()
        where T : class => Object.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetAllInChildren<T>(includeInactive);

    /// <summary>Runs the first step inside the call. The routine ends when this component's object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (ending || !Object.ActiveInHierarchy)
        {
            EngineLog.Warning($"{this} is inactive and cannot start {steps.GetType().Name}.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        RoutineScheduler.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator steps) => routines?.Find(routine => routine.Steps == steps)?.Stop();

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Removes this component, and not its object, at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public override string ToString() => $"{GetType().Name} on {Object}";

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second object.");
        Object = owner;
        OnAttach();
    }

    internal void Create()
    {
        if (created || ending || !Object.ActiveInHierarchy)
            return;
        created = true;
        Guard(static self => self.OnCreate());
    }

    internal void Sync()
    {
        if (!created || running == IsActiveAndEnabled)
            return;

        running = !running;
        if (!running)
        {
            Guard(static self => self.OnDisable());
            return;
        }

        if (started)
            Lifecycle.Tick(this);
        else
            Lifecycle.AwaitFirstFrame(this);
        Guard(static self => self.OnEnable());
    }

    internal void Start()
    {
        if (started || !running)
            return;
        started = true;
        Lifecycle.Tick(this);
        Guard(static self => self.OnFirstFrame());
    }

    // Called for every listed component in every frame: the hook is called straight, not through a delegate.
    internal void Run(FrameHooks hook)
    {
        try
        {
            switch (hook)
            {
                case FrameHooks.FixedUpdate:
                    OnFixedUpdate();
                    break;
                case FrameHooks.Update:
                    OnUpdate();
                    break;
                default:
                    OnLateUpdate();
                    break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, this);
        }
    }

    /// <summary>
    /// Leaves per-frame hooks uncalled while they would do nothing, or calls them again: a component that is back
    /// joins the end of each list, as one that is enabled again does.
    /// </summary>
    internal void Skip(FrameHooks hooks, bool skip)
    {
        Skipped = skip ? Skipped | hooks : Skipped & ~hooks;
        if (!skip && IsTicking)
            Lifecycle.Tick(this);
    }

    internal void End()
    {
        if (ending)
            return;
        ending = true;
        StopAllRoutines();
        Sync();
        if (created)
            Guard(static self => self.OnDestroy());
    }

    internal void DestroyNow()
    {
        End();
        destroyed = true;
        Object.Remove(this);
    }

    /// <summary>The component has just been given its object, which may still be under construction.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, when the object first becomes active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>After the created hooks of everything that became active together with this.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame hook.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if the created hook has run.</summary>
    protected virtual void OnDestroy() { }

    private void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, this);
        }
    }
}
