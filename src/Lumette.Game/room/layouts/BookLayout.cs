/*
 * Lays out the room book as a vertical list of cards between a title ribbon and the bottom of the
 * screen. Page creates the controller first, because the list needs its Bind method, and hands
 * over Card as the maker of cards. Both methods store the parts they build in fields of the
 * controller or the card, which is how those reach them later.
 */
using Lumette.Game.Monetization;

namespace Lumette.Game.Room;

/// <summary>The room book and its cards.</summary>
internal static class BookLayout
{
    private const float CoverRadius = 22;

    /// <summary>
    /// The list's cell size and the card's tile both come from here, so that they cannot drift
    /// apart.
    /// </summary>
    private static Vector2 CardSize => new(690, 440);

    /// <summary>
    /// Leaves (690 − 646) / 2 = 22 at each side of the card.
    /// </summary>
    private static Vector2 CoverSize => new(646, 334);

    [Layout(BookPageController.LayoutKey)]
    private static BookPageController Page()
    {
        var book = new BookPageController();
        book.list = new(Axes.Vertical, CardSize, Card, book.Bind) { Spacing = new(0, 18), Padding = new(0, 76, 0, 80) };
        return book.Named("RoomBook").Stretched().With(new SafeAreaFilter()).Holding(
            book.list.Named("RoomList").Stretched(top: 84, bottom: 100),
            book.loading = Effects.Twinkles(500, 700, perSecond: 30).Node,
            Kit.Ribbon(Strings.Menu.BookTitle, 760).At(Anchor.Top, 0, -84));
    }

    /// <summary>
    /// The cover holds the bottom band, then the lock, then the sparkles. The lock is stretched
    /// over the whole cover and comes after the band, so it lies above the progress bar and the
    /// visit button.
    /// </summary>
    private static ItemBook Card()
    {
        var card = new ItemBook();
        var face = Kit.Tile(CardSize.X, CardSize.Y).With(card);
        // The whole tile can be pressed and opens the room full screen, while the visit button
        // inside it has its own action, OpenOnClick.
        card.cardButton = Kit.Pressable(face, () => card.OpenRoomFullScreen().Forget());
        return card.Named("RoomCard").Holding(
            Kit.Plate(card.pageTitle = Kit.Label(Theme.On(Theme.Rose, 24)), 150).At(Anchor.TopLeft, 100, -44),
            card.bookTitle = Kit.Label(Theme.Heading).Sized(320, 54).At(Anchor.Top, 0, -40),
            card.thumb = new Image().Sized(CoverSize.X, CoverSize.Y).At(0, -24).Holding(
                card.bottomBar = Kit.Group("Band",
                    TaskLayouts.Bar(440, 46, out card.progress, out card.progressText),
                    card.completedText = Kit
                        .Counter(Art.Ui.IconTick, Kit.Label(Theme.Ink(28), Strings.Menu.BookCompleted), 250)
                        .Named("Completed").At(-166, 0).Node,
                    card.openButton = Kit.Button(Theme.Mint, Strings.Menu.BookVisit, card.OpenOnClick, 200, 84)
                        .Named("VisitButton").At(208, 4).Node).At(Anchor.Bottom, 0, 48),
                card.lockObj = new Box(Theme.Lilac.Line.WithAlpha(0.72f), CoverRadius)
                    .Named("Lock").Stretched().Holding(
                    Effects.Glow(260, Theme.Lilac.Light).At(0, 30),
                    card.lockText = Kit.Label(Theme.On(Theme.Lilac, 28), Strings.Menu.BookLocked)
                        .Sized(560, 40).At(0, -84).Node,
                    card.lockIcon = Kit.Icon(Art.Ui.IconLock, 130).At(0, 30).Node).Node,
                card.sparkles = Effects.Burst(300, 40)));
    }
}
