/*
 * Builds the tutorial's speech bubbles as hidden interface trees and hands them to a
 * BubbleManager. Build makes one bubble for each entry of Places and gives the manager the same
 * objects that it hangs under the root node. Bubble lays out the balloon, the guide and the tap
 * prompt, collecting the live parts through out variables to wire them into a SpeechBubble. The
 * animation clips find their targets by node name, so a name and its clip must change together.
 */
using Korvane.Content.Park.Visitors;

namespace Korvane.Content.Tutorials;

/// <summary>The mascot and its speech bubble, once for each of the nine places on the screen.</summary>
internal static class BubbleTemplates
{
    /// <summary>The element id that confirming a bubble reports, by button, click or key.</summary>
    private const string ConfirmId = "BUBBLE";

    // Narrow enough that a bubble in a bottom corner keeps clear of the athlete screen's looks panel on a wide screen.
    private const float Width = 860;
    /// <summary>
    /// The guide and the gap of 34 come out of Width, which leaves the balloon 860 - 230 - 34 =
    /// 596.
    /// </summary>
    private const float GuideSize = 230;

    /// <summary>A long text, as some are in French, shrinks rather than take the bubble off the screen.</summary>
    private const float MaxHeight = 820;

    /// <summary>
    /// Side is -1, 0 or 1 for left, middle and right, and sets both the margin and where the guide
    /// stands. Y moves a bubble away from its anchor, down from the top and up from the bottom. Ids
    /// must be unique, as they become dictionary keys, and Center must stay because Build looks it
    /// up.
    /// </summary>
    private static readonly (TutorialBubblePositionId Id, Vector2 Anchor, int Side, float Y)[] Places =
    [
        (TutorialBubblePositionId.TopLeft, Align.TopLeft, -1, -150),
        (TutorialBubblePositionId.TopCenter, Align.Top, 0, -150),
        (TutorialBubblePositionId.TopRight, Align.TopRight, 1, -150),
        (TutorialBubblePositionId.CenterLeft, Align.Left, -1, 0),
        (TutorialBubblePositionId.Center, Align.Center, 0, 0),
        (TutorialBubblePositionId.CenterRight, Align.Right, 1, 0),
        (TutorialBubblePositionId.BottomLeft, Align.BottomLeft, -1, 80),
        (TutorialBubblePositionId.BottomCenter, Align.Bottom, 0, 80),
        (TutorialBubblePositionId.BottomRight, Align.BottomRight, 1, 80),
    ];

    public static SceneObject Build()
    {
        // ToDictionary runs Bubble once for each place, so the nodes hung below and the manager's
        // entries are the same bubbles.
        var bubbles = Places.ToDictionary(place => place.Id, place => Bubble(place.Anchor, place.Side, place.Y));
        return Ui.Node("Tutorial bubbles", bubbles.Values.Select(bubble => bubble.Object))
            .With(
                new BubbleManager
                {
                    bubbles = bubbles,
                    senderButton = bubbles[TutorialBubblePositionId.Center]
                        .button.Require<TutorialButtonElementEventSender>(),
                }
            );
    }

