namespace Korvane.Game.RateThisApp;

/// <summary>The rating prompt's conditions as a single table.</summary>
public sealed class RateThisAppTriggers : ManagedDataRoot
{
    [JsonProperty("triggers")]
    public ContextTriggerDataCollection Triggers { get; init; } = new();
}
