/*
 * Builds the check-in panel and its gift popup, and puts the nodes into the fields that the
 * controller, tiles and popup work with. Panel makes the small tiles through Day and the large one
 * through LastDay; both build a Prize first and pass it to Tile, which adds the cover, tick,
 * labels and tap handler. Gift goes to the controller as the factory it calls for each present.
 */
using Lumette.Game.Room;

namespace Lumette.Game.Home;

/// <summary>The check-in: six small presents and a large one.</summary>
public static class CheckInLayout
{
    // Under the header, whose counters the presents fly to.
    private const int Order = Orders.Header - 10;
    /// <summary>
    /// Three tiles and two gaps make a row of 564, which is also the width of the seventh day.
    /// </summary>
    private const float TileWidth = 180;
    private const float TileHeight = 216;
    private const float Gap = 12;

    // Tall enough that the seventh day stands clear of the panel's corner ornaments.
    private const float PanelHeight = 980;

    /// <summary>
    /// Indexed by the small days 0 to 5, so a larger CheckIn.Days needs more tones here. The last
    /// day takes gold instead.
    /// </summary>
    private static readonly Palette[] DayTones = [Theme.Rose, Theme.Lilac, Theme.Sky, Theme.Lilac, Theme.Sky, Theme.Rose];

    [Layout(DynamicLoading.LayoutFolder + DailyRewardController.LayoutName)]
    public static Node Panel()
    {
        var panel = new DailyRewardController(Gift);
        panel.dailyRewardElements = [.. Enumerable.Range(0, CheckIn.Days - 1).Select(i => Day(panel, i)), LastDay(panel)];
        // Pitch and notice share one place, since the controller shows one or the other. The
        // hand's group is a sibling of the tiles, so ShowHand can copy a tile's local position;
        // the icon keeps its own offset, to the right and below, inside the group.
        var dialog = Kit.Dialog(Strings.LV.CheckinTitle, panel.ClosePopup,
        [
            panel.txtPitch = Kit.Label(Theme.Ink(28), Strings.LV.CheckinPitch).Sized(520, 44).At(0, 358),
            panel.txtNotice = Kit.Label(Theme.Heading with { Size = 32 }).Named("Notice").Sized(520, 44).At(0, 358)
                .Hidden(),
            .. panel.dailyRewardElements,
            panel.hand = Kit.Group("Hand", Kit.Icon(Art.Ui.IconHand, 130).At(72, -88).Swaying(bob: 10, seconds: 0.9f))
                .Hidden(),
        ], 680, PanelHeight).At(0, -14);
        // Found by name once the dialog exists. ShowHand and HideHand switch this node.
        panel.btnX = dialog.Find("CloseButton")!;
        return Kit.Popup(panel, dialog, Order).Named("CheckIn").Holding(
            panel.maskAll = Kit.Screen(Orders.Popup, Box.TouchArea().Stretched()).Named("MaskAll").Hidden().Node);
    }

    /// <summary>
    /// Index 0 lands at x -192, y 216. Index 4 is column 1 of row 1, so x is (1 - 1) * 192 = 0 and
    /// y is 216 - 228 = -12.
    /// </summary>
    private static DailyRewardElement Day(DailyRewardController panel, int index)
    {
        var day = new DailyRewardElement(panel);
        return Tile(day, Kit.Tile(TileWidth, TileHeight), DayTones[index], Prize(day, 136).At(0, -20))
            .Named($"Day{index + 1}")
            .At((index % 3 - 1) * (TileWidth + Gap), 216 - index / 3 * (TileHeight + Gap));
    }

    private static DailyRewardElement LastDay(DailyRewardController panel)
    {
        const float width = 3 * TileWidth + 2 * Gap, height = 244;
        var day = new DailyRewardElement(panel);
        var prize = Prize(day, 176).At(0, -24);
        var wrapping = Kit.Group("Wrapping",
            new Mask(26).Sized(width - 14, height - 26).At(0, 6).Holding(Effects.Rays(560).At(0, -26)),
            Kit.Icon(Art.Ui.IconGift, 118).At(-186, -36).Rotated(10).Swaying(rock: 3),
            Kit.Icon(Art.Ui.IconCrown, 110).At(186, -32).Rotated(-10).Swaying(bob: 4),
            // A pale gown would melt into the gold light without a blush of its own behind it.
            Effects.Glow(280, Theme.Rose.Light).Faded(0.8f).At(0, -24),
            prize,
            Effects.Twinkles(width - 60, height - 70, perSecond: 5));
        // Swells the prize to 1.1 and back in a loop. InitDay turns it on while the day is
        // highlighted, and TickOff stops it.
        day.animation = new Animator(new Clip("Beckon", 1, loops: true).Scale(prize, new((0, 1), (0.5f, 1.1f), (1, 1))));
        Tile(day, Kit.Tile(width, height, prized: true), Theme.Gold, wrapping).With(day.animation).Holding(
            Kit.Icon(Art.Checkin.Bow, 150).At(Anchor.TopRight, -48, -40).Rotated(-16));

        const float stamp = DailyRewardElement.StampScale;
        // The cover is laid out at 564 / 1.6 = 352.5 by 244 / 1.6 = 152.5, so at its resting scale
        // of 1.6 it matches the card, and a border scale of 0.625 undoes the enlargement of its
        // edge. Tile creates the cover at full size, so this has to come after it.
        day.rewarded.Sized(width / stamp, height / stamp).Scaled(stamp).BorderScale = 1 / stamp;
        // The second row ends at -12 - 108 = -120 and this card's top is at -264 + 122 = -142,
        // which leaves 22 between them.
        return day.Named($"Day{CheckIn.Days}").At(0, -264);
    }

