/*
 * Builds the knock-out screen as two trees laid over the same area, one of four columns and one of
 * the last two alone, and hands the panels of both to one BracketHud. Build gets each round from
 * Column, which stacks its pairs and has Dressing add the joining lines, while Pair and Cell make
 * the athletes' boxes. Each cell has its own animator from CellStates, whose result states share
 * their names with the callbacks in Build that call the HUD's OnUnfocus.
 */
using Korvane.Core.Animation;
using static Korvane.Game.Minigames.BracketAthletePanel;

namespace Korvane.Content.Kit.Huds;

/// <summary>The tree of a knock-out, from the last sixteen to the two medal matches.</summary>
internal static class BracketBoard
{
    private const float ColumnWidth = 360;

    /// <summary>
    /// Matches per column. The last entry is 2, not 1, because the gold and bronze matches share a
    /// column. Column turns an index into the rounds left before the final, 3 to 0, and looks up
    /// the title with it, so a change of length shifts the titles too.
    /// </summary>
    private static readonly int[] PairCounts = [8, 4, 2, 2];

    /// <summary>The columns of the full tree; a smaller one leaves the leading ones out.</summary>
    private static readonly Layout Full = new(ColumnWidth, 72, 72, 42);

    /// <summary>A bracket of four has only its semi-finals and finals, drawn larger so that they fill the board.</summary>
    private static readonly Layout Four = new(600, 160, 104, 104);
    private static readonly Color LineColor = Color.White.WithAlpha(0.55f);

    public static SceneObject Build()
    {
        // A list, because the row and the HUD both read it: a lazy query would build the columns
        // twice, and the HUD would drive panels that are not in the row.
        var columns = PairCounts.Select((_, index) => Column(index, Full)).ToList();
        // Index comes before Skip so that the kept columns stay numbers 2 and 3; the other way
        // round they would become 0 and 1, with eight and four pairs.
        var fourColumns = PairCounts.Index().Skip(2).Select(each => Column(each.Index, Four)).ToList();
        BracketHud hud = null!;
        return Hud.Root(
                "Bracket",
                out var group,
                Ui.Shape(null, Color.White.WithAlpha(0.5f)).Expose(out Image background),
                Ui.Shape(null, Color.White).Shaded(Theme.Blue.Darker(0.4f).WithAlpha(0.9f), Theme.Ink.WithAlpha(0.92f)),
                Ui.Row(Full.Gap, columns.Select(column => column.root)).Stretch(0, 172, 0, 96),
                Ui.Row(Four.Gap, fourColumns.Select(column => column.root)).Stretch(0, 172, 0, 96),
                EventHeader.Build(out var header, 900).Anchor(Align.Top, 0, -22),
                Hud.TapToContinue(out var prompt).Offset(0, -12)
            )
            .With(new AnimatorCallback(WhenSeen("Won"), WhenSeen("Through"), WhenSeen("Lost")), out var watcher)
            .With(
                new BracketHud
                {
                    canvasGroup = group,
                    fadeInTime = 0.3f,
                    fadeOutTime = 0.3f,
                    tapToContinue = prompt,
                    infoPanel = header,
                    animatorCallback = watcher,
                    bracketPairPanels = columns,
                    smallBracketPairPanels = fourColumns,
                    backgroundImage = background,
                    delayBeforeNextRoundAnimation = 0.9f,
                    delayBeforeTapToContinueAnimation = 1.2f,
                    delayBeforeTapToContinue = 0.2f,
                },
                out hud
            );

        // The callbacks exist before the HUD does, so the lambda captures the variable and reads
        // it only when it runs, after the last With has filled it. The state names must match
        // those in CellStates, where the three clips also last 0.8.
        AnimatorCallbackData WhenSeen(string state) =>
            new($"0/{state}", AnimatorCallbackBehaviour.Time, () => hud.OnUnfocus(), 0.8f);
    }

    public static SceneObject Pair(float cellHeight, float width = ColumnWidth) =>
        Ui.Column(4, Cell(out var top, cellHeight), Cell(out var bottom, cellHeight))
            .Named("Pair")
            .Size(width, 2 * cellHeight + 4)
            .With(new BracketPairPanel { topPanel = top, bottomPanel = bottom });

    private static BracketHud.BracketRoundPanel Column(int index, Layout layout)
    {
        var roundsBeforeFinal = PairCounts.Length - 1 - index;
        // The lower cells go to the column of eight alone: its pairs take 8 × 88 = 704 in height,
        // where cells of 72 would take 8 × 148 = 1184.
        var pairs = Enumerable
            .Range(0, PairCounts[index])
            .Select(_ => Pair(index == 0 ? layout.FirstCell : layout.Cell, layout.Width))
            .ToList();
        // Slots share the height evenly, so up to the semi-finals a match sits level with the
        // border between the two slots that feed it. The medal matches, two like the semi-finals,
        // sit level with those instead.
        var slots = pairs.Select(
            (pair, place) => Ui.Node("Slot", [.. Dressing(roundsBeforeFinal, place, layout), pair]).Flex()
        );
        var title = Ui.Text(SportEventStrings.BracketRoundNames[roundsBeforeFinal], TextStyle.Number with { Size = 32 })
            .OneLine()
            .Height(44);
        return new(
            Ui.Column(0, [title, .. slots]).Width(layout.Width),
            pairs.ConvertAll(pair => pair.Require<BracketPairPanel>())
        );
    }

