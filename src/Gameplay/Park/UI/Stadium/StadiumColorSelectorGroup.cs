/*
 * Fills a scrolling row with one tile per skin of the stadium's zone and recolours the stadium
 * when a tile is picked. SetData rebuilds the row and finds the material linker that Pick later
 * uses. Scrolling calls FadeArrows, which dims an arrow as its end of the row comes near.
 */
using Korvane.Game.Skins;

namespace Korvane.Game.UI;

/// <summary>Lists the colours that a stadium can be given, and tries them on it.</summary>
public sealed class StadiumColorSelectorGroup : Component
{
    private const int SKIN_SHOWN_AMOUNT = 5;

    public required Template<StadiumColorIcon> tileTemplate;
    public required Button closeButton;
    public required Image leftArrow;
    public required Image rightArrow;
    public required ScrollView scrollRect;

    private readonly List<StadiumColorIcon> instantiatedIcons = [];
    private StadiumCustomizationMaterialLinker? materialLinker;

    public event Action? OnCloseClicked;

    public void SetData(BuildingController buildingController)
    {
        materialLinker = buildingController.GetInChildren<StadiumCustomizationMaterialLinker>();
        instantiatedIcons.ForEach(tile => tile.Object.Destroy());
        instantiatedIcons.Clear();
        var skins = MainDatabase.Instance.BuilderDatabase.GetSkinDataForStadium(buildingController.Anchor.Zone);
        // The row has at least 5 tiles: with 3 skins, the last two get null from
        // ElementAtOrDefault and become empty slots.
        for (var i = 0; i < Math.Max(skins.Count, SKIN_SHOWN_AMOUNT); i++)
        {
            var tile = tileTemplate.Instantiate(scrollRect.Content);
            tile.SetData(skins.ElementAtOrDefault(i));
            tile.OnIconSelected += Pick;
            instantiatedIcons.Add(tile);
        }
        leftArrow.Enabled = rightArrow.Enabled = skins.Count > SKIN_SHOWN_AMOUNT;
        // Comes after the tiles are added, because the fade depends on their number.
        FadeArrows(Vector2.Zero);
    }

    protected override void OnCreate()
    {
        closeButton.Clicked += () => OnCloseClicked.SafeInvoke();
        scrollRect.Scrolled += FadeArrows;
    }

    /// <summary>
    /// Only changes the colours on the model; the choice is not stored here. A building without a
    /// linker is left as it is.
    /// </summary>
    private void Pick(SkinData skin) => materialLinker?.ApplyColor(skin.Color1, skin.Color2, skin.Color3);

    private void FadeArrows(Vector2 position)
    {
        // Counting at least 5 tiles keeps the span at 0.8 or more, so the divisions below cannot
        // be by zero. With 10 tiles the span is 0.9, and at X = 0.45 the left arrow has an alpha
        // of 0.75.
        var span = 1 - 1f / Math.Max(instantiatedIcons.Count, SKIN_SHOWN_AMOUNT);
        leftArrow.Alpha = Maths.Lerp(0.5f, 1, position.X / span);
        rightArrow.Alpha = Maths.Lerp(0.5f, 1, (1 - position.X) / span);
    }
}
