using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>Keeps the decoded pictures within a budget, by dropping those that were drawn longest ago.</summary>
internal sealed class TexturePool : IDisposable
{
    // What the scene draws is always kept; this much in all, of what was drawn lately, is kept for the way back. At
    // home the scene itself draws about 23 MB.
    private const long Budget = 32 << 20;

    // A size as large as this is not kept on the chance that it will be wanted.
    private const long LargeBytes = 1 << 20;
    private const int FramesBetweenTrims = 20, RecentFrames = 60, UnwantedAfterFrames = 240;

    private readonly List<ImagePyramid.Level> levels = [];
    private readonly List<ImagePyramid> underWay = [];
    private readonly List<Task> expected = [];
    private readonly List<string> onThisFrame = [];

    // The pictures that loads decode before they hand them over, one after another.
    private Task ahead = Task.CompletedTask;

    // Whether a size in the graphics memory has gone since the last frame was drawn.
    private bool hasLetGo;

    // A frame in which nothing changed is not drawn, and what the last drawn frame took is still on screen.
    private long lastDrawn, shownUntil;

    // A held size goes into the graphics memory before it is drawn only this many a frame, so that no frame is slow;
    // a small one costs next to nothing there, and is counted apart.
    private const int UploadsAheadPerFrame = 2, SmallUploadsAheadPerFrame = 8;
    private const long SmallBytes = 64 << 10;

    // The last frame in which a held size went into the graphics memory before it was drawn, and how many did.
    private long uploadedAhead = -1;
    private int uploadsAhead, smallUploadsAhead;

    /// <summary>How many pictures a frame has decoded itself, one after another, as when the pool had let them go.</summary>
    public int DecodesOnTheFrame { get; private set; }

    /// <summary>How many times a frame has waited for a picture that was being decoded off it.</summary>
    public int WaitsForDecodes { get; private set; }

    /// <summary>How many sizes have been moved into graphics memory on the frame that first drew them.</summary>
    public int Uploads { get; private set; }

    /// <summary>Ends when the pictures that layouts have asked for so far are decoded.</summary>
    public Task Decoded => Task.WhenAll(expected);

    public (int Sizes, long Bytes) Held
    {
        get
        {
            var held = levels.Where(static level => !level.IsDisposed).ToList();
            return (held.Count, held.Sum(static level => level.Bytes));
        }
    }

    public void Expect(Task decode)
    {
        if (!decode.IsCompleted) expected.Add(decode);
    }

    public void Collect(ImagePyramid pyramid) => underWay.Add(pyramid);

    /// <summary>
    /// Decodes a picture that is about to be handed over, after those handed over before it, and only while what lies
    /// decoded and not yet drawn fits in the budget. Past that (a whole label of large pictures), a picture decodes
    /// when it is first drawn, as it would have anyway once the pool let it go.
    /// </summary>
    public Task DecodeAhead(Texture texture) => ahead = DecodeAfter(ahead, texture);

    private async Task DecodeAfter(Task earlier, Texture texture)
    {
        await earlier.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        var undrawn = levels.Where(static level => !level.IsDisposed && !level.WasDrawn).Sum(static level => level.Bytes) +
                      underWay.Sum(static pyramid => pyramid.Bytes);
        if (undrawn + ImagePyramid.BytesOf(texture.Width, texture.Height) <= Budget) await texture.Decoding();
    }

    public void Add(ImagePyramid.Level level) => levels.Add(level);

    /// <summary>What this frame decoded, waited for or uploaded, each by its picture's name and size.</summary>
    public IReadOnlyList<string> OnThisFrame => onThisFrame;

    /// <summary>A new frame begins: what the last one did to pictures is forgotten.</summary>
    public void BeginFrame() => onThisFrame.Clear();

    public void DecodedOnTheFrame(string picture)
    {
        DecodesOnTheFrame++;
        onThisFrame.Add($"decoded {picture}");
    }

    public void WaitedForDecode(string picture)
    {
        WaitsForDecodes++;
        onThisFrame.Add($"waited for {picture}");
    }

    public void Uploaded(string picture)
    {
        Uploads++;
        onThisFrame.Add($"uploaded {picture}");
    }

    /// <summary>Whether a held size may go into the graphics memory now: a few a frame, so that none waits long for it.</summary>
    public bool MayUploadAhead(long bytes)
    {
        if (uploadedAhead != Time.Frame) (uploadedAhead, uploadsAhead, smallUploadsAhead) = (Time.Frame, 0, 0);
        return bytes <= SmallBytes ? smallUploadsAhead++ < SmallUploadsAheadPerFrame : uploadsAhead++ < UploadsAheadPerFrame;
    }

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
            var age = Time.Frame - (level.LastUsed >= lastDrawn ? Math.Max(level.LastUsed, shownUntil) : level.LastUsed);
            var isUnwanted = !level.WasDrawn && level.Bytes > LargeBytes && age > UnwantedAfterFrames;
            if (isUnwanted || (kept + level.Bytes > Budget && age > RecentFrames)) level.Dispose();
            else kept += level.Bytes;
        }
    }

    /// <summary>The screen was drawn again, wholly or in part.</summary>
    public void Drawn() => lastDrawn = Time.Frame;

    /// <summary>The screen was left as it was, since nothing had changed.</summary>
    public void StillShown() => shownUntil = Time.Frame;

    /// <summary>A size that was in the graphics memory is gone, from the pool or with its picture.</summary>
    public void LetGo() => hasLetGo = true;

    /// <summary>
    /// Once sizes have gone, frees what the context holds unused, before the frame is drawn. It would keep it, up to
    /// its limit, on the chance of another picture of the same size: after a match, 40 MB or more.
    /// </summary>
    public void GiveBack(GRContext? gpu)
    {
        if (hasLetGo && gpu is not null)
        {
            gpu.GetResourceCacheUsage(out _, out var held);
            gpu.PurgeUnlockedResources(scratchResourcesOnly: false);
            gpu.GetResourceCacheUsage(out _, out var left);
            FreedFromGraphics += held - left;
        }

        hasLetGo = false;
    }

    /// <summary>So far: the bytes that the graphics context freed when the pool gave back what it let go.</summary>
    public long FreedFromGraphics { get; private set; }

    public void Dispose()
    {
        foreach (var level in levels) level.Dispose();
    }
}
