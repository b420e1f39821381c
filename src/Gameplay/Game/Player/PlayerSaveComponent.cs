/*
 * Routes edits of the profile through Change, which marks the save dirty, and fills in options
 * that older saves lack.
 */
namespace Korvane.Game.Player;

/// <summary>The save file of the player's profile.</summary>
public sealed class PlayerSaveComponent : SaveComponentTemplate<PlayerSaveData>
{
    public override string SaveFileName => "Player.gd";
    public override uint TargetVersion => 3;

    public void Change(Action<PlayerSaveData> change)
    {
        change(SaveData);
        IsDirty = true;
    }

    protected override void Upgrade(uint savedVersion, uint currentVersion)
    {
        // The steps add up: a version 1 save takes both, a version 2 save only the second.
        if (savedVersion == 1)
            SaveData.NotificationTypeStatus = PlayerSaveData.AllNotificationsOn();
        if (savedVersion <= 2)
            SaveData.IsKeepCustomizationOn = false;
    }
}
