/*
 * Lets one track play at a time through two static fields shared by all instances. Play claims
 * nextMusic and asks currentMusic to stop with its own fade; the claimant then waits, checking on
 * each update, until the old track has finished. A waiting track that loses nextMusic to a later
 * one finishes without having sounded.
 */
using Korvane.Engine.Audio;

namespace Korvane.Core.Audio;

/// <summary>A track that replaces the music before it, waiting for that to fade out first.</summary>
public sealed class Music : AudioEvent
{
    private static Music? currentMusic;
    private static Music? nextMusic;

    /// <summary>Played once before the main source, which only a looping music goes on to.</summary>
    public AudioSource? extraIntro;

    private bool playingIntro;

    public override IEnumerable<AudioSource> Sources => extraIntro is null ? [audioSource] : [audioSource, extraIntro];

    private bool IsCurrent => currentMusic == this;

    public override void Play()
    {
        FadeInBlocked = false;
        nextMusic = this;
        if (currentMusic is { IsAlive: true } previous)
            previous.Stop(previous.OwnFadeOutTime);
        HandleIfMusicIsPlaying();
    }

    public override void Stop(float fadeOutTime = 0)
    {
        // A waiting track has no sound to fade, so it finishes at once whatever the time given.
        if (IsCurrent)
            base.Stop(fadeOutTime);
        else if (this.IsAlive && Object.ActiveSelf)
            FinishEvent();
    }

    public override void Pause(bool pause)
    {
        if (IsCurrent)
            base.Pause(pause);
    }

    protected override AudioSource FirstSource() => playingIntro ? extraIntro! : audioSource;

    /// <summary>
    /// A track does not fade by itself as its clip nears the end; it fades only when stopped with a
    /// time.
    /// </summary>
    protected override bool ShouldInitiateFadeout(AudioSource targetSource) => false;

    protected override void FinishEvent()
    {
        // Cleared before the base class raises OnEventFinished, so that a callback which plays
        // other music finds the place free.
        if (IsCurrent)
            currentMusic = null;
        base.FinishEvent();
    }

    protected override void RestartLoop()
    {
        playingIntro = false;
        // Keeps later rounds from fading in again, until the next Play clears it. The base Play is
        // called because this class's own would stop the current track, which is this one.
        FadeInBlocked = true;
        base.Play();
    }

    protected override void OnUpdate()
    {
        if (IsCurrent)
            base.OnUpdate();
        else if (nextMusic != this)
            FinishEvent();
        else
            HandleIfMusicIsPlaying();
    }

    private void HandleIfMusicIsPlaying()
    {
        // A current track that was destroyed or deactivated no longer holds the place.
        if (currentMusic is { IsAlive: true, IsActiveAndEnabled: true } || !IsActiveAndEnabled)
            return;

        currentMusic = this;
        playingIntro = extraIntro?.Clip is not null;
        base.Play();
    }
}
