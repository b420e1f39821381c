/*
 * Builds a note for each breaking direction out of one table of colours and glyphs. `Templates`
 * walks that table and gives each key a template whose factory calls `Note`. `Note` stacks a body
 * and a pop effect under one root, then hands the root's animator and two of its canvas groups to
 * a `BreakingNodeVisual`.
 */
using Korvane.Game.Minigames.Breaking;

namespace Korvane.Content.Minigames.Breaking;

/// <summary>The notes of the breaking lane: a disc in each direction's colour with its arrow, and a ring that pops when it scores.</summary>
internal static class BreakingNotes
{
    /// <summary>
    /// Sizes of the note's parts are multiples of this: the coloured disc is 84 across on an ink
    /// disc of 100, which leaves a dark rim 8 wide. The highlight's offset in `Note` is absolute
    /// and won't follow a change here.
    /// </summary>
    public const float Size = 100;

    /// <summary>
    /// A direction without an entry gets no template, and `Note` throws on it at the lookup.
    /// </summary>
    public static readonly IReadOnlyDictionary<BreakingNodeType, (Color Color, string Glyph)> Looks = new Dictionary<
        BreakingNodeType,
        (Color, string)
    >
    {
        [BreakingNodeType.Up] = (Theme.Blue, "arrow-fat-up-fill"),
        [BreakingNodeType.Down] = (Theme.Green, "arrow-fat-down-fill"),
        [BreakingNodeType.Left] = (Theme.Gold, "arrow-fat-left-fill"),
        [BreakingNodeType.Right] = (Color.Hex("#F06BB0"), "arrow-fat-right-fill"),
    };

    public static Dictionary<BreakingNodeType, Template<BreakingNodeVisual>> Templates() =>
        Looks.ToDictionary(look => look.Key, look => new Template<BreakingNodeVisual>(() => Note(look.Key)));

    public static SceneObject Note(BreakingNodeType type)
    {
        var (color, glyph) = Looks[type];
        var body = Ui.Node(
                "Body",
                Ui.Shape(Shapes.Glow, color.WithAlpha(0.55f)).Size(Size * 1.6f),
                Ui.Shape(Shapes.Circle, Theme.Ink).Size(Size),
                Ui.Shape(Shapes.Circle, color).Size(Size * 0.84f),
                Ui.Shape(Shapes.Circle, Color.White.WithAlpha(0.35f)).Size(Size * 0.3f).Offset(-16, 18),
                Ui.Icon(Icons.Glyph(glyph), Size * 0.56f).Tinted(Color.White)
            )
            .Size(0)
            .With(new CanvasGroup(), out var group);
        var pop = Ui.Node(
                "Pop",
                Ui.Shape(Shapes.Ring(0.12f), color.Lighter(0.3f)).Size(Size * 1.2f),
                Ui.Shape(Shapes.Glow, Color.White.WithAlpha(0.7f)).Size(Size * 1.4f)
            )
            .Size(0)
            .With(new CanvasGroup { Alpha = 0 });
        // This group spans body and pop together, while `group` covers the body alone, so the body
        // can be faded without the pop.
        var root = Ui.Node(type.ToString(), body, pop).Size(0).With(new CanvasGroup(), out var entry);
        // The clips find their target by the node name "Pop", so the two must be renamed together.
        // Over 0.35 seconds the ring, 120 across, grows from 96 to 228 while its alpha falls to 0,
        // the same alpha that Rest holds.
        root.With(
            new Animator(
                new AnimatorController()
                    .State(new Clip("Rest").On("Pop").Alpha((0, 0)))
                    .State(new Clip("Pop", 0.35f).On("Pop").Alpha((0, 1), (0.35f, 0)).Scale((0, 0.8f), (0.35f, 1.9f)))
                    .On("Pop")
            ),
            out var animator
        );
        return root.With(
            new BreakingNodeVisual
            {
                canvasGroup = group,
                popFxAnimator = animator,
                entryGroup = entry,
            }
        );
    }
}
