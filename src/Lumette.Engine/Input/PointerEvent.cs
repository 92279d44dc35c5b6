namespace Lumette.Engine.Input;

/// <summary>One press on the interface, from down to up. Points are in screen pixels.</summary>
public sealed class PointerEvent
{
    public required Vector2 PressPosition { get; init; }

    /// <summary>The node that the press hit.</summary>
    public required Node Hit { get; init; }

    public Vector2 Position { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public bool IsDragging { get; internal set; }
    public Vector2 World => Camera.Main.ScreenToWorld(Position);

    internal Node? Pressed { get; set; }
    internal Node? Clickable { get; init; }
    internal Node? Dragged { get; set; }

    /// <summary>Gives the rest of this drag to another handler, such as the scroll view behind a cell.</summary>
    public void HandOverTo<T>(T handler) where T : Component, IDragHandler
    {
        Dragged = handler.Node;
        handler.OnBeginDrag(this);
    }
}
