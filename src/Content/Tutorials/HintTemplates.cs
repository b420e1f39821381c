/*
 * Builds the node that holds the tutorial's hint pictures, with a controller that finds them by
 * AnimatedHintEnum. Build fills a dictionary from small factory methods; each composes its artwork
 * and hands it to Hint, which wraps it in an inactive node and attaches the hint component. The
 * dictionary's nodes become the children of the controller's node, so lookup and scene share the
 * same objects.
 */
using Korvane.Tutorial.Hints;

namespace Korvane.Content.Tutorials;

/// <summary>The white glove that points, drags and holds. A hint's origin is the tip of its finger.</summary>
internal static class HintTemplates
{
    private const float Large = 170;
    private const float Small = 120;

    /// <summary>
    /// A fraction of the glove's 100-unit drawing, with y counted up from the bottom. The finger's
    /// round end spans x 30 to 48, so its middle is 39, or 0.39. Measure again if the drawing
    /// changes.
    /// </summary>
    private static readonly Vector2 Fingertip = new(0.39f, 0.94f);
    private static readonly Sprite Glove = Sprites.FromSvgBody(
        "Glove",
        new Vector2(100),
        """
        <g stroke="#1B2447" stroke-width="4" stroke-linejoin="round" stroke-linecap="round">
          <path fill="#fff" d="M30 13a9 9 0 0 1 18 0v23a7.5 7.5 0 0 1 14 3a7 7 0 0 1 13 4a6.5 6.5 0 0 1 12 4v14q0 13-10 22H38Q27 76 13 58c-6-9 5-16 11-9l6 7z"/>
          <path fill="none" stroke-width="3" d="M48 36v12M62 39v11M75 43v9"/>
          <rect fill="#2F8BFF" x="33" y="81" width="49" height="15" rx="6"/>
        </g>
        """
    );

    public static SceneObject Build()
    {
        Dictionary<AnimatedHintEnum, BaseHintObject> hints = new()
        {
            [AnimatedHintEnum.DragGesture] = Drag(),
            [AnimatedHintEnum.HoldGesture] = Hold(),
            [AnimatedHintEnum.Pointer] = Pointer(Large, 0),
            [AnimatedHintEnum.Highlight_1] = Highlight(),
            [AnimatedHintEnum.Pointer_Small] = Pointer(Small, 0),
            [AnimatedHintEnum.Pointer_Reversed] = Pointer(Large, 180),
            [AnimatedHintEnum.Pointer_Small_Reversed] = Pointer(Small, 180),
            [AnimatedHintEnum.Pointer_Tilted] = Pointer(Large, 35),
        };
        // Reading hint.Object works here because Hint has already attached each component to its
        // node.
        return Ui.Node("Tutorial hints", hints.Values.Select(hint => hint.Object))
            .With(new HintController { animatedHints = hints });
    }

    private static BaseHintObject Drag()
    {
        var (resting, pressing) = (Hand(Large), PressingHand());
        return Hint(new GestureHintObject { idleImage = resting, gestureImage = pressing }, resting, pressing);
    }

    private static BaseHintObject Hold()
    {
        var (resting, pressing) = (Hand(Large), PressingHand());
        var ring = Ui.Shape(Shapes.Ring(0.16f), Theme.Gold).Size(130, 130).Expose(out Image gauge);
        gauge.FillMode = FillMode.Clockwise;
        return Hint(
            new HoldPointerHintObject
            {
                idleImage = resting,
                gestureImage = pressing,
                holdGauge = gauge,
            },
            ring,
            resting,
            pressing
        );
    }

    private static BaseHintObject Pointer(float size, float angle)
    {
        // The clip finds its targets by the names Hand and Ripple, so rename them in both places.
        // The hand rises from -34, touches at 0.35 and withdraws after 0.5, while the ripple turns
        // opaque at 0.35, the moment of touch. The hand ends where it began, so the loop has no
        // jump.
        var tapping = Ui.Node(
                "Tapping",
                Ui.Shape(Shapes.Ring(0.1f), Theme.Gold).Named("Ripple").Size(size * 0.7f, size * 0.7f),
                Hand(size)
            )
            .AsRect(out var rect)
            .With(
                Looping(
                    new Clip("Tap")
                        .On("Hand")
                        .MoveY((0, -34), (0.35f, 0, Ease.InQuad), (0.5f, 0), (1, -34, Ease.InOutQuad))
                        .On("Ripple")
                        .Scale((0, 0.2f), (0.35f, 0.2f), (1, 1.2f, Ease.OutQuad))
                        .Alpha((0, 0), (0.34f, 0), (0.35f, 1), (0.6f, 1), (1, 0))
                )
            );
        // Turning the parent turns glove, ripple and tapping path together, so at 180 the finger
        // points down and also taps downwards.
        rect.LocalRotation = Quaternion.Euler(0, 0, angle);
        return Hint(new PointerHintObject { idleImage = tapping, mainRectTransform = rect }, tapping.Size(size, size));
    }

    private static BaseHintObject Highlight()
    {
        var frame = Ui.Node("Highlight", Ui.Shape(Shapes.Outline(32, 8), Theme.Gold).Stretch(-16).Pulsing())
            .Size(Large, Large)
            .AsRect(out var rect);
        return Hint(new PointerHintObject { idleImage = frame, mainRectTransform = rect }, frame);
    }

    private static SceneObject Hand(float size)
    {
        var hand = Ui.Icon(Glove, size).Named("Hand").AsRect(out var rect);
        rect.Pivot = Fingertip;
        return hand;
    }

    private static SceneObject PressingHand() =>
        Ui.Node("Pressing", Ui.Shape(Shapes.Circle, Theme.Gold.WithAlpha(0.7f)).Size(70, 70), Hand(Large * 0.88f));

    private static Animator Looping(Clip clip) => new(new AnimatorController().State(clip.Loop()));

    private static BaseHintObject Hint(BaseHintObject hint, params SceneObject[] parts)
    {
        // The name comes from the component's runtime type, so the five pointers and the highlight
        // are siblings with one name; tell them apart by their enum key.
        Ui.Node(hint.GetType().Name, parts).Size(Large, Large).With(new CanvasGroup()).With(hint).SetActive(false);
        return hint;
    }
}
