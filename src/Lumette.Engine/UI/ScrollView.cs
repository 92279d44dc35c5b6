/*
 * Scrolls by moving a content node under a mask; that node's anchored position is the only record
 * of the offset. During a drag the pointer sets the offset and OnFrame measures its speed. After
 * release OnFrame carries the offset on at that speed, or draws it to a destination or back within
 * the limits. JumpTo, GlideTo and a new drag call Stop first, so that one motion replaces another.
 * Subclasses react through OnScrolled, which runs at every write of Offset, and OnLetGo.
 */
namespace Lumette.Engine.UI;

/// <summary>A window on larger content, moved by drag or wheel, which glides on and springs back from its ends.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float Friction = 4, Spring = 14, Stretch = 0.4f, PixelsPerNotch = 130;

    private readonly Vector2 free;
    private Vector2 velocity, grabbedAt, grabbedOffset, lastOffset;
    private Vector2? destination;

    /// <param name="content">What scrolls. Give it its size, or a layout that fits it to its children.</param>
    public ScrollView(Axes axes, IElement? content = null)
    {
        free = axes.AsMask();
        Content = content?.Node ?? new Node("Content");
        // Along a free axis offset 0 shows the content's left or top end; along a locked one the
        // content stays centred.
        var corner = new Vector2(free.X > 0 ? 0 : 0.5f, free.Y > 0 ? 1 : 0.5f);
        this.With(Box.TouchArea(), new Mask()).Holding(Content.Pivoted(corner).At(corner, 0, 0));
    }

    public Node Content { get; }
    public bool HasInertia { get; set; } = true;

    /// <summary>While false it neither follows the finger nor the wheel.</summary>
    public bool CanScroll { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>How far the view has moved right and down from the content's top left corner.</summary>
    public Vector2 Offset
    {
        get => Content.AnchoredPosition * new Vector2(-1, 1);
        set
        {
            Content.AnchoredPosition = value * free * new Vector2(-1, 1);
            OnScrolled();
        }
    }

    public Vector2 MaxOffset => Vector2.Max(Content.Size - Node.Size, default) * free;

    public void Stop() => (velocity, destination, IsDragging) = (default, null, false);

    public void JumpTo(Vector2 offset)
    {
        Stop();
        Offset = Limit(offset);
    }

    public void GlideTo(Vector2 offset)
    {
        Stop();
        destination = Limit(offset);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!CanScroll || !Node.IsInteractable) return;
        // Stop clears IsDragging, so it has to come before the drag's state is set.
        Stop();
        (IsDragging, grabbedAt, grabbedOffset, lastOffset) = (true, Node.ToLocal(pointer.World), Offset, Offset);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || !CanScroll) return;
        var wanted = grabbedOffset + (Node.ToLocal(pointer.World) - grabbedAt) * new Vector2(-1, 1);
        // Past an end the content follows at 0.4 of the pointer's way: pulled 100 too far, it
        // shows 40.
        Offset = Vector2.Lerp(Limit(wanted), wanted, Stretch);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!IsDragging) return;
        IsDragging = false;
        if (!HasInertia) velocity = default;
        // The drag is already over here, so an override may call GlideTo, whose Stop drops the
        // remaining velocity.
        OnLetGo(velocity);
    }

    public virtual void OnWheel(float notches)
    {
        var axis = free.Y > 0 ? Vector2.UnitY : Vector2.UnitX;
        // Counts from a pending destination, so two quick notches add up to 260.
        if (CanScroll && !IsDragging) GlideTo((destination ?? Offset) - axis * notches * PixelsPerNotch);
    }

    protected virtual void OnScrolled() { }

    protected virtual void OnLetGo(Vector2 speed) { }

    protected override void OnHidden() => Stop();

    protected override void OnFrame()
    {
        var (delta, offset) = (Time.Delta, Offset);
        if (IsDragging)
        {
            if (delta > 0) velocity = Vector2.Lerp(velocity, (offset - lastOffset) / delta, 0.5f);
            lastOffset = offset;
            return;
        }

        if (Pointer.Pressed && Node.Covers(Pointer.World)) velocity = default;
        var rest = destination ?? Limit(offset);
        if (rest == offset && velocity == default)
        {
            destination = null;
            return;
        }

        // Speed dies at rate 4 in free glide but at 28 when there is somewhere to be pulled to,
        // lest it fight the spring.
        velocity *= float.Exp(-(rest == offset ? Friction : 2 * Spring) * delta);
        if (velocity.Length() < 8) velocity = default;
        // The exponential keeps the pull alike at different frame rates; it never quite arrives,
        // so the last quarter unit is snapped for the equality test above to succeed.
        var pulled = Vector2.Distance(offset, rest) < 0.25f ? rest : Vector2.Lerp(rest, offset, float.Exp(-Spring * delta));
        Offset = pulled + velocity * delta;
    }

    private Vector2 Limit(Vector2 offset) => Vector2.Clamp(offset, default, MaxOffset);
}
