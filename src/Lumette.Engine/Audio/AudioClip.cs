using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Lumette.Engine.Audio;

/// <summary>A sound in memory: 16-bit samples at the mixer's rate, mono or stereo.</summary>
public sealed class AudioClip
{
    private const int ChunkHeader = 8;

    private readonly byte[] wav;
    private readonly Range data;

    private AudioClip(string name, byte[] wav, Range data, int channels)
    {
        Name = name;
        this.wav = wav;
        this.data = data;
        Channels = channels;
        Frames = Samples.Length / channels;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => Frames / (float)Mixer.SampleRate;

    internal int Channels { get; }

    internal int Frames { get; }

    internal ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(wav.AsSpan(data));

    /// <exception cref="InvalidDataException">The bytes are not a WAV file in the mixer's format.</exception>
    public static AudioClip Decode(string name, byte[] wav)
    {
        if (wav.Length < 12 || !wav.AsSpan().StartsWith("RIFF"u8) || !wav.AsSpan(8).StartsWith("WAVE"u8))
            throw new InvalidDataException($"{name} is not a WAV file.");

        var channels = 0;
        for (var at = 12; at + ChunkHeader <= wav.Length;)
        {
            var start = at + ChunkHeader;
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(wav.AsSpan(at + 4)), wav.Length - start);
            if (wav.AsSpan(at).StartsWith("fmt "u8))
                channels = ChannelsOf(wav.AsSpan(start, size));
            else if (wav.AsSpan(at).StartsWith("data"u8) && channels is 1 or 2)
                return new AudioClip(name, wav, start..(start + size), channels);
            at = start + size + size % 2;
        }

        throw new InvalidDataException($"{name} is not 16-bit mono or stereo PCM at {Mixer.SampleRate} Hz.");
    }

    private static int ChannelsOf(ReadOnlySpan<byte> format)
    {
        var playable = format.Length >= 16
            && BinaryPrimitives.ReadInt16LittleEndian(format) == 1
            && BinaryPrimitives.ReadInt32LittleEndian(format[4..]) == Mixer.SampleRate
            && BinaryPrimitives.ReadInt16LittleEndian(format[14..]) == 16;
        return playable ? BinaryPrimitives.ReadInt16LittleEndian(format[2..]) : 0;
    }
}
