/*
 * Keeps one icon for each building as the source that the list's boxes copy. SetData rebuilds the
 * set for one anchor; BuildingCarousel then fetches each slot through GetListContent and hands it
 * to a box.
 */
namespace Korvane.Game.UI;

/// <summary>Holds, out of sight, an icon for each building that the selector offers.</summary>
public sealed class BuildingIconBank : Component
{
    private const float BASE_MIN_LOADING_VALUE = 0.6f;

    public required Template<BuildingIconV2> iconTemplate;

    private List<BuildingIconV2> contents = [];

    public Action<BuildingIconV2>? OnShowConfirmDialog { get; set; }
    public IReadOnlyList<BuildingIconV2> Contents => contents;

    public void SetData(IEnumerable<BuildableData> buildables, ParkBuildingAnchor anchor)
    {
        contents.ForEach(icon => icon.Object.Destroy());
        // Sorting needs a first unlock condition with a value on each building. Equal values
        // follow the order of BuildingIconState, from Placed to Swap.
        contents =
        [
            .. buildables
                .Select(Create)
                .OrderBy(icon => icon.Data.UnlockConditions[0].Values[0])
                .ThenBy(icon => icon.State),
        ];

        BuildingIconV2 Create(BuildableData data)
        {
            var icon = iconTemplate.Instantiate(Transform);
            icon.SetData(data, anchor, BASE_MIN_LOADING_VALUE, copy: false);
            // Taken over at creation, so OnShowConfirmDialog must be set before SetData.
            icon.OnShowPlacement = OnShowConfirmDialog;
            return icon;
        }
    }

    /// <summary>
    /// Null past the end makes the carousel hide the box. A negative index would throw, so the
    /// carousel tests for it first.
    /// </summary>
    public BuildingIconListContent? GetListContent(int index) => index < contents.Count ? new(contents[index]) : null;

    public int GetContentCount() => contents.Count;
}

/// <summary>What one box of the list shows.</summary>
public readonly record struct BuildingIconListContent(BuildingIconV2 Value);
