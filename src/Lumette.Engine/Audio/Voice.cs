using Microsoft.Win32.SafeHandles;

namespace Lumette.Engine.Audio;

/// <summary>One playing of one clip.</summary>
public sealed class Voice
{
    // A change of loudness is spread over 5 ms, since a sudden one is heard as a click.
    private const float GainStep = 1f / (Mixer.SampleRate * 0.005f);

    // Of a streamed clip, about a tenth of a second is read at a time.
    private const int BlockFrames = 4096;

    private readonly float volume;
    private readonly short[]? block;
    private volatile bool playing = true;
    private int position;
    private float gain;

    // The block holds the frames from here on, as many as were read.
    private int blockFrame, blockLength;
    private SafeFileHandle? file;

    internal Voice(AudioClip clip, AudioBus bus, float volume)
    {
        Clip = clip;
        Bus = bus;
        this.volume = volume;
        gain = WantedGain;
        if (clip.IsStreamed) block = new short[BlockFrames * clip.Channels];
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
        var channels = Clip.Channels;
        var wanted = WantedGain;
        for (var i = 0; i + 1 < stereo.Length && position < Clip.Frames;)
        {
            var samples = SamplesFromPosition();
            if (samples.IsEmpty)
                break;
            var end = Math.Min(stereo.Length - 1, i + samples.Length / channels * 2);
            for (var at = 0; i < end; i += 2, at += channels)
            {
                gain = MathF.Abs(wanted - gain) <= GainStep ? wanted : gain + MathF.CopySign(GainStep, wanted - gain);
                var scale = gain / -short.MinValue;
                stereo[i] += samples[at] * scale;
                stereo[i + 1] += samples[at + channels - 1] * scale;
                position++;
            }

            if (position == Clip.Frames && Loop)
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

    /// <summary>Lets go of the clip's file, once the voice has finished.</summary>
    internal void Close()
    {
        file?.Dispose();
        file = null;
    }

    // The samples from the position on: the rest of a clip in memory, or what a block of a streamed one holds.
    private ReadOnlySpan<short> SamplesFromPosition()
    {
        if (block is null)
            return Clip.Samples[(position * Clip.Channels)..];

        if (position < blockFrame || position >= blockFrame + blockLength)
        {
            try
            {
                file ??= Clip.Open();
                (blockFrame, blockLength) = (position, Clip.Read(file, position, block));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The file went while it played: the voice ends early rather than stall the sound.
                blockLength = 0;
            }

            if (blockLength == 0)
            {
                position = Clip.Frames;
                return [];
            }
        }

        return block.AsSpan((position - blockFrame) * Clip.Channels, (blockFrame + blockLength - position) * Clip.Channels);
    }

    private void EndIfPlayedOut()
    {
        if (position < Clip.Frames)
            return;
        playing = false;
        gain = 0;
    }
}
