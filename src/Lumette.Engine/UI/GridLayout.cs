namespace Lumette.Engine.UI;

/// <summary>Cells of one size, in rows from the top left. Each child is centred in its cell.</summary>
public sealed class GridLayout(int columns, Vector2 cell, Vector2 spacing = default) : ChildLayout
{
    protected override Vector2 Measure()
    {
        var count = Node.ChildList.Count(child => child.Active);
        var cells = new Vector2(columns, (count + columns - 1) / columns);
        return Vector2.Max(cells * (cell + spacing) - spacing, default);
    }

    protected override void Place(Rect area)
    {
        foreach (var (index, child) in Node.ChildList.Where(child => child.Active).Index())
        {
            var fromCorner = new Vector2(index % columns, index / columns) * (cell + spacing) + cell / 2;
            Put(child, Rect.Around(new(area.Min.X + fromCorner.X, area.Max.Y - fromCorner.Y), SizeOf(child)));
        }
    }
}
