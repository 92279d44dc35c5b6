namespace Lumette.Engine.UI;

/// <summary>A row of pages, added to its content, that comes to rest with one of them in the middle.</summary>
public sealed class PagedView(float pageWidth) : ScrollView(Axes.Horizontal)
{
    // A flick counts for as far as it would carry in this time.
    private const float FlickSeconds = 0.2f;

    public event Action<int>? PageChanged;

    public int Page { get; private set; }
    public int PageCount => Content.Children.Count;

    public void Next() => GoTo(Page + 1);

    public void Previous() => GoTo(Page - 1);

    public void GoTo(int page)
    {
        Arrange();
        page = Math.Clamp(page, 0, Math.Max(PageCount - 1, 0));
        GlideTo(new(page * pageWidth, 0));
        if (page == Page) return;
        Page = page;
        PageChanged?.Invoke(page);
    }

    public override void OnWheel(float notches) => GoTo(Page - Math.Sign(notches));

    protected override void OnLetGo(Vector2 speed) =>
        GoTo((int)float.Round((Offset.X + Math.Clamp(speed.X * FlickSeconds, -pageWidth / 2, pageWidth / 2)) / pageWidth));

    protected override void OnLateFrame() => Arrange();

    private void Arrange()
    {
        Content.Size = Node.Size + new Vector2(Math.Max(PageCount - 1, 0) * pageWidth, 0);
        for (var i = 0; i < PageCount; i++) Content.Children[i].At(Anchor.Left, Node.Size.X / 2 + i * pageWidth, 0);
    }
}
