namespace Lumette.Engine.Input;

/// <summary>Pans the camera on its node with the finger, and lets it glide on. The camera's bounds stop it.</summary>
public sealed class DragCamera(Axes axes = Axes.Horizontal) : Component
{
    private const float Friction = 5;

    private Vector2 velocity;
    private bool isHeld;

    protected override void OnHidden() => (isHeld, velocity) = (false, default);

    protected override void OnFrame()
    {
        if (Pointer.Pressed) isHeld = !UiInput.IsPointerOverUi;
        isHeld &= Pointer.Held;

        var step = velocity * Time.Delta;
        if (isHeld && Time.Delta > 0)
        {
            step = -Pointer.Delta * axes.AsMask() * this.Get<Camera>()!.UnitsPerPixel;
            velocity = Pointer.Pressed ? default : Vector2.Lerp(velocity, step / Time.Delta, 0.5f);
        }
        else
        {
            velocity = velocity.Length() < 0.05f ? default : velocity * float.Exp(-Friction * Time.Delta);
        }

        Node.Position += step.WithZ();
    }
}
