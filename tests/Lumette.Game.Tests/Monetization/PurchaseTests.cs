/*
 * Checks that a purchase grants exactly what was paid for: once, even when the game is killed
 * midway, and not at all when it is cancelled or the store fails. Tests tap a buy button and then
 * answer the store's sheet with Buy or CancelPurchase, while Under sets how the store behaves.
 * Results are read from Configs, from the reported events and, for interrupted purchases, from the
 * purchases.json ledger in the game's data folder. Restarts show what was really saved.
 */
using Lumette.Game.Core;
using Lumette.Game.Match;
using Lumette.Game.Monetization;

namespace Lumette.Game.Tests.Monetization;

public sealed class PurchaseTests
{
    private const int Balance = 2450;
    /// <summary>
    /// The coins that Pack2 pays; tests multiply it by the number of grants they expect.
    /// </summary>
    private const int SecondPack = 1200;

    [Fact]
    public void A_pack_grants_its_coins_and_lives_and_is_reported()
    {
        using var game = Player.AtHome().Open("ShopCanvas");
        // The shop is opened by its layout here and not from a button in the game, so the test
        // sets the placement that the report must carry.
        TrackingIndex.instance.shopPlacement = TrackIapEvent.Placement.click_coin_game;
        game.Tap("Pack1/BuyButton").CancelPurchase().Tap("SimpleNotiPopupCanvas/OkButton");
        Assert.Equal((Balance, 0), (Configs.Coin, Configs.IapCount));

        game.Tap("Pack2/BuyButton").Buy();
        Assert.Equal((Balance + SecondPack, 1), (Configs.Coin, Configs.IapCount));
        // Thirty minutes of unlimited lives are 1800 seconds; the range allows for up to two that
        // have already run off.
        Assert.InRange(EnergyController.instance.currentLimitlessEnergyTime, 1798, 1800);
        Assert.Equal("You received 1200 coins!", game.TextOf("ShopPopup/News"));
        // Single also proves that the cancelled Pack1 sent no event. The pairs are compared in
        // order, so reordering the event's parameters fails the test.
        Assert.Equal(
            ["placement=click_coin_game", "type=coin_pack", "pack_name=Golden stack", "price=1.99", "currency=USD"],
            Assert.Single(game.Events("iap_purchase")).Select(pair => $"{pair.Key}={pair.Value}"));
    }

    [Fact]
    public void A_pack_without_lives_says_so_and_moves_its_coins_over()
    {
        using var game = Player.AtHome().Open("ShopCanvas");
        var (coinsOnly, withLives) = (Row("Pack1"), Row("Pack2"));
        Assert.Equal((true, false), (coinsOnly.iosNoLife.IsShown, coinsOnly.txtDescription.Node.IsShown));
        // Without a description beside them the coins sit at a place of their own, unlike those of
        // a pack with lives.
        Assert.Equal(new Vector3(20, 55, 0), coinsOnly.imgCash.LocalPosition);
        Assert.Equal((false, "00h:30m"), (withLives.iosNoLife.IsShown, withLives.txtDescription.Text));
        Assert.NotEqual(coinsOnly.imgCash.LocalPosition, withLives.imgCash.LocalPosition);

        ShopElementDetails Row(string name) => game.Find(name).Get<ShopElementDetails>()!;
    }

    [Fact]
    public void The_shop_adds_to_either_balance_by_the_headers_number_and_lets_itself_go()
    {
        using var game = Player.AtHome().Open("ShopCanvas");
        var shop = ShopController.instance!;
        // The second argument picks the balance: "1" adds to the coins and "2" to the stars, which
        // go from 12 to 15.
        shop.AddMoneyAmin(100, "1");
        shop.AddMoneyAmin(3, "2");
        game.Wait(1);
        Assert.Equal((Balance + 100, 15), (Configs.Coin, Configs.Star));
        Assert.Equal(("2550", "15"), (game.TextOf("Header/Coins"), game.TextOf("Header/Stars")));

        shop.RelaseShop();
        game.Wait(0.1f);
        Assert.False(game.Sees("ShopCanvas"));
    }

