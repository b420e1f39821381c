using Korvane.Content.Minigames.Skateboard;
using Korvane.Core.UI;
using Korvane.Game.Minigames.Skateboard;
using Newtonsoft.Json;

namespace Korvane.Tests.Minigames.Rhythm.Skateboard;

/// <summary>Skateboarding's rules of scoring, modifiers and outros, and what its records read from JSON.</summary>
public sealed class SkateboardRulesTests
{
    [Fact]
    public void Records_read_without_their_keys_take_their_defaults()
    {
        var linker = JsonConvert.DeserializeObject<SkateboardTimelineNameLinker>("""{ "timeline": "A" }""")!;
        var round = JsonConvert.DeserializeObject<SkateboardRoundData>("{}")!;
        var curve = JsonConvert.DeserializeObject<CurveType>(
            """{ "points": [{ "position": { "x": 0, "y": 0 } }, { "position": { "x": 300, "y": 0 } }] }"""
        )!;

        Assert.Equal("NONE", linker.GetFigureNameId());
        Assert.Equal((100, 1f), (round.RoundMaxScore, round.TimeBetweenPatterns));
        Assert.Equal(
            (3f, 75f, 100f, 75f, 200f),
            (
                curve.Lifetime,
                curve.StartDrawTolerance,
                curve.DrawTolerance,
                curve.DistanceForCompletion,
                curve.MaxDistanceInOneFrame
            )
        );
        Assert.Equal(new Vector2(300, 0), curve.Points[1].position);
        Assert.Equal(0, new SkateboardSequenceData().GetTotalLifetime(0.8f));

        // Reshaping a curve takes a copy of the points given, which the author may go on editing.
        List<BezierPoint2D> drawn = [curve.Points[1], curve.Points[0]];
        curve.ChangePoints(drawn);
        drawn.Clear();
        Assert.Equal([new Vector2(300, 0), Vector2.Zero], curve.Points.Select(point => point.position));
    }

    [Theory]
    [InlineData(0.3f, 0.1f, 0.8f)]
    [InlineData(0.1f, 0.3f, 1f)]
    [InlineData(1.6f, 0.2f, 0f)]
    [InlineData(0f, 0f, 1f)]
    public void The_round_takes_away_what_the_athlete_does_not_give_back(float round, float athlete, float modifier) =>
        Assert.Equal(modifier, SkateboardMinigameHandler.Modifier(round, athlete), 4);

    [Theory]
    [InlineData(1.8f, 10f)] // 60% of a 3 s life left, with half of it as grace: in full
    [InlineData(1.2f, 7.5f)] // 40% left: the Good share
    [InlineData(0f, 0f)] // timed out
    public void A_curve_scores_in_full_within_its_grace_and_less_after_it(float remaining, float score)
    {
        var data = new SkateboardScoreData(10, 3 - 3 * 0.5f, 0.75f, remaining);

        Assert.Equal(score, data.GetPatternScore(), 4);
        Assert.Equal(
            score switch
            {
                10 => GenericResults.Perfect,
                0 => GenericResults.Fail,
                _ => GenericResults.Good,
            },
            data.Result
        );
    }

    [Fact]
    public void A_grace_as_long_as_the_whole_life_still_scores_a_traced_curve_in_full()
    {
        Assert.Equal(10, new SkateboardScoreData(10, 0, 0.75f, 0.4f).GetPatternScore());
        Assert.Equal(0, new SkateboardScoreData(10, 0, 0.75f, 0).GetPatternScore());
    }

    [Theory]
    [InlineData(90, true)]
    [InlineData(-90, false)]
    [InlineData(-270, true)]
    [InlineData(200, false)]
    public void The_result_shows_on_the_side_the_curve_ends_towards(float angle, bool top) =>
        Assert.Equal(top, SkateboardingHud.ShowsOnTop(angle));

    /// <summary>A result was written on the curve's end, which lies beside the skater: over the legs or the board.</summary>
    [Theory]
    [InlineData(-300, -470)]
    [InlineData(250, 420)]
    [InlineData(0, 170)]
    [InlineData(-650, -700)]
    [InlineData(900, 700)]
    public void A_result_is_written_beyond_its_curve_s_end_away_from_the_skater_and_within_the_screen(
        float endX,
        float resultX
    )
    {
        var place = SkateboardingHud.ResultPlace(new(endX, 120, 5), halfWord: 260, halfScreen: 960);
        Assert.Equal(new Vector3(resultX, 120, 5), place);
    }

    /// <summary>The outros were drawn from 0 to the count less 2, so that the last of them never played.</summary>
    [Fact]
    public void Every_one_of_the_board_s_outros_can_be_drawn()
    {
        Assert.Equal(0, SkateboardMinigameHandler.DrawOutroId(1));
        Assert.Equal(0, SkateboardMinigameHandler.DrawOutroId(0));
        var drawn = Enumerable.Range(0, 200).Select(_ => SkateboardMinigameHandler.DrawOutroId(3)).ToHashSet();
        Assert.Equal([0, 1, 2], drawn.Order());
    }

