/*
 * Lines up the active children along one axis with spacing between them; Measure and Place must
 * skip the same children and add the same gaps, or the row would not fill its area.
 */
namespace Lumette.Engine.UI;

/// <summary>A row, left to right, or a column, top to bottom.</summary>
public sealed class StackLayout(Axes axis, float spacing = 0) : ChildLayout
{
    private bool IsRow => axis == Axes.Horizontal;

    protected override Vector2 Measure()
    {
        // Starts one gap short, as n children have n - 1 gaps: three of 100 with spacing 10 give
        // 320.
        var (length, breadth) = (-spacing, 0f);
        foreach (var child in Node.ChildList)
        {
            if (!child.Active) continue;
            var size = SizeOf(child);
            length += (IsRow ? size.X : size.Y) + spacing;
            breadth = Math.Max(breadth, IsRow ? size.Y : size.X);
        }

        return Vector2.Max(IsRow ? new(length, breadth) : new(breadth, length), default);
    }

    protected override void Place(Rect area)
    {
        var travelled = 0f;
        foreach (var child in Node.ChildList)
        {
            if (!child.Active) continue;
            var size = SizeOf(child);
            var across = area.Min + (area.Size - size) * Alignment;
            // Y points up, so a column is filled downwards from the area's top.
            Put(child, new(IsRow ? new(area.Min.X + travelled, across.Y) : new(across.X, area.Max.Y - travelled - size.Y), size));
            travelled += (IsRow ? size.X : size.Y) + spacing;
        }
    }
}
