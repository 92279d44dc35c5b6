using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>
/// A picture of what the first things a frame draws have drawn, while they stay as they are: a room behind a model
/// who breathes. A part that changed starts from it, and draws only what comes after.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    // Fewer than this are worth a picture of the whole view only if they cover it this many times over, as a stage's
    // picture with a shade over it does: laying down one picture then costs less than drawing them.
    private const int FewestMarks = 8;
    private const int FewestViews = 2;

    // What has stayed still for this long is taken into the picture.
    private const int SettledFrames = 30;

    private readonly List<Mark> held = [];
    private SKImage? image;
    private SKRectI area;
    private int stillSince, settled = int.MaxValue, frames;

    /// <summary>How many of the frame's first marks it shows; none while it has no picture.</summary>
    public int Marks => image is null ? 0 : held.Count;

    /// <summary>
    /// Lets go of the picture if what it shows is no longer what the frame draws first, and gives the number of first
    /// marks that a new picture should show, or zero if the present one will do.
    /// </summary>
    /// <param name="marks">What the frame draws.</param>
    /// <param name="unchanged">How many of those came first in the frame before as well.</param>
    public int Follow(List<Mark> marks, int unchanged, SKRectI picture)
    {
        frames++;
        if (image is not null && (picture != area || !Shows(marks))) Forget();
        settled = Math.Min(settled, unchanged);
        if (frames - stillSince < SettledFrames) return 0;

        var wanted = settled;
        (stillSince, settled) = (frames, int.MaxValue);

        // Something drawn together with the marks before it is taken with them or not at all.
        while (wanted > 0 && wanted < marks.Count && marks[wanted].Continues) wanted--;
        return wanted > Marks && IsWorthKeeping(marks, wanted, picture) ? wanted : 0;
    }

    private static bool IsWorthKeeping(List<Mark> marks, int count, SKRectI picture)
    {
        if (count >= FewestMarks) return true;

        // The first is the camera's clearing of the view, which costs next to nothing.
        var covered = 0L;
        for (var i = 1; i < count; i++)
        {
            var area = SKRectI.Intersect(SKRectI.Round(marks[i].Area), picture);
            covered += (long)area.Width * area.Height;
        }

        return covered >= FewestViews * ((long)picture.Width * picture.Height);
    }

    /// <summary>Takes a picture of the view with only the first marks drawn.</summary>
    public void Keep(SKImage drawn, SKRectI picture, List<Mark> marks, int count)
    {
        Forget();
        (image, area) = (drawn, picture);
        held.AddRange(marks.GetRange(0, count));
    }

    /// <summary>Lays the picture down in place of what it shows, pixel for pixel.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        canvas.Save();
        canvas.ResetMatrix();
        paint.BlendMode = SKBlendMode.Src;
        canvas.DrawImage(image, area.Left, area.Top, SKSamplingOptions.Default, paint);
        paint.BlendMode = SKBlendMode.SrcOver;
        canvas.Restore();
    }

    public void Forget()
    {
        image?.Dispose();
        image = null;
        held.Clear();
        (stillSince, settled) = (frames, int.MaxValue);
    }

    public void Dispose() => Forget();

    private bool Shows(List<Mark> marks)
    {
        if (marks.Count < held.Count) return false;
        for (var i = 0; i < held.Count; i++)
        {
            if (marks[i] != held[i]) return false;
        }

        return true;
    }
}
