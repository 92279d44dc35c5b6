namespace Lumette.Engine.UI;

/// <summary>
/// A sheet of interface, drawn and hit in tree order. At the top it is as large as the screen and follows the main
/// camera, so it shares the world's coordinates. Inside another it lifts its tree out to its own layer and order,
/// clear of the masks above. Switching it off hides its tree while the components there run on.
/// </summary>
public sealed class Canvas(SortingLayer layer = SortingLayer.UI, int order = 0) : Component, ISorted
{
    public SortingLayer SortingLayer { get; set; } = layer;
    public int Order { get; set; } = order;

    /// <summary>While false, a canvas inside another is drawn in its place there.</summary>
    public bool OverridesSorting { get; set; } = true;

    /// <summary>A canvas in the world stays where it is put, like a sprite.</summary>
    public bool IsInWorld { get; init; }

    internal bool StandsAlone => (OverridesSorting || Outer is null) && IsVisible;

    private Canvas? Outer => Node.Parent?.GetInParents<Canvas>();

    /// <summary>The sheet at the top of those that hold this one: it alone is placed where the camera is.</summary>
    internal Canvas Outermost => Outer?.Outermost ?? this;
    private bool IsVisible => IsShown && (Outer?.IsVisible ?? true);

    protected override void OnShown()
    {
        App.Current.Canvases.Add(this);
        Follow(Camera.Main);
    }

    protected override void OnHidden() => App.Current.Canvases.Remove(this);

    internal static bool DrawsWithParent(Node node) =>
        node.Get<Canvas>() is null or { IsShown: true, OverridesSorting: false };

    internal static bool IsOverlay(Node? node) =>
        node?.GetInParents<Canvas>() is { } canvas
        && (canvas.SortingLayer == SortingLayer.Overlay || IsOverlay(canvas.Node.Parent));

    internal void Follow(Camera camera)
    {
        if (IsInWorld || Outer is not null) return;
        var inherited = Node.Parent?.WorldScale ?? Vector2.One;
        Node.Size = Screen.Size;
        Node.LocalScale = new(new Vector2(camera.UnitsPerPixel) / inherited, 1);
        Node.Position = camera.Node.Position.XY.WithZ();
    }
}
