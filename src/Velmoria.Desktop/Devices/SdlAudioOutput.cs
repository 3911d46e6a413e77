/*
 * Plays sound on demand: SDL's audio thread calls back when the stream wants data, and the
 * callback has the current fill delegate write samples into a buffer that is then put on the
 * stream. TryOpen makes the instance, and Start and Stop set and clear the delegate.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmoria.Desktop;

/// <summary>The default sound device, fed through one SDL stream from SDL's audio thread.</summary>
internal sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    private const int Channels = 2;

    private readonly float[] _buffer = new float[1024 * Channels];
    private readonly SDL_AudioStream* _stream;
    private GCHandle _self;
    private Action<Span<float>>? _fill;

    private SdlAudioOutput(SDL_AudioStream* stream)
    {
        _stream = stream;
        // The native callback can only carry a pointer, so this handle stands for the object and
        // keeps it from being collected.
        _self = GCHandle.Alloc(this);
        SDL_SetAudioStreamGetCallback(stream, &OnSamplesWanted, GCHandle.ToIntPtr(_self));
    }

    /// <summary>Null when there is no device, and the game then runs silent.</summary>
    public static SdlAudioOutput? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = IAudioOutput.SampleRate };
        // SDL opens the device paused, so nothing is asked for until Start resumes it.
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        return new SdlAudioOutput(stream);
    }

    public void Start(Action<Span<float>> fill)
    {
        _fill = fill;
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Stop()
    {
        SDL_PauseAudioStreamDevice(_stream);

        // SDL holds this lock around the callback.
        SDL_LockAudioStream(_stream);
        // Under the lock no callback is halfway through the delegate, so once Stop returns it is
        // not called again.
        _fill = null;
        SDL_UnlockAudioStream(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, because its callback finds this object through the handle freed
        // below.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _self.Free();
    }

    /// <summary>
    /// Rounds down to whole stereo frames of 8 bytes: 4100 bytes give 512 frames, so 1024 samples.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSamplesWanted(nint self, SDL_AudioStream* stream, int bytesWanted, int totalBytes) =>
        ((SdlAudioOutput)GCHandle.FromIntPtr(self).Target!).Supply(bytesWanted / (Channels * sizeof(float)) * Channels);

    /// <summary>
    /// Works in buffer-sized pieces: 5000 samples go out as 2048, 2048 and 904.
    /// </summary>
    private void Supply(int samples)
    {
        while (samples > 0 && _fill is not null)
        {
            int count = Math.Min(samples, _buffer.Length);
            _fill(_buffer.AsSpan(0, count));
            fixed (float* data = _buffer)
            {
                SDL_PutAudioStreamData(_stream, (nint)data, count * sizeof(float));
            }

            samples -= count;
        }
    }
}
