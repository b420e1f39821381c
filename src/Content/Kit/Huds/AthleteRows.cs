/*
 * Builds the rows and cards as scene objects and wires their labels, images and score anchor into
 * an AthletePanel, which holds the references through which they are filled. Entry and Result
 * share one builder, Line, which adds the country, qualification badge and medal only for a
 * result. Card puts a panel on top of CardFace, which can also be used alone by a caller that
 * brings its own panel. The panels made here all share one set of colours and sprites, Looks.
 */
namespace Korvane.Content.Kit.Huds;

/// <summary>The rows and cards on which the common HUDs name athletes; the player's are gold.</summary>
internal static class AthleteRows
{
    /// <summary>
    /// The parts inside a row have fixed sizes, so a lower row needs them reduced too: the medal
    /// icon of a result, at 68, nearly fills it.
    /// </summary>
    public const float Height = 72;

    private static readonly TextStyle NameStyle = TextStyle.Body with { Size = 34 };

    /// <summary>
    /// One instance serves all rows and cards, so a change to it at run time would show on each of
    /// them. Only titleColor depends on the colour passed in, and only a card has an image for it,
    /// its edge.
    /// </summary>
    private static readonly AthletePanelVisualData Looks = new(
        Hud.ByColor(color => new AthletePanelColorData
        {
            backgroundSprite = Shapes.Rounded(Ui.Radius),
            backgroundColor = Theme.Gold,
            highlightPlayer = true,
            playerHighlightColor = new() { on = Theme.Gold, off = Theme.Red.Lighter(0.55f) },
            backgroundAISprite = Shapes.Rounded(Ui.Radius),
            backgroundAIColor = Color.White,
            titleSprite = Shapes.Pill,
            titleColor = color,
            qualificationColor = Theme.Green,
            personalBestSprite = Icons.Star,
            textColor = new() { on = Theme.Ink, off = Theme.InkLight },
        })
    );

    /// <summary>A line of the start list.</summary>
    public static SceneObject Entry() => Line(withResult: false);

    /// <summary>A line of a scoreboard, with room for a score and a mark or medal.</summary>
    public static SceneObject Result() => Line(withResult: true);

    /// <summary>A large card, with a score or a medal on its right.</summary>
    public static SceneObject Card(out AthletePanel panel, float width)
    {
        // The panel gets no position label or qualification badge, since a card has neither.
        var face = CardFace(width);
        return face
            .Root.With(new CanvasGroup(), out var group)
            .With(
                new AthletePanel
                {
                    canvasGroup = group,
                    athleteName = face.Name,
                    country = face.Country,
                    flag = face.Flag,
                    medalImage = face.Medal,
                    scoreDisplayAnchor = face.Score,
                    backgroundImage = face.Background,
                    titleBackgroundImage = face.Edge,
                    visualData = Looks,
                },
                out panel
            );
    }

    /// <summary>What a large card shows, for the panel that fills it: a coloured edge, the flag, name and country.</summary>
    public static Face CardFace(float width)
    {
        // Name and country share the height of 116: the name takes 6 to 64 from the top, the
        // country 64 to 106. The medal, at 132, is larger than the card and overhangs it, and
        // starts inactive.
        var root = Ui.Box(Color.White)
            .Named("Card")
            .Size(width, 116)
            .Expose(out Image background)
            .WithChildren(
                Ui.Shape(Shapes.Pill, Color.White).Size(10, 84).Anchor(Align.Left, 14).Expose(out Image edge),
                Ui.Flag(null, 100).Anchor(Align.Left, 38).Expose(out Image flag),
                Ui.Label(out var name, TextStyle.Heading).OneLine().Aligned(Align.Left).Stretch(156, 6, 110, 52),
                Ui.Label(out var country, TextStyle.Body).OneLine().Aligned(Align.Left).Stretch(156, 64, 110, 10),
                Ui.Node("ScoreAnchor").Size(0).Anchor(Align.BottomRight, -24, 0).AsRect(out var score),
                Ui.Icon(out var medal, 132).CenterOn(Align.Right, -56, 8).Inactive()
            );
        // Arguments go by position, and several share a type, so swapping two images or the two
        // labels would still compile.
        return new(root, background, edge, flag, name, country, score, medal);
    }

    public readonly record struct Face(
        SceneObject Root,
        Image Background,
        Image Edge,
        Image Flag,
        Label Name,
        Label Country,
        RectTransform Score,
        Image Medal
    );

    private static SceneObject Line(bool withResult)
    {
        // Texts start 18 after the flag: 86 + 60 + 18 = 164. With a result, the country fills 156
        // to 244 and the name moves to 256.
        var line = Ui.Box(Color.White)
            .Named("Athlete")
            .Height(Height)
            .Expose(out Image background)
            .WithChildren(
                Ui.Label(out var position, TextStyle.Heading with { Size = 38 })
                    .OneLine()
                    .DockLeft(72, new Edges(8, 0)),
                Ui.Flag(null, 60).Anchor(Align.Left, 86).Expose(out Image flag),
                Ui.Label(out var name, NameStyle)
                    .OneLine()
                    .Aligned(Align.Left)
                    .Stretch(withResult ? 256 : 164, 0, withResult ? 300 : 12, 0),
                Ui.Node("ScoreAnchor").Size(0).Anchor(Align.Right, -104).AsRect(out var score)
            )
            .With(new CanvasGroup(), out var group)
            .With(
                new AthletePanel
                {
                    canvasGroup = group,
                    athleteName = name,
                    positionText = position,
                    flag = flag,
                    scoreDisplayAnchor = score,
                    backgroundImage = background,
                    visualData = Looks,
                },
                out var panel
            );
        // These parts are written straight into the panel's fields, so the panel must exist first;
        // for an entry they stay unset. Badge and medal share one place, both centred 52 from the
        // right edge (20 + 32 and 18 + 34), and the score anchor at 104 lies clear of them.
        return !withResult
            ? line
            : line.WithChildren(
                Ui.Label(out panel.country, TextStyle.Heading with { Size = 30 })
                    .OneLine()
                    .DockLeft(88, new Edges(156, 0)),
                Ui.Box(Theme.Green, 16)
                    .Size(64, 48)
                    .Anchor(Align.Right, -20)
                    .As(out panel.qualification)
                    .Expose<Image>(out panel.qualificationImage)
                    .WithChildren(Ui.Text("Minigames__All_Qualified_Short", TextStyle.Number with { Size = 32 })),
                Ui.Icon(out panel.medalImage, 68).Anchor(Align.Right, -18)
            );
    }
}