    /// <summary>
    /// Children are listed from back to front: the highlight lies under the prize, the cover over
    /// it, and the day's ribbon and the tick above the cover. Sizes are read from the paper, so one
    /// method serves both cards.
    /// </summary>
    private static DailyRewardElement Tile(DailyRewardElement day, Image paper, Palette tone, IElement prize)
    {
        var (width, height) = (paper.Node.Size.X, paper.Node.Size.Y);
        // The upward fill is what TickOff animates on the small days; the last day scales its
        // cover instead.
        day.rewarded = new Image(Art.Ui.Tile) { Color = Theme.Mint.Light.WithAlpha(0.6f), FillMode = FillMode.Upwards };
        Kit.Pressable(paper.With(day), day.ClickThis).Holding(
            day.currentDay = Kit.Group("Highlight",
                new Box(Theme.Gold.Main, 32).Sized(width + 10, height + 8).At(0, 2),
                Kit.Tile(width, height, prized: true),
                Effects.Twinkles(width, height, perSecond: 5)).Hidden(),
            prize,
            day.rewarded.Sized(width, height).Hidden(),
            new Box(tone.Shade, 20).Sized(TileWidth - 24, 42).At(Anchor.Top, 0, -33).Holding(
                new Box(tone.Main, 19).Sized(TileWidth - 24, 38).At(0, 2),
                day.txtDay = Kit.Label(Theme.On(tone, 26)).Sized(TileWidth - 44, 36).At(0, 3)),
            day.tick = Kit.Icon(Art.Ui.IconTick, 108).Named("Tick").At(0, -4).Hidden().Node,
            // Within the card, in the corner the prize leaves free, clear of the amount below it.
            day.adIcon = Kit.Icon(Art.Ui.IconVideo, 54).Named("AdIcon").At(Anchor.TopRight, -32, -90)
                .Swaying(rock: 8, seconds: 1.2f).Hidden().Node);
        return day;
    }

    /// <summary>
    /// The coin and life icons start hidden until ShowPrize picks by the day's type, and the item
    /// icon has no picture until ShowItem sets one.
    /// </summary>
    private static Node Prize(DailyRewardElement day, float itemSize) => Kit.Group("Prize",
        Effects.Glow(180, Theme.Blush.Main).At(0, 6),
        day.imgCoin = Kit.Icon(Art.Popups.CoinPile, 130).At(0, 20).Hidden().Node,
        day.imgLive = Kit.Icon(Art.Shop.EndlessHeart, 96).At(0, 18).Hidden().Node,
        day.imgItem = Kit.Icon(null, itemSize),
        day.txtAmount = Kit.Label(Theme.Number).Named("Amount").Sized(110, 42).At(0, -52));

    /// <summary>
    /// Builds a new popup at each call, because Claim destroys the one it closes. The item window
    /// starts hidden, and Init adds it to the badges just for a wardrobe item.
    /// </summary>
    private static PopupRewardDaily Gift()
    {
        var gift = new PopupRewardDaily();
        // The item in a window of light, as the seventh day shows it, with the words on a band below.
        GiftLayout.Build(gift, gift.itemReward = Kit.Tile(360, 420, prized: true).Named("Item").Holding(
            new Mask(24).Sized(332, 300).At(0, 50).Holding(
                new Box(Theme.Gold.Light.WithAlpha(0.45f)).Sized(332, 300),
                Effects.Rays(520).Faded(0.8f),
                Effects.Glow(300, Color.White).Faded(0.9f)),
            gift.imgItem = Kit.Icon(null, 280).At(0, 50).Swaying(bob: 4),
            Effects.Twinkles(300, 260, perSecond: 4).At(0, 50),
            Kit.Well(320, 72).At(0, -150).Holding(
                Kit.Label(Theme.Ink(28), Strings.LV.CheckinInWardrobe).Sized(296, 44).At(0, 2))).Hidden().Node);
        return gift;
    }
}
