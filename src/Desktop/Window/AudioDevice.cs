/*
 * Plays the engine's mix through an SDL stream. TryOpen makes the stream, after which SDL calls
 * Feed whenever it wants more samples, and Feed renders them in fixed blocks. The stream pauses
 * and resumes with the game until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Korvane.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Korvane.Desktop;

/// <summary>Feeds the mix to the system's default output, following it when it changes.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    /// <summary>
    /// Counts the samples of both channels: 512 floats, or 2048 bytes, a block.
    /// </summary>
    private const int BlockSamples = 256 * Channels;

    private readonly SDL_AudioStream* stream;

    private AudioDevice(SDL_AudioStream* stream)
    {
        this.stream = stream;
        AudioOutput.Open();
        App.PauseChanged += SetPaused;
        // SDL opens a device stream paused, so nothing would be heard without this.
        SetPaused(false);
    }

    /// <summary>Null when there is no device, and the game then runs silently.</summary>
    public static AudioDevice? TryOpen()
    {
        // Must come before the device is opened, which is when the library would print.
        SoundLibraryMessages.Redirect();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = AudioOutput.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is not null)
            return new AudioDevice(stream);

        EngineLog.Info($"No audio device, so no sound: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        App.PauseChanged -= SetPaused;
        // This also closes the device and ends the callbacks, so Feed can no longer run when the
        // output is closed.
        SDL_DestroyAudioStream(stream);
        AudioOutput.Close();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int blockBytes = BlockSamples * sizeof(float);
        float* block = stackalloc float[BlockSamples];
        // Whole blocks are given even if less is needed: a request for 3000 bytes gets 4096, and
        // the stream keeps the surplus for later.
        for (; neededBytes > 0; neededBytes -= blockBytes)
        {
            AudioOutput.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }

    private void SetPaused(bool paused) =>
        _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
}
