namespace Lumette.Game.WardrobeVoting;

/// <summary>The side of the spine on which a page lies.</summary>
public enum WardrobePageType { Left, Right }

/// <summary>One page of the book, with its items and, on the left, the spread's title.</summary>
public sealed class WardrobePage(WardrobePageType wardrobePageType) : Component
{
    /// <summary>In the page's own units. Its entries are placed in hundredths of these, from the top left.</summary>
    public static readonly Vector2 Size = new(6.33f, 9.64f);

    public readonly List<WardrobItem> listWardrobeItem = [];

    public int wardrobePageIndex;
    public Func<WardrobItem> pre_wardrobItem = null!;
    public Node tfItems = null!;
    public Label? txtLable;

    public static Vector2 PlaceOf(WardrobeItemModel entry) =>
        new(entry.on_page_x / 100 - Size.X / 2, Size.Y / 2 - entry.on_page_y / 100);

    public void InitPage(IEnumerable<WardrobeItemModel> entries, string? title)
    {
        foreach (var entry in entries)
        {
            var item = pre_wardrobItem();
            tfItems.Add(item);
            item.InitWadrobeItem(entry).Forget();
            listWardrobeItem.Add(item);
        }

        if (title is not null) txtLable?.Text = title;
    }

    /// <summary>Whether this is the very first or the very last page of a book of so many spreads.</summary>
    public bool CheckIsHideChangePageButton(int count) =>
        wardrobePageIndex == (wardrobePageType == WardrobePageType.Left ? 0 : count - 1);

    public void SetNormalPage()
    {
        txtLable?.FadeTo(1, 0.1f);
        listWardrobeItem.ForEach(item => item.SetNormalFlipItem());
    }

    public void SetFlipPage()
    {
        txtLable?.KillTweens();
        txtLable?.Alpha = 0;
        listWardrobeItem.ForEach(item => item.SetFlipItem());
    }
}
