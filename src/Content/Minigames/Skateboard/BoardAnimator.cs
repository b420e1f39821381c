namespace Korvane.Content.Minigames.Skateboard;

/// <summary>The board's own motions: still under the feet, and its end-of-round tricks by number.</summary>
internal static class BoardAnimator
{
    public const int VictoryCount = 2;
    public const int DefeatCount = 2;

    public static AnimatorController Controller =>
        field ??= new AnimatorController(fade: 0.15f)
            .Parameter("VictoryId")
            .Parameter("DefeatId")
            .State(new Clip("Roll", 1).Rotate((0, (0, 0, 0))).Move((0, (0, 0, 0))))
            .On("Reset")
            .State(Stomp())
            .On("Victory", When.Is("VictoryId", 0))
            .State(Popped())
            .On("Victory", When.Is("VictoryId", 1))
            .State(RollAway())
            .On("Defeat", When.Is("DefeatId", 0))
            .State(Shrug())
            .On("Defeat", When.Is("DefeatId", 1));

    /// <summary>The tail stamped down: the nose flies up and the board stands on its tail.</summary>
    private static Clip Stomp() =>
        new Clip("Stomp", 0.6f)
            .Rotate((0, (0, 0, 0)), (0.25f, (0, 0, -62)), (0.6f, (0, 0, -58)))
            .Move((0, (0, 0, 0)), (0.25f, (0.3f, 0.18f, 0)), (0.6f, (0.34f, 0.16f, 0)));

    /// <summary>A little pop and a spin under the raised foot.</summary>
    private static Clip Popped() =>
        new Clip("Popped", 0.8f)
            .Rotate((0, (0, 0, 0)), (0.3f, (0, 180, -10)), (0.6f, (0, 360, 0)), (0.8f, (0, 360, 0)))
            .Move((0, (0, 0, 0)), (0.3f, (0, 0.25f, 0)), (0.6f, (0, 0, 0)));

    /// <summary>The board rolls on without its rider.</summary>
    private static Clip RollAway() =>
        new Clip("RollAway", 2.4f)
            .Move((0, (0, 0, 0)), (2.4f, (-2.2f, 0, 0.3f)))
            .Rotate((0, (0, 0, 0)), (2.4f, (0, 14, 0)));

    /// <summary>Flipped over by the foot, wheels up.</summary>
    private static Clip Shrug() =>
        new Clip("Shrug", 0.7f)
            .Rotate((0, (0, 0, 0)), (0.35f, (120, 0, 0)), (0.7f, (180, 0, 0)))
            .Move((0, (0, 0, 0)), (0.35f, (0, 0.2f, 0.1f)), (0.7f, (0, 0.1f, 0.15f)));
}
