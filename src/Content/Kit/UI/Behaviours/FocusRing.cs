namespace Korvane.Content.Kit.UI;

/// <summary>
/// Rings the control that has the controller's focus, wherever it is on screen, with an ink and white outline that
/// breathes a little, taking in the tags that hang on it (<see cref="FocusTags"/>). A control as large as most of the
/// screen, such as "tap anywhere", is its own focus and has none.
/// </summary>
public sealed class FocusRing : Component
{
    private const float Margin = 10;
    private const float Breath = 3;
    private const float FadeRate = 12;
    private const float GlideRate = 28;

    // Past this share of the screen's width and height a control is a tap area, not something to point at.
    private const float Whole = 0.8f;

    public required RectTransform Ring { get; init; }
    public required CanvasGroup Group { get; init; }

    private Rect shown;

    /// <summary>A canvas above every screen, with the ring that follows the focus.</summary>
    public static SceneObject Build() =>
        Ui.Node(
                "Focus",
                Ui.Node(
                        "Ring",
                        Ui.Shape(Shapes.Outline(34, 14), Theme.Ink),
                        Ui.Shape(Shapes.Outline(30, 6), Color.White).Stretch(4)
                    )
                    .Floating()
                    .As(out var ring)
            )
            // Over everything, the lists that drop down at the top of the order included.
            .With(new Canvas { SortingOrder = int.MaxValue, ReceivesInput = false })
            .With(
                new CanvasGroup
                {
                    Alpha = 0,
                    BlocksRaycasts = false,
                    Interactable = false,
                },
                out var group
            )
            .With(new FocusRing { Ring = ring.Rect, Group = group });

    protected override void OnLateUpdate()
    {
        var target = UIFocus.HasControl ? Around(UIFocus.Current!) : default;
        var isShown =
            !target.IsEmpty && !(target.Width > Whole * UISpace.Size.X && target.Height > Whole * UISpace.Size.Y);
        // A ring that was out of sight starts where it is wanted; a shown one glides there from the last control.
        var glide = Group.Alpha == 0 ? 1 : 1 - MathF.Exp(-GlideRate * Frame.UnscaledDeltaTime);
        Group.Alpha = Maths.MoveTowards(Group.Alpha, isShown ? 1 : 0, FadeRate * Frame.UnscaledDeltaTime);
        if (!isShown)
            return;

        shown = Rect.FromCenter(
            Vector2.Lerp(shown.Center, target.Center, glide),
            Vector2.Lerp(shown.Size, target.Size, glide)
        );
        var grow = Margin + Breath * (0.5f + 0.5f * MathF.Sin(Frame.UnscaledTime * 5));
        Ring.AnchorMin = Ring.AnchorMax = Ring.Pivot = new Vector2(0.5f);
        Ring.AnchoredPosition = shown.Center;
        Ring.SizeDelta = shown.Size + new Vector2(2 * grow);
    }

    private static Rect Around(Control control) =>
        control.Object.Get<FocusTags>() is { } tags
            ? tags.Around(control.RectTransform.WorldRect)
            : control.RectTransform.WorldRect;
}
