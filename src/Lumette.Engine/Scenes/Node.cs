namespace Lumette.Engine.Scenes;

/// <summary>
/// One place in the scene tree, carrying components. A tree is built apart, where no hook runs, and comes to
/// life when it is added to the stage. Its placement is in Node.Placement.cs.
/// </summary>
public sealed partial class Node : IElement
{
    internal readonly List<Node> ChildList = [];
    internal readonly List<Component> ComponentList = [];
    private bool active = true;

    public Node(string name = "Node", params ReadOnlySpan<Component> components)
    {
        Name = name;
        foreach (var component in components) AddComponent(component);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public LayerMask Layer { get; set; } = LayerMask.Default;

    /// <summary>Fades everything drawn by this node and below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>While false, controls here and below still take the pointer but do not act.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through this node and all below it.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>Null at the top of a scene, and for a tree that is not on the stage.</summary>
    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => ChildList;
    public IReadOnlyList<Component> Components => ComponentList;
    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch; see <see cref="IsShown"/> for whether it is in play.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Lifecycle.Refresh(this);
        }
    }

    /// <summary>On the stage and active, as are all the nodes above it.</summary>
    public bool IsShown { get; internal set; }

    public bool IsInteractable => Interactable && (Parent?.IsInteractable ?? true);
    public float InheritedAlpha => Alpha * (Parent?.InheritedAlpha ?? 1);
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal bool IsSceneRoot { get; private set; }
    internal bool SurvivesScenes { get; private set; }

    Node IElement.Node => this;

    private List<Node>? Siblings => IsSceneRoot ? App.Current.Stage.RootList : Parent?.ChildList;

    /// <summary>Adds children, each keeping its local placement.</summary>
    public Node Add(params ReadOnlySpan<IElement> children)
    {
        foreach (var child in children) child.Node.SetParent(this, keepWorld: false);
        return this;
    }

    public T AddComponent<T>(T component) where T : Component
    {
        component.AttachTo(this);
        ComponentList.Add(component);
        if (IsShown) Lifecycle.Wake(component);
        return component;
    }

    /// <summary>Moves the node under another, or with null to the top of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (IsDestroyed) return;
        if (parent is { IsDestroyed: true })
        {
            Destroy();
            return;
        }

        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        if (parent is null ? IsSceneRoot : parent == Parent) return;

        var (world, depth) = (WorldMatrix, Position.Z);
        Siblings?.Remove(this);
        (Parent, IsSceneRoot, SurvivesScenes) = (parent, parent is null, false);
        Siblings!.Add(this);
        Invalidate();
        if (keepWorld) Adopt(world, depth);
        Lifecycle.Refresh(this);
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves the node to the top of the scene, where it stays through every scene change.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        SurvivesScenes = true;
    }

    /// <summary>A deep copy, not yet on the stage, whose references into this tree point into the copy.</summary>
    public Node Copy() => new TreeCopier(this).Copy();

    /// <summary>Hides and destroys the whole tree, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        Active = false;
        Lifecycle.Destroy(this);
        Siblings?.Remove(this);
        IsSceneRoot = false;
    }

    public void DestroyChildren()
    {
        foreach (var child in ChildList.ToArray()) child.Destroy();
    }

    public override string ToString() => Path;

    internal void MarkDestroyed() => IsDestroyed = true;

    internal Node CopyAlone() => new(Name)
    {
        Tag = Tag, Layer = Layer, Alpha = Alpha, Interactable = Interactable, BlocksInput = BlocksInput,
        active = active, offset = offset, scale = scale, rotation = rotation,
        sizeDelta = sizeDelta, pivot = pivot, anchorMin = anchorMin, anchorMax = anchorMax,
    };
}
