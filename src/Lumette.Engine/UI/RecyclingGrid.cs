namespace Lumette.Engine.UI;

/// <summary>A scrolling list or grid that has cells only for the items in view, and fills them anew as it moves.</summary>
/// <param name="create">Makes one cell.</param>
/// <param name="fill">Makes a cell show the item of an index.</param>
public sealed class RecyclingGrid<TCell>(Axes axis, Vector2 cellSize, Func<TCell> create, Action<TCell, int> fill)
    : ScrollView(axis)
    where TCell : class, IElement
{
    private readonly SortedList<int, TCell> inUse = [];
    private readonly Stack<TCell> spare = [];

    /// <summary>How many cells stand side by side across the direction of scrolling.</summary>
    public int Lanes { get; set; } = 1;

    public Vector2 Spacing { get; set; }
    public Insets Padding { get; set; }
    public int Count { get; private set; }

    /// <summary>The cells that show an item, in the items' order.</summary>
    public IList<TCell> Cells => inUse.Values;

    private bool IsRow { get; } = axis == Axes.Horizontal;
    private Vector2 Pitch => cellSize + Spacing;

    public TCell? CellAt(int index) => inUse.GetValueOrDefault(index);

    /// <summary>Shows a new list, with the item of an index first in view as far as the list's end allows.</summary>
    public void Reset(int count, int first = 0)
    {
        while (inUse.Count > 0) Recycle(inUse.Count - 1);
        Count = count;
        var lines = (count + Lanes - 1) / Lanes;
        Content.Size = (IsRow ? new Vector2(lines, Lanes) : new Vector2(Lanes, lines)) * Pitch - Spacing
            + new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        JumpTo(OffsetOf(first));
    }

    /// <summary>Fills the cells in view again.</summary>
    public void Refresh()
    {
        foreach (var (index, cell) in inUse.ToArray()) fill(cell, index);
    }

    /// <summary>The offset at which an item is the first in view.</summary>
    public Vector2 OffsetOf(int index) => Pitch * (Math.Max(index, 0) / Lanes);

    protected override void OnLateFrame() => OnScrolled();

    protected override void OnScrolled()
    {
        var start = (Offset - new Vector2(Padding.Left, Padding.Top) + Spacing) / Pitch;
        var end = start + (Node.Size - Spacing) / Pitch;
        var first = Math.Max(0, (int)float.Floor(IsRow ? start.X : start.Y)) * Lanes;
        var limit = Math.Min(Count, (int)float.Ceiling(IsRow ? end.X : end.Y) * Lanes);

        for (var i = inUse.Count - 1; i >= 0; i--)
        {
            if (inUse.GetKeyAtIndex(i) < first || inUse.GetKeyAtIndex(i) >= limit) Recycle(i);
        }

        for (var index = first; index < limit && index < Count; index++)
        {
            if (!inUse.ContainsKey(index)) Show(index);
        }
    }

    private void Recycle(int place)
    {
        var cell = inUse.GetValueAtIndex(place);
        inUse.RemoveAt(place);
        spare.Push(cell.Hidden());
    }

    private void Show(int index)
    {
        var cell = inUse[index] = spare.TryPop(out var reused) ? reused : create();
        var place = IsRow ? new Vector2(index / Lanes, index % Lanes) : new Vector2(index % Lanes, index / Lanes);
        var corner = new Vector2(Padding.Left, Padding.Top) + place * Pitch;
        var pivot = cell.Node.Pivot;
        Content.Add(cell.At(Anchor.TopLeft, corner.X + cellSize.X * pivot.X, -corner.Y - cellSize.Y * (1 - pivot.Y)));
        cell.Node.Active = true;
        fill(cell, index);
    }
}
