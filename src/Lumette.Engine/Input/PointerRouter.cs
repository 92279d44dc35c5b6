/*
 * Follows one press at a time, from down to up. Route reads the frame's input: Begin hit-tests a
 * new press and picks the nodes that will hear it, Move turns travel into a drag, and End closes
 * with a drag end or a click. Nearest finds the node for a kind of handler and Send calls its
 * components. The press field carries the event from frame to frame.
 */
namespace Lumette.Engine.Input;

/// <summary>Turns the pointer into presses, clicks and drags on the interface.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 10;

    private PointerEvent? press;

    /// <summary>
    /// Set at each press and kept after it ends, so the frame of the release is still judged by
    /// where the press began.
    /// </summary>
    public bool PressIsOnOverlay { get; private set; }

    public void Route(InputQueue input)
    {
        if (input.Pressed) Begin(input.Position);
        if (press is { } pointer)
        {
            (pointer.Position, pointer.Delta) = (input.Position, input.Delta);
            // When the hit node can no longer be reached, the press ends at once: handlers hear
            // the up or drag end, but no click.
            if (!UiInput.Reaches(pointer.Hit)) End(pointer, mayClick: false);
            else if (input.Released) End(pointer, mayClick: true);
            else if (input.Delta != default) Move(pointer);
        }

        if (input.Wheel != 0 && UiInput.HitTest(input.Position) is { } hit && UiInput.Reaches(hit))
        {
            Send<IWheelHandler, float>(
                Nearest<IWheelHandler>(hit), input.Wheel, static (handler, notches) => handler.OnWheel(notches));
        }
    }

    /// <summary>The node at or above this one that takes events of a kind.</summary>
    public static Node? Nearest<T>(Node? node)
    {
        while (node is not null && !node.ComponentList.Exists(static c => c is T && c.IsShown)) node = node.Parent;
        return node;
    }

    /// <summary>Calls each of a node's handlers. A fault in one is logged, so that the pointer is never stuck.</summary>
    public static void Send<THandler, T>(Node? node, T argument, Action<THandler, T> call)
    {
        if (node is null) return;
        // Loops over a copy, since a handler may add or remove components. IsShown is asked just
        // before each call, as an earlier handler may have hidden this one.
        foreach (var component in node.ComponentList.ToArray())
        {
            try
            {
                if (component.IsShown && component is THandler handler) call(handler, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void Begin(Vector2 point)
    {
        var hit = UiInput.HitTest(point);
        PressIsOnOverlay = Canvas.IsOverlay(hit);
        if (hit is null || !UiInput.Reaches(hit)) return;
        press = new()
        {
            Hit = hit,
            PressPosition = point,
            Position = point,
            Pressed = Nearest<IPressHandler>(hit),
            Clickable = Nearest<IClickHandler>(hit),
            Dragged = Nearest<IDragHandler>(hit),
        };
        Send<IPressHandler, PointerEvent>(press.Pressed, press, static (handler, e) => handler.OnPointerDown(e));
    }

    private static void Move(PointerEvent pointer)
    {
        if (pointer.Dragged is null) return;
        if (!pointer.IsDragging)
        {
            // From (100, 100) to (106, 107) is about 9.2 pixels and no drag yet; (106, 108) is
            // exactly 10 and starts one.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold) return;
            pointer.IsDragging = true;
            Send<IDragHandler, PointerEvent>(pointer.Dragged, pointer, static (handler, e) => handler.OnBeginDrag(e));
        }

        // Dragged is read afresh here, because OnBeginDrag may have handed the drag to another
        // node.
        Send<IDragHandler, PointerEvent>(pointer.Dragged, pointer, static (handler, e) => handler.OnDrag(e));
        // A button inside a scroll view hears its up as soon as the scroll view drags.
        if (pointer.Pressed != pointer.Dragged) LetGo(pointer);
    }

    private void End(PointerEvent pointer, bool mayClick)
    {
        press = null;
        LetGo(pointer);
        if (pointer.IsDragging)
            Send<IDragHandler, PointerEvent>(pointer.Dragged, pointer, static (handler, e) => handler.OnEndDrag(e));
        else if (mayClick && IsStillOn(pointer))
            Send<IClickHandler, PointerEvent>(pointer.Clickable, pointer, static (handler, e) => handler.OnClick(e));
    }

    // A button shrinks under the finger, and a press near its edge must not slip off it for that.
    private static bool IsStillOn(PointerEvent pointer) =>
        Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold
        || Nearest<IClickHandler>(UiInput.HitTest(pointer.Position)) == pointer.Clickable;

    private static void LetGo(PointerEvent pointer)
    {
        var pressed = pointer.Pressed;
        // Cleared before the call, so OnPointerUp is sent once although Move and End both come
        // here.
        pointer.Pressed = null;
        Send<IPressHandler, PointerEvent>(pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
    }
}
