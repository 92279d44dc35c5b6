namespace Lumette.Engine.Audio;

/// <summary>Adds up everything that is playing. <see cref="Mix"/> may be called from the sound thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Up to here the sum is left as it is; above, it is rounded off rather than clipped.
    private const float Knee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    /// <summary>Raised on the caller of <see cref="Play"/>, muted or not.</summary>
    public event Action<Voice>? Started;

    /// <summary>True while a device calls <see cref="Mix"/>; <see cref="Advance"/> then does nothing.</summary>
    public bool HasDevice { get; set; }

    public Voice Play(AudioClip clip, AudioBus bus, bool loop = false, float volume = 1)
    {
        var voice = new Voice(clip, bus, volume) { Loop = loop };
        lock (gate)
            voices.Add(voice);
        Started?.Invoke(voice);
        return voice;
    }

    public void Stop(AudioBus bus)
    {
        lock (gate)
        {
            foreach (var voice in voices.Where(voice => voice.Bus == bus))
                voice.Stop();
        }
    }

    public bool IsPlaying(AudioBus bus)
    {
        lock (gate)
            return voices.Exists(voice => voice.Bus == bus && voice.IsPlaying);
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(stereo);
            voices.RemoveAll(Ended);
        }

        foreach (ref var sample in stereo)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    /// <summary>Lets time pass in silence, so that sounds still end when nothing is there to play them.</summary>
    public void Advance(float seconds)
    {
        if (HasDevice)
            return;
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Skip((int)MathF.Round(seconds * SampleRate));
            voices.RemoveAll(Ended);
        }
    }

    private static bool Ended(Voice voice)
    {
        if (voice.IsFinished)
            voice.Close();
        return voice.IsFinished;
    }
}
