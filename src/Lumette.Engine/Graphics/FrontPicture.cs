using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>
/// A picture of what stays still in front of the lights while the camera pans: the bars, buttons and banner over a
/// room. Once all else is drawn it is laid over the view, in a few rectangles, in place of the marks that it shows.
/// </summary>
/// <remarks>
/// It may show a mark only if every mark drawn after it that could touch the same pixels is shown as well, so that at
/// every pixel what it shows still comes last. What it shows is then laid down as one instead of one after another,
/// which differs only by rounding: everything drawn after the lights lies over what is below it in the plain way.
/// </remarks>
internal sealed class FrontPicture : IDisposable
{
    // What has stayed the same for this long is taken, and while there is no picture one is chosen as often.
    private const int StillFrames = 30;
    private const int RetryFrames = 15;

    // Fewer than this are cheaper drawn as they are.
    private const int FewestMarks = 4;

    // Each rectangle is one more draw, and each pixel of one is laid down again.
    private const int MostRectangles = 8;

    // Smoothing and soft edges reach a pixel or so beyond a shape, so marks this close may touch.
    private const float Bleed = 2;

    // Its solid rows are read back a band at a time from each edge, and no further than the first row that is not solid.
    private const int RowsAtATime = 64;

    private readonly List<Mark> held = [];

    // By the place of each mark among those after the lights: whether the picture shows it, and whether a new one would.
    private readonly List<bool> shown = new(256), wanted = new(256);

    // Where the marks not shown may draw, of those that come after one that is.
    private readonly List<SKRect> others = new(256);

    // Where the picture is laid down, in the device's pixels; never overlapping, as each pixel must be laid once. And
    // where the marks it shows reach, from which those are found once its solid rows are known.
    private readonly List<SKRectI> parts = new(64), reaches = new(64);

    // Its solid rows are found from its pixels on the frame after it was taken: read back on the frame that drew it,
    // they would hold that frame up until the renderer had finished drawing it.
    private bool bandsAreKnown;

    private readonly Stillness still = new();

    private SKImage? image;
    private SKRectI area, between;
    private int first, frames, lastChosen;

    /// <summary>How many of the frame's marks it shows; none while it has no picture.</summary>
    public int Count => image is null ? 0 : held.Count;

    /// <summary>
    /// The view but the rows at its top and bottom that the picture covers solidly, as a bar across the screen does:
    /// nothing need be drawn under them.
    /// </summary>
    public SKRectI Between => image is null ? area : between;

    /// <summary>Where it lies: the view, in the device's pixels.</summary>
    public SKRectI Area => area;

    /// <summary>Whether the picture shows the frame's mark at this place, so that it is passed by.</summary>
    public bool Shows(int mark) => image is not null && mark >= first && mark - first < shown.Count && shown[mark - first];

    /// <summary>Whether a new picture, being made, is to show the frame's mark at this place.</summary>
    public bool Takes(int mark) => mark >= first && mark - first < wanted.Count && wanted[mark - first];

    /// <summary>
    /// Follows what the frame draws after the lights, lets go of the picture if that is no longer drawn as it was, and
    /// tells whether a new one should be made: if so, <see cref="Takes"/> tells what it shows.
    /// </summary>
    /// <param name="front">Where the first mark after the lights is; below zero if the lights were not drawn.</param>
    /// <param name="view">The view, in the device's pixels.</param>
    public bool Follow(List<Mark> marks, int front, SKRectI view)
    {
        frames++;
        if (front < 0 || front > marks.Count)
        {
            Forget();
            return false;
        }

        first = front;
        if (image is not null && !bandsAreKnown) FindSolidBands();
        var after = CollectionsMarshal.AsSpan(marks)[front..];
        still.Follow(after, frames);
        if (image is not null && (view != area || !StillShows(after))) Forget();
        if (image is not null || frames - lastChosen < RetryFrames) return false;

        lastChosen = frames;
        area = view;
        return Choose(after) >= FewestMarks;
    }

    /// <summary>Takes a picture of the view with only the marks that <see cref="Takes"/> drawn, over nothing.</summary>
    public void Keep(SKImage drawn, List<Mark> marks)
    {
        Forget();
        image = drawn;
        var after = CollectionsMarshal.AsSpan(marks)[first..];
        for (var i = 0; i < after.Length; i++)
        {
            if (!wanted[i]) continue;
            held.Add(after[i]);
            if (after[i].Area.IsEmpty) continue;
            var part = SKRectI.Intersect(SKRectI.Ceiling(Reach(after[i].Area), outwards: true), area);
            if (!part.IsEmpty) reaches.Add(part);
        }

        shown.AddRange(wanted);

        // Until they are known it is laid over all there is: where it is solid that is the same as laying it alone.
        (between, bandsAreKnown) = (area, false);
        LayOnlyBetween();
    }

    private void FindSolidBands()
    {
        (between, bandsAreKnown) = (SolidBands(image!), true);
        LayOnlyBetween();
    }

    private void LayOnlyBetween()
    {
        parts.Clear();
        foreach (var reach in reaches)
        {
            var part = SKRectI.Intersect(reach, between);
            if (!part.IsEmpty) parts.Add(part);
        }

        Join();
    }

