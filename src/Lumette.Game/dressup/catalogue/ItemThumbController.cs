using Lumette.Game.Tutorials;
using static Lumette.Game.Tutorials.TutorialRunner.GameStateClick;

namespace Lumette.Game.DressUp;

/// <summary>A scrolling grid of thumbnails. There is one for dressing and one for make-up.</summary>
public sealed class ItemThumbController : Component
{
    public List<VyFashionItem> vyFashionItems = [];
    public RecyclingGrid<VyFashionThumb> grid = null!;
    public Canvas itemsCanvas = null!;
    public ShopItemController shopItemController = null!;

    public static ItemThumbController? instance => Singleton.Of<ItemThumbController>();

    /// <summary>Shows a list from its start, or from the current item if it is there.</summary>
    public void InitThumb(List<VyFashionItem> items, VyFashionItem? currentItem, bool show)
    {
        vyFashionItems = items;
        grid.Reset(items.Count, Math.Max(items.FindIndex(item => item == currentItem), 0));
        EnabledScroll();
        if (show) EnableCanvas();
    }

    public void FillCell(VyFashionThumb cell, int index)
    {
        var exampleIndex = TutorialRunner.instance?.gameStateClick is LipClick or LensDrag ? 1 : 2;
        cell.InitFashionItemThumb(vyFashionItems[index], !Configs.IsFinishTut && index == exampleIndex).Forget();
    }

    public void EnableCanvas() => itemsCanvas.Enabled = true;

    /// <summary>Hides the grid and empties it, since its list is about to be refilled for the other one.</summary>
    public void DisableCanvas()
    {
        itemsCanvas.Enabled = false;
        grid.Reset(0);
    }

    public void DisableScroll()
    {
        grid.Stop();
        grid.CanScroll = false;
    }

    public void EnabledScroll() => grid.CanScroll = true;

    public void RefreshItem() => grid.Refresh();

    public void SetMaxGridItemCount(int count)
    {
        grid.Lanes = count;
        grid.Reset(grid.Count);
    }

    public void ChangeGridPaddingTop(float padding)
    {
        grid.Padding = grid.Padding with { Top = padding };
        grid.Reset(grid.Count);
    }

    /// <summary>Where the cells gather across the grid, from 0 at its top to 1 at its bottom.</summary>
    public void ChangeGridAlignment(float alignment) =>
        ChangeGridPaddingTop((grid.Node.Size.Y - grid.Content.Size.Y + grid.Padding.Top) * alignment);

    /// <summary>Gives the tutorial the thumbnail that its hand is to drag.</summary>
    public void TutGetItem(VyFashionThumb cell)
    {
        if (TutorialRunner.instance is not { itemDragExample: null, gameStateClick: not MakeupClick } tutorial) return;
        tutorial.itemDragExample = cell;
        if (tutorial.gameStateClick == ToLabel) tutorial.gameStateClick = LipClick;
        tutorial.GameActionRunner("");
    }

    protected override void OnCreated()
    {
        Singleton.Claim(this);
        grid.HasInertia = Configs.IsFinishTut;
    }
}
