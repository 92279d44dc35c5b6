using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>
/// A picture of what stays still in the world while the camera pans, wider than the view: as far as the camera's
/// bounds let it go. Its space is the device's pixels as they were with the camera at its origin. While the camera
/// moves, the view is drawn from a place a whole number of pixels from that origin, never more than half a pixel from
/// where the camera is, so the picture laid down at that offset is exact; what moves, the lights and all drawn after
/// them are drawn over it as ever.
/// </summary>
internal sealed class PanPicture : IDisposable
{
    // A picture this many times the view's size or larger costs more memory than a pan saves.
    private const float MostViews = 4;

    // What has stayed the same for this long is taken: a clock's hand that ticks each second is left out, as each tick
    // would cost a new picture.
    private const int StillFrames = 60;

    // Which of the world's marks stay still, told apart exactly as the backdrop does it, in the picture's space. A
    // picture let go is made again at once of what is still the same, as every frame drawn without it is drawn whole;
    // and the room's walls alone are worth it.
    private readonly Backdrop kept = new(StillFrames, retryFrames: 1, fewestMarks: 2);
    private readonly List<Mark> shown = new(1024);
    private Camera? camera;
    private Vector2 origin;
    private SKMatrix outer;
    private float pixelsPerUnit;
    private bool widens, tallens;
    private SKRectI area;

    /// <summary>What the frame draws, written down as seen from the origin.</summary>
    public List<Mark> Marks { get; } = new(1024);

    /// <summary>The place of the camera from which the picture is seen.</summary>
    public Vector2 Origin => origin;

    /// <summary>Where the picture lies, in its space.</summary>
    public SKRectI Area => area;

    /// <summary>How many of the frame's marks it shows; none while it has no picture.</summary>
    public int Count => kept.Marks;

    public bool Shows(int mark) => kept.Shows(mark);

    public bool Takes(int mark) => kept.Takes(mark);

    /// <summary>
    /// Takes up the camera as it moves, and tells whether it can be followed: through a plain scale, within bounds.
    /// The picture is let go whenever it would no longer line up.
    /// </summary>
    /// <param name="device">From the view's pixels to the device's.</param>
    /// <param name="view">The view, in the device's pixels.</param>
    /// <param name="zoom">The device's pixels to a world unit.</param>
    public bool Follows(Camera moving, SKMatrix device, SKRect view, float zoom)
    {
        if (moving.Bounds is null || device.SkewX != 0 || device.SkewY != 0
            || device.ScaleX != device.ScaleY || zoom <= 0)
        {
            Forget();
            return false;
        }

        if (moving != camera || device != outer || zoom != pixelsPerUnit)
        {
            Forget();
            (camera, outer, pixelsPerUnit, origin) = (moving, device, zoom, moving.Node.Position.XY);
        }

        // Sideways or up and down only once the camera has gone that way, so that a sideways pan keeps no more than a
        // strip as tall as the view.
        var at = moving.Node.Position.XY;
        (widens, tallens) = (widens || at.X != origin.X, tallens || at.Y != origin.Y);
        var reach = Reach(moving, origin, view, zoom);
        var wanted = SKRectI.Ceiling(new SKRect(
            widens ? reach.Left : view.Left, tallens ? reach.Top : view.Top,
            widens ? reach.Right : view.Right, tallens ? reach.Bottom : view.Bottom), outwards: true);
        if ((float)wanted.Width * wanted.Height > MostViews * view.Width * view.Height)
        {
            Forget();
            return false;
        }

        // What it would show has stayed as it was all the same, and may be taken at once.
        if (wanted != area) kept.Forget(waits: false);
        area = wanted;
        return true;
    }