    /// <summary>Lays the picture down over what is drawn, pixel for pixel, and in place of it in the solid rows.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (image is null) return;
        canvas.Save();
        canvas.ResetMatrix();
        paint.BlendMode = SKBlendMode.Src;
        Lay(canvas, paint, new SKRectI(area.Left, area.Top, area.Right, between.Top));
        Lay(canvas, paint, new SKRectI(area.Left, between.Bottom, area.Right, area.Bottom));
        paint.BlendMode = SKBlendMode.SrcOver;
        foreach (var part in parts) Lay(canvas, paint, part);
        canvas.Restore();
    }

    private void Lay(SKCanvas canvas, SKPaint paint, SKRectI part)
    {
        if (part.IsEmpty) return;
        var from = SKRect.Create(part.Left - area.Left, part.Top - area.Top, part.Width, part.Height);
        canvas.DrawImage(image, from, part, SKSamplingOptions.Default, paint);
    }

    /// <summary>The view but the rows at its top and bottom in which every pixel of the picture is solid.</summary>
    private SKRectI SolidBands(SKImage drawn)
    {
        var (width, height) = (drawn.Width, drawn.Height);
        using var band = new SKBitmap(new SKImageInfo(width, RowsAtATime, SKColorType.Rgba8888, SKAlphaType.Premul));
        var top = SolidRows(drawn, band, fromTop: true, height);
        var bottom = SolidRows(drawn, band, fromTop: false, height - top);
        return new SKRectI(area.Left, area.Top + top, area.Right, area.Top + height - bottom);
    }

    /// <summary>How many rows in from one edge are solid, up to the most asked for.</summary>
    private static int SolidRows(SKImage drawn, SKBitmap band, bool fromTop, int most)
    {
        for (var rows = 0; rows < most;)
        {
            var count = Math.Min(RowsAtATime, most - rows);
            var y = fromTop ? rows : drawn.Height - rows - count;
            if (!drawn.ReadPixels(band.Info.WithSize(drawn.Width, count), band.GetPixels(), band.RowBytes, 0, y)) return rows;
            var pixels = MemoryMarshal.Cast<byte, uint>(band.GetPixelSpan());
            var stride = band.RowBytes / 4;
            for (var i = 0; i < count; i++)
            {
                // Alpha is the top byte: below this, a pixel is not solid.
                var row = pixels.Slice((fromTop ? i : count - 1 - i) * stride, drawn.Width);
                if (row.ContainsAnyInRange(0u, 0xFEFFFFFFu)) return rows + i;
            }

            rows += count;
        }

        return most;
    }

    public void Forget()
    {
        image?.Dispose();
        image = null;
        held.Clear();
        shown.Clear();
        parts.Clear();
        reaches.Clear();
    }

    public void Dispose() => Forget();

    /// <summary>
    /// Whether the frame still draws what the picture shows, alike and in the same order, with nothing new after it
    /// that could touch it; and, if so, which of the frame's marks those are.
    /// </summary>
    private bool StillShows(ReadOnlySpan<Mark> marks)
    {
        shown.Clear();
        var next = 0;
        for (var i = 0; i < marks.Length; i++)
        {
            var shows = next < held.Count && marks[i] == held[next];
            if (shows) next++;

            // Something drawn together with the mark before it is shown with it or not at all.
            if (marks[i].Continues && (i == 0 ? shows : shown[i - 1] != shows)) return false;
            shown.Add(shows);
        }

        if (next != held.Count) return false;
        others.Clear();
        for (var i = marks.Length - 1; i >= 0; i--)
        {
            if (!shown[i]) others.Add(Reach(marks[i].Area));
            else if (Touches(marks[i].Area)) return false;
        }

        return true;
    }

    /// <summary>Chooses what a picture would show now, from the frontmost back, and gives how many marks that is.</summary>
    private int Choose(ReadOnlySpan<Mark> marks)
    {
        wanted.Clear();
        others.Clear();
        for (var i = 0; i < marks.Length; i++) wanted.Add(false);
        var count = 0;
        for (var end = marks.Length; end > 0;)
        {
            // Those drawn together, as under a shaped mask, are taken together.
            var start = end - 1;
            while (start > 0 && marks[start].Continues) start--;
            var takes = !marks[start].Continues;
            for (var i = start; i < end && takes; i++)
                takes = still.Holds(marks[i], frames, StillFrames) && !Touches(marks[i].Area);
            for (var i = start; i < end; i++)
            {
                wanted[i] = takes;
                if (!takes) others.Add(Reach(marks[i].Area));
            }

            if (takes) count += end - start;
            end = start;
        }

        return count;
    }

    /// <summary>Whether one of the marks not shown that came so far may draw on the same pixels.</summary>
    private bool Touches(SKRect where)
    {
        if (where.IsEmpty) return false;
        foreach (var other in others)
        {
            if (other.IntersectsWith(where)) return true;
        }

        return false;
    }

    /// <summary>Parts that overlap become one, then the two that cost the fewest more pixels, until few enough.</summary>
    private void Join()
    {
        while (parts.Count > 1)
        {
            var (best, bestI, bestJ) = (long.MaxValue, 0, 1);
            for (var i = 0; i < parts.Count && best >= 0; i++)
            {
                for (var j = i + 1; j < parts.Count; j++)
                {
                    var growth = parts[i].IntersectsWith(parts[j]) ? -1 : Growth(parts[i], parts[j]);
                    if (growth >= best) continue;
                    (best, bestI, bestJ) = (growth, i, j);
                    if (growth < 0) break;
                }
            }

            if (best >= 0 && parts.Count <= MostRectangles) return;
            parts[bestI] = SKRectI.Union(parts[bestI], parts[bestJ]);
            parts.RemoveAt(bestJ);
        }
    }

    private static long Growth(SKRectI a, SKRectI b) => AreaOf(SKRectI.Union(a, b)) - AreaOf(a) - AreaOf(b);

    private static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;

    private static SKRect Reach(SKRect where) => where.IsEmpty ? where : SKRect.Inflate(where, Bleed, Bleed);
}
