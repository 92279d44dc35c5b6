namespace Lumette.Engine.Scenes;

// Every node has a rectangle. World objects leave it empty, which makes their anchored and local positions the
// same; interface nodes size it and anchor it in their parent's.
public sealed partial class Node
{
    private Vector3 offset, rotation, scale = Vector3.One;
    private Vector2 sizeDelta, pivot = Anchor.Centre, anchorMin = Anchor.Centre, anchorMax = Anchor.Centre;

    private bool isStale = true;
    private Matrix3x2 localMatrix, world;
    private float worldZ;
    private Vector2 size;

    /// <summary>The pivot's distance from the anchor.</summary>
    public Vector2 AnchoredPosition { get => offset.XY; set => Change(ref offset, new(value, offset.Z)); }

    public Vector3 LocalPosition
    {
        get => offset + new Vector3(AnchorPoint, 0);
        set => Change(ref offset, value - new Vector3(AnchorPoint, 0));
    }

    public Vector3 LocalScale { get => scale; set => Change(ref scale, value); }

    /// <summary>Degrees. About z turns anticlockwise; about x or y foreshortens, and past 90 mirrors.</summary>
    public Vector3 LocalRotation { get => rotation; set => Change(ref rotation, value); }

    /// <summary>The node's origin within its rectangle, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>A corner of the part of the parent's rectangle that this one holds on to.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    public Vector2 Size { get => Fresh().size; set => SizeDelta = value - AnchorSpan; }

    /// <summary>The distance of the bottom left corner from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin { get => offset.XY - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The distance of the top right corner from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => new(-pivot * Size, Size);

    public Rect WorldRect => Rect.Transformed(WorldMatrix);
    public Matrix3x2 WorldMatrix => Fresh().world;
    public Vector2 WorldScale => scale.XY * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The place in the world. A smaller z is nearer; depths add up and are never scaled.</summary>
    public Vector3 Position
    {
        get => new(WorldMatrix.Translation, worldZ);
        set => LocalPosition = Parent is null ? value : new(Parent.ToLocal(value.XY), value.Z - Parent.Position.Z);
    }

    private Vector2 AnchorSpan => (Parent?.Size ?? default) * (anchorMax - anchorMin);
    private Vector2 AnchorPoint => Parent?.Rect.At(anchorMin + (anchorMax - anchorMin) * pivot) ?? default;

    /// <summary>
    /// The world matrix it would have if an ancestor had the one given, worked out in the same order, so that it is the
    /// world matrix to the last bit when the ancestor's is given.
    /// </summary>
    internal Matrix3x2 MatrixUnder(Node ancestor, in Matrix3x2 ancestorsMatrix)
    {
        if (this == ancestor) return ancestorsMatrix;
        var local = Fresh().localMatrix;
        return Parent is null ? local : local * Parent.MatrixUnder(ancestor, ancestorsMatrix);
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in the node's own space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>Whether a world point lies in the rectangle.</summary>
    public bool Covers(Vector2 point) => WorldMatrix.GetDeterminant() != 0 && Rect.Contains(ToLocal(point));

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        Invalidate();
    }

    // A fresh node has fresh ancestors, so below a stale one all is stale already.
    private void Invalidate()
    {
        if (isStale) return;
        isStale = true;
        foreach (var child in ChildList) child.Invalidate();
    }

    private Node Fresh()
    {
        if (!isStale) return this;
        size = AnchorSpan + sizeDelta;
        localMatrix = Matrix3x2.CreateScale(scale.XY);
        if (rotation != default)
            localMatrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(rotation.Z)) * Foreshortening;
        localMatrix.Translation = offset.XY + AnchorPoint;
        world = Parent is null ? localMatrix : localMatrix * Parent.WorldMatrix;
        worldZ = offset.Z + (Parent?.worldZ ?? 0);
        isStale = false;
        return this;
    }

    private Matrix3x2 Foreshortening =>
        Matrix3x2.CreateScale(float.CosPi(rotation.Y / 180), float.CosPi(rotation.X / 180));

    /// <summary>Takes the local placement that gives this world placement under the present parent.</summary>
    private void Adopt(Matrix3x2 target, float depth)
    {
        if (!Matrix3x2.Invert(Parent?.WorldMatrix ?? Matrix3x2.Identity, out var toParent)) return;
        var local = target * toParent;
        LocalPosition = new(local.Translation, depth - (Parent?.Position.Z ?? 0));

        if (!Matrix3x2.Invert(Foreshortening, out var unturn) || local.GetDeterminant() == 0) return;
        local *= unturn;
        var up = new Vector2(local.M21, local.M22) * float.CopySign(1, scale.Y);
        var height = float.CopySign(up.Length(), scale.Y);
        LocalScale = new(local.GetDeterminant() / height, height, scale.Z);
        LocalRotation = rotation with { Z = float.RadiansToDegrees(float.Atan2(-up.X, up.Y)) };
    }
}
