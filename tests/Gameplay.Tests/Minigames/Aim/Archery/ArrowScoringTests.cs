/*
 * Shoots arrows from a fixed bow position at a spawned target and checks the scores that come back
 * as messages. The constructor starts the game, loads the minigame's sounds, spawns the target and
 * registers a listener that adds each hit's score to one shared list. Shoot empties that list,
 * looses an arrow and steps until a score arrives, so a test reads only the latest shot's result.
 * Two tests handle the arrow themselves, to look at it in mid-flight or to shoot it twice.
 */
using Korvane.Content.Minigames.Archery;
using Korvane.Game.Minigames.Archery;

namespace Korvane.Tests.Minigames.Archery;

/// <summary>Arrows shot at the real range, at full speed, from where the aim camera stands.</summary>
public sealed class ArrowScoringTests : GameTest
{
    private const float FullSpeed = 62;
    private static readonly Vector3 Bow = new(0.12f, 1.6f, 0.6f);

    private readonly List<int> reported = [];
    private readonly ArcheryTargetController target;

    public ArrowScoringTests()
    {
        StartUp();
        Run(AudioManager.Instance.LoadContext(AudioContextID.Minigame));
        StepUntil(() => AudioManager.Instance.IsContextLoaded(AudioContextID.Minigame));
        ArcheryRange.Target(out target).Spawn();
        target.Initialize(10);
        MessageRelay.Register(new Listener(reported), typeof(ArcheryEvents));
    }

