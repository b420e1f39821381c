/*
 * Gathers records from top-level and nested static data, which must be loaded before the call.
 */
namespace Korvane.Game.ContentUnlocks;

/// <summary>Finds every unlockable record in the static data.</summary>
public sealed class UnlockableContentRegistry : IUnlockableContentRegistry
{
    public IEnumerable<IUnlockableContent> GetAllIUnlockableContent()
    {
        var resources = ManagedDataHandler.DataResources!;
        return resources
            .DataObjects.OfType<IUnlockableContent>()
            .Union(resources.SubDataObjects.OfType<IUnlockableContent>());
    }
}
