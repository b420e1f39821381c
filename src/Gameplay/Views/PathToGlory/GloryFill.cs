namespace Korvane.Game.PathToGlory;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>The experience bar along the glory track, and the marker at the player's place on it.</summary>
public sealed class GloryFill : Component
{
    public required ScrollView scrollContent;
    public required RectTransform fill;
    public required RectTransform fillBackground;
    public required Image fillImg;
    public required Label expText;
    public required RectTransform tracker;
    public required RectTransform trackerText;
    public float minExpHide = 150;
    public float side = 150;

    private int currentTotalExp;

    public float Xpos => fill.SizeDelta.X;

    private static ProgressionService Progression => Services.ProgressionService;

    /// <summary>Stretches the bar from the first waypoint to the last, fills it, and answers where to scroll.</summary>
    public float SetFill(float amount)
    {
        var children = scrollContent.Content.Children;
        var count = children.Count;
        var step = X(children[2]) - X(children[1]);
        var width = step * (count - 2);

        fill.SizeDelta = fill.SizeDelta with { X = width };
        fillBackground.SizeDelta = fillBackground.SizeDelta with { X = width };
        fillImg.FillAmount = amount;
        tracker.AnchoredPosition = new Vector2(width * amount, 0);

        var (experience, needed) = (Progression.CurrentExp, ExpNeeded());
        var isMaxLevel = Progression.IsMaxLevel();
        tracker.Object.SetActive(experience != 0 && !isMaxLevel);
        if (isMaxLevel)
            return 1;

        // Near either end of a level the label would cover a waypoint, so it moves to the side with room.
        // The bar starts at the first waypoint, so waypoint L lies (L - 1) steps from the marker's origin.
        var level = Progression.CurrentLevel;
        var trackerX = tracker.AnchoredPosition.X;
        if (minExpHide > experience)
            trackerText.AnchoredPosition = trackerText.AnchoredPosition with
            {
                X = side + (level - 1) * step - trackerX,
            };
        else if (experience > needed - minExpHide)
            trackerText.AnchoredPosition = trackerText.AnchoredPosition with { X = level * step - trackerX - side };

        var lastWidth = ((RectTransform)children[^1]).SizeDelta.X;
        return MathUtils.Remap(trackerX, 0, width + 0.5f * lastWidth, 0, 1);
    }

    protected override void OnCreate()
    {
        currentTotalExp =
            Progression.CurrentExp
            + MainDatabase.Instance.ProgressionDatabase.TotalExpToLevel(Progression.CurrentLevel);
        expText.Text = Utils.FormatNumber(currentTotalExp);
    }

    private static int ExpNeeded() => MainDatabase.Instance.ProgressionDatabase.GetExpNeeded(Progression.CurrentLevel);

    private static float X(Transform child) => ((RectTransform)child).AnchoredPosition.X;
}
