/*
 * Buys ad removal, premium and a coin pack by tapping through the home, map and shop page as a
 * player would, then restarts to see that the result lasts and is not paid again. Cancelled
 * purchases come first where they are tested, so the same game shows that a cancel changes nothing
 * and that buying still works after it. Other tests check layout: when the premium panel accepts a
 * close, and where the shop's prices lie in the scrolling list. Positions are compared in world
 * units.
 */
using Lumette.Game.Core;
using Lumette.Game.Room;

namespace Lumette.Game.Tests.Monetization;

/// <summary>The offers as a player meets them: by pointer from the home, and across a restart.</summary>
public sealed class OffersFromHomeTests
{
    /// <summary>
    /// The coins in the save that Player.AtHome loads; pack and gift amounts are added to it.
    /// </summary>
    private const int Balance = 2450;

    [Fact]
    public void Ad_removal_is_granted_once_a_cancel_grants_nothing_and_the_home_closes_up()
    {
        using var game = Player.AtHome().WaitFor("Banner");
        // Measured while the banner is up, to compare with the bar's place once it is gone.
        float barWithBanner = BottomOf(game, "BottomBar");

        // The cancel raises a notice that has to be dismissed before the buy button can be used
        // again.
        game.Tap("RemoveAdsButton").Tap("RemoveAdsController/BuyButton").CancelPurchase()
            .Tap("SimpleNotiPopupCanvas/OkButton").Wait(1);
        Assert.Equal((false, true), (Configs.isRemoveAdsFull, game.Sees("Banner")));

        game.Tap("RemoveAdsController/BuyButton").Buy().Tap("OkButton").Wait(1);
        Assert.Equal(
            (true, false, false), (Configs.isRemoveAdsFull, game.Sees("Banner"), game.Sees("RemoveAdsButton")));
        // The bar sinks into the banner's space by 0.5 to 1.5 units, which is 50 to 150 canvas
        // pixels.
        Assert.InRange(barWithBanner - BottomOf(game, "BottomBar"), 0.5f, 1.5f);
        Assert.Equal(RoomController.AdFreeY, RoomController.instance!.Node.Position.Y, 3);

        game.Restart().Settled();
        Assert.Equal((false, false), (game.Sees("Banner"), game.Sees("RemoveAdsButton")));
        Assert.Equal(Balance, Configs.Coin);
    }

    [Fact]
    public void Premium_from_the_map_takes_the_banner_away_and_brings_its_gift()
    {
        using var game = Player.AtHome().WaitFor("Banner").OpenMap().Wait(4).Tap("PremiumButton");
        game.Tap("SubscribeButton").CancelPurchase().Tap("SimpleNotiPopupCanvas/OkButton").Wait(1);
        Assert.Equal((false, true), (Configs.isPremium, game.Sees("Banner")));

        game.Tap("SubscribeButton").Buy().Wait(1);
        Assert.Equal((true, false), (Configs.isPremium, game.Sees("Banner")));
        // Nothing opens the gift here: it has to appear by itself after the purchase.
        game.WaitFor("PremiumGift").Tap("PremiumGift/ClaimButton").WaitUntilGone("PremiumGift");
        Assert.False(game.Sees("PremiumButton"));

        game.Restart().Settled();
        // 2450 + 200 coins and 12 + 1 stars show that the restart did not pay the gift again.
        Assert.Equal((false, Balance + 200, 13), (game.Sees("Banner"), Configs.Coin, Configs.Star));
    }

    [Fact]
    public void The_premium_panel_closes_only_once_it_has_opened()
    {
        // After 0.2 seconds the panel is still opening, so the tap on its close button must be
        // ignored; the same button works a second later.
        using var game = Player.AtHome().OpenMap().Wait(4).Tap("PremiumButton").Wait(0.2f);
        var close = game.Find("SubscriptionController/CloseButton");
        game.TapAt(close.OnScreen()).Wait(1);
        Assert.True(game.Sees("SubscribeButton"));

        game.Tap(close).WaitUntilGone("SubscribeButton");
    }

    [Fact]
    public void A_pack_bought_from_the_shop_page_is_paid_once_across_a_restart()
    {
        using var game = Player.AtHome().OpenTab(HomeTab.Shop).Tap("Pack2/BuyButton").Buy().Tap("OkButton");
        Assert.Equal(Balance + 1200, Configs.Coin);
        game.Restart().Settled();
        Assert.Equal(Balance + 1200, Configs.Coin);
    }

    [Fact]
    public void The_shop_page_shows_each_price_whole_or_not_at_all_and_scrolls_the_last_clear_of_the_lists_melting_end()
    {
        using var game = Player.AtHome().OpenTab(HomeTab.Shop).Wait(1);
        var window = game.Find("Shop/ScrollView").WorldRect;
        // The lowest height at which a price is fully visible: the window's bottom edge plus the
        // melting strip.
        var clear = window.Min.Y + MeltingEnd;
        // A price may sit wholly above the strip or wholly below the window. With the window's
        // bottom at 0, one from 0.9 to 1.2 or from -0.5 to -0.1 passes, while one from 0.5 to 0.9
        // fails.
        foreach (var price in Prices(game))
            Assert.True(price.Min.Y >= clear || price.Max.Y <= window.Min.Y, $"a price at {price} is cut by {window}");

        // Scrolls far enough to reach the list's end, where packs 4 to 6 must lie clear of the
        // strip.
        game.Scroll(game.Find("Shop/ScrollView").OnScreen(), -20);
        Assert.All(Prices(game).TakeLast(3), price => Assert.InRange(price.Min.Y, clear, window.Max.Y));
    }

    // In world units: the depth of the list's end over which the packs melt into the wallpaper.
    private const float MeltingEnd = 0.85f;

    /// <summary>
    /// Evaluated lazily, so each pass looks the buttons up again and gets their positions after any
    /// scrolling.
    /// </summary>
    private static IEnumerable<Rect> Prices(Driver game) =>
        Enumerable.Range(1, 6).Select(pack => game.Find($"Pack{pack}/BuyButton").WorldRect);

    /// <summary>In world units, which are a hundred pixels of the design canvas.</summary>
    private static float BottomOf(Driver game, string path) => game.Find(path).WorldRect.Min.Y;
}