    /// <summary>
    /// Each case kills the game one step later in the purchase. Only the first comes before
    /// payment, so it alone expects no grant.
    /// </summary>
    [Theory]
    [InlineData("on the sheet", 0)]
    [InlineData("paid", 1)]
    [InlineData("granted", 1)]
    [InlineData("confirmed", 1)]
    public void A_purchase_cut_short_at_any_step_is_granted_once_if_it_was_paid(string step, int grants)
    {
        using var game = Player.AtHome().Open("ShopCanvas").Tap("Pack2/BuyButton").WaitFor("StoreSheet");
        var ledger = Path.Combine(game.DataFolder, "purchases.json");
        if (step != "on the sheet") game.Tap("StoreBuy");
        if (step is "granted" or "confirmed")
        {
            game.WaitUntil(() => Configs.IapCount == 1);
            // At the moment of the grant the ledger still says unconfirmed, so a kill here leaves
            // a paid and granted purchase that the next launch must confirm without granting it
            // again.
            Assert.Contains("\"confirmed\": false", File.ReadAllText(ledger));
        }

        if (step == "confirmed") game.Frames(2);

        // The first launch settles whatever was left open; the second would reveal a grant that is
        // repeated on each start.
        game.Restart(kill: true).Settled().Restart(kill: true).Settled();
        Assert.Equal((Balance + grants * SecondPack, grants), (Configs.Coin, Configs.IapCount));
        if (grants > 0) Assert.Contains("\"confirmed\": true", File.ReadAllText(ledger));
    }

    [Fact]
    public void A_slow_purchase_grants_what_was_bought_and_not_what_is_being_bought_now()
    {
        // With a purchase taking 20 seconds, the player can leave the wait for Pack2 and start on
        // Pack6 before Pack2 completes.
        using var game = Player.AtHome().Under(new() { PurchaseSeconds = 20 }).Open("ShopCanvas");
        Assert.False(game.Tap("Pack2/BuyButton").Buy().Wait(10).Sees("Waiting/CloseButton"));
        game.Tap("Waiting/CloseButton").Tap("Pack6/BuyButton").Wait(10);

        // Pack2 completes during the second ten seconds and pays its 1200, although Pack6 is now
        // the pack in hand. The wait for Pack6 stays up and no thank-you popup appears over it.
        Assert.Equal(Balance + SecondPack, Configs.Coin);
        Assert.False(game.Sees("ShopPopup"));
        Assert.True(game.Sees("WaitingContent"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_store_in_trouble_says_so_and_grants_nothing(bool failsToStart)
    {
        // Set in prepare because the store starts along with the game; later would be too late for
        // StoreFailsToStart.
        using var game = Player.AtHome(
            prepare: g => g.Under(new() { StoreFailsToStart = failsToStart, PurchasesFail = true }));
        game.Open("ShopCanvas").Tap("Pack1/BuyButton");
        // A store that never started shows no sheet, so there is nothing to confirm and the tap
        // alone must bring the message.
        if (!failsToStart) game.Buy();

        Assert.Equal(Strings.TransactionFailed.Text, game.TextOf("SimpleNotiPopupCanvas/Message"));
        Assert.Equal((Balance, false), (Configs.Coin, game.Sees("Waiting")));
    }

    [Theory]
    [InlineData(RemoveAdsController.LayoutName, "RemoveAdsController/BuyButton")]
    [InlineData(SubscriptionController.LayoutName, "SubscribeButton")]
    public void Ad_removal_and_premium_take_the_banner_away_for_good(string offer, string button)
    {
        using var game = Player.AtHome();
        // A probe panel that keeps clear of the banner. Its bottom offset of 122 includes the
        // distance of 12, and falls to 0 rather than 12 when the banner goes.
        var panel = new Node("Panel", new SafeAreaFilter(distance: 12)).Stretched();
        Stage.Add(new Canvas().Holding(panel));
        Assert.Equal((true, 122f), (game.Sees("Banner"), panel.OffsetMin.Y));

        game.Open(offer).Tap(button).Buy().Wait(1);
        Assert.Equal((false, 0f, 0f), (game.Sees("Banner"), panel.OffsetMin.Y, UIBanerSize.instance!.banner.Size.Y));
        Assert.False(game.Restart().Settled().Sees("Banner"));
    }

    [Fact]
    public void A_store_that_can_restore_gives_ad_removal_back_to_a_lost_save()
    {
        using var game = Player.AtHome().Open(RemoveAdsController.LayoutName);
        game.Tap("RemoveAdsController/BuyButton").Buy();
        // Wiping the preferences and writing the starting save again loses the local record of the
        // purchase, so only the store can give it back.
        Prefs.DeleteAll();
        Saves.MidGame();
        game.Restart().Settled();
        IAPController.instances.RestorePurchases();
        Assert.EndsWith("Current = Linux", game.Find<IAPGlobalPopup>().txtContent.Text);
        // The first attempt ran against a store that does not restore and ended in a refusal. That
        // popup is closed before the condition changes, so the text read next belongs to the
        // second attempt.
        game.Tap("IAPGlobalPopup/OkButton").Wait(1).Under(new() { StoreRestores = true });

        IAPController.instances.RestorePurchases();
        Assert.Equal(Strings.Setting.RestoreSuccess.Text, game.Find<IAPGlobalPopup>().txtContent.Text);
        Assert.True(Configs.isRemoveAdsFull);
    }
}
