namespace Lumette.Game.DressUp;

/// <summary>The tray at the foot of the match screen, with its tabs and its two grids.</summary>
public static class CatalogueLayout
{
    /// <summary>The height of the tray while dressing. It sinks with the tab bar for make-up.</summary>
    public const float TrayHeight = 264;

    private const float MakeUpTrayHeight =
        TrayHeight - VyFashionCategoriesController.DressUpY + VyFashionCategoriesController.MakeUpY;

    private const float Rim = 16;
    private const float TabWidth = 112;
    private const float TabHeight = 104;

    /// <summary>A node whose origin is the middle of the tray's bottom edge.</summary>
    /// <param name="riders">What rises and sinks with the tabs, placed from the middle of the tray's top edge.</param>
    public static Node Tray(
        VyFashionCategoriesController categories, ShopItemController shop, params ReadOnlySpan<IElement> riders)
    {
        var tooltip = Tooltip();
        categories.tabs = new(Axes.Horizontal, new(TabWidth, TabHeight), () => Tab(tooltip), categories.FillTab)
        {
            Padding = new(8, 0),
        };

        // The tray's paper is long enough to reach down behind the banner.
        var paper = new Image(Art.Ui.Catalogue) { IsHitTarget = true }.Sized(Screen.Width, TrayHeight + 140);
        categories.Named("TabBar").At(0, VyFashionCategoriesController.DressUpY).Holding(riders).Holding(
            paper.Pivoted(Anchor.Top),
            categories.tabs.Named("Tabs").Sized(Screen.Width, TabHeight).Pivoted(Anchor.Bottom).At(0, -Rim),
            tooltip.At(0, -10));
        return Kit.Group("Catalogue",
            Kit.Group("Rail", categories).At(0, TrayHeight - VyFashionCategoriesController.DressUpY),

            // First, so that it is the grid which the match screen refreshes.
            categories.makeUpItemThumbController =
                Grid("MakeUpGrid", MakeUpTrayHeight, ThumbLayout.TileSize, ThumbLayout.Tile, shop),
            categories.dressItemThumbController =
                Grid("DressGrid", TrayHeight, ThumbLayout.CardSize, ThumbLayout.Card, shop));
    }

    public static VyCategoryButton ModeButton(bool isDressUp, Sprite icon, Words caption)
    {
        const float size = 124;
        var mode = new VyCategoryButton(isDressUp);
        var face = Box.TouchArea().Sized(size, size).Holding(
            mode.bgNormal = Face(Art.Ui.ButtonLilac),
            mode.bgSelect = Face(Art.Ui.ButtonPink).Hidden(),
            Kit.Icon(icon, 66).At(0, 20),
            Kit.Group("Caption", mode.txtlable = Kit.Label(Theme.On(Theme.Lilac, 24), caption).Sized(size - 20, 32))
                .At(0, -18));
        mode.btn = Kit.Pressable(face, mode.SelectCategory).Named(isDressUp ? "DressButton" : "MakeUpButton");

        // Sized, so that a hand anchored to its corner points at it.
        return mode.Sized(size, size).Holding(mode.btn);

        static Node Face(Sprite sprite) => new Image(sprite) { BorderScale = size / 170 }.Sized(size, size).Node;
    }

    private static ItemThumbController Grid(
        string name, float trayHeight, Vector2 cellSize, Func<VyFashionThumb> cell, ShopItemController shop)
    {
        var items = new ItemThumbController { shopItemController = shop };
        items.grid = new(Axes.Horizontal, cellSize, cell, items.FillCell) { Padding = new(10, 0), Spacing = new(2, 0) };
        return items.Named(name).With(items.itemsCanvas = new Canvas { OverridesSorting = false, Enabled = false })
            .Holding(items.grid.Sized(Screen.Width, trayHeight - Rim).Pivoted(Anchor.Bottom));
    }

    private static LabelDetails Tab(ToolTipLockLabel tooltip)
    {
        var tab = new LabelDetails { toolTipLockLabel = tooltip, iconCategorieNormal = new() };
        Box.TouchArea().With(tab, tab.btn = new Button(tab.SelectType)).Sized(TabWidth, TabHeight).Holding(
            new Image(Art.Ui.Tab).Sized(TabWidth, 86).Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, Rim - 1),
            tab.bgSelect = new Image(Art.Ui.TabSelected).Sized(TabWidth + 2, TabHeight).Node,
            tab.iconCategorieNormal.At(0, 2).Holding(tab.iconCategorieNormal.uiSprite = new Image().Scaled(0.34f)),
            tab.bgLock = Kit.Icon(Art.Ui.IconLock, 46).At(24, -8).Node,
            tab.unTick = new Node("NothingWorn"),
            tab.tick = Kit.Icon(Art.Dressup.TickBadge, 34).At(37, 32).Named("Tick").Node);
        return tab;
    }

    private static ToolTipLockLabel Tooltip()
    {
        // It hangs under the tabs, over the pictures of the cards: above them stand the screen's buttons.
        var tip = new ToolTipLockLabel();
        return tip.Named("LockTooltip").With(new Canvas(SortingLayer.UI, Orders.Screen + 10)).Holding(
            tip.bubble = Kit.Picture(Art.Dressup.Tooltip).Sized(390, 124).At(0, -81).Holding(
                Kit.Icon(Art.Ui.IconLock, 66).At(Anchor.Left, 56, 4),
                tip.txtName = Kit.Label(Theme.Heading with { Size = 34 }).Sized(270, 42).At(38, 23),
                tip.txtContent = Kit.Label(Theme.Ink(26)).Sized(270, 34).At(38, -16).Named("Level")).Node,
            Kit.Picture(Art.Dressup.TooltipTail).Rotated(180).At(0, -8)).Scaled(0).Hidden();
    }
}
