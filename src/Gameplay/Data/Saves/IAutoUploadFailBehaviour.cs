namespace Korvane.Core.SaveManager;

/// <summary>What the game does when a save could not be uploaded.</summary>
public interface IAutoUploadFailBehaviour
{
    void DoFailBehaviour();
}
