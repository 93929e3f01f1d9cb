/*
 * Connects the mixer to an SDL audio stream. TryOpen opens the device, and only on success does
 * the constructor create the mixer and register Refill, which SDL then calls whenever the stream
 * runs short. The device starts paused until SetPlaying(true).
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Skate.Desktop;

/// <summary>Plays the engine's mixer on the default sound device.</summary>
public sealed unsafe class Speakers : IDisposable
{
    /// <summary>
    /// Counted in floats over all channels; each channel takes 2048 bytes of a block.
    /// </summary>
    private const int BlockSamples = 512 * Mixer.Channels;

    private readonly Mixer _mixer = Mixer.Open();
    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly, because disposing changes the struct itself.
    /// </summary>
    private GCHandle<Mixer> _mixerHandle;
    private bool _isPlaying;

    private Speakers(SDL_AudioStream* stream)
    {
        _stream = stream;
        _mixerHandle = new GCHandle<Mixer>(_mixer);
        SDL_SetAudioStreamGetCallback(stream, &Refill, GCHandle<Mixer>.ToIntPtr(_mixerHandle));
    }

    /// <summary>Null without a sound device; the game then runs silently.</summary>
    public static Speakers? TryOpen()
    {
        SDL_AudioSpec format = new() { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new Speakers(stream);
        Log.Warning($"There is no sound: {SDL_GetError()}");
        return null;
    }

    public void SetPlaying(bool playing)
    {
        // The game loop calls this on every pass, so SDL is bothered only when the state changes.
        if (playing != _isPlaying)
            _ = playing ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);
        _isPlaying = playing;
    }

    public void Dispose()
    {
        // The stream goes first: after that no callback can reach the handle or the mixer.
        SDL_DestroyAudioStream(_stream);
        _mixerHandle.Dispose();
        _mixer.Dispose();
    }

    /// <summary>Runs on the device's thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint mixer, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        float* block = stackalloc float[BlockSamples];
        try
        {
            // Fills whole blocks only. With two channels a block is 4096 bytes, so a request for
            // 5000 gets 8192 and the rest waits in the stream.
            for (; missingBytes > 0; missingBytes -= BlockSamples * sizeof(float))
            {
                GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(block, BlockSamples));
                SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
            }
        }
        catch (Exception exception)
        {
            // Let through into native code, it would end the process.
            Log.Exception(exception, "the mixer");
        }
    }
}
