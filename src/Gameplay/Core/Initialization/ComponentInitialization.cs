/*
 * Base for a loading step whose work is a list of coroutines. The manager calls
 * StartInitialization, which runs the tasks in order, counts them in TasksDone and then reports
 * through the callback. The wasReset flag lets a finished step run again only after an effective
 * Reset.
 */
namespace Korvane.Core.Initialization;

/// <summary>A start-up step that runs its task routines strictly one after another.</summary>
public abstract class ComponentInitialization(params Type[] dependencies) : IComponentInitialization
{
    protected readonly List<IEnumerator> tasks = [];
    private ComponentInitializationManager? componentInitializationManager;
    /// <summary>
    /// Starts true so that the first start goes through without a Reset.
    /// </summary>
    private bool wasReset = true;

    public List<IEnumerator> Tasks => tasks;
    public int TasksDone { get; private set; }
    public float PercentageDone { get; protected set; }
    public bool IsActive { get; set; }
    public Type ComponentType => GetType();
    public HashSet<Type> Dependencies { get; set; } = [.. dependencies];
    public Action<IComponentInitialization>? OnInitializationCompleted { get; set; }

    /// <summary>Whether <see cref="Reset"/> lets the step run again.</summary>
    public abstract bool MustReset { get; }

    public IEnumerator StartInitialization(
        ComponentInitializationManager componentInitializationManager,
        Action<IComponentInitialization>? onInitializationCompleted
    )
    {
        // A finished step that was not reset ends here, without running tasks or calling the
        // callback.
        if (!wasReset)
            yield break;

        this.componentInitializationManager = componentInitializationManager;
        OnInitializationCompleted = onInitializationCompleted;
        this.Log("<color=#339933>Starting {0} initialization</color>", ComponentType);
        yield return CoroutineRunner.RunCoroutine(RunInitializationSteps());
        OnInitializationCompleted.SafeInvoke(this);
        wasReset = false;
    }

    public virtual void Reset()
    {
        if (!MustReset)
            return;
        wasReset = true;
        RunReset();
        // The manager is unknown until the first start, hence the null check; afterwards this
        // marks the step as unfinished there.
        componentInitializationManager?.ComponentInitializationStatus[ComponentType] = false;
    }

    public virtual void Stop() { }

    /// <summary>Overrides append their tasks and then run this.</summary>
    protected virtual IEnumerator RunInitializationSteps()
    {
        // The count is read again on each pass, so a task appended while others run is still
        // reached.
        for (var i = 0; i < tasks.Count; i++)
        {
            yield return CoroutineRunner.RunCoroutine(tasks[i]);
            TasksDone++;
        }
    }

    protected virtual void RunReset() { }
}
