namespace Lumette.Engine.Audio;

/// <summary>One playing of one clip.</summary>
public sealed class Voice
{
    // A change of loudness is spread over 5 ms, since a sudden one is heard as a click.
    private const float GainStep = 1f / (Mixer.SampleRate * 0.005f);

    private readonly float volume;
    private volatile bool playing = true;
    private int position;
    private float gain;

    internal Voice(AudioClip clip, AudioBus bus, float volume)
    {
        Clip = clip;
        Bus = bus;
        this.volume = volume;
        gain = WantedGain;
    }

    public AudioClip Clip { get; }

    public AudioBus Bus { get; }

    public bool Loop { get; set; }

    public bool IsPlaying => playing;

    internal bool IsFinished => !playing && gain == 0;

    private float WantedGain => playing ? Bus.Gain * volume : 0;

    public void Stop() => playing = false;

    internal void AddTo(Span<float> stereo)
    {
        var samples = Clip.Samples;
        var channels = Clip.Channels;
        var wanted = WantedGain;
        for (var i = 0; i + 1 < stereo.Length && position < Clip.Frames; i += 2)
        {
            gain = MathF.Abs(wanted - gain) <= GainStep ? wanted : gain + MathF.CopySign(GainStep, wanted - gain);
            var scale = gain / -short.MinValue;
            stereo[i] += samples[position * channels] * scale;
            stereo[i + 1] += samples[position * channels + channels - 1] * scale;
            if (++position == Clip.Frames && Loop)
                position = 0;
        }

        EndIfPlayedOut();
    }

    internal void Skip(int frames)
    {
        position += frames;
        if (Loop && Clip.Frames > 0)
            position %= Clip.Frames;
        gain = WantedGain;
        EndIfPlayedOut();
    }

    private void EndIfPlayedOut()
    {
        if (position < Clip.Frames)
            return;
        playing = false;
        gain = 0;
    }
}
