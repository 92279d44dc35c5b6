namespace Lumette.Game.Core.UI;

/// <summary>The orders of the canvases on the UI layer, back to front.</summary>
public static class Orders
{
    public const int Screen = 100;
    public const int Header = 200;
    public const int Popup = 300;

    /// <summary>Questions and notices, which may come up over any popup.</summary>
    public const int Notice = 600;
}
