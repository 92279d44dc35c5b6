namespace Lumette.Engine.Input;

/// <summary>The keys, in this frame. None shows while text is typed or an overlay covers the screen.</summary>
public static class Keyboard
{
    public static bool WasPressed(Key key) =>
        App.Current.Input.Keys.Contains(key)
        && !App.Current.Input.WantsText
        && !Canvas.IsOverlay(UiInput.HitTest(Screen.Centre));
}
