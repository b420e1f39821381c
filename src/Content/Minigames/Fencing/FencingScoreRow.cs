/*
 * Builds fencing's row in the versus card and the heading above it. Build makes one plate for each
 * match, collects the plates' toggles and labels in two arrays indexed by match, and hands these
 * with the row's other parts to ScoreDisplayFencing, which sits on the row itself.
 */
using Korvane.Game.Minigames.Fencing;

namespace Korvane.Content.Minigames.Fencing;

/// <summary>Fencing's cells in the versus card: a plate for each match of the series, and the matches won.</summary>
internal static class FencingScoreRow
{
    /// <summary>
    /// Sets the number of plates and the length of both arrays. Three plates of 56 with gaps of 8
    /// take 184 of the row's 440; with the other cells and their gaps the row comes to 390, so a
    /// fourth plate would overrun it.
    /// </summary>
    private const int Matches = 3;

    public static SceneObject Build()
    {
        var visuals = new Toggleable[Matches];
        var texts = new Label[Matches];
        // Select is lazy: the plates are made, and the arrays filled, only when the row below goes
        // through marks. Going through it again would build new plates and overwrite the entries.
        var marks = Enumerable
            .Range(0, Matches)
            .Select(match =>
            {
                // A match won is a gold plate with a tick; one lost or still to come, a plain plate with the data's mark.
                var plate = Ui.Box(Theme.Track, 14).Size(56, 56).Expose(out Image image);
                plate.WithChildren(
                    Ui.Shape(Shapes.Tick, Theme.Paper).Size(40).Named("Won").Inactive().As(out var tick),
                    Ui.Label(out texts[match], TextStyle.Heading with { Size = 36 }).OneLine().Stretch()
                );
                visuals[match] = plate.Add(
                    new Toggleable { Tints = [(image, Theme.Gold, Theme.Track)], ShownWhenOn = [tick] }
                );
                return plate;
            });
        var row = Ui.Row(
                10,
                Ui.Box(Theme.Purple, 16)
                    .Size(64, 44)
                    .Expose(out Image best)
                    .Pulsing()
                    .WithChildren(
                        Ui.Text("Minigames__All_PersonalBest_Short", TextStyle.Number with { Size = 28 }).OneLine()
                    )
                    .Inactive(),
                Ui.Row(8, marks).FitWidth().As(out var scores),
                Ui.Shape(Shapes.Circle, Theme.Gold).Size(40).Expose(out Image circle).Inactive(),
                Ui.Label(out var points, TextStyle.Heading).OneLine().Aligned(Align.Right).Width(72)
            )
            .Named("Score")
            .Size(440, 72)
            .Aligned(Align.Right);
        return row.With(
            new ScoreDisplayFencing
            {
                matchVisuals = visuals,
                matchScoresText = texts,
                roundPoints = points,
                circle = circle,
                scoreParent = scores,
                personalBest = best,
                scoreColor = new() { on = Theme.Ink, off = Theme.InkLight },
                circleColor = new() { on = Theme.Green, off = Theme.Track },
            }
        );
    }

    /// <summary>
    /// Shares the row's width of 440, so keep the two equal if either changes.
    /// </summary>
    public static SceneObject Header() =>
        Ui.Text(LocID.Minigames__Fencing_Score, TextStyle.Tag with { Size = 34 })
            .OneLine()
            .Size(440, 52)
            .With(new ScoreDisplayHeaderFencing());
}
