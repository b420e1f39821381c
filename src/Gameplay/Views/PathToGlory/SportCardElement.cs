using System.Globalization;

namespace Korvane.Game.PathToGlory;

/// <summary>A stadium's card on the medals tab: the medal of each of its sport's events.</summary>
public sealed class SportCardElement : StadiumCardElement
{
    public const string NO_POSITION = "--";

    public required SceneObject lockedState;
    public required MedalIconReferences[] medalIconReferences;

    public void Setup(BuildableData data, int unlockLevel, bool isLocked)
    {
        frame.UnlockLevel.Text = unlockLevel.ToString(CultureInfo.InvariantCulture);
        lockedState.SetActive(isLocked);
        ShowLook(data);
        SetMedals(data.SportType);
    }

    /// <summary>An event can be reached only when the one before it has a medal.</summary>
    public void SetMedals(SportType sport)
    {
        var progression = Services.ProgressionService;
        var (reachable, allGold) = (true, true);
        foreach (var (index, slot) in medalIconReferences.Index())
        {
            var sportEvent = (SportEventType)index;
            if (index == 0 && lockedState.ActiveSelf)
                reachable = false;
            var medal = progression.GetMedalForSportEvent(sport, sportEvent);
            if (medal != Medals.None)
                slot.MedalImage.Sprite = Services.SpriteLoaderService.GetRoundMedalSprite(medal);
            slot.LockIcon.Enabled = !reachable;
            slot.MedalImage.Enabled = reachable;
            slot.PositionText.Object.SetActive(false);
            if (medal == Medals.None && !slot.LockIcon.Enabled)
            {
                var (position, participated) = progression.GetSportEventSavedState(sport, sportEvent);
                slot.PositionText.SetID(LocID.Shared__Generic_Number);
                slot.PositionText.Object.SetActive(true);
                slot.PositionText.SetParameter(
                    "0",
                    participated && position != 0 ? position.ToString(CultureInfo.InvariantCulture) : NO_POSITION
                );
            }
            allGold &= medal == Medals.Gold;
            reachable &= medal != Medals.None;
        }
        completedState.SetActive(allGold);
    }
}
