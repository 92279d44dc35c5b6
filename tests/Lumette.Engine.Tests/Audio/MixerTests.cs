/*
 * Checks the mixer by the numbers it puts out: WAV bytes are built in memory, decoded to clips,
 * played on buses and mixed to interleaved stereo floats. Wave and Clip make the input and Mix
 * pulls the output, which is compared with sums worked out by hand or with a second mixer's. Each
 * pull moves the voices on, so the order and size of the Mix calls matter.
 */
using System.Runtime.InteropServices;

namespace Lumette.Engine.Tests.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// A quarter of full scale: 8192 / 32768 comes out as 0.25.
    /// </summary>
    private const short Quarter = 8192;

    private readonly Mixer mixer = new();

    [Fact]
    public void Voices_add_up_at_their_volumes_and_only_a_loop_goes_on()
    {
        var once = mixer.Play(Clip(channels: 2, Quarter, -Quarter), new AudioBus());
        var loop = mixer.Play(Clip(channels: 1, Quarter, 0), new AudioBus { Volume = 0.5f }, loop: true);

        // Left, then right, for three frames. The first is 0.25 + 0.25 * 0.5 = 0.375 and -0.25 +
        // 0.125 = -0.125; the second is the loop's zero, and in the third only the loop has
        // started over.
        Assert.Equal([0.375f, -0.125f, 0, 0, 0.125f, 0.125f], Mix(frames: 3));
        Assert.Equal((false, true), (once.IsPlaying, loop.IsPlaying));
    }

    [Fact]
    public void Muting_and_stopping_fade_to_silence_and_a_muted_sound_runs_on()
    {
        var (muted, stopped) = (new AudioBus(), new AudioBus());
        mixer.Play(Clip(channels: 1, Quarter), muted, loop: true);
        mixer.Play(Clip(channels: 1, Quarter), stopped, loop: true);
        muted.Mute = true;
        mixer.Stop(stopped);

        var output = Mix(frames: 300);
        // The two quarters add to 0.5, so the fade has to start from full volume instead of
        // cutting at once.
        Assert.InRange(output[0], 0.49f, 0.5f);
        Assert.Equal(0, output[^1]);
        Assert.Equal((true, false), (mixer.IsPlaying(muted), mixer.IsPlaying(stopped)));
    }

    [Fact]
    public void A_pile_of_loud_sounds_stays_in_range()
    {
        for (var i = 0; i < 5; i++)
            mixer.Play(Clip(channels: 2, short.MaxValue, short.MinValue), new AudioBus());
        Assert.Equal([1, -1], Mix(frames: 1));
    }

    [Fact]
    public void Sounds_end_on_time_without_a_device()
    {
        var voice = mixer.Play(Clip(channels: 1, new short[Mixer.SampleRate]), new AudioBus());
        mixer.Advance(0.9f);
        Assert.True(voice.IsPlaying);
        mixer.Advance(0.1f);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void A_clip_played_from_its_file_sounds_as_it_does_from_memory()
    {
        // Longer than a few blocks, with every sample different, so that a slip in the reading shows.
        var samples = Enumerable.Range(0, 2 * 10_007).Select(i => (short)(i * 7 % 60_000 - 30_000)).ToArray();
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, Wave(channels: 2, samples));
            // A mixer for each source, so that both voices go through the same calls from the same
            // start.
            var (memory, file) = (new Mixer(), new Mixer());
            var (inMemory, fromFile) = (AudioClip.Decode("clip", Wave(channels: 2, samples)), AudioClip.Stream("clip", path));
            Assert.Equal(inMemory.Length, fromFile.Length);

            var (heard, alike) = (new AudioBus(), new AudioBus());
            foreach (var (mixer, clip, bus) in new[] { (memory, inMemory, heard), (file, fromFile, alike) })
                mixer.Play(clip, bus, loop: true);

            // Past the loop's end twice, in pieces that fall across the blocks, then a fade out and a fresh start.
            foreach (var frames in new[] { 1, 3001, 4095, 9000, 7, 12_000 })
                Assert.Equal(Mix(memory, frames), Mix(file, frames));
            foreach (var (mixer, bus) in new[] { (memory, heard), (file, alike) })
                mixer.Stop(bus);
            // 400 frames outlast the fade, so both voices are gone before the clips are played
            // again.
            Assert.Equal(Mix(memory, 400), Mix(file, 400));
            Assert.Equal((false, false), (memory.IsPlaying(heard), file.IsPlaying(alike)));

            var (again, againFromFile) = (memory.Play(inMemory, heard), file.Play(fromFile, alike));
            // 6000 + 5000 frames pass the clip's 10,007, so without a loop both voices end in the
            // second piece.
            Assert.Equal(Mix(memory, 6000), Mix(file, 6000));
            Assert.Equal(Mix(memory, 5000), Mix(file, 5000));
            Assert.Equal((false, false), (again.IsPlaying, againFromFile.IsPlaying));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void What_cannot_be_played_is_refused()
    {
        Assert.Throws<InvalidDataException>(() => AudioClip.Decode("noise", [1, 2, 3]));
        Assert.Throws<InvalidDataException>(() => Clip(channels: 6, 0));
    }

    private static AudioClip Clip(short channels, params short[] samples) => AudioClip.Decode("clip", Wave(channels, samples));

    /// <summary>
    /// A minimal 16-bit PCM file. Each int packs two 16-bit fields, low half first: for stereo, 2
    /// &lt;&lt; 16 | 1 is format 1 with 2 channels. The RIFF size, byte rate and block align stay
    /// zero, so a decoder that checked them would refuse every clip here.
    /// </summary>
    private static byte[] Wave(short channels, short[] samples) =>
        [
            .. "RIFF\0\0\0\0WAVEfmt "u8,
            .. MemoryMarshal.AsBytes<int>([16, channels << 16 | 1, Mixer.SampleRate, 0, 16 << 16]),
            .. "data"u8,
            .. BitConverter.GetBytes(samples.Length * 2),
            .. MemoryMarshal.AsBytes<short>(samples),
        ];

    private float[] Mix(int frames) => Mix(mixer, frames);

    private static float[] Mix(Mixer mixer, int frames)
    {
        var output = new float[frames * 2];
        mixer.Mix(output);
        return output;
    }
}
