using Korvane.Core.RateThisApp;

namespace Korvane.Game.RateThisApp;

/// <summary>Reads the rating prompt's conditions from the static data.</summary>
public sealed class RateThisAppTriggerSource : IRateThisAppTriggerSource
{
    public ContextTriggerDataCollection GetTriggerData() =>
        ManagedDataHandler.DataResources?.GetRootData<RateThisAppTriggers>()?.Triggers ?? new();
}
