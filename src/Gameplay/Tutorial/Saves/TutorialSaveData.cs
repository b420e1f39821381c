namespace Korvane.Tutorial.Data.SaveData;

/// <summary>How far the player has come in the tutorials.</summary>
public sealed class TutorialSaveData : BaseSaveData
{
    public List<string> CompletedTutorials = [];
    public string OngoingTutorial = "";

    /// <summary>Null until any sequence has been completed; empty between tutorials after that.</summary>
    public string? LastCompletedSequenceId;
    public List<string> queuedTutorials = [];
    public List<SportType> watchedTutorialVideo = [];

    /// <summary>What was completed at the last save under each version of the game.</summary>
    public Dictionary<string, List<string>> CompletedTutorialsHistory = [];

    public override void BeforeEncode() => CompletedTutorialsHistory[App.Version] = [.. CompletedTutorials];
}
