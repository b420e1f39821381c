/*
 * Spawns crowds built by CrowdCreator and checks their seating, the way they face, their animation
 * and their answers to reactions. Most tests take a row of seats from SpawnCrowd; the standing
 * fans and the placement cases set up a creator of their own. Reactions go through the static
 * CrowdManager.PlayCrowdAction, and CrowdManController.Waiting is a static count too, so neither
 * names the crowd it concerns. Tests move time on with Step or StepSeconds, then read the
 * spectators' players and clips.
 */
using Korvane.Content.Kit.Models;
using Korvane.Content.Kit.Venues;
using Korvane.Game.CrowdSystem;
using Korvane.VFX.CameraFlashes;

namespace Korvane.Tests.Minigames;

public sealed class CrowdTests : EngineTest
{
    /// <summary>
    /// 400 is the most that move in one frame. A crowd of 1000 takes 400, 400 and the remaining
    /// 200, then the fourth frame starts the round again with 400; 150 and 400 fit in one turn, so
    /// everyone moves each frame.
    /// </summary>
    [Theory]
    [InlineData(150, new[] { 150, 150 })]
    [InlineData(400, new[] { 400, 400 })]
    [InlineData(1000, new[] { 400, 400, 200, 400 })]
    public void A_large_crowd_moves_in_turns(int size, int[] movedEachFrame)
    {
        var players = SpawnCrowd(size).CrowdControllers.Select(spectator => spectator.animationPlayer).ToList();
        foreach (var expected in movedEachFrame)
        {
            // ToList copies the times now; a lazy query would read them after the step and find no
            // change.
            var before = players.Select(player => player.Time).ToList();
            Step();
            Assert.Equal(expected, players.Where((player, i) => player.Time != before[i]).Count());
        }
    }

    [Fact]
    public void The_latest_reaction_holds_for_everyone_and_switches_the_flashes()
    {
        var crowd = SpawnCrowd(60);
        var flashes = crowd.GetInChildren<FlashlightsManager>()!.flashlightParticleSystem!;
        Assert.False(flashes.IsEmitting);

        CrowdManager.PlayCrowdAction(CrowdReactions.Roar with { CrowdAudio = AudioID.None });
        Assert.True(flashes.IsEmitting);
        // The second reaction arrives while the first has barely begun, so the late check shows
        // that nothing of the first comes back.
        StepSeconds(0.1f);
        CrowdManager.PlayCrowdAction(new() { CrowdSequences = [new(CrowdAnimations.StandUp, CrowdAnimations.Idle)] });
        StepSeconds(6);

        Assert.False(flashes.IsEmitting);
        Assert.All(
            crowd.CrowdControllers,
            spectator => Assert.Same(spectator.crowdAnimations[CrowdAnimations.Idle], spectator.animationPlayer.Current)
        );
    }

    [Fact]
    public void A_reaction_reaches_every_spectator_of_a_crowd_moved_in_turns_and_a_crowd_gone_leaves_none_waiting()
    {
        var crowd = SpawnCrowd(1000);
        CrowdManager.PlayCrowdAction(new() { CrowdSequences = [new(CrowdAnimations.StandUp, CrowdAnimations.Idle)] });
        Step();
        // The lower bound matters: one frame must leave somebody still waiting, or the reaction
        // was not spread over turns.
        Assert.InRange(CrowdManController.Waiting, 1, 1000);

        StepSeconds(4);
        Assert.Equal(0, CrowdManController.Waiting);
        Assert.All(
            crowd.CrowdControllers,
            spectator => Assert.Same(spectator.crowdAnimations[CrowdAnimations.Idle], spectator.animationPlayer.Current)
        );

        // No step comes between the reaction and the destruction, so spectators have had no frame
        // in which to take their turn.
        CrowdManager.PlayCrowdAction(new() { CrowdSequences = [new(CrowdAnimations.Clapping)] });
        crowd.Object.Destroy();
        Step();
        Assert.Equal(0, CrowdManController.Waiting);
    }

    [Fact]
    public void Spectators_know_every_clip_and_leave_cleared_seats_empty()
    {
        // A box of size 5 round the origin reaches 2.5 along x, which clears the seats at 0, 1 and
        // 2 and leaves 7 of the 10.
        var crowd = SpawnCrowd(10, new CrowdForce(new Bounds(Vector3.Zero, new Vector3(5))));

        Assert.Equal(7, crowd.CrowdControllers.Count);
        // The range skips the enum's lowest value, which has no clip. Keys are sorted because a
        // dictionary promises no order.
        Assert.Equal(Enum.GetValues<CrowdAnimations>()[1..], crowd.CrowdControllers[0].crowdAnimations.Keys.Order());
    }

