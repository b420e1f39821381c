using Korvane.Engine.Rendering;

namespace Korvane.Engine.Audio;

/// <summary>Plays one clip. Its state advances with unscaled frame time, so it is the same with and without a device.</summary>
public sealed class AudioSource : Component
{
    private const float QuietestAtDistance = 0.3f;
    private const float WidestPan = 0.7f;

    /// <summary>
    /// How far the device may run from the frames before it is brought back: a device buffer or two, beyond which the
    /// host has dropped frames and the sound has left the game behind.
    /// </summary>
    private const float LargestDrift = 0.1f;

    private Voice? voice;
    private float delayLeft;
    private bool started;
    private bool paused;

    public AudioClip? Clip { get; set; }
    public MixerGroup? Group { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>
    /// Keeps the device to <see cref="Time"/>: when the frames have stalled and the sound has run on, it is brought back.
    /// For music that a game clock follows; other sounds are better left to ring on through a hitch.
    /// </summary>
    public bool FollowsFrames { get; set; }

    /// <summary>Whether it is panned and softened by where its object is, as heard from the main camera.</summary>
    public bool IsSpatial { get; set; }

    /// <summary>Up to this distance a spatial source is at full volume.</summary>
    public float NearDistance { get; set; } = 15;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>True also while it waits out a delay; false while paused.</summary>
    public bool IsPlaying => started && !paused;

    /// <summary>Started and paused; <see cref="Resume"/> goes on from <see cref="Time"/>.</summary>
    public bool IsPaused => started && paused;

    public void Play(float delay = 0)
    {
        // A seamless clip that has only just ended is still sounding: it carries on instead of starting again.
        if (started || delay > 0 || voice?.Clip != Clip)
            ReleaseVoice();

        Clip?.Prepare();
        (started, paused, delayLeft, Time) = (Clip is not null, false, delay, 0);
    }

    public void Stop()
    {
        (started, paused, Time) = (false, false, 0);
        ReleaseVoice();
    }

    public void Pause() => paused = started;

    public void Resume() => paused = false;

    protected override void OnDisable() => Stop();

    protected override void OnLateUpdate()
    {
        if (!started || Clip is not { } clip)
        {
            ReleaseVoice();
            return;
        }

        if (delayLeft > 0)
        {
            delayLeft -= paused ? 0 : Frame.UnscaledDeltaTime;
            return;
        }

        Sound(clip);
        if (!paused)
            Advance(clip);
    }

    private void Sound(AudioClip clip)
    {
        clip.ReportFailure();
        // A clip that was not ready in time joins where it should be by now; a loop may as well start at its start,
        // unless a clock follows it.
        if (voice is null && clip.IsReady && AudioOutput.IsOpen)
            AudioOutput.Add(
                voice = new Voice(clip, clip.IsSeamless && !FollowsFrames ? 0 : Time, Loop || clip.IsSeamless)
            );
        if (voice is not null && FollowsFrames && !paused && Drift(voice, clip) > LargestDrift)
            voice.Seek(Time);
        if (voice is not null)
            AudioOutput.Steer(
                voice,
                new VoiceSettings(
                    Volume * (Group?.Gain ?? 1) * Placement(),
                    Pitch,
                    Group?.Cutoff ?? MixerGroup.Unfiltered,
                    paused
                )
            );
    }

    private void Advance(AudioClip clip)
    {
        Time += Frame.UnscaledDeltaTime * Pitch;
        if (Time < clip.Length)
            return;

        if (Loop)
        {
            Time %= clip.Length;
            return;
        }

        started = false;
        // The device runs a little behind the frames: a one-shot is left to ring out by itself.
        if (!clip.IsSeamless)
            voice = null;
    }

    /// <summary>How far the voice is from where the frames have the clip, the short way round a loop.</summary>
    private float Drift(Voice sounding, AudioClip clip)
    {
        var apart = MathF.Abs((float)sounding.Seconds - Time);
        return Loop || clip.IsSeamless ? MathF.Min(apart, clip.Length - apart) : apart;
    }

    /// <summary>The left and right gains.</summary>
    private Vector2 Placement()
    {
        if (!IsSpatial || Camera.Main?.Transform is not { } ears)
            return Vector2.One;

        var offset = Vector3.Transform(Transform.Position - ears.Position, Quaternion.Inverse(ears.Rotation));
        var distance = MathF.Max(offset.Length(), 0.001f);
        var pan = offset.X / MathF.Max(distance, 1) * WidestPan;
        return new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan))
            * Math.Clamp(NearDistance / distance, QuietestAtDistance, 1);
    }

    private void ReleaseVoice()
    {
        voice?.Release();
        voice = null;
    }
}
