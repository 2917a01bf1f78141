using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Doodlehouse.Desktop;

/// <summary>Feeds the mixer's output to the audio device. Without a device, sounds run their course in silence.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 512;

    /// <summary>The nice value of the game's threads, which the audio thread is given back.</summary>
    private static int? _gameNice;

    [ThreadStatic]
    private static bool _isLevelled;

    private readonly SDL_AudioStream* _stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = AudioMixer.SampleRate,
        };
        _gameNice = ThreadNice.OfCurrent();
        AlsaMessages.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);

        if (_stream is null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void EndFrame()
    {
        if (_stream is null)
            AudioMixer.Skip(Clock.RealDelta);
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        LevelPriority();
        var chunk = stackalloc float[ChunkSamples];
        for (var left = neededBytes / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            AudioMixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }

    /// <summary>
    /// SDL raises its audio thread to the top priority where the system lets it, but the mixer is managed code, so the
    /// runtime works on that thread as well: when the mixer's methods are the ones that wake the runtime's compiler, its
    /// thread is started from here and inherits that priority. A thread at that priority that keeps busy leaves almost
    /// nothing of its core to the main thread and to the workers that the main thread waits for. Mixing takes a small
    /// share of one core, and needs no priority above the game's own.
    /// </summary>
    private static void LevelPriority()
    {
        if (_isLevelled)
            return;

        _isLevelled = true;
        if (_gameNice is { } nice && ThreadNice.OfCurrent() < nice)
            ThreadNice.SetCurrent(nice);
    }
}
