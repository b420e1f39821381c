namespace Korvane.Core.ContentUnlocks;

/// <summary>Messages of the unlock service.</summary>
public enum ContentUnlockEvent
{
    /// <summary>Sent once per record and save file. Payload: the <see cref="ContentUnlock"/>.</summary>
    ContentUnlocked,
}
