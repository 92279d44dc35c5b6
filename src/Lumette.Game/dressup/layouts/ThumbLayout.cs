/*
 * Builds the two kinds of cell, a card for clothes and a tile for make-up, around the same
 * VyFashionThumb and ThumbView. Card and Tile differ in frame and placing; the helpers Pictures,
 * Badges and CloseCorner create the common parts and store them in the view's fields. Cell then
 * joins view, countdown, drag and thumb on one touch area. It reads fields that the helpers fill,
 * so they must have run before it.
 */
namespace Lumette.Game.DressUp;

/// <summary>The cells of the catalogue's grids.</summary>
public static class ThumbLayout
{
    public static Vector2 CardSize => new(170, 228);

    public static Vector2 TileSize => new(166, 162);

    /// <summary>Something to wear: its picture in a window, above its price.</summary>
    public static VyFashionThumb Card()
    {
        var view = new ThumbView();
        // The foot line of the card: the flourish sits at -80, the tick at -79 and the badges at
        // -23.5.
        const float footY = -80;
        return Cell(view, CardSize,
            Kit.Card(CardSize.X, CardSize.Y),
            view.bgSelect = Kit.Card(CardSize.X, CardSize.Y, selected: true).Node,
            view.ownedMark = Kit.Picture(Art.Dressup.Flourish).At(0, footY).Node,
            view.tick = Kit.Icon(Art.Ui.IconTick, 46).At(0, footY + 1).Node,
            Pictures(view).Scaled(1.4f).At(0, 21),
            Badges(view, onTag: false).At(0, footY + 56.5f),
            CloseCorner(view).At(22, 50));
    }

    /// <summary>Make-up: a close-up of the result, with the tool that paints it and a price tag.</summary>
    public static VyFashionThumb Tile()
    {
        // A tile has no flourish, so the view gets a bare node, never placed in the tile, to
        // switch on and off.
        var view = new ThumbView { ownedMark = new Node("Owned") };
        // Made ahead of the cell, because arrange below has to move these same three nodes.
        var (pictures, badges, corner) = (Pictures(view), Badges(view, onTag: true), CloseCorner(view));
        view.imgBackMakeUpTool.At(-54, 4);
        // One tile serves tools and plain pictures, so the placing waits until the view knows
        // which it shows. For a tool the picture moves 36 to the right and the badges 8 to the
        // left.
        view.arrange = isTool =>
        {
            // A tool is never scaled, or its tip would miss the pen.
            pictures.Scaled(isTool ? 1 : 0.94f).At(isTool ? 36 : 0, isTool ? 5 : 8);
            badges.At(isTool ? -8 : 0, isTool ? 28 : -2);
            corner.At(isTool ? -80 : -98, 20);
        };
        return Cell(view, TileSize,
            Kit.Tile(TileSize.X, TileSize.Y),
            view.bgSelect = Kit.Tile(TileSize.X, TileSize.Y, prized: true).Node,
            pictures,
            view.tick = Kit.Icon(Art.Dressup.TickBadge, 44).At(0, -52).Node,
            badges,
            corner);
    }

    private static VyFashionThumb Cell(ThumbView view, Vector2 size, params ReadOnlySpan<IElement> children)
    {
        var thumb = new VyFashionThumb { view = view };
        // The label is looked up inside the rent badge. This works because the children, passed as
        // arguments, are built before this body runs.
        thumb.rent = new RentCountdown(thumb.SetRentExpire) { txtTimeRent = view.rentItemUi.GetInChildren<Label>()! };
        // CloseCorner makes its button without an action, since the thumb does not exist yet at
        // that point.
        view.btnClose.Get<Button>()!.Clicked += thumb.UnEquipItem;
        Box.TouchArea().With(thumb, view, thumb.rent, thumb.drag = new ThumbDrag(thumb))
            .Sized(size.X, size.Y).Holding(children);
        return thumb;
    }

    /// <summary>
    /// The picture has a canvas on the drag layer with its own sorting turned off, so at rest it is
    /// drawn in the order of the grid.
    /// </summary>
    private static Node Pictures(ThumbView view) => Kit.Group("Pictures",
        view.imgBackMakeUpTool = new Image().Scaled(0.5f),
        view.imageShadowThumb = new Image { Alpha = 0.3f },
        view.imgDragThumb = new Image().Named("Picture")
            .With(view.thumbCanvas = new Canvas(SortingLayer.Drag) { OverridesSorting = false }));

    private static Node CloseCorner(ThumbView view) => Kit.Group("Corner",
        view.btnClose = Kit.Pressable(Box.TouchArea().Sized(72, 72).Holding(Kit.Icon(Art.Ui.ButtonClose, 48)), null)
            .Named("TakeOffButton").Node);

    private static Node Badges(ThumbView view, bool onTag)
    {
        var size = onTag ? 25 : 29;
        var price = view.normalItemPrice = new VyFashionThumbItemPrice { txtPrice = Kit.Label(Theme.Ink(size)) };
        var timeLeft = Kit.Label(new TextStyle(size, Theme.Lilac.Line));
        // Price and time left are given no position of their own, so they share one spot.
        return Kit.Group("Foot", view.badges = Kit.Group("Badges",
            price.Named("Price").Holding(Badge(Art.Ui.IconCoin, price.txtPrice, 104)),
            view.rentItemUi = Badge(Art.Ui.IconClock, timeLeft, 126).Named("Rent")));

        // The width shapes only the pill of a tag; a card's badge has no background and ignores
        // it.
        Node Badge(Sprite icon, Label amount, float width) => onTag
            ? new Image(Art.Ui.Pill) { BorderScale = 0.72f }.Sized(width, 42)
                .Holding(Kit.Amount(icon, amount).At(0, 2)).Node
            : Kit.Amount(icon, amount).Node;
    }
}
