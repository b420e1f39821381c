using Korvane.Content.Kit.Athletes;
using Korvane.Content.Minigames.Breaking;

namespace Korvane.Tests.Content;

public sealed class BreakerMovesTests : EngineTest
{
    /// <summary>
    /// The joints that a dancer may rest on: hands, feet, back, seat, shoulders and head. The body's surface lies up to
    /// a fifth of a metre below them (under the head's joint, at the neck), and a roll lifts it a little between its
    /// holds, so a joint less than three tenths of a metre up is on the floor.
    /// </summary>
    private static readonly string[] Joints =
    [
        "Hips",
        "Chest",
        "Head",
        "ArmL",
        "ArmR",
        "ForearmL",
        "ForearmR",
        "HandL",
        "HandR",
        "ShinL",
        "ShinR",
        "FootL",
        "FootR",
        "ToeL",
        "ToeR",
    ];

    public static TheoryData<string> Moves => [.. BreakerMoves.All.Select(move => move.Name)];

    /// <summary>
    /// Through each move's first hold, from a quarter past its first beat to three quarters past it, some part of the
    /// dancer is on the floor: neither under it nor held up in the air above it, as a pose whose hands cannot reach
    /// the floor would be.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moves))]
    public void EveryMoveKeepsTheDancerOnTheFloor(string move)
    {
        var clip = BreakerMoves.All.Single(each => each.Name == move).Clip;
        var model = AthleteModel.Build(new AnimatorController().State(clip), out _, out var animator).Spawn();
        var joints = Joints.Select(name => model.Transform.FindDescendant(name)!).ToArray();
        var beat = clip.Length / 4;
        StepSeconds(0);
        animator.Advance(1.25f * beat);
        for (var step = 0; step <= 2; step++)
        {
            StepSeconds(0);
            var lowest = joints.Min(joint => joint.Position.Y);
            Assert.True(
                lowest is > -0.03f and < 0.3f,
                $"{move} at beat {1.25f + step * 0.25f}: the lowest joint is {lowest:0.00} m over the floor"
            );
            animator.Advance(beat / 4);
        }
    }
}
