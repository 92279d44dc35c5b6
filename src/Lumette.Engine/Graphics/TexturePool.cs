namespace Lumette.Engine.Graphics;

/// <summary>Keeps the decoded pictures within a budget, by dropping those that were drawn longest ago.</summary>
internal sealed class TexturePool : IDisposable
{
    private const long Budget = 48 << 20;

    // A size as large as this is not kept on the chance that it will be wanted.
    private const long LargeBytes = 1 << 20;
    private const int FramesBetweenTrims = 20, RecentFrames = 60, UnwantedAfterFrames = 240;

    private readonly List<ImagePyramid.Level> levels = [];
    private readonly List<ImagePyramid> underWay = [];
    private readonly List<Task> expected = [];

    /// <summary>Ends when the pictures that layouts have asked for so far are decoded.</summary>
    public Task Decoded => Task.WhenAll(expected);

    public void Expect(Task decode)
    {
        if (!decode.IsCompleted) expected.Add(decode);
    }

    public void Collect(ImagePyramid pyramid) => underWay.Add(pyramid);

    public void Add(ImagePyramid.Level level) => levels.Add(level);

    public void Trim()
    {
        for (var i = underWay.Count - 1; i >= 0; i--)
        {
            if (underWay[i].TryCollect()) underWay.RemoveAt(i);
        }

        if (Time.Frame % FramesBetweenTrims != 0) return;
        expected.RemoveAll(static decode => decode.IsCompleted);
        levels.RemoveAll(static level => level.IsDisposed);
        levels.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));

        var kept = 0L;
        foreach (var level in levels)
        {
            var age = Time.Frame - level.LastUsed;
            var isUnwanted = !level.WasDrawn && level.Bytes > LargeBytes && age > UnwantedAfterFrames;
            if (isUnwanted || (kept + level.Bytes > Budget && age > RecentFrames)) level.Dispose();
            else kept += level.Bytes;
        }
    }

    public void Dispose()
    {
        foreach (var level in levels) level.Dispose();
    }
}
