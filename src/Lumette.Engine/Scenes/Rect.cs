namespace Lumette.Engine.Scenes;

/// <summary>An upright rectangle, y upwards.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float left, float bottom, float width, float height) : this(new(left, bottom), new(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    /// <summary>The point at a fraction of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>The smallest upright rectangle around this one when it is transformed.</summary>
    public Rect Transformed(Matrix3x2 matrix) => Around(
        Vector2.Transform(Centre, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
        + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height));
}
