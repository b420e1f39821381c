using Korvane.Game.Minigames.Breaking;

namespace Korvane.Content.Minigames.Breaking;

/// <summary>Breaking's cell in a row: the battles won in the pairing, after a record for each.</summary>
internal static class BreakingScoreRow
{
    public static SceneObject Build() =>
        Hud.ScoreCell(
                out var points,
                out var best,
                Ui.Icon(Icons.Glyph("vinyl-record-fill"), 44).Tinted(Color.Hex("#D9304F"))
            )
            .With(new ScoreDisplayBreaking { roundPoints = points, personalBest = best });
}