    /// <summary>
    /// Fans standing where they are put, with no seat behind them, answer every reaction that the sports share on their
    /// feet: at no moment do they play a seated clip, nor one that sits down or gets up, and they look where they are
    /// placed, all of them there.
    /// </summary>
    [Fact]
    public void Fans_on_their_feet_never_sit_whatever_the_crowd_does()
    {
        // Even a removal chance of 100 must leave all six, as the count below demands: it does not
        // touch standing fans.
        var creator = new CrowdCreator { CharacterRemovalChance = 100 };
        creator.AddStanding(Enumerable.Range(0, 6).Select(i => new Seat(Vector3.Right * i, Vector3.Right, 0)));
        var crowd = creator.Build(flashesPerSecond: 0).Spawn().Require<CrowdManager>();
        var seated = (
            (CrowdAnimations[])
                [
                    CrowdAnimations.SitIdle,
                    CrowdAnimations.SitDown,
                    CrowdAnimations.StandUp,
                    CrowdAnimations.StartSitClapping,
                    CrowdAnimations.SitClapping,
                    CrowdAnimations.SitClapOnce,
                    CrowdAnimations.EndSitClapping,
                ]
        )
            .Select(clip => SpectatorClips.All[clip])
            .ToHashSet();

        Assert.Equal(6, crowd.CrowdControllers.Count);
        // A dot product above 0.9 allows about 25 degrees either side of the direction given.
        Assert.All(
            crowd.CrowdControllers,
            fan => Assert.True(Vector3.Dot(fan.Transform.Forward, Vector3.Right) > 0.9f)
        );
        foreach (
            var reaction in (CrowdActionData[])
                [
                    CrowdReactions.Opening,
                    CrowdReactions.Hush,
                    CrowdReactions.Applause,
                    CrowdReactions.Cheer,
                    CrowdReactions.Roar,
                ]
        )
        {
            CrowdManager.PlayCrowdAction(reaction with { CrowdAudio = AudioID.None });
            // Looks after every frame, since a seated clip might show only briefly between two
            // standing ones.
            for (var frame = 0; frame < 360; frame++)
            {
                Step();
                Assert.All(crowd.CrowdControllers, fan => Assert.DoesNotContain(fan.animationPlayer.Current!, seated));
            }
        }
    }

    [Fact]
    public void The_volumes_that_lay_a_crowd_out_show_in_the_scene_but_not_in_play()
    {
        var crowd = new CrowdCreator { Forces = { new CrowdForce(new Bounds(Vector3.Zero, new Vector3(5))) } }.Build(1);
        // Found before the spawn, so both checks look at the same object.
        var guide = crowd.Transform.FindDescendant("Crowd force")!.Object;
        Assert.True(guide.ActiveSelf);

        crowd.Spawn();
        Step();
        Assert.False(guide.ActiveSelf);
    }

    // Two seats on a bend, the first facing forward and the second right.
    [Theory]
    [InlineData(true, 0, false, 0, 0, 1, 1, 0, 0)]
    [InlineData(false, 0, false, 0.7071f, 0, 0.7071f, 0.7071f, 0, 0.7071f)]
    [InlineData(true, 90, false, 1, 0, 0, 0, 0, -1)]
    [InlineData(true, 0, true, 0, 0, -1, -1, 0, 0)]
    public void A_stands_placement_says_which_way_its_spectators_look(
        bool isCurve,
        float turn,
        bool inverse,
        float firstX,
        float firstY,
        float firstZ,
        float secondX,
        float secondY,
        float secondZ
    )
    {
        var creator = new CrowdCreator { CharacterRemovalChance = 0 };
        var placement = new CrowdCreationHelper
        {
            IsCurve = isCurve,
            Rotation = new(0, turn, 0),
            InverseLookDirection = inverse,
        };
        // On a curve each seat keeps its own direction. Otherwise both share the average: forward
        // (0, 0, 1) and right (1, 0, 0) give (0.7071, 0, 0.7071). A turn of 90 about y takes
        // forward to right and right to (0, 0, -1); the inverse flips the sign.
        creator.Add([new Seat(Vector3.Zero, Vector3.Forward, 0), new Seat(Vector3.Right, Vector3.Right, 0)], placement);
        var crowd = creator.Build(flashesPerSecond: 0).Spawn().Require<CrowdManager>();

        // Each spectator also turns by a few degrees of its own.
        var spectators = crowd.CrowdControllers;
        // Two unit vectors an angle apart have tips 2 sin(angle / 2) apart, so this turns the
        // range in degrees into a distance; a range of 10 would allow about 0.175.
        var leeway = 2 * MathF.Sin(spectators[0].characterRotationRange / 2 * MathF.PI / 180) + 1e-3f;
        Assert.Same(placement, spectators[0].Transform.Parent!.Object.Get<CrowdCreationHelper>());
        Assert.InRange(Vector3.Distance(new(firstX, firstY, firstZ), spectators[0].Transform.Forward), 0, leeway);
        Assert.InRange(Vector3.Distance(new(secondX, secondY, secondZ), spectators[1].Transform.Forward), 0, leeway);
    }

    [Fact]
    public void An_old_crowd_that_is_unloaded_leaves_the_new_one_in_charge()
    {
        // The tuple is evaluated left to right, so current is the later of the two to spawn.
        var (old, current) = (SpawnCrowd(1), SpawnCrowd(1));
        old.Object.Destroy();
        Step();
        Assert.Same(current, CrowdManager.Instance);
    }

    /// <summary>
    /// Seats stand one unit apart along x from the origin, facing forward. With a removal chance of
    /// 0 only the forces can empty a seat, which keeps the counts exact.
    /// </summary>
    private static CrowdManager SpawnCrowd(int size, params CrowdForce[] forces)
    {
        var creator = new CrowdCreator { CharacterRemovalChance = 0 };
        creator.Forces.AddRange(forces);
        creator.Add(
            Enumerable.Range(0, size).Select(i => new Seat(Vector3.Right * i, Vector3.Forward, 0)),
            new CrowdCreationHelper()
        );
        creator.AddFlashes([Vector3.Zero, Vector3.Right * 10], 2);
        return creator.Build(flashesPerSecond: 5).Spawn().Require<CrowdManager>();
    }
}
