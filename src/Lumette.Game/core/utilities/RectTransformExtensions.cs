namespace Lumette.Game.Core;

/// <summary>Moves one edge of a stretched rectangle.</summary>
public static class RectTransformExtensions
{
    public static void SetTop(this Node node, float top) => node.OffsetMax = node.OffsetMax with { Y = -top };

    public static void SetBottom(this Node node, float bottom) => node.OffsetMin = node.OffsetMin with { Y = bottom };
}
