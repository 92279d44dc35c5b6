namespace Lumette.Game.Core;

/// <summary>The bent path on which rewards fly: it leaves and arrives gently, and bows out halfway.</summary>
public readonly record struct CurvedFlight(Vector2 Start, Vector2 End, Vector2 Bend)
{
    public static Vector2 FixedBend => new(-1.5f, 0.5f);

    public static Vector2 RandomBend() => new(Chance.Range(-2f, 2f), Chance.Range(-2f, 2f));

    /// <summary>The world position at a share, 0 to 1, of the flight's time.</summary>
    public Vector2 At(float progress)
    {
        var middle = (Start + End) / 2 + Bend;
        var slope = (End - Start) / 2;
        return progress < 0.5f
            ? Hermite(Start, Vector2.Zero, middle, slope, progress * 2)
            : Hermite(middle, slope, End, Vector2.Zero, progress * 2 - 1);
    }

    /// <summary>Moves a node along the path.</summary>
    public Tween Fly(Node node, float seconds)
    {
        var path = this;
        return Tween.Value(node, 0, 1, seconds, progress => node.Position = path.At(progress).WithZ(), Ease.Linear);
    }

    private static Vector2 Hermite(Vector2 from, Vector2 fromSlope, Vector2 to, Vector2 toSlope, float t) =>
        Vector2.Lerp(from, to, t * t * (3 - 2 * t)) + t * (t - 1) * (fromSlope * (t - 1) + toSlope * t);
}
