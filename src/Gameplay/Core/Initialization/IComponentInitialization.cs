/*
 * Contract between a loading step and the manager that runs it. An implementation must invoke the
 * callback given to StartInitialization when its work ends, or the manager keeps its ComponentType
 * marked as unfinished.
 */
namespace Korvane.Core.Initialization;

/// <summary>One step of a start-up or loading sequence.</summary>
public interface IComponentInitialization
{
    float PercentageDone { get; }
    bool IsActive { get; set; }
    Type ComponentType { get; }
    HashSet<Type> Dependencies { get; set; }
    Action<IComponentInitialization>? OnInitializationCompleted { get; set; }

    IEnumerator StartInitialization(
        ComponentInitializationManager componentInitializationManager,
        Action<IComponentInitialization>? onInitializationCompleted
    );
    void Reset();
    void Stop();
}
