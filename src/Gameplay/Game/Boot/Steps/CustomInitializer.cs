using Korvane.Core.Initialization;

namespace Korvane.Game.Boot;

/// <summary>A step whose tasks its caller supplies.</summary>
public sealed class CustomInitializer : ComponentInitialization
{
    public override bool MustReset => false;

    public void AddTask(IEnumerator task) => tasks.Add(task);
}
