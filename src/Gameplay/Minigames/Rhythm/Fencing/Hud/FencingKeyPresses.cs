namespace Korvane.Game.Minigames.Fencing;

/// <summary>
/// Which lanes each held key pressed, so that letting go of the key releases exactly those lanes, whatever has
/// changed meanwhile.
/// </summary>
public sealed class FencingKeyPresses<TLane>
{
    private readonly Dictionary<InputControl, IReadOnlyList<TLane>> pressed = [];

    /// <summary>The lanes that the up and down keys press. With one lane in play both keys press it.</summary>
    public static IReadOnlyList<TLane> LanesFor(
        Vector2 direction,
        IReadOnlyList<TLane> upLanes,
        IReadOnlyList<TLane> downLanes,
        int activeLaneCount
    )
    {
        if (Vector2.DistanceSquared(direction, Vector2.UnitY) < 1e-10f)
            return activeLaneCount == 1 ? downLanes : upLanes;
        return Vector2.DistanceSquared(direction, -Vector2.UnitY) < 1e-10f ? downLanes : [];
    }

    /// <summary>The lanes to tap; none for a key that is held already.</summary>
    public IReadOnlyList<TLane> Press(InputControl key, IReadOnlyList<TLane> lanes) =>
        pressed.TryAdd(key, lanes) ? lanes : [];

    /// <summary>The lanes to release: those that the key pressed.</summary>
    public IReadOnlyList<TLane> Release(InputControl key) => pressed.Remove(key, out var lanes) ? lanes : [];
}
