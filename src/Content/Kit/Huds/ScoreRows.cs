/*
 * Registers two templates under fixed addresses: a wide scoreboard row and a podium card. Row
 * places its parts by fixed distances across 1400 and hands them to a ScoreboardElement, together
 * with a template for the score cells, which are added to an empty holder. Card instead takes a
 * ready-made face from AthleteRows and adds a toggle and two pairs of colours to it.
 */
namespace Korvane.Content.Kit.Huds;

/// <summary>
/// The kit's scoreboard row with a cell for each score, and its podium card whose colour tells the player from the
/// rest. No sport's HUD shows them yet: every scoreboard shows its sport's own score display.
/// </summary>
public static class ScoreRows
{
    public const string ScoreboardRow = "Minigames/ScoreboardRow";
    public const string PodiumCard = "Minigames/PodiumAthleteCard";

    private const float Height = 72;
    /// <summary>
    /// The with expression makes a copy, so the shared Number style keeps its own size.
    /// </summary>
    private static readonly TextStyle Cell = TextStyle.Number with { Size = 32 };

    public static void Register()
    {
        Assets.RegisterTemplate(ScoreboardRow, Row);
        Assets.RegisterTemplate(PodiumCard, Card);
    }

    /// <summary>
    /// From the left, the position takes 8 to 72, the flag 78 to 134, the country 146 to 218 and
    /// the name 222 to 760. A change to one of these means moving its neighbours. The two
    /// backgrounds fill the same area, and the qualified badge and the medal share the place 28 in
    /// from the right. The element holds references to all four, and only one of either pair should
    /// show at a time.
    /// </summary>
    private static SceneObject Row() =>
        Ui.Node(
                "Scoreboard row",
                Ui.Box(Color.White).As(out var plain),
                Ui.Box(Theme.Gold).As(out var ours),
                Ui.Label(out var position, TextStyle.Heading with { Size = 38 })
                    .OneLine()
                    .DockLeft(64, new Edges(8, 0)),
                Ui.Flag(null, 56).Anchor(Align.Left, 78).Expose(out Image flag),
                Ui.Label(out var country, TextStyle.Heading with { Size = 28 })
                    .OneLine()
                    .DockLeft(72, new Edges(146, 0)),
                Ui.Label(out var name, TextStyle.Body with { Size = 32 })
                    .OneLine()
                    .Aligned(Align.Left)
                    .Stretch(222, 0, 640, 0),
                Ui.Row(8).Named("Scores").Aligned(Align.Right).Stretch(1010, 8, 250, 8).AsRect(out var scores),
                Ui.Label(out var total, TextStyle.Heading with { Size = 40 })
                    .OneLine()
                    .DockRight(120, new Edges(120, 0)),
                Ui.Box(Theme.Green, 16)
                    .Size(64, 48)
                    .Anchor(Align.Right, -28)
                    .As(out var qualified)
                    .WithChildren(Ui.Text("Minigames__All_Qualified_Short", TextStyle.Number with { Size = 32 })),
                Ui.Icon(out var medal, 64).Anchor(Align.Right, -28)
            )
            .Size(1400, Height)
            .With(
                new ScoreboardElement
                {
                    scoreElementTemplate = new(ScoreCell),
                    scoresHolder = scores,
                    totalScoreText = total,
                    position = position,
                    country = country,
                    flag = flag,
                    athleteName = name,
                    qualificationObject = qualified,
                    medalImage = medal,
                    baseBackground = plain,
                    playerBackground = ours,
                }
            );

    /// <summary>
    /// The height of 56 is the row's 72 less the 8 that the Scores holder keeps free above and
    /// below, so a change to Height or to that inset has to be matched here.
    /// </summary>
    private static SceneObject ScoreCell() =>
        Ui.Box(Theme.Glass, 12)
            .Size(84, 56)
            .WithChildren(Ui.Label(out var text, Cell).OneLine())
            .With(new ScoreElement { scoreText = text });

    private static SceneObject Card()
    {
        var face = AthleteRows.CardFace(560);
        // The edge is given its gold once. After that the toggle below only shows or hides it,
        // since the edge's object is listed in ShownWhenOn.
        face.Edge.Color = Theme.Gold;
        // The same toggle goes to the panel as playerToggle, so switching it on brings out the
        // gold edge. The colour pairs are separate from it: the panel receives one for the player
        // and one for the others, each with an on and an off colour, along with the background
        // image.
        return face
            .Root.Named("Podium card")
            .With(new Toggleable { ShownWhenOn = [face.Edge.Object] }, out var toggle)
            .With(
                new PodiumAthletePanel
                {
                    athleteName = face.Name,
                    country = face.Country,
                    flag = face.Flag,
                    medalImage = face.Medal,
                    scoreDisplayAnchor = face.Score,
                    backgroundImage = face.Background,
                    playerToggle = toggle,
                    aiColor = new() { on = Color.White, off = Theme.Paper },
                    playerColor = new() { on = Theme.Gold, off = Theme.Red.Lighter(0.55f) },
                }
            );
    }
}
