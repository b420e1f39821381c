namespace Korvane.Core.RateThisApp;

/// <summary>Holds the rating prompt's state; the service decides when it is written.</summary>
public sealed class RateThisAppSaveComponent : PromptSaveComponent<RateThisAppSaveData>
{
    public override string SaveFileName => "RateThisApp.gd";
    public override uint TargetVersion => 1;

    public bool HasRatedApp
    {
        get => SaveData.hasRatedApp;
        set => SaveData.hasRatedApp = value;
    }
}
