namespace Korvane.Core.RateThisApp;

/// <summary>Gives a list of conditions for the rating prompt.</summary>
public interface IRateThisAppTriggerSource
{
    ContextTriggerDataCollection GetTriggerData();
}
