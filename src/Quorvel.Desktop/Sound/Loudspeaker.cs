/*
 * Opens the default playback device as an SDL stream, whose callback Feed pulls samples from the
 * mixer whenever SDL wants more. If that fails, the stream stays null: a warning is logged,
 * SetPaused does nothing and Output gives out a Silence instead of the mixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>The system's sound device, fed by a <see cref="Mixer"/>. With no device the game runs silent.</summary>
internal sealed unsafe class Loudspeaker : IDisposable
{
    private const int BlockLength = 512;

    private readonly Mixer mixer = new();
    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Keeps the mixer alive for native code, and gives Feed a value that still finds it after the
    /// garbage collector has moved it.
    /// </summary>
    private GCHandle mixerHandle;

    public Loudspeaker(ILog log)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));

        if (stream is null)
            log.Write(LogLevel.Warning, $"There is no sound: {SDL_GetError()}");
        // SDL opens such a stream paused, so it has to be started.
        SetPaused(false);
    }

    public ISoundOutput Output => stream is null ? new Silence() : mixer;

    public void SetPaused(bool isPaused)
    {
        if (stream is not null)
            _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed is no longer called, and the handle
        // that Feed reads can be freed.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockLength];
        // Whole blocks are sent, so SDL may get more than it asked for and queues the surplus.
        // With blocks of 2048 bytes, a wish for 5000 is met by three, or 6144.
        for (; bytesWanted > 0; bytesWanted -= BlockLength * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixerHandle).Target!).Fill(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockLength * sizeof(float));
        }
    }
}