    [Fact]
    public void An_arrow_is_scored_by_the_ring_that_its_tip_lands_in()
    {
        // The fixed seed gives the same 120 shots on every run, so a failure can be repeated.
        var luck = new Random(7);
        for (var shot = 0; shot < 120; shot++)
        {
            // Even over the radius rather than the area, so the small inner rings are hit as often
            // as the outer ones; the 1.05 sends a few arrows just past the edge, where the score
            // is 0.
            var offset = luck.NextSingle() * ArcheryVenue.FaceRadius * 1.05f;
            var angle = luck.NextSingle() * MathF.Tau;
            var aim = ArcheryVenue.TargetCentre + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * offset;
            var arrow = Shoot(aim);

            Assert.True(arrow.HasLanded, $"arrow {shot} at {offset:0.000} m landed");
            // The ring is worked out from where the arrow ended, not from the aim, so a drop or
            // drift in flight cannot upset the expected score.
            var landed = arrow.Transform.Position - ArcheryVenue.TargetCentre;
            var ring = (int)(
                new Vector2(landed.X, landed.Y).Length() / (ArcheryVenue.FaceRadius / ArcheryRange.RingCount)
            );
            Assert.Equal(Math.Max(0, 10 - ring), reported[^1]);
            arrow.Object.DestroyNow();
        }
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-1.2f, 0.3f)]
    [InlineData(0.2f, -1.1f)]
    [InlineData(2.5f, 2.5f)]
    public void An_arrow_that_misses_scores_nothing_and_ends_somewhere(float x, float y)
    {
        var arrow = Shoot(ArcheryVenue.TargetCentre + new Vector3(x, y, 0));

        // A miss must still report, and just once, with 0: Shoot waits for that message.
        Assert.Equal([0], reported);
        Assert.True(!arrow.IsAlive || arrow.HasLanded);
    }

    [Fact]
    public void The_wind_carries_an_arrow_off_the_gold_unless_the_archer_aims_off_for_it()
    {
        var data = MainDatabase.Instance.SportsDatabase.GetMinigameData<ArcheryMinigameData>();
        var breeze = data.sportEventsData[SportEventType.Amateur].RoundsData[1].windData;
        var gale = data.sportEventsData[SportEventType.WorldRecord].RoundsData[2].windData;
        // The scores expected below hold for these two strengths, so a change to the tables shows
        // up here first.
        Assert.Equal((1.5f, 5f), (breeze.Strength, gale.Strength));
        var angle = breeze.Angle * Maths.Deg2Rad;
        // The wind's direction turned round, as long as its drift: a strength of 1.5 moves the aim
        // by 1.5 times windDrift.
        var upwind = -new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * breeze.Strength * data.windDrift;

        int Score(Vector3 aim, WindData wind)
        {
            // Shoot takes a point and subtracts the bow from it, so the bow is added here to get
            // the heading back unchanged.
            var arrow = Shoot(Bow + ArcheryMinigameHandler.Heading(Bow, aim, wind, data.windDrift));
            arrow.Object.DestroyNow();
            return reported[^1];
        }

        Assert.Equal(9, Score(ArcheryVenue.TargetCentre, breeze));
        Assert.Equal(10, Score(ArcheryVenue.TargetCentre + upwind, breeze));
        Assert.InRange(Score(ArcheryVenue.TargetCentre, gale), 5, 7);
    }

    /// <summary>
    /// In a wind the face keeps a mark where the sight was, the arrow streams streaks downwind as it flies, and it
    /// lands downwind of the mark by the wind's drift.
    /// </summary>
    [Fact]
    public void In_a_wind_the_arrow_streams_downwind_and_lands_off_the_mark_of_the_sight()
    {
        var data = MainDatabase.Instance.SportsDatabase.GetMinigameData<ArcheryMinigameData>();
        var breeze = data.sportEventsData[SportEventType.Amateur].RoundsData[1].windData;
        var wind = ArcheryMinigameHandler.WindVector(breeze);
        var aim = ArcheryVenue.TargetCentre + new Vector3(0.1f, 0.05f, 0);
        target.MarkAim(Bow, aim);
        Assert.True(target.aimMark!.ActiveSelf);
        Assert.InRange(Vector3.Distance(target.aimMark.Transform.Position, aim), 0, 0.03f);

        // Shoot would return only after the landing, so the arrow is set up by hand to be seen
        // while it still flies.
        reported.Clear();
        var arrow = ArcheryRange.Arrow().Spawn().Require<ArrowController>();
        arrow.Transform.SetPositionAndRotation(
            Bow,
            Quaternion.LookRotation(ArcheryMinigameHandler.Heading(Bow, aim, breeze, data.windDrift))
        );
        (arrow.arrowForce, arrow.Wind) = (FullSpeed, wind);
        StepSeconds(0.4f);
        Assert.True(arrow.windTrail!.IsEmitting && !arrow.HasLanded);
        StepUntil(() => reported.Count > 0, maxSeconds: 3);

        // The dot product with the wind's unit vector keeps only the way carried downwind,
        // negative if upwind. With a strength of 1.5 it has to lie between 1.2 and 1.8 times
        // windDrift.
        var carried = Vector3.Dot(
            arrow.Transform.Position - target.aimMark.Transform.Position,
            Vector3.Normalize(wind)
        );
        Assert.InRange(carried, 0.8f * breeze.Strength * data.windDrift, 1.2f * breeze.Strength * data.windDrift);
        Assert.False(arrow.windTrail.IsEmitting);
    }

    [Fact]
    public void An_arrow_put_away_after_its_set_flies_and_scores_again()
    {
        var arrow = Shoot(ArcheryVenue.TargetCentre);
        Assert.Equal([10], reported);
        arrow.Object.SetActive(false);
        reported.Clear();

        // At 0.45 of the radius the arrow is 4.5 rings out of ten, which cuts to ring 4 and scores
        // 10 - 4 = 6; a score left over from the first shot would be 10.
        var aim = ArcheryVenue.TargetCentre + new Vector3(ArcheryVenue.FaceRadius * 0.45f, 0, 0);
        arrow.Transform.SetPositionAndRotation(Bow, Quaternion.LookRotation(aim - Bow));
        arrow.Object.SetActive(true);
        // A newly spawned arrow flies without this call, but one that has already landed has to be
        // loosed again.
        arrow.Loose();
        StepUntil(() => reported.Count > 0, maxSeconds: 3);

        Assert.True(arrow.HasLanded);
        Assert.Equal([6], reported);
    }

    private ArrowController Shoot(Vector3 at)
    {
        reported.Clear();
        var arrow = ArcheryRange.Arrow().Spawn().Require<ArrowController>();
        arrow.Transform.SetPositionAndRotation(Bow, Quaternion.LookRotation(at - Bow));
        arrow.arrowForce = FullSpeed;
        StepUntil(() => reported.Count > 0, maxSeconds: 3);
        // The score comes at the hit; the extra time lets the arrow come to rest before its
        // position is read.
        StepSeconds(0.3f);
        return arrow;
    }

    private sealed class Listener(List<int> reported) : IMessageObserver
    {
        public void HandleMessage(Enum message, object[] data)
        {
            if (message is ArcheryEvents.TargetHit)
                reported.Add((int)data[0]);
        }
    }
}
