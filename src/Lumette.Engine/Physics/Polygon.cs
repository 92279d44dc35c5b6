/*
 * Works on corners in order, with the last joined to the first. Contains decides inside or
 * outside, Cast builds on it to measure along a ray, and Overlap casts the edges of one outline at
 * the other.
 */
namespace Lumette.Engine.Physics;

/// <summary>The geometry of closed outlines, convex or not.</summary>
internal static class Polygon
{
    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            // Each edge crossed to the right of the point flips the answer, so an odd count means
            // inside. Level edges fail the first test, which also avoids dividing by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside;
    }

    /// <summary>How many steps of a direction lead from a point to the outline: 0 from inside, infinity for a miss.</summary>
    public static float Cast(ReadOnlySpan<Vector2> outline, Vector2 origin, Vector2 direction)
    {
        if (Contains(outline, origin)) return 0;
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < outline.Length; i++)
        {
            var (toEdge, edge) = (outline[i] - origin, outline[(i + 1) % outline.Length] - outline[i]);
            var slant = Vector2.Cross(direction, edge);
            // Parallel edges are skipped, and a zero direction skips them all, leaving only 0 or
            // infinity.
            if (slant == 0) continue;
            var (steps, alongEdge) = (Vector2.Cross(toEdge, edge) / slant, Vector2.Cross(toEdge, direction) / slant);
            if (steps >= 0 && alongEdge is >= 0 and <= 1) nearest = Math.Min(nearest, steps);
        }

        return nearest;
    }

    public static bool Overlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        for (var i = 0; i < a.Length; i++)
        {
            // The direction is the whole edge, so at most 1 step means b is met before the edge
            // ends.
            if (Cast(b, a[i], a[(i + 1) % a.Length] - a[i]) <= 1) return true;
        }

        // With no edge of a meeting b, only b lying wholly inside a remains, and one corner
        // settles that.
        return b.Length > 0 && Contains(a, b[0]);
    }
}
