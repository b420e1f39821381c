/*
 * Checks the breaking tables in two ways: the shipped ones must come out clean, and a small table
 * built by hand must be reported once it is spoilt. Both go through
 * BreakingDataLimits.FindProblems, which takes the minigame data, an athlete level and the
 * performances and gives back messages. The shipped tables are also held to one entry per event
 * and to notes on the beat. The theory starts from a valid table, breaks one thing per case and
 * looks for words of the expected message.
 */
using Korvane.Content.Minigames.Breaking;
using Korvane.Game.Minigames.Breaking;

namespace Korvane.Tests.Minigames.Rhythm.Breaking;

/// <summary>The breaking tables keep within what the battle's flow can play, and their notes keep to the music's beat.</summary>
public sealed class BreakingDataTests : TablesTest
{
    private static BreakingMinigameData Data =>
        MainDatabase.Instance.SportsDatabase.GetMinigameData<BreakingMinigameData>();

    private static List<BreakingPerformanceData> Performances =>
        ManagedDataHandler.DataResources.GetSubDataOfType<BreakingPerformanceData>();

    [Fact]
    public void The_tables_meet_the_limits_of_the_flow_for_every_event()
    {
        Assert.Empty(BreakingDataLimits.FindProblems(Data, Data.breakingAthleteStats.MaxLevel, Performances));
        Assert.Equal(Enum.GetValues<SportEventType>().Length, Performances.Count);
        // The sorted keys must match the enum's values one for one, so a missing event fails here
        // as well as an extra one.
        Assert.Equal(Enum.GetValues<SportEventType>(), Data.SportEventsData.Keys.Order());
        Assert.All(Data.SportEventsData.Values, each => Assert.InRange(each.RoundsData.Count, 3, 4));
        // Levels count from 1 while the array counts from 0, so level 1 has to be the very object
        // at index 0.
        Assert.Same(Data.breakingAthleteStats.statsPerLevel[0], Data.GetBreakingStatsForLevel(1));
    }

    [Fact]
    public void Every_note_falls_on_a_beat_or_a_half_beat_of_the_battle_s_music()
    {
        var half = BreakingSounds.BeatSeconds / 2;
        var notes = Data
            .SportEventsData.Values.SelectMany(each => each.RoundsData)
            .SelectMany(round => round.patterns)
            .SelectMany(pattern => pattern.nodes);
        // The time is counted in half beats and must lie next to a whole number, to three
        // decimals. A note 2.25 beats in gives 4.5 half beats, leaves 0.5 after rounding and
        // fails.
        Assert.All(notes, note => Assert.Equal(0, note.time / half - MathF.Round(note.time / half), 3));
    }

    /// <summary>
    /// The first string picks the case in the switch; the second is a fragment of the message, so
    /// rewording a message in BreakingDataLimits can fail a case here.
    /// </summary>
    [Theory]
    [InlineData("bestOf", "bestOf")]
    [InlineData("moves", "moveList")]
    [InlineData("order", "ascending order")]
    [InlineData("judges", "judgesToWin")]
    [InlineData("type", "exactly Up")]
    [InlineData("early", "widened Fail window")]
    [InlineData("wide", "widened Fail window")]
    [InlineData("ramp", "initialRampUp")]
    [InlineData("rival", "aiData")]
    [InlineData("rivalRange", "aiData")]
    [InlineData("step", "choreography names Moonwalk")]
    [InlineData("max", "choreography names Max")]
    [InlineData("footwork", "no power move")]
    [InlineData("empty", "no power move")]
    [InlineData("unset", "no pattern")]
    [InlineData("setNotes", "Breaking_Set: it has no notes")]
    public void A_table_that_would_hang_or_crash_the_battle_is_named(string fault, string named)
    {
        // Read from an empty record, which also supplies the event table that is filled below
        // without being created here.
        var data = Newtonsoft.Json.JsonConvert.DeserializeObject<BreakingMinigameData>("{}")!;
        // This one pattern serves both rounds and the performance, so a fault put into it below
        // reaches all of them.
        var pattern = new BreakingPatternData
        {
            highwayScrollSpeed = 400,
            initialRampUp = Curve.Linear((0, 1)),
            nodes = [new() { type = "Up", time = 2 }, new() { type = "Left", time = 3 }],
        };
        var round = new BreakingRoundData
        {
            patterns = [pattern],
            judgesToWin = 1,
            nodeTimingData = new()
            {
                perfectTiming = 0.05f,
                goodTiming = 0.1f,
                failTiming = 0.2f,
            },
            judgeScores = [new() { scores = [5, 10] }],
            aiData = new() { minScore = 9, maxScore = 11 },
        };
        data.bestOf = 1;
        data.moveList = new() { moves = [BreakerMoves.Address("AirFlare")] };
        data.breakingAthleteStats = new() { statsPerLevel = [new()] };
        data.sportEventsData[SportEventType.Amateur] = new() { roundsData = [round, round] };
        var set = new BreakingPerformanceData { choreography = "IndianStep, AirFlare, CrossStep", pattern = pattern };
        // The untouched table must give no problem; otherwise a case below could pass on a message
        // that was there before its fault.
        Assert.Empty(BreakingDataLimits.FindProblems(data, 1, [set]));

        // A fault name without a case changes nothing, so the table stays valid and the last
        // assertion fails.
        switch (fault)
        {
            case "bestOf":
                data.bestOf = 0;
                break;
            case "moves":
                data.moveList.moves.Clear();
                break;
            case "order":
                round.judgeScores[0].scores = [10, 5];
                break;
            case "judges":
                round.judgesToWin = 0;
                break;
            case "type":
                pattern.nodes[1].type = "left";
                break;
            case "early":
                // The Fail window is 0.2 s even before widening, so a note at 0.1 s would have its
                // window open before the song starts.
                pattern.nodes[0].time = 0.1f;
                break;
            case "wide":
                // The notes stay where they were; the athlete's ratio alone must bring the same
                // message as a note placed too early.
                data.breakingAthleteStats.statsPerLevel[0].tapTimingTresholdRatio = 10;
                break;
            case "ramp":
                pattern.initialRampUp = Curve.Linear((0, 0), (2, 1));
                break;
            case "rival":
                round.aiData = new();
                break;
            case "rivalRange":
                round.aiData = new() { minScore = 11, maxScore = 9 };
                break;
            case "step":
                // AirFlare stays in the list, so the report has to come from the unknown step and
                // not from a lack of power moves.
                set.choreography = "IndianStep, Moonwalk, AirFlare";
                break;
            case "max":
                set.choreography = "AirFlare, Max";
                break;
            case "footwork":
                set.choreography = "IndianStep, CrossStep";
                break;
            case "empty":
                // Only a separator and spaces: the string is not empty, yet it names no step and
                // must be reported like one without a power move.
                set.choreography = " , ";
                break;
            case "unset":
                set.pattern = null!;
                break;
            case "setNotes":
                // Only the performance gets this pattern without notes; the rounds keep the valid
                // one, so the message must carry this pattern's own id.
                set.pattern = new() { uniqueID = "Breaking_Set", highwayScrollSpeed = 400 };
                break;
        }
        // One fault may bring several messages; it is enough that one of them contains the words.
        Assert.Contains(BreakingDataLimits.FindProblems(data, 1, [set]), problem => problem.Contains(named));
    }
}
