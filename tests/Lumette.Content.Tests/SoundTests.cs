/*
 * Makes the sounds once through SoundsStep and measures their samples. The signals are held in a
 * static dictionary by file name, which both tests share and only read. One test checks loudness
 * and peaks for every sound; the other checks the seam, the length and the ending of those that
 * loop.
 */
using Lumette.Content.Pipeline;
using Lumette.Content.Sounds;
using NWaves.Audio;
using NWaves.Signals;

namespace Lumette.Content.Tests;

/// <summary>Measures the game's own sounds, as the content build makes them.</summary>
public sealed class SoundTests
{
    private const int TenthOfASecond = Track.SampleRate / 10;

    /// <summary>
    /// Names must be unique without their folder and extension, or ToDictionary throws and the
    /// tests can't run.
    /// </summary>
    private static readonly Dictionary<string, List<DiscreteSignal>> Sounds = new SoundsStep()
        .Plan(new Sources(Path.Combine(AppContext.BaseDirectory, "content")))
        .AsParallel()
        .SelectMany(job => job.Make())
        .Where(output => output.Path.EndsWith(".mp3", StringComparison.Ordinal))
        .ToDictionary(
            output => Path.GetFileNameWithoutExtension(output.Path),
            output => new WaveFile(output.Bytes).Signals);

    [Fact]
    public void Levels_are_even_and_nothing_clips() =>
        Assert.All(Sounds.Keys, name =>
        {
            var samples = Sounds[name][0].Samples;
            // Finds the tenth of a second with the most energy in the first channel. Divided by
            // the sample count, that is a mean square: 0.01, for example, gives -20 dB.
            var loudest = samples.Chunk(TenthOfASecond).Max(part => part.Sum(sample => sample * sample));
            Assert.InRange(10 * Math.Log10(loudest / TenthOfASecond), -26, -13);
            Assert.InRange(Sounds[name].Max(channel => channel.Samples.Max(Math.Abs)), 0.1, 0.85);
        });

    [Theory]
    [InlineData("bgm_map", 30)]
    [InlineData("bgm_game", 30)]
    [InlineData("bgm_voting", 30)]
    [InlineData("find_opponent_start", 0)]
    [InlineData("random_topic_start", 0)]
    [InlineData("score_running", 0)]
    public void Loops_repeat_without_a_click_or_a_gap(string name, int leastSeconds) =>
        Assert.All(Sounds[name], channel =>
        {
            var ending = channel.Samples[^100..];
            // The largest step between neighbours in the last 100 samples sets the scale for the
            // jump from the last sample back to the first. If it is 0.02, the jump may be up to
            // 0.03.
            var usualStep = ending.Zip(ending[1..], (before, after) => Math.Abs(after - before)).Max();
            Assert.True(channel.Duration >= leastSeconds);
            Assert.InRange(Math.Abs(channel[0] - ending[^1]), 0, 1.5 * usualStep);
            Assert.True(ending.Max(Math.Abs) > 0.002, "the loop has fallen silent before it repeats");
        });
}
