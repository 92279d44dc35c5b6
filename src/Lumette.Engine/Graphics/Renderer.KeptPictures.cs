using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>The renderer's kept pictures: the backdrop of what stays still, and the picture a pan is drawn over.</summary>
internal sealed partial class Renderer
{
    /// <summary>
    /// Writes the frame down as seen from the pan picture's origin, keeps the picture up to date, and gives the place,
    /// whole pixels from there, from which the view can be drawn over it; none if it cannot.
    /// </summary>
    /// <summary>How many kept pictures have been drawn so far, and their pixels in all.</summary>
    internal int PicturesTaken { get; private set; }

    internal long PixelsTaken { get; private set; }

    private (Vector2 Place, SKPointI Shift)? Pan(SKCanvas canvas, Vector2 size)
    {
        var (through, outer) = (camera, canvas.TotalMatrix);
        var (view, zoom) = (picture, ZoomOf(size, outer));
        if (!pan.Follows(through, outer, view, zoom)) return null;

        // The sheets of interface follow the camera, and are written down as seen from it, as the view draws them.
        Prepare(canvas, through, size, pan.Origin, pan.Area, sheetsEye: through.Node.Position.XY);
        reachOfSurvey = PanPicture.Reach(through, pan.Origin, view, zoom);
        var from = (through.Node.Position.XY - pan.Origin) * zoom;
        nearSight = SKRect.Inflate(view, view.Width, view.Height);
        nearSight.Offset(from.X, -from.Y);
        survey = pan.Marks;
        DrawAll(size);
        survey = null;
        var seen = SKRectI.Round(view);
        if (front.Follow(pan.Marks, FrontMark, seen)
            && TakePicture(canvas, size, seen, Pass.OfFront) is { } image) front.Keep(image, pan.Marks);
        if (pan.Follow(Math.Max(lightsMark, 0))) MakePanPicture(canvas, size);
        Prepare(canvas, through, size);
        return pan.Snap(picture);
    }

    /// <summary>Where the first mark after the lights came in the frame last drawn or written down; none if no lights.</summary>
    private int FrontMark => lightsMark < 0 ? -1 : lightsMark + Lighting.Marks;

    /// <summary>The device's pixels to a world unit.</summary>
    private float ZoomOf(Vector2 size, SKMatrix outer) => size.Y / (2 * camera.Size) * outer.ScaleY;

    private void MakePanPicture(SKCanvas canvas, Vector2 size)
    {
        var area = pan.Area;
        if (TakePicture(canvas, size, area, Pass.OfPan, pan.Origin, SKRect.Create(area.Width, area.Height)) is { } image)
            pan.Keep(image);
    }

    /// <summary>Puts the camera, and the canvases that follow it, in another place.</summary>
    private void MoveCamera(Vector2 place)
    {
        camera.Node.Position = place.WithZ(camera.Node.Position.Z);
        App.Current.Canvases.FollowCamera();
    }

    private void MakeBackdrop(SKCanvas canvas, Vector2 size, SKRectI area, List<Mark> marks)
    {
        if (TakePicture(canvas, size, area, Pass.OfBackdrop) is { } image) backdrop.Keep(image, area, marks);
    }

    /// <summary>Draws what a pass of a kept picture takes into a picture of that area of the canvas.</summary>
    private SKImage? TakePicture(
        SKCanvas canvas, Vector2 size, SKRectI area, Pass of, Vector2? eye = null, SKRect? whole = null)
    {
        var info = new SKImageInfo(area.Width, area.Height);
        (PicturesTaken, PixelsTaken) = (PicturesTaken + 1, PixelsTaken + (long)area.Width * area.Height);
        using var surface = Gpu is { } gpu ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info);
        if (surface is null) return null;
        var outer = canvas.TotalMatrix;
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.Concat(in outer);
        Prepare(surface.Canvas, camera, size, eye, whole);
        pass = of;
        DrawAll(size);
        pass = Pass.Whole;
        return surface.Snapshot();
    }
}
