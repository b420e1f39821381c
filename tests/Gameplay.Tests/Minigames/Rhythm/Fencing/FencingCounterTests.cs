using Korvane.Game.Minigames.Fencing;

namespace Korvane.Tests.Minigames.Rhythm.Fencing;

/// <summary>The large counters between two matches of a real bout.</summary>
public sealed class FencingCounterTests : FencingBoutTest
{
    [Fact]
    public void The_lamp_behind_the_winners_count_goes_out_as_the_count_flies_to_its_badge()
    {
        var hud = Scenes.Find<FencingHud>()!;
        var lamp = hud.playerCounterLight!;
        Fencing!.WinMatchCheat();

        // The count rises in the card with its lamp lit beside it.
        StepUntil(() => lamp.ActiveInHierarchy, 30);
        Assert.Equal(1, hud.playerFlag.Alpha);
        Assert.Equal("1", hud.playerScoreText.Text);

        // The flags begin to fade as the counts take off for the badges: from then on no lamp stands in the card.
        var litInFlight = 0;
        StepUntil(
            () =>
            {
                if (hud.playerFlag.Alpha < 1 && (lamp.ActiveInHierarchy || hud.aiCounterLight!.ActiveInHierarchy))
                    litInFlight++;
                return !hud.ScoreAnimCanvasGroup.Object.ActiveSelf;
            },
            30
        );
        Assert.Equal(0, litInFlight);
        Assert.True(hud.playerScore.hitLight.ActiveSelf, "the badge's own lamp stays lit for the match just won");
    }
}
