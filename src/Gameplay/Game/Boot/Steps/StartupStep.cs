using Korvane.Core.Initialization;

namespace Korvane.Game.Boot;

/// <summary>A start-up step that runs once, and decides its tasks when its turn comes.</summary>
public abstract class StartupStep : ComponentInitialization
{
    public sealed override bool MustReset => false;

    protected abstract IEnumerable<IEnumerator> CreateTasks();

    protected override IEnumerator RunInitializationSteps()
    {
        tasks.AddRange(CreateTasks());
        return base.RunInitializationSteps();
    }
}
