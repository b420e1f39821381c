using Korvane.Game.Minigames.Archery;

namespace Korvane.Tests.Minigames.Archery;

/// <summary>The sight steered by the arrow keys and by a stick, in the real archery competition.</summary>
public sealed class ArcheryAimTests : GameTest
{
    public ArcheryAimTests()
    {
        StartUp();
        EnterCompetition(SportType.ArcheryFiftyMeters);
        StepUntil(() => Handler?.StateMachine.CurrentState is ArcheryShootingPhase && Hud.InputsAllowed, 60);
        StepSeconds(1);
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
        DrawWith(InputEvent.ForKey(Key.Space, true));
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

    /// <summary>
    /// A stick's sight has the bow's weight: it gathers speed rather than jumping to it, runs on a little after the
    /// stick comes back to the middle, then stands; at the edge of the disc it stands on the circle and comes back as
    /// soon as the stick leans the other way.
    /// </summary>
    [Fact]
    public void A_stick_sight_gathers_speed_runs_on_a_little_and_stands()
    {
        DrawWith(InputEvent.ForPadButton(PadButton.South, true));
        var start = Sight;
        Lean(Vector2.UnitX);
        Step(1);
        var first = Sight.X - start.X;
        StepSeconds(0.4f);
        Lean(Vector2.Zero);
        var let = Sight;
        Step(1);
        StepSeconds(0.5f);
        var stood = Sight;
        Step(10);
        var top = Handler!.CrosshairDragMaxSpeed;
        Assert.True(first < top / 60, $"the sight went {first} in its first frame, as fast as the stick asks");
        Assert.True(let.X > start.X + 40, $"the sight moved right from {start} to {let}");
        Assert.InRange(stood.X - let.X, 3, top * top / Handler.CrosshairDragAcceleration);
        Assert.InRange(Vector2.Distance(stood, Sight), 0, 0.5f);

        Lean(Vector2.UnitX);
        StepSeconds(4);
        var edge = Sight;
        Assert.InRange(
            Vector2.Distance(edge, Hud.TargetCenter),
            Hud.CrosshairMaxRadius - 1,
            Hud.CrosshairMaxRadius + 1
        );
        Lean(-Vector2.UnitX);
        StepSeconds(0.5f);
        Lean(Vector2.Zero);
        Assert.True(Sight.X < edge.X - 20, $"the sight came back from the edge at {edge}, now {Sight}");
        Assert.True(Handler.ReadyToShoot);
    }

    private void DrawWith(InputEvent press)
    {
        RawInput.Enqueue(press);
        StepUntil(() => Hud.IsCrosshairShown, 10);
    }

    private static void Hold(Key key, bool down) => RawInput.Enqueue(InputEvent.ForKey(key, down));

    private static void Lean(Vector2 lean) => RawInput.Enqueue(InputEvent.ForPadStick(PadStick.Left, lean));
}
