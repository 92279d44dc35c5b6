using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>
/// A picture of what has stayed still in the view, wherever it comes in the drawing order: a room behind a model who
/// breathes, and the room in front of her too where it does not touch her. A part that changed starts from it, and
/// draws only the rest.
/// </summary>
/// <remarks>
/// It may show a mark only if every mark drawn before it that could touch the same pixels is shown as well. Then, at
/// every pixel, what it shows is what the first marks there draw, and the rest, drawn over it in order, come after
/// them as in the frame drawn whole.
/// </remarks>
/// <param name="stillFrames">How long a mark must have stayed the same to be taken.</param>
/// <param name="retryFrames">How long it goes without a picture, once one is let go, before it chooses again.</param>
/// <param name="fewestMarks">Less than this is not worth a picture.</param>
internal sealed class Backdrop(
    int stillFrames = Backdrop.SettledFrames, int retryFrames = Backdrop.SettledFrames, int fewestMarks = 8) : IDisposable
{
    // What has stayed the same for this long is taken into the picture, and a new picture is chosen as often.
    public const int SettledFrames = 30;

    // Smoothing and soft edges reach a pixel or so beyond a shape, so marks this close may touch.
    private const float Bleed = 2;

    private readonly List<Mark> held = [];

    // By the place of each mark in the frame: whether the picture shows it, and whether a new one would.
    private readonly List<bool> shown = new(1024), wanted = new(1024);

    // Where the marks not shown may draw, of those that come before one that is.
    private readonly List<SKRect> others = new(256);

    // Each thing drawn, as last drawn, and the frame since which it has been drawn so.
    private Dictionary<object, (Mark Mark, int Since)> seen = new(ReferenceEqualityComparer.Instance),
        seenBefore = new(ReferenceEqualityComparer.Instance);

    private SKImage? image;
    private SKRectI area;
    private int frames, lastChosen;

    /// <summary>How many of the frame's marks it shows; none while it has no picture.</summary>
    public int Marks => image is null ? 0 : held.Count;

    /// <summary>Whether the picture shows the frame's mark at this place, so that a part passes it by.</summary>
    public bool Shows(int mark) => image is not null && mark < shown.Count && shown[mark];

    /// <summary>Whether a new picture, being made, is to show the frame's mark at this place.</summary>
    public bool Takes(int mark) => mark < wanted.Count && wanted[mark];

    /// <summary>
    /// Lets go of the picture if what it shows is no longer drawn as it was, and tells whether a new picture should be
    /// made, showing more: if so, <see cref="Takes"/> tells what it shows.
    /// </summary>
    /// <param name="marks">What the frame draws.</param>
    public bool Follow(List<Mark> marks, SKRectI picture)
    {
        frames++;
        Age(marks);
        if (image is not null && (picture != area || !StillShows(marks))) Forget();
        if (frames - lastChosen < (image is null ? retryFrames : SettledFrames)) return false;

        lastChosen = frames;
        return Choose(marks) is var count && count >= fewestMarks && count > Marks;
    }

    /// <summary>Only follows what stays as it is, as in a frame in which no picture can be made.</summary>
    public void Watch(List<Mark> marks)
    {
        frames++;
        Age(marks);
    }

    /// <summary>Takes a picture of the view with only the marks that <see cref="Takes"/> drawn.</summary>
    public void Keep(SKImage drawn, SKRectI picture, List<Mark> marks)
    {
        Forget();
        (image, area) = (drawn, picture);
        for (var i = 0; i < marks.Count; i++)
        {
            if (wanted[i]) held.Add(marks[i]);
        }

        shown.AddRange(wanted);
    }

    /// <summary>Lays the picture down in place of what it shows, pixel for pixel.</summary>
    /// <param name="shift">Whole pixels by which all it shows has moved, as when the camera pans.</param>
    public void Draw(SKCanvas canvas, SKPaint paint, SKPointI shift = default)
    {
        canvas.Save();
        canvas.ResetMatrix();
        paint.BlendMode = SKBlendMode.Src;
        canvas.DrawImage(image, area.Left + shift.X, area.Top + shift.Y, SKSamplingOptions.Default, paint);
        paint.BlendMode = SKBlendMode.SrcOver;
        canvas.Restore();
    }

    /// <param name="waits">Whether a new picture waits until what it would show has stayed as it is a while.</param>
    public void Forget(bool waits = true)
    {
        image?.Dispose();
        image = null;
        held.Clear();
        shown.Clear();
        if (waits) lastChosen = frames;
    }

    public void Dispose() => Forget();

    private void Age(List<Mark> marks)
    {
        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
        foreach (var mark in marks)
        {
            var since = seenBefore.TryGetValue(mark.Item, out var was) && was.Mark == mark ? was.Since : frames;

            // Something drawn twice is never taken to be still.
            if (!seen.TryAdd(mark.Item, (mark, since))) seen[mark.Item] = (mark, frames);
        }
    }

    /// <summary>
    /// Whether the frame still draws what the picture shows, alike and in the same order, with nothing new before it
    /// that could touch it; and, if so, which of the frame's marks those are.
    /// </summary>
    private bool StillShows(List<Mark> marks)
    {
        shown.Clear();
        others.Clear();
        var next = 0;
        for (var i = 0; i < marks.Count; i++)
        {
            var mark = marks[i];
            var shows = next < held.Count && mark == held[next];
            if (shows && Touches(mark.Area)) return false;
            if (shows) next++;
            else if (next < held.Count) others.Add(Reach(mark.Area));

            // Something drawn together with the mark before it is shown with it or not at all.
            if (mark.Continues && i > 0 && shown[i - 1] != shows) return false;
            shown.Add(shows);
        }

        return next == held.Count;
    }

    /// <summary>Chooses what a picture would show now, and gives how many marks that is.</summary>
    private int Choose(List<Mark> marks)
    {
        wanted.Clear();
        others.Clear();
        var count = 0;
        for (var first = 0; first < marks.Count;)
        {
            var end = first + 1;
            while (end < marks.Count && marks[end].Continues) end++;
            var takes = true;
            for (var i = first; i < end && takes; i++) takes = IsSettled(marks[i]) && !Touches(marks[i].Area);
            for (var i = first; i < end; i++)
            {
                wanted.Add(takes);
                if (!takes) others.Add(Reach(marks[i].Area));
            }

            if (takes) count += end - first;

            // It starts from the camera's background, as the frame does.
            else if (first == 0) return 0;
            first = end;
        }

        return count;
    }

    private bool IsSettled(Mark mark) =>
        seen.TryGetValue(mark.Item, out var was) && was.Mark == mark && frames - was.Since >= stillFrames;

    /// <summary>Whether one of the marks not shown that came so far may draw on the same pixels.</summary>
    private bool Touches(SKRect area)
    {
        if (area.IsEmpty) return false;

        // From the last, since a light over the whole view, once met, touches all that comes after it.
        for (var i = others.Count - 1; i >= 0; i--)
        {
            if (others[i].IntersectsWith(area)) return true;
        }

        return false;
    }

    private static SKRect Reach(SKRect area) => area.IsEmpty ? area : SKRect.Inflate(area, Bleed, Bleed);
}
