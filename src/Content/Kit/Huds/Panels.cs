/*
 * Builds three overlays that stand over a running sport: a list of checkpoint results, the tally
 * of matches won and the introduction to a knock-out. They all start from Hud.Root, so they are
 * clear at first and hand their CanvasGroup to the panel component that is attached last. Lists
 * are built empty, and the component gets the parent together with a template for its entries.
 */
namespace Korvane.Content.Kit.Huds;

/// <summary>The overlays that a sport can list among its panels.</summary>
internal static class Panels
{
    /// <summary>
    /// The column has a fixed height of 600. With rows of 58 and gaps of 6, nine rows take 570 and
    /// a tenth would need 634.
    /// </summary>
    public static SceneObject Checkpoint() =>
        Hud.Root(
                "Checkpoint",
                out var group,
                Ui.Column(6)
                    .Size(360, 600)
                    .Aligned(Align.Top)
                    .Anchor(Align.TopRight, -Hud.Margin, -170)
                    .As(out var list)
            )
            .With(
                new AthleteListCheckpointPanel
                {
                    canvasGroup = group,
                    athleteListContainer = list.Transform,
                    athletePanelTemplate = new(CheckpointRow),
                }
            );

    /// <summary>
    /// The player's count is the gold label on the left and the opponent's is on the right, with a
    /// white bar as the dash between them. Inside the box's 260, the counts take the top 170 and
    /// the winner's line the bottom 80.
    /// </summary>
    public static SceneObject MatchWins() =>
        Hud.Root(
                "MatchWins",
                out var group,
                Ui.Box(Theme.Glass, 36)
                    .Size(820, 260)
                    .Anchor(Align.Top, 0, -170)
                    .WithChildren(
                        Ui.Row(
                                24,
                                Ui.Label(out var ours, TextStyle.Hero with { Color = Theme.Gold }).Width(140),
                                Ui.Box(Color.White, 6).Size(48, 14),
                                Ui.Label(out var theirs, TextStyle.Hero).Width(140)
                            )
                            .DockTop(170),
                        Ui.Text(out var winner, TextStyle.Number).DockBottom(80, new Edges(24, 14))
                    )
            )
            .With(
                new MatchWinsPanel
                {
                    canvasGroup = group,
                    playerWins = ours,
                    aiWins = theirs,
                    matchWinner = winner,
                }
            );

    /// <summary>
    /// The columns are 400 wide with their middles 520 apart, which leaves 120 clear between them.
    /// Pair takes an argument, so the template wraps it in a lambda. The prompt is only the
    /// caption; the tap area supplies the button that moves on.
    /// </summary>
    public static SceneObject BracketIntro() =>
        Hud.Root(
                "BracketIntro",
                out var group,
                Ui.Shape(null, Theme.Dim),
                Ui.Ribbon(LocID.Minigames__All_RoundsEnd_Brackets_Title, Theme.Blue).Anchor(Align.Top, 0, -Hud.Margin),
                Ui.Column(32).Size(400, 760).Offset(-260, -20).As(out var left),
                Ui.Column(32).Size(400, 760).Offset(260, -20).As(out var right),
                Hud.TapToContinue(out var prompt),
                Ui.TapArea(out var next)
            )
            .With(
                new BracketIntroPanel
                {
                    canvasGroup = group,
                    tapToContinue = prompt,
                    nextStepButton = next,
                    leftParent = left.Transform,
                    rightParent = right.Transform,
                    bracketPairPanelTemplate = new(() => BracketBoard.Pair(72)),
                }
            );

    /// <summary>
    /// The flag starts without a picture. The country label flexes to take the spare width, which
    /// pushes the score to the row's right end.
    /// </summary>
    private static SceneObject CheckpointRow() =>
        Ui.ListRow(
                Theme.Glass,
                Ui.Flag(null, 52).Expose(out Image flag),
                Ui.Label(out var country, TextStyle.Number with { Size = 32 }).OneLine().Aligned(Align.Left).Flex(),
                Ui.Label(out var score, TextStyle.Number with { Size = 32, Color = Theme.Gold }).OneLine()
            )
            .Height(58)
            .PopIn()
            .With(
                new CheckpointAthletePanel
                {
                    flag = flag,
                    countryLetters = country,
                    score = score,
                }
            );
}
