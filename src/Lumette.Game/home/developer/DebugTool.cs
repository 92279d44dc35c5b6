namespace Lumette.Game.Home;

/// <summary>The developer panel. The debug log and the keyboard shortcuts work only while it exists.</summary>
public sealed class DebugTool : Component
{
    /// <summary>While on, the player wins every battle.</summary>
    public bool absoluteWin;

    public static DebugTool? instance => Singleton.Of<DebugTool>();
}