    private static SpeechBubble Bubble(Vector2 anchor, int side, float y)
    {
        // The guide stands at the edge of the screen, and speaks towards the middle.
        var guideOnRight = side > 0;
        // Shadow, white box and tail float outside the column's layout and come first, so the
        // texts and the button are drawn over them. The column named embedded starts empty and
        // becomes the bubble's templateAnchor.
        var balloon = Ui.Node("Balloon")
            .Flex()
            .Column(
                12,
                Ui.Box(Theme.Shadow, 36).Offset(0, -10).Floating(),
                Ui.Box(Color.White, 36).Floating(),
                Tail(guideOnRight),
                Ui.Text(out var title, TextStyle.Heading with { Color = Theme.Blue }).Aligned(Align.Left),
                Ui.Row(
                    24,
                    Ui.Icon(out var picture, 110),
                    Ui.Text(out var text, TextStyle.Body with { Size = 36 }).Aligned(Align.Left).Flex()
                ),
                Ui.Column(0).As(out var embedded),
                Ui.Row(
                    0,
                    Ui.Spacer(),
                    Ui.Button(out var button, Ui.Text(out var caption))
                        .Size(260, 88)
                        .Named("Confirm")
                        .ForTutorial(ConfirmId)
                )
            )
            .Padding(new Edges(36, 28));
        // Only the right-hand places put the guide last. The middle ones, with side 0, are laid
        // out like the left.
        SceneObject[] parts = guideOnRight ? [balloon, Guide()] : [Guide(), balloon];

        // Backdrop and prompt are siblings of the Speech row, so the pop animations move the row
        // alone. The row's margin is -48 * side: 48 inwards from the left edge, -48 from the
        // right, and 0 in the middle. The Out clip ends by calling OutAnimationComplete on the
        // SpeechBubble attached to this same node further down.
        var root = Ui.Node(
                "Bubble",
                Ui.Backdrop().As(out var backdrop),
                Prompt(out var prompt),
                Ui.Row(34, parts)
                    .Aligned(Align.Bottom)
                    .Named("Speech")
                    .Width(Width)
                    .FitHeight(MaxHeight)
                    .Anchor(anchor, -48 * side, y)
                    .AsRect(out var speech)
            )
            .With(
                new Animator(
                    new Clip("In").On("Speech").PopIn(),
                    new Clip("Out").On("Speech").PopOut().AtEnd<SpeechBubble>(self => self.OutAnimationComplete())
                ),
                out var animator
            )
            .With(
                new SpeechBubble
                {
                    textField = text,
                    titleField = title,
                    buttonTextField = caption,
                    button = button,
                    imageReference = picture,
                    templateAnchor = embedded.Transform,
                    fadedBlackBackground = backdrop,
                    animator = animator,
                    tapToContinue = prompt,
                    speech = speech,
                },
                out var bubble
            );
        // Hidden until it is needed; otherwise the nine bubbles would show at once.
        root.SetActive(false);
        return bubble;
    }

    /// <summary>
    /// Later shapes cover earlier ones: the gold disc is inset by 10, which leaves a white rim
    /// around it. Each track of the sway ends on the value it started with, 0 for the height and -2
    /// for the tilt, so the loop has no jump.
    /// </summary>
    private static SceneObject Guide() =>
        Ui.Node(
                "Guide",
                Ui.Shape(Shapes.Circle, Theme.Shadow).Offset(0, -8),
                Ui.Shape(Shapes.Circle, Color.White),
                Ui.Shape(Shapes.Circle, Theme.Gold).Stretch(10),
                Ui.Picture(VisitorModels.MascotPicture).Stretch(4).Named("Mascot")
            )
            .Size(GuideSize)
            .With(new PlaySFXOnEnable(AudioID.SFX_UI_TutorialGuideCue))
            .With(
                new Animator(
                    new AnimatorController().State(
                        new Clip("Sway")
                            .On("Mascot")
                            .MoveY((0, 0), (0.7f, 8), (1.4f, 0))
                            .Spin((0, -2), (0.7f, 2), (1.4f, -2))
                            .Loop()
                    )
                )
            );

    private static SceneObject Tail(bool onRight)
    {
        // Centred on the balloon's edge on the guide's side, 66 above the bottom corner. The inner
        // half merges with the white box, so only a point shows.
        var tail = Ui.Box(Color.White, 8)
            .Named("Tail")
            .Size(44, 44)
            .Floating()
            .CenterOn(new Vector2(onRight ? 1 : 0, 0))
            .Offset(0, 66);
        // Turned by 45 degrees, the square of 44 measures about 62 across its corners, so the
        // point sticks out by about 31.
        tail.Transform.LocalRotation = Quaternion.Euler(0, 0, 45);
        return tail;
    }

    /// <summary>While it shows, a click anywhere confirms the bubble.</summary>
    private static SceneObject Prompt(out Animator animator) =>
        Ui.Node(
                "Prompt",
                Ui.Node(
                    "Anywhere",
                    Ui.TapArea(out _).Named("Continue").ForTutorial(ConfirmId),
                    Ui.Box(Theme.Glass, 26)
                        .WithChildren(
                            Ui.Text(LocID.Minigames__All_Tap_To_Continue, TextStyle.Light)
                                .OneLine()
                                .Stretch(new Edges(24, 4))
                        )
                        // Wide enough for the keyboard's words, which name the key too.
                        .Size(760, 52)
                        .Anchor(Align.Bottom, 0, 14)
                        .Pulsing()
                )
            )
            .With(
                new Animator(
                    new Clip("In").On("Anywhere").Active((0, true)),
                    new Clip("Out").On("Anywhere").Active((0, false))
                ),
                out animator
            );
}