    [Fact]
    public void Rivals_draw_whole_scores_about_the_table_the_leader_and_the_last_as_widely_as_the_rest()
    {
        var form = new RivalForm(new Random(4));
        var fields = Enumerable.Range(0, 400).Select(_ => SkateboardMinigameHandler.RivalScores([40, 50, 60], 3, form));
        var (leaders, lasts) = (new List<int>(), new List<int>());
        foreach (var scores in fields)
        {
            Assert.Equal(3, scores.Length);
            Assert.All(scores, score => Assert.InRange(score, 30, 70));
            leaders.Add(scores.Max());
            lasts.Add(scores.Min());
        }
        // A step of 10 between the rows: the leader and the last each range over most of it either way.
        Assert.True(leaders.Max() - leaders.Min() >= 12, $"leaders from {leaders.Min()} to {leaders.Max()}");
        Assert.True(lasts.Max() - lasts.Min() >= 12, $"lasts from {lasts.Min()} to {lasts.Max()}");
        Assert.Equal(10, SkateboardMinigameHandler.RivalSpread([60, 40, 50]));
        Assert.Equal([0, 0], SkateboardMinigameHandler.RivalScores([], 2, form));
    }

    [Fact]
    public void The_feet_are_left_to_the_clips_after_a_reset_and_without_the_board_s_anchors()
    {
        var weights = new SceneObject().Add(new IKWeightController());
        weights.SetPositionWeights(1, 0.5f);
        weights.SetRotationWeights(0.25f, 1);
        weights.ResetWeights();
        Assert.Equal(
            (0f, 0f, 0f, 0f),
            (
                weights.LeftFootPositionWeight,
                weights.RightFootPositionWeight,
                weights.LeftFootRotationWeight,
                weights.RightFootRotationWeight
            )
        );

        var skater = new SkateboardAthleteController
        {
            animator = new(),
            athleteCustomizer = null!,
            ikWeightController = weights,
            followCamAnchor = new SceneObject().Transform,
            endingCamAnchor = new SceneObject().Transform,
        };
        var reach = new LimbReach()
            .AddLimb(skater.leftFoot, "ThighL", "ShinL", "FootL", Vector3.UnitZ)
            .AddLimb(skater.rightFoot, "ThighR", "ShinR", "FootR", Vector3.UnitZ);
        weights.SetPositionWeights(1, 1);
        reach.Goal(skater.leftFoot).PositionWeight = 1;
        skater.OnReachPass(reach);
        Assert.Equal(0, reach.Goal(skater.leftFoot).PositionWeight);

        skater.SetupSkateboardAnchors(new SceneObject().At(1, 0, 0).Transform, new SceneObject().Transform);
        skater.OnReachPass(reach);
        Assert.Equal(
            (1f, new Vector3(1, 0, 0)),
            (reach.Goal(skater.leftFoot).PositionWeight, reach.Goal(skater.leftFoot).Position)
        );
    }
}

/// <summary>The board's and the skater's animators at the end of a round and at the start of the next.</summary>
public sealed class SkateboardOutroTests
{
    [Fact]
    public void A_disqualified_player_s_board_gets_the_defeat_and_its_number()
    {
        var animator = new SceneObject().Add(new Animator { Controller = BoardAnimator.Controller });
        var board = new SkateboardController
        {
            leftFootAnchor = new SceneObject().Transform,
            rightFootAnchor = new SceneObject().Transform,
            skateboardAnimator = animator,
            anchorsAnimator = new(),
        };

        board.PlayOutroAnim(isQualified: false, animId: 1);

        Assert.Equal((1f, 0f), (animator.GetFloat(board.defeatId), animator.GetFloat(board.victoryId)));
        Assert.True(animator.GetFloat(board.defeatTrigger) > 0);
        Assert.Equal(0, animator.GetFloat(board.victoryTrigger));
    }

    [Fact]
    public void A_reset_clears_an_outro_that_has_not_played_before_the_skater_rides_again()
    {
        var animator = new SceneObject().Add(new Animator { Controller = SkaterAnimator.Controller });
        var skater = new SkateboardAthleteController
        {
            animator = animator,
            athleteCustomizer = null!,
            ikWeightController = new SceneObject().Add(new IKWeightController()),
            followCamAnchor = new SceneObject().Transform,
            endingCamAnchor = new SceneObject().Transform,
        };
        animator.SetBool(skater.victoryTrigger, true);

        skater.ResetAnimator();

        Assert.False(animator.GetBool(skater.victoryTrigger));
        Assert.True(animator.GetFloat(skater.resetTrigger) > 0);
    }
}
