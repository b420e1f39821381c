namespace Korvane.Core.SaveManager;

/// <summary>The state of a question put to the player now and then: whether it waits to be asked, and how often it was.</summary>
public abstract class PromptSaveData : BaseSaveData
{
    public bool popupIsPending;
    public int popupShownTimes;
}
