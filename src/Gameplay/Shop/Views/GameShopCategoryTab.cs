/*
 * Links one tab to its category's container and reports to the shop view in two ways. A click
 * calls the selection callback, which may scroll, while the container's dominance event calls the
 * focus callback, which only changes the lit tab. The tab does not light itself on either path:
 * the callbacks decide and call SetActiveState in return. Setup adds handlers each time it runs,
 * so it is meant to run once per tab.
 */
using Korvane.Tutorial;

namespace Korvane.Game.Shop;

/// <summary>A category's tab, lit while that category is the one on screen.</summary>
public sealed class GameShopCategoryTab : Component
{
    public required Image categoryImage;
    public required LocalizedText categoryTitle;
    public required Button categoryButton;
    public required Image categoryBackgroundImage;
    public required Color activeColor;
    public required Color inactiveTextColor;
    public required Color activeTextColor;
    public TutorialButtonClicker? tutorialButtonClicker;
    public bool enableTextResizeAnimation;
    public float activeFontSize = 55;
    public float scaleUpDuration = 0.47f;
    public float scaleDownDuration = 0.17f;

    private Func<GameShopCategoryTab, bool>? onCategoryTabFocusChangedAction;
    private float inactiveFontSize;

    public GameShopItemContainer GameShopItemContainer { get; private set; } = null!;

    /// <param name="onCategorySelected">Gets the tab, whether to scroll to it, and whether to do so if it is current.</param>
    public void Setup(
        GameShopCategoryData gameShopCategoryData,
        GameShopCategoryCustomData gameShopCategoryCustomData,
        GameShopItemContainer gameShopItemContainer,
        Action<GameShopCategoryTab, bool, bool> onCategorySelected,
        Func<GameShopCategoryTab, bool> onCategoryTabFocusChanged
    )
    {
        Object.Name = $"Tab_{gameShopCategoryCustomData.shopCategoryType}";
        GameShopItemContainer = gameShopItemContainer;
        // The container holds this handler until OnDestroy takes it off again.
        gameShopItemContainer.OnIsDominantOnScreen += OnCategoryIsDominantOnScreen;
        categoryImage.Sprite = ShopSprites.Find(gameShopCategoryCustomData.categoryIcon);
        categoryImage.Object.SetActive(categoryImage.Sprite is not null);
        categoryTitle.SetID(gameShopCategoryData.CategoryNameLocId);
        // Both flags are true, so a click on the tab that is already lit still scrolls back to its
        // container.
        categoryButton.Clicked += () => onCategorySelected(this, true, true);
        onCategoryTabFocusChangedAction = onCategoryTabFocusChanged;
        // Must be read before SetActiveState below, which may start a tween towards this size.
        inactiveFontSize = categoryTitle.DisplayText.FontSize;
        SetActiveState(false);
    }

    public void SetTutorialIndex(int index) => tutorialButtonClicker?.ID = $"TABS_{index}";

    public void SetActiveState(bool isActive)
    {
        var title = categoryTitle.DisplayText;
        categoryBackgroundImage.Color = isActive ? activeColor : default;
        title.Color = isActive ? activeTextColor : inactiveTextColor;
        if (!enableTextResizeAnimation)
            return;

        // A quick switch can catch the last resize still running, and two tweens would then write
        // the same font size.
        title.KillTweens();
        title.TweenFontSize(
            isActive ? activeFontSize : inactiveFontSize,
            isActive ? scaleUpDuration : scaleDownDuration
        );
    }

    /// <summary>
    /// The container is null when the tab is destroyed before Setup has run.
    /// </summary>
    protected override void OnDestroy() => GameShopItemContainer?.OnIsDominantOnScreen -= OnCategoryIsDominantOnScreen;

    private void OnCategoryIsDominantOnScreen() => onCategoryTabFocusChangedAction?.Invoke(this);
}
