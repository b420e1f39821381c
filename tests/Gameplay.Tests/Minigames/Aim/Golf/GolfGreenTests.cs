using System.Text.Json;
using Korvane.Content.Minigames.Golf;
using Korvane.Game.Minigames.Golf;

namespace Korvane.Tests.Minigames.Golf;

/// <summary>
/// The greens as they are played, under real physics, with the cup's magnet as weak as the first level has it and as
/// strong as the top level does: a putt aimed at the flag of a green that breaks misses, however hard it is struck,
/// while one aimed off the flag by the break drops; on the level green the straight putt drops.
/// </summary>
public sealed class GolfGreenTests : GolfPhysicsTest
{
    /// <summary>What the first level and the top level add to the magnet, as the athlete's table gives them.</summary>
    public static TheoryData<float, float> Magnets()
    {
        using var stream = typeof(GolfGreens).Assembly.GetManifestResourceStream("Minigames/Golf/GolfStats.json")!;
        var levels = JsonDocument.Parse(stream).RootElement[0].GetProperty("statsPerLevel");
        float Read(JsonElement level, string key) => level.GetProperty(key).GetSingle();
        var (first, top) = (levels[0], levels[levels.GetArrayLength() - 1]);
        return new()
        {
            { Read(first, "holeMagnetRangeIncrease"), Read(first, "holeMagnetForceIncrease") },
            { Read(top, "holeMagnetRangeIncrease"), Read(top, "holeMagnetForceIncrease") },
        };
    }

    /// <summary>
    /// Putts from the green's own start, turned off the flag by <paramref name="aim"/> degrees, to roll this many
    /// times the distance, a little past, and as much farther as a climb to the cup takes.
    /// </summary>
    private bool Holes(GolfGreens.Design design, float aim, float pace, (float Range, float Force) magnet)
    {
        Stops.Clear();
        var green = GolfGreens.Build(design).Spawn().Get<GolfGreen>()!;
        green.Initialize(magnet.Range, magnet.Force);
        var ball = GolfBall.Build().Spawn().Get<GolfBallController>()!;
        ball.golfData = Data;
        ball.SetGreenRadius(GolfGreens.LimitRadius);
        ball.Transform.Position = green.StartPosition.Position;
        ball.FreezeBallSilent();
        Step();
        var toHole = green.HolePosition.Position - ball.Transform.Position;
        var flat = Vector3.Normalize(new Vector3(toHole.X, 0, toHole.Z));
        // The ball's centre stands a radius over the green, the cup's anchor on it.
        var rise = (toHole.Y + GolfBall.Radius) / GolfGreens.RollingResistance;
        var force = ForceFor(design.Distance * pace + 0.3f + rise);
        ball.HitBall(force, Quaternion.Euler(0, aim, 0) * flat, Vector3.Zero, 1);
        StepUntil(() => Stops.Count > 0 || ball.IsOutOfBounds, 30);
        var holed = Stops is [true];
        green.Object.DestroyNow();
        ball.Object.DestroyNow();
        Step();
        return holed;
    }

    /// <summary>The force whose preview reads this distance.</summary>
    private static float ForceFor(float distance)
    {
        var (a, b, c) = GolfTuning.Terms;
        return (-b + MathF.Sqrt(b * b + 4 * a * (distance + c))) / (2 * a);
    }

    [Theory]
    [MemberData(nameof(Magnets))]
    public void A_putt_at_the_flag_misses_every_breaking_green_and_a_read_one_drops(float range, float force)
    {
        foreach (var design in GolfGreens.All.Where(design => design.Name is not ("Meadow" or "Terrace")))
        {
            foreach (var pace in (ReadOnlySpan<float>)[1, 1.15f, 1.3f])
                Assert.False(Holes(design, 0, pace, (range, force)), $"a straight putt holed on {design.Name}");
            var read = (
                from pace in new[] { 1.15f, 1.3f }
                from aim in Enumerable.Range(-50, 101)
                select (pace, aim: aim / 2f)
            ).Any(putt => Holes(design, putt.aim, putt.pace, (range, force)));
            Assert.True(read, $"no line holes on {design.Name}");
        }
    }

    [Theory]
    [MemberData(nameof(Magnets))]
    public void The_level_green_holes_a_straight_putt_of_the_right_pace(float range, float force)
    {
        var meadow = GolfGreens.All.Single(design => design.Name == "Meadow");
        Assert.True(Holes(meadow, 0, 1.15f, (range, force)));
    }
}
