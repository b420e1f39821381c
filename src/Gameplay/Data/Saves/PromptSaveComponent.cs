namespace Korvane.Core.SaveManager;

/// <summary>Holds a prompt's state; its service decides when it is written.</summary>
public abstract class PromptSaveComponent<T> : SaveComponentTemplate<T>
    where T : PromptSaveData, new()
{
    public bool PopupIsPending
    {
        get => SaveData.popupIsPending;
        set => SaveData.popupIsPending = value;
    }

    public int PopupShownTimes
    {
        get => SaveData.popupShownTimes;
        set => SaveData.popupShownTimes = value;
    }
}
