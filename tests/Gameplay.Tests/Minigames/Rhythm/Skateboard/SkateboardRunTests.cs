using Korvane.Game.Minigames.Skateboard;

namespace Korvane.Tests.Minigames.Rhythm.Skateboard;

/// <summary>The real skateboarding competition: its runs, their slow motion, and the curves traced in them.</summary>
public sealed class SkateboardRunTests : GameTest
{
    public SkateboardRunTests()
    {
        StartUp();
        EnterCompetition(SportType.Skateboard);
        StepUntil(() => Handler?.Hud?.CurrentPattern is not null, 90);
    }

    private static SkateboardMinigameHandler? Handler =>
        Services.MinigameService.CurrentHandler as SkateboardMinigameHandler;
    private static SkateboardingHud Hud => Handler!.Hud!;

    [Fact]
    public void A_curve_traced_along_its_length_scores_in_full()
    {
        var pattern = Hud.CurrentPattern!;
        var score = Hud.Score;
        foreach (var point in pattern.ProximityPoints.Where((_, i) => i % 20 == 0))
        {
            pattern.HandleLocalPointer(point.position);
            if (!pattern.IsPatternActive)
                break;
        }

        Assert.False(pattern.IsPatternActive);
        Assert.Equal(GenericResults.Perfect, pattern.ScoreData.Result);
        Assert.True(Hud.Score > score, $"the score to rise from {score}, not to stay at {Hud.Score}");
    }
}
