namespace Lumette.Engine.Graphics;

/// <summary>Keeps the decoded pictures within a budget, by unloading those that were drawn longest ago.</summary>
internal sealed class TexturePool : IDisposable
{
    private const long Budget = 64 << 20;
    private const int FramesBetweenTrims = 60;

    private readonly List<Texture> loaded = [];
    private readonly List<Task> decoding = [];

    /// <summary>Ends when the pictures that layouts have asked for so far are decoded.</summary>
    public Task Decoded => Task.WhenAll(decoding);

    public void Expect(Task decode)
    {
        if (!decode.IsCompleted) decoding.Add(decode);
    }

    public void Touch(Texture texture)
    {
        texture.LastUsed = Time.Frame;
        if (texture.IsPooled) return;
        texture.IsPooled = true;
        loaded.Add(texture);
    }

    public void Trim()
    {
        if (Time.Frame % FramesBetweenTrims != 0) return;
        decoding.RemoveAll(static decode => decode.IsCompleted);
        loaded.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
        var bytes = 0L;
        foreach (var texture in loaded)
        {
            if (!texture.IsDestroyed) bytes += 4L * texture.Width * texture.Height;
            var isSpare = bytes > Budget && texture.LastUsed < Time.Frame - FramesBetweenTrims;
            if (!isSpare && !texture.IsDestroyed) continue;
            texture.Unload();
            texture.IsPooled = false;
        }

        loaded.RemoveAll(static texture => !texture.IsPooled);
    }

    public void Dispose()
    {
        foreach (var texture in loaded) texture.Unload();
        loaded.Clear();
    }
}
