using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace BloomDrop.Desktop;

/// <summary>Feeds the speakers from the <see cref="Mixer"/>. With none, clips run their length in silence.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 1024 * Mixer.Channels;

    private readonly LogFile _log;
    private SDL_AudioStream* _stream;
    private bool _isOpen;

    /// <summary>Opens nothing yet; see <see cref="Open"/>.</summary>
    public AudioDevice(LogFile log) => _log = log;

    /// <summary>
    /// Opens the speakers, the first time. Until then the mixer waits where it is. Opening the device takes a while,
    /// so the frame loop leaves it until the first picture is on the screen.
    /// </summary>
    public void Open()
    {
        if (_isOpen)
            return;

        _isOpen = true;
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (_stream is null)
            _log.Write(LogLevel.Warning, $"Playing without sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void FinishFrame()
    {
        if (_isOpen && _stream is null)
            Mixer.Advance(Time.Step);
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
    }

    // On a Linux machine with no sound card, ALSA would fill the terminal with its complaints.
    private static void QuietenAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;

        var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)
            NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        setHandler(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    // Runs on the device's thread, from which no exception may escape.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        try
        {
            for (var samples = bytesWanted / sizeof(float); samples > 0; samples -= ChunkSamples)
            {
                var count = Math.Min(samples, ChunkSamples);
                Mixer.Mix(new Span<float>(chunk, count));
                SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
