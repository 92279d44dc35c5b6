namespace Lumette.Engine.UI;

/// <summary>Places its node's active children, and again whenever they come, go or change their size.</summary>
public abstract class ChildLayout : Component
{
    private Vector3 arrangedFor = new(float.NaN);

    /// <summary>Where in the node's rectangle the children gather.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Centre;

    public Insets Padding { get; init; }

    /// <summary>Sizes the node to its children, as the content of a scroll view needs.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Shrinks the whole to this width when the children need more, as long words in a button may.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    /// <summary>The size of all the children together.</summary>
    protected abstract Vector2 Measure();

    /// <summary>Places the children in a rectangle of the measured size.</summary>
    protected abstract void Place(Rect area);

    public void Arrange()
    {
        var (content, margins) = (Measure(), new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom));
        if (FitsContent) Node.Size = content + margins;
        if (float.IsFinite(MaxWidth)) Node.LocalScale = new(Math.Min(1, MaxWidth / (content.X + margins.X)));
        var corner = Node.Rect.Min + new Vector2(Padding.Left, Padding.Bottom);
        Place(new(corner + (Node.Size - margins - content) * Alignment, content));
        arrangedFor = Fingerprint();
    }

    protected static Vector2 SizeOf(Node child) => child.Get<Graphic>()?.LayoutSize ?? child.Size;

    /// <summary>Puts a child in a cell, whatever its pivot.</summary>
    protected static void Put(Node child, Rect cell) =>
        child.LocalPosition = cell.At(child.Pivot).WithZ(child.LocalPosition.Z);

    protected override void OnShown() => Arrange();

    // Not every frame, so that a child can be tweened out of its place and back.
    protected override void OnLateFrame()
    {
        if (Fingerprint() != arrangedFor) Arrange();
    }

    private Vector3 Fingerprint()
    {
        var (sizes, members) = (Node.Size, 0);
        foreach (var child in Node.ChildList)
        {
            if (!child.Active) continue;
            sizes = sizes * 1.01f + SizeOf(child);
            members = (members * 31 + child.GetHashCode()) & 0xFFFFFF;
        }

        return new(sizes, members);
    }
}
