using Korvane.Game.Minigames.Archery;

namespace Korvane.Tests.Minigames.Archery;

/// <summary>The sight steered by the arrow keys, in the real archery competition.</summary>
public sealed class ArcheryKeyAimTests : GameTest
{
    public ArcheryKeyAimTests()
    {
        StartUp();
        EnterCompetition(SportType.ArcheryFiftyMeters);
        StepUntil(() => Handler?.StateMachine.CurrentState is ArcheryShootingPhase && Hud.InputsAllowed, 60);
        StepSeconds(1);
        Hold(Key.Space, true);
        StepUntil(() => Hud.IsCrosshairShown, 10);
    }

    private static ArcheryMinigameHandler? Handler => Services.MinigameService.CurrentHandler as ArcheryMinigameHandler;

    private static ArcheryHud Hud => (ArcheryHud)ViewManager.Instance.GetView<MinigameView>(View.MinigameView)!.MainHud;

    private static Vector2 Sight => Hud.crosshairPivot.Position.XY;

    /// <summary>
    /// A held arrow moves the sight no faster than the archer can swing it, so it stops where the key is let go, and
    /// the way held past the edge of the disc is not owed back: the other arrow moves it at once.
    /// </summary>
    [Fact]
    public void The_sight_stops_where_the_arrow_is_let_go_and_turns_at_once_from_the_edge()
    {
        var start = Sight;
        Hold(Key.Right, true);
        StepSeconds(0.3f);
        Hold(Key.Right, false);
        Step(2);
        var let = Sight;
        StepSeconds(0.5f);
        Assert.True(let.X > start.X + 20, $"the sight moved right from {start} to {let}");
        Assert.InRange(Vector2.Distance(let, Sight), 0, 1);

        Hold(Key.Right, true);
        StepSeconds(4);
        Hold(Key.Right, false);
        var edge = Sight;
        Assert.InRange(
            Vector2.Distance(edge, Hud.TargetCenter),
            Hud.CrosshairMaxRadius - 1,
            Hud.CrosshairMaxRadius + 1
        );
        Hold(Key.Left, true);
        StepSeconds(0.3f);
        Hold(Key.Left, false);
        Assert.True(Sight.X < edge.X - 20, $"the sight came back from the edge at {edge}, now {Sight}");
        Assert.True(Handler!.ReadyToShoot);
    }

    private static void Hold(Key key, bool down) => RawInput.Enqueue(InputEvent.ForKey(key, down));
}
