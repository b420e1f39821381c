/*
 * Orders the outfits and plays the unlock of one earned by level. PlayUnlockAnimation finds the
 * tile, then a routine scrolls to it, moves it to the front of those not owned, plays its unlock
 * and draws it anew. Both the children of the row and the inherited tile list have to end up in
 * the new order.
 */
namespace Korvane.Game.AthleteModule;

/// <summary>The row of outfits: those owned, those for sale, then those still to be earned.</summary>
public sealed class OutfitCustomizationTab : CustomizationTab
{
    /// <summary>Holds a tile above the row while it travels along it.</summary>
    public required RectTransform reparentTarget;
    public required ScrollView scroll;

    /// <summary>In lengths of the row a second.</summary>
    public float scrollSpeed = 1.5f;

    public void PlayUnlockAnimation(string id, Action onUnlockAnimationComplete)
    {
        // Hidden spare tiles still hold the option they last showed, so only the active ones are
        // searched.
        var tiles = instantiatedElements.Cast<OutfitCustomizationItem>().Where(tile => tile.Object.ActiveSelf).ToList();
        if (tiles.FindLast(tile => tile.ElementDataId == id) is not { } unlocked)
        {
            this.LogError("Failed retrieving outfit to play unlock animation");
            onUnlockAnimationComplete();
            return;
        }

        // Taken before anything moves; -1 means that every tile shown is already owned.
        var firstLockedIdx = tiles.Find(tile => !tile.IsOwned)?.Transform.SiblingIndex ?? -1;
        StartRoutine(UnlockAnimation(firstLockedIdx, unlocked, onUnlockAnimationComplete));
    }

    /// <summary>
    /// Ranks are 0 for owned, 1 for a price above zero and 2 for the rest. The sort is stable, so
    /// outfits of equal rank keep the order that the base method gives.
    /// </summary>
    protected override IEnumerable<CustomizationElementData> GetOptions(
        BodyType bodyType,
        AthleteCustomizationType type
    ) =>
        base.GetOptions(bodyType, type)
            .OrderBy(outfit =>
                Services.ContentUnlockService.IsContentUnlocked(outfit) && Services.OutfitService.IsOutfitOwned(outfit)
                    ? 0
                : outfit.Cost > 0 ? 1
                : 2
            );

    private IEnumerator UnlockAnimation(int firstLockedIdx, OutfitCustomizationItem tile, Action onComplete)
    {
        scroll.StopMovement();
        // Scrolling is off while the routine drives the position, so that a drag does not pull
        // against it.
        scroll.Enabled = false;
        var itemIdx = tile.Transform.SiblingIndex;
        yield return Travel(scroll.GetNormalizedPositionForIndex(itemIdx).X);

        // Tiles only move towards the front: with the first unowned at 3, a tile at 6 goes to 3,
        // while the one at 3 stays.
        if (firstLockedIdx >= 0 && firstLockedIdx < itemIdx)
            yield return MoveTile(tile, firstLockedIdx);
        yield return tile.PlayUnlockFromLevel(tile.SetUnlockAnimationDone);

        scroll.Enabled = true;
        onComplete();
        // Reads ownership again for the lock and price, and keeps the picture up meanwhile.
        tile.Initialize(athleteInfo.SelectedBodyType, customizationType, tile.Item, keepItemActive: true);
    }

    private IEnumerator MoveTile(OutfitCustomizationItem tile, int index)
    {
        var target = scroll.GetNormalizedPositionForIndex(index, out var slot).X;
        var start = tile.Transform.Position;
        // The tile keeps its place on screen but leaves the row, so the row's layout no longer
        // holds it while it travels.
        tile.Transform.SetParent(reparentTarget, true);
        yield return Travel(target, progress => tile.Transform.Position = Vector3.Lerp(start, slot, progress));

        tile.Transform.SetParent(Transform, true);
        tile.Transform.SiblingIndex = index;
        // The list follows, or the next rebuild would show the outfits out of order.
        instantiatedElements.Remove(tile);
        instantiatedElements.Insert(index, tile);
    }

    private Tween Travel(float target, Action<float>? alongside = null)
    {
        const float ShortestSeconds = 0.3f;
        var from = scroll.HorizontalPosition;
        // The distance is in normalized positions: at speed 1.5, going from 0 to 0.9 takes 0.6
        // seconds, while 0.15 would take 0.1 and is raised to 0.3.
        var seconds = MathF.Max(MathF.Abs(target - from) / scrollSpeed, ShortestSeconds);
        return Tween.To(0f, 1f, seconds, Show).WithEase(Ease.InOutQuad).WithTarget(this);

        void Show(float progress)
        {
            scroll.HorizontalPosition = float.Lerp(from, target, progress);
            alongside.SafeInvoke(progress);
        }
    }
}
