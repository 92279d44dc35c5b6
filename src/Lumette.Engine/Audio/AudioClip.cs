using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lumette.Engine.Audio;

/// <summary>
/// A sound: 16-bit samples at the mixer's rate, mono or stereo. A short one is held in memory; a long one, such as
/// the music, is read from its file a little at a time as it plays, so that it costs next to nothing while it waits.
/// </summary>
public sealed class AudioClip
{
    private const int ChunkHeader = 8;

    // Enough for any chunk that comes before the samples in the files the content build writes.
    private const int HeaderBytes = 4096;

    private readonly byte[]? wav;
    private readonly string? path;
    private readonly long start;

    private AudioClip(string name, int channels, long start, long bytes, byte[]? wav, string? path)
    {
        Name = name;
        Channels = channels;
        Frames = (int)(bytes / (2 * channels));
        this.start = start;
        this.wav = wav;
        this.path = path;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => Frames / (float)Mixer.SampleRate;

    internal int Channels { get; }

    internal int Frames { get; }

    internal bool IsStreamed => wav is null;

    /// <summary>All the samples of a clip in memory.</summary>
    internal ReadOnlySpan<short> Samples =>
        MemoryMarshal.Cast<byte, short>(wav.AsSpan((int)start, Frames * Channels * 2));

    /// <exception cref="InvalidDataException">The bytes are not a WAV file in the mixer's format.</exception>
    public static AudioClip Decode(string name, byte[] wav)
    {
        var (channels, start, bytes) = Layout(name, wav, wav.Length);
        return new AudioClip(name, channels, start, bytes, wav, null);
    }

    /// <summary>A clip that is played from its file, which must stay where it is while the clip is in use.</summary>
    /// <exception cref="InvalidDataException">The file is not a WAV file in the mixer's format.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static AudioClip Stream(string name, string path)
    {
        using var file = File.OpenHandle(path);
        var length = RandomAccess.GetLength(file);
        var header = new byte[(int)Math.Min(length, HeaderBytes)];
        RandomAccess.Read(file, header, 0);
        var (channels, start, bytes) = Layout(name, header, length);
        return new AudioClip(name, channels, start, bytes, null, path);
    }

    /// <summary>Reads frames from the file of a streamed clip, as far as the block holds or the clip goes.</summary>
    /// <returns>How many whole frames were read.</returns>
    internal int Read(SafeFileHandle file, int frame, Span<short> block)
    {
        var frames = Math.Min(block.Length / Channels, Frames - frame);
        var bytes = MemoryMarshal.AsBytes(block[..(frames * Channels)]);
        var read = 0;
        for (int got; read < bytes.Length; read += got)
        {
            got = RandomAccess.Read(file, bytes[read..], start + (long)frame * Channels * 2 + read);
            if (got == 0) break;
        }

        return read / (2 * Channels);
    }

    internal SafeFileHandle Open() => File.OpenHandle(path!);

    // Where the samples lie among the chunks, of a file this long whose beginning is given.
    private static (int Channels, long Start, long Bytes) Layout(string name, ReadOnlySpan<byte> wav, long length)
    {
        if (wav.Length < 12 || !wav.StartsWith("RIFF"u8) || !wav[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException($"{name} is not a WAV file.");

        var channels = 0;
        for (var at = 12; at + ChunkHeader <= wav.Length;)
        {
            var start = at + ChunkHeader;
            var size = Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(wav[(at + 4)..]), length - start);
            if (wav[at..].StartsWith("data"u8) && channels is 1 or 2)
                return (channels, start, size);
            if (wav[at..].StartsWith("fmt "u8))
                channels = ChannelsOf(wav[start..(int)Math.Min(start + size, wav.Length)]);
            at = (int)Math.Min(int.MaxValue, start + size + size % 2);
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
