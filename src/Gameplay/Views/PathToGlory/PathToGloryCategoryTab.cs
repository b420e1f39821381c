namespace Korvane.Game.PathToGlory;

/// <summary>One category button of the Path to Glory, which names the template of its content.</summary>
public sealed class PathToGloryCategoryTab : Component
{
    public required string tabReference;
    public required Button categoryButton;
    public required Image categoryBackgroundImage;
    public required LocalizedText categoryTitle;
    public Color activeColor = Color.White;
    public Color activeTextColor = Color.White;
    public Color inactiveTextColor = Color.White;
    public bool useFader;
    public bool enableTextResizeAnimation;
    public float activeFontSize = 55;
    public float scaleUpDuration = 0.47f;
    public float scaleDownDuration = 0.17f;

    private float inactiveFontSize;

    public string TabReference => tabReference;
    public bool UseFader => useFader;

    private Label Title => categoryTitle.DisplayText;

    public void Setup(Action<PathToGloryCategoryTab>? onCategorySelected)
    {
        categoryButton.Clicked += () => onCategorySelected.SafeInvoke(this);
        inactiveFontSize = Title.FontSize;
    }

    public void SetActiveState(bool isActive)
    {
        categoryBackgroundImage.Color = isActive ? activeColor : new Color(0, 0, 0, 0);
        Title.Color = isActive ? activeTextColor : inactiveTextColor;
        if (!enableTextResizeAnimation)
            return;
        Title.KillTweens();
        if (isActive)
            Title.TweenFontSize(activeFontSize, scaleUpDuration);
        else
            Title.TweenFontSize(inactiveFontSize, scaleDownDuration);
    }

    protected override void OnDestroy()
    {
        categoryButton.RemoveClickListeners();
        Title.KillTweens();
    }
}
