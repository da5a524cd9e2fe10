/*
 * Feeds the game's sound to an SDL audio stream that asks for samples as it runs short. TryOpen
 * opens the stream with Feed as its callback and a GC handle as user data, from which Feed finds
 * the device again. Nothing is rendered until Start names the output and resumes the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorlan.Desktop;

/// <summary>The computer's default sound output.</summary>
internal sealed unsafe class SdlSoundDevice : ISoundDevice, IDisposable
{
    private const int BlockSize = 512;

    private SDL_AudioStream* _stream;
    private GCHandle _self;
    /// <summary>
    /// Volatile because Start sets it while Feed may read it on SDL's audio thread.
    /// </summary>
    private volatile SoundOutput? _output;

    private SdlSoundDevice() => _self = GCHandle.Alloc(this);

    /// <summary>Gives nothing on a computer without sound.</summary>
    public static SdlSoundDevice? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var device = new SdlSoundDevice();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Sound.SampleRate };
        device._stream =
            SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(device._self));
        if (device._stream is not null)
            return device;

        device.Dispose();
        return null;
    }

    public void Start(SoundOutput output)
    {
        _output = output;
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        if (!_self.IsAllocated)
            return;

        // The stream goes before the handle is freed, since Feed looks the device up through that
        // handle.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _stream = null;
        _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint self, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var output = ((SdlSoundDevice)GCHandle.FromIntPtr(self).Target!)._output;
        var block = stackalloc Vector2[BlockSize];
        // Whole blocks are sent, so a request is rounded up: 5000 bytes take two blocks of 512 × 8
        // = 4096.
        for (; missingBytes > 0; missingBytes -= BlockSize * sizeof(Vector2))
        {
            output?.Render(new Span<Vector2>(block, BlockSize));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSize * sizeof(Vector2));
        }
    }
}
