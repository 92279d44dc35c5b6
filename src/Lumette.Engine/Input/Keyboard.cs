namespace Lumette.Engine.Input;

/// <summary>The keys, in this frame. None shows while an overlay covers the middle of the screen.</summary>
public static class Keyboard
{
    public static bool WasPressed(Key key) =>
        App.Current.Input.Keys.Contains(key) && !Canvas.IsOverlay(UiInput.HitTest(Screen.Centre));
}
