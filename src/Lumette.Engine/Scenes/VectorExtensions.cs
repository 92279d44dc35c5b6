namespace Lumette.Engine.Scenes;

/// <summary>Between the plane and the plane with depth.</summary>
public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);
    }

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);
}
