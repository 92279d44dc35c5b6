namespace Lumette.Engine.Input;

/// <summary>The finger, in this frame. A press that landed on an overlay does not show here.</summary>
public static class Pointer
{
    /// <summary>In screen pixels, from the bottom left.</summary>
    public static Vector2 Position => App.Current.Input.Position;

    public static Vector2 Delta => App.Current.Input.Delta;
    public static Vector2 World => Camera.Main.ScreenToWorld(Position);
    public static bool Pressed => App.Current.Input.Pressed && IsTheGames;
    public static bool Held => App.Current.Input.Held && IsTheGames;
    public static bool Released => App.Current.Input.Released && IsTheGames;

    private static bool IsTheGames => !App.Current.Router.PressIsOnOverlay;
}
