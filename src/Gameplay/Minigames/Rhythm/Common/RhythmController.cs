using Korvane.Core.Audio;
using Korvane.Engine.Audio;

namespace Korvane.Game.Minigames.Common.Rhythm;

/// <summary>
/// The song's clock, which the sport moves on every frame by its own scaled frame time. Tied to the music that plays,
/// it makes the music go at the speed asked of it and moves no further than the music has, so the notes stay on the
/// beat through a multiplier, a ramp-up, pauses and uneven frames.
/// </summary>
public sealed class RhythmController(RhythmSong song)
{
    private float position;
    private AudioSource? music;

    /// <summary>The song's position at which the music had played <see cref="played"/> seconds.</summary>
    private double musicStart;
    private double played;
    private float heard;

    public event Action<float>? Updated;

    public float Position => position;
    public RhythmSong Song => song;

    public void Initialize() => song.Initialize();

    /// <summary>Follows the music from now on: the song is where it is, and the music where it is.</summary>
    public void FollowMusic(AudioSource? source)
    {
        music?.FollowsFrames = false;
        source?.FollowsFrames = true;
        music = source;
        (musicStart, played, heard) = (position, 0, source?.Time ?? 0);
    }

    /// <inheritdoc cref="FollowMusic(AudioSource?)"/>
    public void FollowMusic(AudioEventBase? source) => FollowMusic(source?.Sources.FirstOrDefault());

    public void Update(float dt)
    {
        position = IsFollowing(out var source) ? FollowedPosition(source, dt) : position + dt;
        song.Update(position);
        Updated.SafeInvoke(position);
    }

    public void Reset()
    {
        position = 0;
        song.Reset();
        FollowMusic(music);
    }

    private bool IsFollowing(out AudioSource source)
    {
        source = music!;
        return music is { IsAlive: true, Clip: not null } && (music.IsPlaying || music.IsPaused);
    }

    /// <summary>
    /// Where the music will be at the end of this frame, once it has played at the asked speed. The clock never goes
    /// back: after a pause that caught the music a frame before the clock, it waits for the music to catch up.
    /// </summary>
    private float FollowedPosition(AudioSource source, float dt)
    {
        var advance = source.Time - heard;
        // A loop, or a music played again as it ended, has come round to its start.
        if (advance < 0)
            advance += source.Clip!.Length;
        (played, heard) = (played + advance, source.Time);

        source.Pitch = dt / Frame.UnscaledDeltaTime;
        var ahead = source.IsPlaying ? dt : 0;
        return MathF.Max(position, (float)(musicStart + played + ahead));
    }
}
