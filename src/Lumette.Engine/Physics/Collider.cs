namespace Lumette.Engine.Physics;

/// <summary>An outline that rays, the pointer and other colliders can meet. It pushes nothing.</summary>
public abstract class Collider : Component
{
    private Vector2[] world = [];

    /// <summary>Makes it look for contacts at each fixed step; both sides are told of them.</summary>
    public bool SensesContacts { get; set; }

    /// <summary>The upright box around it, in the world.</summary>
    public Rect Bounds
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in Outline) (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
            return new(min, max - min);
        }
    }

    internal ReadOnlySpan<Vector2> Outline
    {
        get
        {
            if (world.Length != CornerCount) world = new Vector2[CornerCount];
            for (var i = 0; i < world.Length; i++) world[i] = Node.ToWorld(Corner(i));
            return world;
        }
    }

    private protected abstract int CornerCount { get; }

    public bool Contains(Vector2 worldPoint) => Polygon.Contains(Outline, worldPoint);

    protected override void OnShown() => App.Current.Colliders.All.Add(this);

    protected override void OnHidden() => App.Current.Colliders.All.Remove(this);

    private protected abstract Vector2 Corner(int index);
}
