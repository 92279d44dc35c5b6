using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lumette.Desktop.Sound;

/// <summary>
/// Feeds the mixer to the system's default device, which SDL follows as devices come and go. With none, the game
/// plays on in silence.
/// </summary>
internal sealed unsafe class SoundOutput(Mixer mixer) : IDisposable
{
    private const int ChunkSamples = 2048;

    private GCHandle<Mixer> handle = new(mixer);
    private SDL_AudioStream* stream;
    private bool isPaused;

    /// <summary>Opens the device unless it is open already, or waits to resume. False if there is none.</summary>
    public bool Connect()
    {
        if (stream != null || isPaused)
            return true;
        AlsaMessages.Silence();
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var state = GCHandle<Mixer>.ToIntPtr(handle);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, state);
        if (stream != null)
            SDL_ResumeAudioStreamDevice(stream);
        return mixer.HasDevice = stream != null;
    }

    /// <summary>
    /// A paused device still wakes its thread for every buffer of silence, so the device is closed while the game is
    /// paused, and opened again as it resumes. The mixer stands still meanwhile, as no frame steps it.
    /// </summary>
    public void SetPaused(bool paused)
    {
        isPaused = paused;
        if (paused)
            Disconnect();
        else
            Connect();
    }

    /// <summary>Starts afresh with whichever device is left after one was unplugged.</summary>
    public void Reconnect()
    {
        Disconnect();
        Connect();
    }

    public void Dispose()
    {
        Disconnect();
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[ChunkSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left + left % 2, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(state).Target.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }

    private void Disconnect()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        mixer.HasDevice = false;
    }
}
