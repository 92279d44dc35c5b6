using SkiaSharp;

namespace Lumette.Engine.Tests.Graphics;

/// <summary>A window's picture, kept from frame to frame, with the design canvas letterboxed on it.</summary>
internal sealed class RetainedWindow(SKSizeI? size = null) : IDisposable
{
    /// <summary>Of another shape than the design, as with letterboxing, so that parts are found in the device's pixels.</summary>
    public static readonly SKSizeI Standard = new(400, 700);

    /// <summary>The standard window's pixels to a world unit.</summary>
    public static readonly float PixelsPerUnit =
        Screen.PixelsPerUnit * Math.Min((float)Standard.Width / Screen.Width, (float)Standard.Height / Screen.Height);

    private readonly SKSizeI size = size ?? Standard;
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo((size ?? Standard).Width, (size ?? Standard).Height));

    /// <summary>Draws the first frame, and the one after, once the pictures it asked for are made.</summary>
    public void Settle()
    {
        Redraw();
        App.Current.Step(1 / 60f);
        Redraw();
        App.Current.Step(1 / 60f);
    }

    public IReadOnlyList<SKRectI> Redraw()
    {
        var canvas = surface.Canvas;
        canvas.Save();
        Fit(canvas);
        var parts = App.Current.DrawChanges(canvas);
        canvas.Restore();
        return parts;
    }

    /// <summary>The frame drawn whole, as a photograph or a test takes it.</summary>
    public SKBitmap DrawWhole()
    {
        using var whole = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        whole.Canvas.Save();
        Fit(whole.Canvas);
        App.Current.Draw(whole.Canvas);
        whole.Canvas.Restore();
        using var image = whole.Snapshot();
        return SKBitmap.FromImage(image);
    }

    public void AssertShowsTheWholeFrame()
    {
        using var shown = surface.Snapshot();
        using SKBitmap a = SKBitmap.FromImage(shown), b = DrawWhole();
        var worst = 0;
        for (var y = 0; y < size.Height; y++)
        {
            for (var x = 0; x < size.Width; x++) worst = Math.Max(worst, Difference(a.GetPixel(x, y), b.GetPixel(x, y)));
        }

        Assert.InRange(worst, 0, RedrawTests.Tolerance);
    }

    /// <summary>The most by which two pixels differ in any channel.</summary>
    public static int Difference(SKColor p, SKColor q) =>
        Math.Max(Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)),
            Math.Max(Math.Abs(p.Blue - q.Blue), Math.Abs(p.Alpha - q.Alpha)));

    public void Dispose() => surface.Dispose();

    private void Fit(SKCanvas canvas)
    {
        var scale = Math.Min((float)size.Width / Screen.Width, (float)size.Height / Screen.Height);
        canvas.Translate((size.Width - Screen.Width * scale) / 2, (size.Height - Screen.Height * scale) / 2);
        canvas.Scale(scale);
    }
}
