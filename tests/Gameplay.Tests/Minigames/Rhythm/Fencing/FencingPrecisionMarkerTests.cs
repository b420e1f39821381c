/*
 * Drives the debug switch for timing markers and reads the result off a note in a running bout.
 * Switch sets the service's flag and sends the event, and Markers then collects the indicators
 * found directly under the note. The checks cover letter, colour, place and visibility, and a
 * marker set up alone for a result that has no window.
 */
using Korvane.Core.CheatsManager;
using Korvane.Game.Minigames.Fencing;

namespace Korvane.Tests.Minigames.Rhythm.Fencing;

/// <summary>The debug switch of the precision markers, on the lanes of a real bout.</summary>
public sealed class FencingPrecisionMarkerTests : FencingBoutTest
{
    private static HighwayPrecisionIndicator[] Markers(HighwayNodeVisual note) =>
        [
            .. note
                .Transform.Children.Select(child => child.Object.Get<HighwayPrecisionIndicator>())
                .OfType<HighwayPrecisionIndicator>(),
        ];

    /// <summary>
    /// The flag is set before the event goes out, so that whatever handles the event finds the new
    /// state.
    /// </summary>
    private static void Switch(bool on)
    {
        Services.MinigameService.DisplayPrecisionIndicatorsCheat = on;
        MessageRelay.Dispatch(CheatsEvent.DisplayPrecisionIndicatorsButtonStateChanged);
    }

    [Fact]
    public void The_switch_marks_each_notes_windows_on_its_lane_and_hides_them_again()
    {
        var lane = Scenes.Find<FencingHud>()!.highways.First(highway => highway.Nodes.Count > 0);
        var note = lane.Nodes[0];
        Assert.Empty(Markers(note));

        Switch(on: true);
        var markers = Markers(note);
        var timing = Fencing!.CurrentRoundData.NodeTimingData;
        var way = RhythmHighway.GetDirection(lane.MoveDirection);
        (string, float)[] expected =
        [
            ("G", timing.goodTiming),
            ("G", -timing.goodTiming),
            ("P", timing.perfectTiming),
            ("P", -timing.perfectTiming),
            ("F", timing.failTiming),
            ("F", -timing.failTiming),
        ];
        // A long note has a seventh marker. Zip stops at the six expected entries, so that one is
        // counted here but not compared below.
        Assert.Equal(note.Controller.IsLong() ? 7 : 6, markers.Length);
        foreach (var ((letter, window), marker) in expected.Zip(markers))
        {
            Assert.Equal(letter, marker.tapResultText.Text);
            Assert.Equal(
                letter == "G" ? marker.goodColor
                    : letter == "P" ? marker.perfectColor
                    : marker.failColor,
                marker.lineImage.Color
            );
            // Seconds become distance through the lane's speed: a window of 0.1 s at a speed of
            // 300 lies 30 units along the lane's direction, and a negative window lies as far the
            // other way.
            var at = way * (window * lane.Speed);
            Assert.True(
                Vector3.Distance(new(at.X, at.Y, 0), marker.Transform.LocalPosition) < 0.01f,
                $"{letter} at {at}"
            );
        }
        Assert.All(markers, marker => Assert.True(marker.Object.ActiveSelf));

        Switch(on: false);
        Assert.All(Markers(note), marker => Assert.False(marker.Object.ActiveSelf));
        Switch(on: true);
        // Switching on again must not pile a second set of markers onto the note.
        Assert.Equal(markers.Length, Markers(note).Length);
    }

    [Fact]
    public void A_mark_of_no_window_hides_itself()
    {
        var lane = Scenes.Find<FencingHud>()!.highways[0];
        var marker = lane.precisionIndicator!.Instantiate(lane.Transform);
        marker.Object.SetActive(true);
        // The marker is made active first, so its being inactive afterwards comes from Setup,
        // which still places it.
        marker.Setup(new Vector2(3, 4), RhythmTapResults.OutOfRange);
        Assert.False(marker.Object.ActiveSelf);
        Assert.Equal(new Vector3(3, 4, 0), marker.Transform.LocalPosition);
    }
}
