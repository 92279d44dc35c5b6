namespace Lumette.Engine.Tweening;

/// <summary>A way through some points, measured so that it can be travelled at an even speed.</summary>
public sealed class Route
{
    private const int StepsPerBend = 12;

    private readonly Vector2[] points;
    private readonly float[] distances;

    /// <summary>Straight from point to point.</summary>
    public Route(params IEnumerable<Vector2> corners)
    {
        points = [.. corners];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    /// <summary>The smallest rectangle that holds the whole way.</summary>
    public Rect Bounds
    {
        get
        {
            var (min, max) = (points[0], points[0]);
            foreach (var point in points) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            return new(min, max - min);
        }
    }
    public IReadOnlyList<Vector2> Points => points;

    /// <summary>A smooth curve through every point.</summary>
    public static Route Smooth(params IReadOnlyList<Vector2> through)
    {
        Vector2 Point(int index) => through[Math.Clamp(index, 0, through.Count - 1)];

        return new(Enumerable.Range(0, (through.Count - 1) * StepsPerBend + 1).Select(step =>
        {
            var (i, t) = (step / StepsPerBend, step % StepsPerBend / (float)StepsPerBend);
            var (a, b, c, d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }));
    }

    /// <summary>The point at a fraction of the length.</summary>
    public Vector2 At(float fraction)
    {
        var distance = Math.Clamp(fraction, 0, 1) * Length;
        var found = distances.AsSpan().BinarySearch(distance);
        if (found >= 0) return points[found];
        var next = ~found;
        var share = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector2.Lerp(points[next - 1], points[next], share);
    }
}
