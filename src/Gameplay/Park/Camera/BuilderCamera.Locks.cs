using Korvane.Core.Ceremony;

namespace Korvane.Game.Builder;

// Who holds the park's input stopped. Each holder keeps its own claim, so that one letting go does not free the park
// under another, and a holder that is destroyed or ends without letting go gives up its claim all the same.
public sealed partial class BuilderCamera
{
    private static readonly Dictionary<object, ParkInput> holders = [];
    private static bool buildingsLocked;

    /// <summary>Whether the camera ignores drags, zooms and turns, for some holder that is still there.</summary>
    public static bool StopInput => IsHeld(ParkInput.Camera);

    /// <summary>Whether the buildings ignore clicks and holds, for some holder that is still there.</summary>
    public static bool BuildingsLocked => IsHeld(ParkInput.Buildings);

    /// <summary>Who holds the park's input stopped, for a report on a park that does not answer.</summary>
    public static IReadOnlyCollection<object> InputHolders => holders.Keys;

    /// <summary>
    /// Stops the park's input until the holder unlocks it. A component lets go when it is destroyed, and a ceremony
    /// when it stops playing; any other holder must unlock it itself.
    /// </summary>
    public static void LockInput(object holder, ParkInput what = ParkInput.All)
    {
        holders[holder] = holders.GetValueOrDefault(holder) | what;
        TellBuildings();
    }

    public static void UnlockInput(object holder, ParkInput what = ParkInput.All)
    {
        if (holders.TryGetValue(holder, out var held) && (held &= ~what) != 0)
            holders[holder] = held;
        else
            holders.Remove(holder);
        TellBuildings();
    }

    private static bool IsHeld(ParkInput what)
    {
        foreach (var (holder, held) in holders)
            if ((held & what) != 0 && IsThere(holder))
                return true;
        return false;
    }

    private static bool IsThere(object holder) =>
        holder switch
        {
            Component component => component.IsAlive,
            // The service itself goes while the game reloads, and takes its ceremonies with it.
            BaseCeremony ceremony => ServiceHub.FindService<CeremonyService>()?.IsPlaying(ceremony) == true,
            _ => true,
        };

    /// <summary>Forgets the holders that have gone, and tells the buildings when that frees them.</summary>
    private static void DropLostHolders()
    {
        foreach (var holder in holders.Keys)
            if (!IsThere(holder))
                holders.Remove(holder);
        TellBuildings();
    }

    private static void TellBuildings()
    {
        if (BuildingsLocked == buildingsLocked)
            return;
        buildingsLocked = !buildingsLocked;
        MessageRelay.Dispatch(BuilderEvent.LockInput, buildingsLocked);
    }

    private static void ForgetHolders()
    {
        holders.Clear();
        buildingsLocked = false;
    }
}
