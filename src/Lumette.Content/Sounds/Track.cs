using NWaves.Audio;
using NWaves.Signals;

namespace Lumette.Content.Sounds;

/// <summary>The samples of a sound in the making, in one channel or two.</summary>
public sealed class Track(int channelCount, int length)
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.8f;
    private const float Silence = 0.001f;

    // The ear judges the loudness of a short sound over about a tenth of a second.
    private const int LoudnessWindow = SampleRate / 10;

    private float[][] channels = [.. Enumerable.Range(0, channelCount).Select(_ => new float[length])];

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public void Add(float[] note, int start, float gain, float pan)
    {
        foreach (var (side, samples) in channels.Index())
        {
            var share = gain * MathF.Sqrt(side == 0 ? 1 - pan : 1 + pan);
            for (var index = 0; index < note.Length; index++)
                samples[start + index] += share * note[index];
        }
    }

    public void AddReverb(float amount)
    {
        foreach (var (side, samples) in channels.Index())
            Reverb.Apply(samples, amount, side);
    }

    /// <summary>Lays whatever rings past the loop's end over its beginning, so that the join cannot be heard.</summary>
    public void FoldIntoLoop(int loopLength)
    {
        foreach (var samples in channels)
        {
            for (var index = loopLength; index < samples.Length; index++)
                samples[index % loopLength] += samples[index];
        }

        Cut(loopLength);
    }

    public void TrimSilence() =>
        Cut(1 + channels.Max(samples => Array.FindLastIndex(samples, sample => Math.Abs(sample) > Silence)));

    /// <summary>Brings the loudest moment to the given level, or as near as the peaks allow.</summary>
    public void Normalise(float decibels)
    {
        var peak = channels.Max(samples => samples.Max(Math.Abs));
        if (peak == 0)
            throw new InvalidDataException("a recipe makes no sound");
        var gain = MathF.Min(MathF.Pow(10, decibels / 20) / channels.Max(Loudness), Ceiling / peak);
        channels = [.. channels.Select(samples => Array.ConvertAll(samples, sample => sample * gain))];
    }

    /// <summary>The track as a 16-bit PCM wave file.</summary>
    public byte[] ToWave()
    {
        using var stream = new MemoryStream();
        new WaveFile([.. channels.Select(samples => new DiscreteSignal(SampleRate, samples))]).SaveTo(stream);
        return stream.ToArray();
    }

    private void Cut(int newLength) => channels = [.. channels.Select(samples => samples[..newLength])];

    private static float Loudness(float[] samples)
    {
        double energy = 0, highest = 0;
        for (var index = 0; index < samples.Length; index++)
        {
            var leaving = index < LoudnessWindow ? 0 : samples[index - LoudnessWindow];
            energy += samples[index] * samples[index] - leaving * leaving;
            highest = Math.Max(highest, energy);
        }

        return (float)Math.Sqrt(highest / LoudnessWindow);
    }
}
