using Korvane.Game.Minigames;
using static Korvane.Game.Progression.RetryAdvice;

namespace Korvane.Tests.Minigames;

/// <summary>The personal-best badge and the advice after a competition, as a player reads them.</summary>
public sealed class ResultsAdviceTests
{
    [Theory]
    // Hits, more is better: a last place with no hit is no best, with or without a saved one.
    [InlineData(ScoreboardType.Descending, new[] { 0f }, null, false, false)]
    [InlineData(ScoreboardType.Descending, new[] { 3f, 0f }, null, false, false)]
    [InlineData(ScoreboardType.Descending, new[] { 0f }, 7f, false, false)]
    // A first score above nothing saved is a best; a tie with an earlier round of the same competition counts.
    [InlineData(ScoreboardType.Descending, new[] { 4f }, null, false, true)]
    [InlineData(ScoreboardType.Descending, new[] { 4f, 4f }, null, false, true)]
    [InlineData(ScoreboardType.Descending, new[] { 5f, 4f }, null, false, false)]
    // Against a saved best, an equal score counts as beaten.
    [InlineData(ScoreboardType.Descending, new[] { 7f }, 7f, false, true)]
    [InlineData(ScoreboardType.Descending, new[] { 6f }, 7f, false, false)]
    [InlineData(ScoreboardType.Descending, new[] { 8f }, 7f, false, true)]
    // Times, less is better.
    [InlineData(ScoreboardType.Ascending, new[] { 11.2f }, 11.5f, false, true)]
    [InlineData(ScoreboardType.Ascending, new[] { 11.5f }, 11.5f, false, true)]
    [InlineData(ScoreboardType.Ascending, new[] { 11.6f }, 11.5f, false, false)]
    [InlineData(ScoreboardType.Ascending, new[] { 12.4f }, null, false, true)]
    // Where 0 is a score (golf, strokes against par) it can be a best, and a saved 0 is one to beat; with nothing
    // saved, a first round over par is the golfer's best.
    [InlineData(ScoreboardType.Ascending, new[] { 0f }, 2f, true, true)]
    [InlineData(ScoreboardType.Ascending, new[] { 1f }, 0f, true, false)]
    [InlineData(ScoreboardType.Ascending, new[] { 3f }, null, true, true)]
    [InlineData(ScoreboardType.Ascending, new[] { 3f, 5f }, null, true, false)]
    [InlineData(ScoreboardType.Ascending, new[] { -2f }, -1f, true, true)]
    [InlineData(ScoreboardType.Descending, new float[0], null, false, false)]
    public void APersonalBestBeatsTheSavedBestAndIsNeverAnEmptyScore(
        ScoreboardType type,
        float[] rounds,
        float? stored,
        bool zeroIsAScore,
        bool expected
    ) => Assert.Equal(expected, type.IsPersonalBest(rounds, stored, zeroIsAScore));

    [Theory]
    [InlineData(false, 4, 0, "SoClose")]
    [InlineData(false, 5, 0, "KeepAtIt")]
    [InlineData(false, 8, 0, "KeepAtIt")]
    // Out before the final: a word all the same, however far back.
    [InlineData(false, 0, 0, "KeepAtIt")]
    // Out of a heat: one place short of the next round is as close as a fourth place; further back is not.
    [InlineData(false, 0, 1, "SoClose")]
    [InlineData(false, 0, 3, "KeepAtIt")]
    [InlineData(true, 4, 0, "Train")]
    [InlineData(true, 8, 0, "Train")]
    [InlineData(true, 0, 1, "Train")]
    public void SoCloseIsForJustMissingTheMedalsOrTheNextRound(
        bool undertrained,
        int position,
        int placesShort,
        string expected
    ) => Assert.Equal(expected, Choose(undertrained, position, placesShort).ToString());

    [Theory]
    // A bronze match lost 1-2 was close; 0-2, however it came about, was not, fourth place or not.
    [InlineData(4, 1, 2, "SoClose")]
    [InlineData(4, 0, 2, "KeepAtIt")]
    [InlineData(0, 2, 3, "SoClose")]
    [InlineData(0, 0, 3, "KeepAtIt")]
    // A single match lost says nothing of how close it was.
    [InlineData(4, 0, 1, "KeepAtIt")]
    public void AKnockoutIsCloseWhenItsLastSeriesWentToOneMatch(int position, int won, int lost, string expected) =>
        Assert.Equal(expected, Choose(false, position, 0, (won, lost)).ToString());

    [Theory]
    // Each word fits the sport's play: skateboarding is a rhythm sport without notes, traced along curves.
    [InlineData(SportType.Skateboard, SportCategory.Rhythm, LocID.AthleteModule__Event_KeepAtIt_Curves)]
    [InlineData(SportType.Gymnastics, SportCategory.Rhythm, LocID.AthleteModule__Event_KeepAtIt_Rhythm)]
    [InlineData(SportType.Golf, SportCategory.Accuracy, LocID.AthleteModule__Event_KeepAtIt_Accuracy)]
    public void TheWordAfterALossFitsTheSportsPlay(SportType sport, SportCategory category, string expected) =>
        Assert.Equal(expected, KeepAtItText(sport, category));
}
