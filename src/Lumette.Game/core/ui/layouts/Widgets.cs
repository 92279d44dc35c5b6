namespace Lumette.Game.Core.UI;

/// <summary>Layouts of the small shared widgets.</summary>
public static class Widgets
{
    /// <summary>A tooltip, folded away. Its origin is the tip of its tail, so place that on what it explains.</summary>
    public static T ToolTip<T>(float width = 320, Words words = default)
        where T : SingleToolTip, new()
    {
        const float height = 140, tailX = 56;
        var tip = new T { txtContent = Kit.Label(Theme.Body with { Size = 26 }, words) };
        var bubble = Kit.Bubble(tip.txtContent, width, height).At(width / 2 - tailX, height / 2);
        return tip.Named("ToolTip").Holding(bubble).Scaled(0);
    }
}
