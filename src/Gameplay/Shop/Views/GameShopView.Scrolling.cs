/*
 * Keeps the lit tab and the scroll position in step, in both directions. Selecting a category
 * lights its tab and then moves the scroll to the container. Scrolling by hand makes the container
 * under the middle of the screen report itself, and its tab then asks TryUpdateCategoryTabState to
 * be lit. During an automatic scroll isAutoScrolling blocks that second path, or each container
 * passing by would light its tab.
 */
namespace Korvane.Game.Shop;

public sealed partial class GameShopView
{
    private const float ScrollSeconds = 1;
    private const float ScrollTolerance = 0.01f;

    private GameShopCategoryTab? currentCategoryTab;
    private Tween? scrollTween;
    private bool isAutoScrolling;
    /// <summary>
    /// The screen width that the padding was last worked out for; it starts at 0, so the first
    /// update sets the padding.
    /// </summary>
    private float paddedWidth;

    /// <param name="forceFocus">Scrolls even when the category is the current one already.</param>
    public void SelectShopCategory(BaseShopCategoryType shopCategoryType, bool forceFocus)
    {
        // Requests made before the shop has opened, or for a category that has no tab, are
        // ignored.
        if (uiReady && categoryTabs.TryGetValue(shopCategoryType, out var tab))
            OnCategorySelected(tab, shouldScrollToCategory: true, forceFocus);
    }

    /// <summary>Keeps the stalls centred when the window changes shape.</summary>
    protected override void OnUpdate()
    {
        if (paddedWidth == UISpace.Size.X)
            return;

        paddedWidth = UISpace.Size.X;
        GameShopItemContainer.UpdateWidth(ScrollContent.Object.Require<LayoutGroup>());
    }

    /// <summary>
    /// True only if the lit tab changed. It also serves as the tabs' focus callback.
    /// </summary>
    private bool TryUpdateCategoryTabState(GameShopCategoryTab tab)
    {
        if (tab == currentCategoryTab || isAutoScrolling)
            return false;

        currentCategoryTab?.SetActiveState(false);
        currentCategoryTab = tab;
        tab.SetActiveState(true);
        return true;
    }

    private void OnCategorySelected(GameShopCategoryTab tab, bool shouldScrollToCategory, bool forceFocus)
    {
        if (!TryUpdateCategoryTabState(tab) && !forceFocus)
            return;

        // The old tween must stop before the position is set below, or it would go on overwriting
        // it.
        StopAutoScroll();
        var scroll = shopItemsScrollRect;
        var target = scroll
            .GetNormalizedPositionForTransform(currentCategoryTab!.GameShopItemContainer.RectTransform)
            .X;
        // Positions are shares of the scroll's range. From 0.500 to 0.505 the scroll jumps; from
        // 0.50 to 0.60 it glides for a second.
        if (!shouldScrollToCategory || MathF.Abs(scroll.HorizontalPosition - target) <= ScrollTolerance)
        {
            scroll.HorizontalPosition = target;
            return;
        }

        isAutoScrolling = true;
        scrollTween = Tween
            .To(scroll.HorizontalPosition, target, ScrollSeconds, position => scroll.HorizontalPosition = position)
            .WithEase(Ease.OutQuart)
            .OnComplete(() => isAutoScrolling = false);
    }

    private void StopAutoScroll()
    {
        scrollTween?.Kill();
        // Reset here because the tween's completion handler may not run once it is killed.
        isAutoScrolling = false;
    }

    private void OnScroll(Vector2 position)
    {
        var width = ScrollContent.Size.X;
        // Clamped, so pulling past either end does not move the backgrounds. With content 4000
        // wide and a position of 0.25, the left one sits at -1000 and the right one at 3000,
        // always one content width apart.
        var travelled = Maths.Clamp01(position.X) * width;
        backgroundLeft.AnchoredPosition = backgroundLeft.AnchoredPosition with { X = -travelled };
        backgroundRight.AnchoredPosition = backgroundRight.AnchoredPosition with { X = width - travelled };

        // The container under the middle of the screen is the dominant one.
        var middle = shopItemsScrollRect.Viewport.ScreenRect.Center;
        // This runs on each scroll event; repeated reports from the current category are dropped
        // by TryUpdateCategoryTabState.
        foreach (var tab in categoryTabs.Values)
        {
            if (tab.GameShopItemContainer.RectTransform.ScreenRect.Contains(middle))
                tab.GameShopItemContainer.ReportDominant();
        }
    }
}
