namespace Lumette.Engine.Scenes;

/// <summary>The words that layouts are written in. Each returns what it was called on, so that they chain.</summary>
public static class Building
{
    public static T Named<T>(this T element, string name) where T : IElement
    {
        element.Node.Name = name;
        return element;
    }

    public static T Tagged<T>(this T element, string tag) where T : IElement
    {
        element.Node.Tag = tag;
        return element;
    }

    public static T OnLayer<T>(this T element, LayerMask layer) where T : IElement
    {
        element.Node.Layer = layer;
        return element;
    }

    /// <summary>Puts more components on the same node. They must not have been placed or named before.</summary>
    public static T With<T>(this T element, params ReadOnlySpan<Component> components) where T : IElement
    {
        foreach (var component in components) element.Node.AddComponent(component);
        return element;
    }

    /// <summary>Adds children, back to front.</summary>
    public static T Holding<T>(this T element, params ReadOnlySpan<IElement> children) where T : IElement
    {
        element.Node.Add(children);
        return element;
    }

    /// <summary>Places the pivot, measured from the anchor (at first the parent's centre).</summary>
    public static T At<T>(this T element, float x, float y) where T : IElement
    {
        element.Node.AnchoredPosition = new(x, y);
        return element;
    }

    /// <summary>Places the pivot, measured from a point of the parent's rectangle.</summary>
    public static T At<T>(this T element, Vector2 anchor, float x, float y) where T : IElement
    {
        element.Node.AnchorMin = element.Node.AnchorMax = anchor;
        return element.At(x, y);
    }

    public static T AtDepth<T>(this T element, float z) where T : IElement
    {
        element.Node.LocalPosition = element.Node.LocalPosition with { Z = z };
        return element;
    }

    public static T Sized<T>(this T element, float width, float height) where T : IElement
    {
        element.Node.Size = new(width, height);
        return element;
    }

    public static T Pivoted<T>(this T element, Vector2 pivot) where T : IElement
    {
        element.Node.Pivot = pivot;
        return element;
    }

    /// <summary>Fills the parent's rectangle, less a margin on each side.</summary>
    public static T Stretched<T>(this T element, float left = 0, float top = 0, float right = 0, float bottom = 0)
        where T : IElement
    {
        var node = element.Node;
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        (node.OffsetMin, node.OffsetMax) = (new(left, bottom), new(-right, -top));
        return element;
    }

    public static T Scaled<T>(this T element, float scale) where T : IElement
    {
        element.Node.LocalScale = new(scale);
        return element;
    }

    /// <summary>Sets the width's scale alone, as for something that will stretch open across.</summary>
    public static T ScaledX<T>(this T element, float scale) where T : IElement
    {
        element.Node.LocalScale = element.Node.LocalScale with { X = scale };
        return element;
    }

    public static T Mirrored<T>(this T element) where T : IElement
    {
        element.Node.LocalScale *= new Vector3(-1, 1, 1);
        return element;
    }

    /// <summary>Turns it anticlockwise.</summary>
    public static T Rotated<T>(this T element, float degrees) where T : IElement
    {
        element.Node.LocalRotation = new(0, 0, degrees);
        return element;
    }

    public static T Faded<T>(this T element, float alpha) where T : IElement
    {
        element.Node.Alpha = alpha;
        return element;
    }

    public static T Hidden<T>(this T element) where T : IElement
    {
        element.Node.Active = false;
        return element;
    }
}