    /// <summary>
    /// The view and all the camera may see within its bounds, from a place, in the device's pixels: what is written
    /// down as it is there while the camera pans, so that what comes into sight is known to have stayed still.
    /// </summary>
    /// <param name="view">The view, in the device's pixels.</param>
    /// <param name="zoom">The device's pixels to a world unit.</param>
    public static SKRect Reach(Camera camera, Vector2 eye, SKRect view, float zoom)
    {
        if (camera.Bounds is not { } bounds) return view;
        var (x, y) = (view.MidX, view.MidY);
        return SKRect.Union(view, new SKRect(x + (bounds.Min.X - eye.X) * zoom, y - (bounds.Max.Y - eye.Y) * zoom,
            x + (bounds.Max.X - eye.X) * zoom, y - (bounds.Min.Y - eye.Y) * zoom));
    }

    /// <summary>
    /// While the camera rests at the origin and there is no picture, follows what stays still, so that it can be taken
    /// as soon as the camera moves. A camera that is new here rests where the origin is.
    /// </summary>
    /// <param name="lights">Where the lights come in the frame's marks: they and all after them are never shown.</param>
    public void Rest(Camera resting, SKMatrix device, float zoom, List<Mark> marks, int lights)
    {
        if (kept.Marks > 0 || resting.Bounds is null) return;
        var at = resting.Node.Position.XY;
        if (resting != camera || device != outer || zoom != pixelsPerUnit)
        {
            Forget();
            (camera, outer, pixelsPerUnit, origin) = (resting, device, zoom, at);
        }

        // Seen from elsewhere, the marks would differ by a little more than the pan, and could not be compared.
        if (at == origin) kept.Watch(Seen(marks, lights));
    }

    /// <summary>
    /// Lets go of the picture if what it shows is no longer drawn as it was, and tells whether a new one should be made.
    /// </summary>
    /// <param name="lights">Where the lights come in the frame's marks: they and all after them are never shown.</param>
    public bool Follow(int lights)
    {
        Seen(Marks, lights);
        Marks.Clear();
        return kept.Follow(shown, area);
    }

    /// <summary>The marks that it could show.</summary>
    private List<Mark> Seen(List<Mark> marks, int lights)
    {
        shown.Clear();
        for (var i = 0; i < lights && i < marks.Count; i++) shown.Add(marks[i]);

        // The camera's own mark carries where it is and what is drawn; the picture only starts from its background.
        if (shown.Count > 0) shown[0] = shown[0] with { Area = SKRect.Empty, Look = shown[0].Look with { Shape = default } };
        return shown;
    }

    public void Keep(SKImage drawn) => kept.Keep(drawn, area, shown);

    /// <summary>
    /// The place, a whole number of pixels from the origin and within half a pixel of the camera, from which the view
    /// is drawn over the picture; none if the picture does not cover the view from there, or there is no picture.
    /// </summary>
    public (Vector2 Place, SKPointI Shift)? Snap(SKRect view)
    {
        if (camera is null || kept.Marks == 0 || camera.Bounds is not { } bounds) return null;
        var (at, zoom) = (camera.Node.Position.XY, pixelsPerUnit);
        var shift = new SKPointI((int)MathF.Round((origin.X - at.X) * zoom), (int)MathF.Round((at.Y - origin.Y) * zoom));
        var place = new Vector2(origin.X - shift.X / zoom, origin.Y + shift.Y / zoom);

        // Drawn from there, it must still be a place where the camera could be, and the picture must reach all round.
        var slack = Vector2.Max(bounds.Size - camera.View.Size, Vector2.Zero) / 2;
        if (Vector2.Clamp(place, bounds.Centre - slack, bounds.Centre + slack) != place) return null;
        var seen = SKRectI.Ceiling(view, outwards: true);
        seen.Offset(-shift.X, -shift.Y);
        return area.Contains(seen) ? (place, shift) : null;
    }

    /// <summary>Lays the picture down, moved by the camera's whole pixels, in place of what it shows.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint, SKPointI shift) => kept.Draw(canvas, paint, shift);

    public void Forget()
    {
        kept.Forget();
        camera = null;
        (widens, tallens, area) = (false, false, SKRectI.Empty);
    }

    public void Dispose() => kept.Dispose();
}
