namespace Korvane.Content.Kit.Huds;

/// <summary>The two sides of a match, across the foot of the screen.</summary>
internal static class VersusCard
{
    private const float Level = 190;

    /// <summary>How far right of the middle the middle of the opponent's score cells is.</summary>
    private const float HeaderOver = 637;

    public static SceneObject Build() =>
        Hud.Root(
                "Versus",
                out var group,
                EventHeader.Build(out var header, 900).Anchor(Align.Top, 0, -Hud.Margin),
                Side(out var player, -1),
                Side(out var playerTeam, -1),
                Side(out var opponent, 1),
                Side(out var opponentTeam, 1),
                Ui.Shape(Shapes.Circle, Color.White)
                    .Size(148)
                    .CenterOn(Align.Bottom, 0, Level)
                    .WithChildren(
                        Ui.Shape(Shapes.Circle, Color.White).InSportColor().Stretch(8),
                        Ui.Text("Minigames__All_Versus_Short", TextStyle.Title with { Size = 64 })
                    ),
                // Over the opponent's score cells, which it names as it does the player's, rather than over the middle
                // of the view, where the athletes meet.
                Ui.Node("HeaderAnchor")
                    .Size(0)
                    .CenterOn(Align.Bottom, HeaderOver, Level + 68)
                    .AsRect(out var headerAnchor),
                Hud.TapToContinue(out var prompt)
            )
            .With(
                new VersusHud
                {
                    canvasGroup = group,
                    fadeInTime = 0.3f,
                    fadeOutTime = 0.3f,
                    tapToContinue = prompt,
                    infoPanel = header,
                    player = player,
                    opponent = opponent,
                    playerTeam = playerTeam,
                    opponentTeam = opponentTeam,
                    scoreDisplayHeaderAnchor = headerAnchor,
                }
            );

    private static SceneObject Side(out AthletePanel panel, int side) =>
        AthleteRows.Card(out panel, 740).CenterOn(Align.Bottom, side * 460, Level);
}
