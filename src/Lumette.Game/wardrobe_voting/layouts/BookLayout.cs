/*
 * Builds the node tree of the paper-doll book and fills in the fields through which its components
 * reach their nodes. Book makes the cover, the arrows and the holders for pages and dots at once,
 * but gives WardrobeBook factories for the pages and dots themselves; a page likewise carries a
 * factory for its items. Sprites are laid out in world units, while labels and icons go through
 * Sheet, which scales screen pixels down to them.
 */
namespace Lumette.Game.WardrobeVoting;

/// <summary>The paper-doll book. It lies in the world, so that its items can be carried to the model.</summary>
public static class BookLayout
{
    /// <summary>The scale at which a drawing shows at its own size through the wardrobe's camera.</summary>
    public const float ScreenScale = WardrobeController.ViewSize / Camera.DesignSize;

    private const float PageScale = 0.4f;
    /// <summary>
    /// The world length of one screen pixel: offsets and colliders outside a Sheet are multiplied
    /// by it, those inside are not.
    /// </summary>
    private const float Pixel = ScreenScale / Screen.PixelsPerUnit;

    // Orders on the UI layer.
    private const int CoverOrder = 105;
    private const int PageOrder = 110;
    /// <summary>
    /// An item also takes the orders on either side, 111 for its shadow and 113 for its twinkles,
    /// so the span between page and badge is full.
    /// </summary>
    private const int ItemOrder = 112;
    private const int BadgeOrder = 114;
    /// <summary>
    /// Above pages, items and badges, so that the turning leaf covers them, yet below the arrows
    /// and tips.
    /// </summary>
    private const int LeafOrder = 120;
    private const int ControlOrder = 125;
    private const int TipOrder = 150;

    public static WardrobeBook Book()
    {
        var book = new WardrobeBook
        {
            pre_wardrobePageL = () => Page(WardrobePageType.Left),
            pre_wardrobePageR = () => Page(WardrobePageType.Right),
            pre_indicator = Dot,
        };
        // In page units, before the group's scale: centres half a page either side of zero make
        // the inner edges meet at the spine.
        var halfPage = WardrobePage.Size.X / 2;
        return book.Named("Book").Holding(
            Flat(Art.Wardrobe.Book, CoverOrder).Scaled(ScreenScale).At(0, -16 * Pixel),
            Kit.Group("Pages",
                book.bookLeftTF = new Node("LeftPages").At(-halfPage, 0),
                book.bookRightTF = new Node("RightPages").At(halfPage, 0),
                book.leaf = new TurningLeaf().Sorted(SortingLayer.UI, LeafOrder)).Scaled(PageScale),
            Sheet(BadgeOrder, book.pageIndicatorTF = Kit.Row(4).Named("Dots").Node).At(0, -278 * Pixel),
            Arrow(book.SlideRight, side: -1).Named("Left"),
            Arrow(book.SlideLeft, side: 1).Named("Right"));
    }

    private static SpriteRenderer Flat(Sprite? sprite, int order) =>
        new SpriteRenderer(sprite).Sorted(SortingLayer.UI, order);

    /// <summary>Interface that lies in the book, measured in screen pixels.</summary>
    private static Canvas Sheet(int order, params ReadOnlySpan<IElement> children) =>
        new Canvas(SortingLayer.UI, order) { IsInWorld = true }.Scaled(Pixel).Holding(children);

    /// <summary>
    /// The side, -1 or 1, both places the arrow and decides whether its face is mirrored to point
    /// left.
    /// </summary>
    private static WardrobeChangePageButton Arrow(Action turn, int side)
    {
        var arrow = new WardrobeChangePageButton(turn);
        var face = Kit.Icon(Art.Ui.ButtonRound, 76).Holding(Kit.Icon(Art.Ui.IconArrow, 48).At(1, 5));
        // The collider is outside the Sheet, so it needs Pixel itself; at 88 against the face's 76
        // it reaches 6 pixels past each edge.
        return arrow.With(arrow.box = new BoxCollider(new Vector2(88 * Pixel)), arrow.press = new PressAnimation())
            .Holding(Sheet(ControlOrder, side < 0 ? face.Mirrored() : face))
            .At(side * 332 * Pixel, -250 * Pixel).AtDepth(-1);
    }

    private static Indicator Dot()
    {
        var dot = new Indicator();
        return dot.Sized(28, 28).Holding(
            dot.normalImg = Kit.Picture(Art.Wardrobe.Dot).Node,
            dot.currentImg = Kit.Picture(Art.Wardrobe.DotCurrent).Node);
    }

    private static WardrobePage Page(WardrobePageType type)
    {
        var isLeft = type == WardrobePageType.Left;
        var page = new WardrobePage(type) { pre_wardrobItem = () => Item(isOnRight: !isLeft) };
        page.Holding(
            Flat(isLeft ? Art.Wardrobe.PageLeft : Art.Wardrobe.PageRight, PageOrder),
            page.tfItems = new Node("Items"));
        // Only the left page has a title, so txtLable is not set here for the right one.
        if (!isLeft) return page;
        // Its ink is centred between the ribbon's gold rules, with air above accents and below tails.
        page.txtLable = Kit.Label(Theme.On(Theme.Lilac, 25) with { CentresInk = true }).Sized(212, 34).Named("Title");
        // Dividing by PageScale cancels the shrinking of the Pages group: 0.4 × Pixel / 0.4 =
        // Pixel, so the title keeps its size in screen pixels.
        return page.Holding(Sheet(ItemOrder, page.txtLable).Scaled(Pixel / PageScale).At(0, 3.9f));
    }

    private static WardrobItem Item(bool isOnRight)
    {
        var item = new WardrobItem
        {
            lockColor = Theme.Lilac.Light.WithAlpha(0.62f),
            pink = Theme.Rose.Light.WithAlpha(0.38f),
            toolTip = Widgets.ToolTip<SingleToolTip>(width: 300),
        };

        // On the right page the bubble opens towards the spine, to stay on screen.
        var tip = Kit.Group("Side", item.toolTip);
        // Mirroring the group turns the whole bubble round, words included; mirroring the text a
        // second time makes it readable again.
        if (isOnRight)
        {
            tip.Mirrored();
            item.toolTip.txtContent.Mirrored();
        }

        return item.With(item.boxCollider2D = new BoxCollider(), item.drag = new WardrobeItemDrag()).Holding(
            item.itemShadow = Flat(null, ItemOrder - 1),
            item.drag.dragItem = Flat(null, ItemOrder),
            item.vfx = Effects.Twinkles(180, 200, perSecond: 0.35f).Sorted(SortingLayer.UI, ItemOrder + 1).Node,
            item.iconLock = Badges(Kit.Icon(Art.Ui.IconLock, 36), Kit.Icon(Art.Ui.IconGift, 36)),
            item.currentIconAd = Badges(Kit.Icon(Art.Ui.IconVideo, 36), Kit.Icon(Art.Ui.IconVideo, 36).Faded(0.35f)),
            item.toolTipHolder = Kit.Group("Tip", Sheet(TipOrder, tip)));
    }

    /// <summary>
    /// Both badges lie on the same spot and the group starts hidden; showing the group alone leaves
    /// the second over the first.
    /// </summary>
    private static Node Badges(Image first, Image second) => Kit.Group("Badge", Badge(first), Badge(second)).Hidden();

    private static Canvas Badge(Image icon) =>
        Sheet(BadgeOrder, Kit.Icon(Art.Wardrobe.Badge, 52).Holding(icon.At(0, 3)).At(-8, -10));
}
