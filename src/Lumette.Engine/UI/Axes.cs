namespace Lumette.Engine.UI;

[Flags]
public enum Axes { Horizontal = 1, Vertical = 2, Both = Horizontal | Vertical }

internal static class AxesExtensions
{
    /// <summary>1 along each of the axes, and 0 along the other.</summary>
    public static Vector2 AsMask(this Axes axes) =>
        new((axes & Axes.Horizontal) == 0 ? 0 : 1, (axes & Axes.Vertical) == 0 ? 0 : 1);
}
