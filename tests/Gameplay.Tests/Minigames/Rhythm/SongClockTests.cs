using Korvane.Engine.Audio;
using Korvane.Game.Minigames.Common.Rhythm;

namespace Korvane.Tests.Minigames.Rhythm;

public sealed class SongClockTests : EngineTest
{
    private const float Beat = 0.5f;
    private const float Multiplier = 1.3f;

    /// <summary>Uneven frames: slowed, hurried and plain, in turn.</summary>
    private static readonly float[] Scales = [1, 0.5f, 1, 1.5f, 0.25f, 1, 0.8f];

    [Fact]
    public void A_note_pressed_on_its_beat_is_perfect_from_start_to_end_at_a_multiplier_through_pauses_and_uneven_frames()
    {
        float[] beats = [.. Enumerable.Range(1, 40).Select(i => i * Beat)];
        var results = new List<RhythmTapResults>();
        var track = new RhythmTrack(
            0,
            [.. beats.Select(beat => new HighwayNodeSingle(new() { type = "Tap", startTime = beat }))],
            [
                new((int)RhythmTapResults.Perfect, 0.05f),
                new((int)RhythmTapResults.Good, 0.15f),
                new((int)RhythmTapResults.Fail, 0.3f),
            ],
            new Recorder(results)
        );
        var clock = new RhythmController(new RhythmSong(beats[^1] + 1, [track]));
        var music = Spawn(
            new AudioSource { Clip = new AudioClip("song", 60, () => throw new InvalidOperationException()) }
        );
        var sport = music.Object.Add(new Sport(clock, music));
        music.Play();
        clock.FollowMusic(music);

        for (var frame = 0; results.Count < beats.Length; frame++)
        {
            Assert.True(frame < 40 * Frame.Rate, "The song never reached its last note.");
            if (!sport.IsPaused)
                Frame.TimeScale = Scales[frame % Scales.Length];
            // Twice, the pause screen opens and, a second and a half later, closes, as a click would do it.
            if (frame is 200 or 600)
                sport.Pause();
            if (frame is 290 or 690)
                sport.Resume();
            Step();
            // The beat has sounded in the frame just played: the player presses in the next one.
            if (music.Time >= beats[results.Count])
                track.Hit(clock.Position, (int)RhythmHitType.Tap);
        }

        Assert.Equal(Enumerable.Repeat(RhythmTapResults.Perfect, beats.Length), results);
    }

    /// <summary>Moves the clock by the frame's time at the round's speed, and pauses as the pause screen does: within a frame, after the clock has moved.</summary>
    private sealed class Sport(RhythmController clock, AudioSource music) : Component
    {
        private Action? due;

        public bool IsPaused { get; private set; }

        public void Pause() =>
            due = () =>
            {
                (IsPaused, Frame.TimeScale) = (true, 0);
                music.Pause();
            };

        public void Resume() =>
            due = () =>
            {
                (IsPaused, Frame.TimeScale) = (false, 1);
                music.Resume();
            };

        protected override void OnUpdate()
        {
            clock.Update(Frame.DeltaTime * Multiplier);
            due?.Invoke();
            due = null;
        }
    }

    private sealed class Recorder(List<RhythmTapResults> results) : IRhythmResultHandler
    {
        public void HandleResult(ref RhythmHitResult result)
        {
            if (result.nodeFinished)
                results.Add(result.Result);
        }
    }
}
