namespace Lumette.Game.Room;

/// <summary>
/// Taps on a toy. A press on the interface above it is none, unless the toy takes taps through the interface;
/// and neither is a pan that starts on it.
/// </summary>
public sealed class ToyTap(bool throughInterface = false)
{
    private readonly TapOrDrag gesture = new();
    private bool isPressed;

    // Not the world point, which stays under the finger while the room pans.
    private static Vector2 Finger => Pointer.Position * Camera.Main.UnitsPerPixel;

    /// <returns>Whether this press makes a double tap.</returns>
    public bool Press()
    {
        isPressed = throughInterface || !TGlobal.IsPointerOverUIObject();
        if (isPressed) gesture.Press(Finger);
        return isPressed && gesture.IsDoubleTap;
    }

    /// <returns>Whether this release makes a tap.</returns>
    public bool Release() => isPressed && gesture.IsTap(Finger);
}
