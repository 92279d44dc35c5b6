using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>One thing drawn in a frame: what it was, where its pixels may fall, and everything they rest on.</summary>
/// <param name="Area">In the device's pixels.</param>
/// <param name="Context">What cuts it, such as the masks that reach a sprite.</param>
/// <param name="Continues">Whether it is drawn together with the one before, as a glow with the other lights.</param>
internal readonly record struct Mark(
    object Item, SKRect Area, SKMatrix Placement, float Alpha, Look Look, int Context = 0, bool Continues = false);

/// <summary>
/// Compares what a frame draws with what the frame before it drew, and gives the parts of the picture that differ.
/// Outside them every pixel is drawn by the same things, alike and in the same order, so it is as it was.
/// </summary>
internal sealed class Damage
{
    // Each rectangle is drawn on its own, which costs a little, but where the processor draws, each pixel costs far
    // more: a few that hold a little more beat many, and beat fewer that hold much more.
    private const int MostRectangles = 8;

    // A part larger than this share of the picture is drawn whole: it costs barely more.
    private const float MostShare = 0.6f;

    // Smoothing and soft edges reach a pixel or so beyond a shape.
    private const float Bleed = 2;

    // In the device's pixels: a thing that has moved less than this since it was last drawn is left where it was, so
    // a model who breathes is not drawn again at every frame for a shift that nobody can see. Where a part is drawn
    // over it for another reason it is drawn where it is, so what shows is never further than twice this from it.
    private const float Unseen = 0.125f;

    private readonly Dictionary<object, int> before = new(ReferenceEqualityComparer.Instance);
    private readonly List<int> kept = [], tails = [], links = [];
    private readonly HashSet<int> inOrder = [];
    // Of the frame's marks, those that moved unseen and are written down where they were last drawn, with where they are.
    private readonly List<(int Index, Mark Now)> unseen = [];

    // Room enough from the start that a busy frame does not make them grow while the game plays.
    private readonly List<SKRectI> parts = new(256), joined = new(256);
    private List<Mark> last = [], next = [];
    private SKRectI whole;
    private bool isFresh;

    /// <summary>What the frame being surveyed draws, in order.</summary>
    public List<Mark> Marks => next;

    /// <summary>What the last frame compared drew, in order.</summary>
    public List<Mark> Last => last;

    /// <summary>Forgets the last frame, so that the next one is drawn whole: after a resize, or another picture.</summary>
    public void Forget() => isFresh = false;

    /// <summary>Takes the surveyed frame as the last one, and gives the parts that must be drawn again.</summary>
    /// <param name="inParts">Whether the parts may be drawn alone; if not, any change is the whole picture.</param>
    public List<SKRectI> Compare(SKRect picture, bool inParts = true)
    {
        parts.Clear();
        unseen.Clear();
        var area = SKRectI.Round(picture);
        if (!isFresh || area != whole) parts.Add(area);
        else FindChanges();
        (isFresh, whole) = (true, area);
        (last, next) = (next, last);
        next.Clear();
        Merge(inParts ? MostShare : 0);
        return parts;
    }

    private void FindChanges()
    {
        before.Clear();
        for (var i = 0; i < last.Count; i++)
        {
            // Something drawn twice is kept apart by neither.
            if (!before.TryAdd(last[i].Item, i)) Add(last[i].Area);
        }

        kept.Clear();
        for (var i = 0; i < next.Count; i++)
        {
            var mark = next[i];
            if (!before.Remove(mark.Item, out var index)) Add(mark.Area);
            else if (last[index] == mark) kept.Add(index);
            else if (MovedUnseen(last[index], mark))
            {
                // What the window shows is where it was last drawn, and further moves are measured from there.
                kept.Add(index);
                unseen.Add((i, mark));
                next[i] = last[index];
            }
            else
            {
                Add(last[index].Area);
                Add(mark.Area);
            }
        }

        foreach (var gone in before.Values) Add(last[gone].Area);
        FindReordered();
    }

    /// <summary>
    /// Of the unchanged things, those that keep their order are the longest run whose places before rise: the rest
    /// moved past something, and are drawn again where they are.
    /// </summary>
    private void FindReordered()
    {
        tails.Clear();
        links.Clear();
        for (var i = 0; i < kept.Count; i++)
        {
            var (low, high) = (0, tails.Count);
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (kept[tails[middle]] < kept[i]) low = middle + 1;
                else high = middle;
            }

            links.Add(low > 0 ? tails[low - 1] : -1);
            if (low == tails.Count) tails.Add(i);
            else tails[low] = i;
        }

