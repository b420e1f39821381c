using Korvane.Game.Minigames.Gymnastics;

namespace Korvane.Tests.Minigames.Rhythm.Gymnastics;

/// <summary>The live score of a figure under way, as the HUD shows it.</summary>
public sealed class GymnasticsHudTests : GameTest
{
    private static GymnasticsMinigameHandler? Gymnastics =>
        Services.MinigameService.CurrentHandler as GymnasticsMinigameHandler;

    [Fact]
    public void A_hold_s_share_shows_beside_the_kept_score_and_joins_it_as_the_hold_ends_however_early()
    {
        StartUp();
        EnterCompetition(SportType.Gymnastics);
        StepUntil(() => Gymnastics?.InPerformance == true, 90);
        var handler = Gymnastics!;
        var hud = handler.Hud!;
        var preview = hud.previewScore!.Transform.Parent!.Object;
        Assert.False(preview.ActiveSelf);

        handler.OnNewResult(10);
        handler.PreviewNewScore(4);
        Assert.Equal(("10.0", "+4.0", true), (hud.playerScore.Text, hud.previewScore.Text, preview.ActiveSelf));

        // Let go at 40 % of a hold worth 4: the kept score rises by what the hold earned, and never falls back.
        handler.OnNewResult(1.6f);
        Assert.Equal(("11.6", false), (hud.playerScore.Text, preview.ActiveSelf));
    }

    [Fact]
    public void A_figure_keeps_no_more_than_its_share_and_previews_no_more_than_it_has_left_to_earn()
    {
        StartUp();
        EnterCompetition(SportType.Gymnastics);
        StepUntil(() => Gymnastics?.InPerformance == true, 90);
        var handler = Gymnastics!;
        var hud = handler.Hud!;

        handler.OnNewResult(handler.FigureShare - 1);
        handler.PreviewNewScore(5);
        Assert.Equal(hud.FormatScore(1), hud.previewScore!.Text[1..]);
        handler.OnNewResult(5);
        Assert.Equal(hud.FormatScore(handler.FigureShare), hud.playerScore.Text);
    }

    [Fact]
    public void The_figure_s_name_stands_on_glass_that_comes_and_goes_with_it()
    {
        StartUp();
        EnterCompetition(SportType.Gymnastics);
        StepUntil(() => Gymnastics?.Hud?.figureGroup.Alpha >= 0.99f, 90);
        var hud = Gymnastics!.Hud!;
        var glass = (RectTransform?)hud.figureGroup.Transform.FindDescendant("Glass");
        Assert.NotNull(glass);
        Assert.True(glass.Object.ActiveInHierarchy);
        var words = ((RectTransform)hud.figureName.Transform).ScreenRect;
        Assert.True(glass.ScreenRect.Contains(words.Center), "the glass lies behind the figure's name");

        // Faded with the name, and never in the way of a press on the notes.
        StepUntil(() => hud.figureGroup.Alpha <= 0, 10);
        Assert.False(hud.figureGroup.BlocksRaycasts);
    }
}