    /// <summary>The lines that lead from a pair to its next match, or the name of a medal match.</summary>
    private static IEnumerable<SceneObject> Dressing(int roundsBeforeFinal, int place, Layout layout)
    {
        var (width, gap) = (layout.Width, layout.Gap);
        if (roundsBeforeFinal == 0)
        {
            var style = TextStyle.Tag with { Color = place == 0 ? Theme.Gold : Theme.Bronze.Lighter(0.3f) };
            yield return Ui.Text(SportEventStrings.BracketFinalRoundNames(place == 0), style)
                .OneLine()
                .Size(width, 44)
                .Offset(0, layout.Cell + 30);
            // Reaches back to the near edge of the semi-finals' upright: in a gap of 72 it is 34
            // long, and the upright covers 34 to 38. Overlapping strokes would show brighter, as
            // the colour is translucent.
            yield return Line().Size(gap / 2 - 2, 4).Anchor(Align.Left).Pivot(Align.Right);
            yield break;
        }

        // An even place is the upper of two neighbours, so its upright runs from the middle of its
        // slot to the bottom edge; an odd one's runs from the top edge to the middle, and the
        // halves join at the border.
        var towardsPartner = place % 2 == 0 ? 0 : 1;
        yield return Line().Size(gap / 2 - 2, 4).Anchor(Align.Right).Pivot(Align.Left);
        var upright = Line().Size(4, 0);
        (upright.Rect.AnchorMin, upright.Rect.AnchorMax) = (
            new(1, 0.5f * towardsPartner),
            new(1, 0.5f + 0.5f * towardsPartner)
        );
        yield return upright.Offset(gap / 2, 0);
        // The upper pair alone draws the line onward, so that it is not doubled. Semi-finals have
        // none, since each medal match brings its own.
        if (roundsBeforeFinal > 1 && towardsPartner == 0)
            yield return Line().Size(gap / 2 - 2, 4).Anchor(Align.BottomRight, gap / 2 + 2).Pivot(Align.Left);
    }

    private static SceneObject Line() => Ui.Shape(null, LineColor);

    /// <summary>
    /// The clips of CellStates find the children by the names "Face", "Mine" and "Tick", so rename
    /// them in both places. Text steps with the height: 104 gives 52, 72 gives 40 and 42 gives 36.
    /// </summary>
    private static SceneObject Cell(out BracketAthletePanel cell, float height) =>
        Ui.Box(Color.White.WithAlpha(0.14f), 14)
            .Named("Cell")
            .Height(height)
            .WithChildren(
                Ui.Box(Color.White, 14)
                    .Named("Face")
                    .With(new CanvasGroup { Alpha = 0 })
                    .WithChildren(
                        Ui.Box(Theme.Gold, 14).Named("Mine"),
                        Ui.Flag(null, height * 0.9f).Anchor(Align.Left, 16).Expose(out Image flag),
                        Ui.Label(
                                out var name,
                                TextStyle.Heading with
                                {
                                    Size = height switch
                                    {
                                        > 90 => 52,
                                        > 50 => 40,
                                        _ => 36,
                                    },
                                }
                            )
                            .OneLine()
                            .Aligned(Align.Left)
                            .Stretch(height + 28, 0, height, 0),
                        Ui.Icon(Icons.Check, height * 0.55f)
                            .Named("Tick")
                            .Tinted(Theme.Green.Darker(0.15f))
                            .Anchor(Align.Right, -84),
                        Ui.Icon(out var medal, height).CenterOn(Align.Right, -42).Inactive()
                    )
            )
            .With(new Animator(CellStates()), out var animator)
            .With(
                new BracketAthletePanel
                {
                    countryName = name,
                    flag = flag,
                    medalImage = medal,
                    animator = animator,
                    medalScaleUpSize = 0.6f,
                },
                out cell
            );

    /// <summary>
    /// A result plays only from "Shown", so ShowBeforeResultTrigger has to come before
    /// ShowRoundResultTrigger; "Revealed" leads nowhere further. The won and lost flags pick the
    /// result state. "Owner" is a separate layer that touches "Mine" alone, so the player's gold
    /// lasts through whatever the first layer plays.
    /// </summary>
    private static AnimatorController CellStates() =>
        new AnimatorController()
            .State(new Clip("Hidden").On("Face").Alpha((0, 0)).On("Tick").Alpha((0, 0)))
            .State(new Clip("Shown", 0.4f).On("Face").FadeIn().On("Tick").Alpha((0, 0)))
            .From("Hidden", ShowBeforeResultTrigger)
            .State(new Clip("Revealed").On("Face").PopIn().On("Tick").Alpha((0, 0)))
            .From("Hidden", RevealNextRoundTrigger)
            .State(new Clip("Won", 0.8f).On("Face").Alpha((0, 1)).Pulse(1.08f, at: 0.4f).On("Tick").PopIn(at: 0.4f))
            .From("Shown", ShowRoundResultTrigger, When.True(HasWonParam))
            // The gold match's runner-up goes to the podium without having won it: no tick.
            .State(new Clip("Through", 0.8f).On("Face").Alpha((0, 1)).On("Tick").Alpha((0, 0)))
            .From("Shown", ShowRoundResultTrigger, When.False(HasWonParam), When.False(HasLostParam))
            .State(new Clip("Lost", 0.8f).On("Face").Alpha((0.4f, 1), (0.7f, 0.55f)))
            .From("Shown", ShowRoundResultTrigger, When.True(HasLostParam))
            .Layer("Owner")
            .State(new Clip("Rival").On("Mine").Alpha((0, 0)))
            .State(new Clip("Player").On("Mine").Alpha((0, 1)))
            .From("Rival", When.True(IsPlayerParam));

    /// <summary>The sizes of a tree's columns: the first holds the most pairs, so its cells are lower.</summary>
    private readonly record struct Layout(float Width, float Gap, float Cell, float FirstCell);
}