        if (tails.Count == kept.Count) return;
        inOrder.Clear();
        for (var i = tails.Count > 0 ? tails[^1] : -1; i >= 0; i = links[i]) inOrder.Add(i);
        for (var i = 0; i < kept.Count; i++)
        {
            if (!inOrder.Contains(i)) Add(last[kept[i]].Area);
        }
    }

    /// <summary>
    /// Takes each thing that moved unseen and lies wholly, where it was shown and where it is, within a part about to
    /// be drawn again as drawn where it is: the part draws it there, so its next moves are measured from there. One that
    /// a kept picture shows in place of drawing it stays where that picture shows it.
    /// </summary>
    public void FollowRedrawn(Backdrop backdrop)
    {
        foreach (var (index, now) in unseen)
        {
            if (backdrop.Shows(index)) continue;
            var reach = SKRect.Inflate(SKRect.Union(last[index].Area, now.Area), Bleed, Bleed);
            foreach (var part in parts)
            {
                if (!((SKRect)part).Contains(reach)) continue;
                last[index] = now;
                break;
            }
        }

        unseen.Clear();
    }

    private static bool MovedUnseen(in Mark was, in Mark now)
    {
        if (now with { Placement = was.Placement, Area = was.Area } != was || !was.Placement.TryInvert(out var back))
            return false;

        // Its outline, which also follows a change of size, and each point of it: the farthest is at a corner.
        var (area, to) = (was.Area, now.Area);
        if (Math.Abs(to.Left - area.Left) >= Unseen || Math.Abs(to.Top - area.Top) >= Unseen
            || Math.Abs(to.Right - area.Right) >= Unseen || Math.Abs(to.Bottom - area.Bottom) >= Unseen) return false;
        var move = SKMatrix.Concat(now.Placement, back);
        return Near(move, new(area.Left, area.Top)) && Near(move, new(area.Right, area.Top))
            && Near(move, new(area.Left, area.Bottom)) && Near(move, new(area.Right, area.Bottom));
    }

    private static bool Near(in SKMatrix move, SKPoint point) => (move.MapPoint(point) - point).Length < Unseen;

    private void Add(SKRect area)
    {
        if (area.IsEmpty) return;
        var part = SKRectI.Intersect(SKRectI.Ceiling(SKRect.Inflate(area, Bleed, Bleed), outwards: true), whole);
        if (!part.IsEmpty) parts.Add(part);
    }

    /// <summary>
    /// Joins two parts wherever one rectangle round both costs no more pixels than the two, then the pairs that cost
    /// the fewest more until there are few enough, and all of them once they are most of the picture. Parts may
    /// overlap: each is drawn whole, so what they share is only drawn twice.
    /// </summary>
    private void Merge(float mostShare)
    {
        // Each in turn, against those kept so far: a thing that moved a little gives two parts that mostly overlap.
        // The largest first, so that when much has changed the few large parts take in the many small at once.
        parts.Sort(static (a, b) => AreaOf(b).CompareTo(AreaOf(a)));
        joined.Clear();
        foreach (var added in parts)
        {
            var part = added;
            for (var i = joined.Count - 1; i >= 0; i--)
            {
                if (Growth(part, joined[i]) > 0) continue;
                part = SKRectI.Union(part, joined[i]);
                joined.RemoveAt(i);
                i = joined.Count;
            }

            joined.Add(part);
        }

        parts.Clear();
        parts.AddRange(joined);
        while (parts.Count > MostRectangles)
        {
            var (best, bestI, bestJ) = (long.MaxValue, 0, 1);
            for (var i = 0; i < parts.Count; i++)
            {
                for (var j = i + 1; j < parts.Count; j++)
                {
                    if (Growth(parts[i], parts[j]) is var growth && growth < best) (best, bestI, bestJ) = (growth, i, j);
                }
            }

            Join(bestI, bestJ);
        }

        var total = 0L;
        foreach (var part in parts) total += AreaOf(part);
        if (total > 0 && total >= mostShare * AreaOf(whole))
        {
            parts.Clear();
            parts.Add(whole);
        }
    }

    private static long Growth(SKRectI a, SKRectI b) => AreaOf(SKRectI.Union(a, b)) - AreaOf(a) - AreaOf(b);

    private void Join(int i, int j)
    {
        parts[i] = SKRectI.Union(parts[i], parts[j]);
        parts.RemoveAt(j);
    }

    private static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;
}
