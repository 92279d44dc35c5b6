namespace Lumette.Engine.Input;

// An event goes to the node that was hit or, failing that, to the nearest one above it that handles its kind.

/// <summary>Hears a press on the interface, and its end, wherever that is.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Also when something above takes the press over as a drag.</summary>
    void OnPointerUp(PointerEvent pointer) { }
}

/// <summary>Hears a press and release on the same control, with no drag between.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>In each frame in which the pointer has moved.</summary>
    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
