/*
 * Plays the shop through the game's own controls, to check what becomes of an item she tries on
 * without owning it: bought with coins, rented by an advert, or declined. The tests enter a match
 * through Fitting.Start and put things on with Wear, which brings up the Offer panel when the item
 * is for sale. They then press buttons by name and read the outcome from the screen, from the
 * model's slots and from static state such as Configs.Coin. That state is shared with the running
 * game, so coins are set after Start and just before the tap that spends them.
 */
using Lumette.Game.Core;
using Lumette.Game.Data;
using Lumette.Game.DressUp;
using Lumette.Game.Match;

namespace Lumette.Game.Tests.DressUp;

public sealed class ItemShopTests
{
    [Fact]
    public void An_item_is_refused_one_coin_short_and_bought_once_with_exactly_its_price()
    {
        using var game = Fitting.Start(reportsAttribution: true);
        var item = game.Wear(ItemTypes.Dress, Fitting.IsForSale);
        Assert.Equal(Numbers.Text(item.Price), game.TextOf("Offer/BuyButton"));
        Assert.False(game.Sees("Offer/GemPrice"));
        // The closest balance that must be refused: a dress at 500 is tried with 499. IsForSale
        // only accepts prices above zero, so this cannot go negative.
        Configs.Coin = item.Price - 1;
        game.Tap("BuyButton").Tap("PopupNotEnoughCoin/CloseButton");
        Assert.False(item.isUnlock);

        Configs.Coin = item.Price;
        // Opening another tab would take off a mere try-on, so finding the dress still worn
        // afterwards shows that it has become hers.
        game.Tap("BuyButton").WaitUntilGone("Offer").OpenTab(ItemTypes.Hair);
        Assert.Equal(0, Configs.Coin);
        Assert.Same(item, game.Wears(ItemTypes.Dress));
        // Single fails on two events as well as on none, so a purchase reported twice is caught
        // here.
        Assert.Equal(item.Price, (int)Assert.Single(game.Events("sink"))["amount"]!);
        Assert.Equal(item.id, (string?)Assert.Single(game.Events("normal_buy_item_coin", "attribution"))["item"]);
        game.Restart(kill: true);
        Assert.True(item.isUnlock);
    }

    [Theory]
    [InlineData("Offer/CloseButton")]
    [InlineData("Tab19")]
    [InlineData("MakeUpButton")]
    public void An_item_only_tried_on_comes_off_when_she_moves_on(string control)
    {
        using var game = Fitting.Start();
        var item = game.Wear(ItemTypes.Dress, Fitting.IsForSale);
        Assert.Same(item, game.Wears(ItemTypes.Dress));
        Assert.False(game.All("ReviewButton").Single().CanBeTapped());

        // One chain serves all three controls, though only MakeUpButton changes the mode and gives
        // FinishSwitch something to wait for.
        game.Tap(control).WaitUntilGone("Offer").FinishSwitch();
        Assert.Empty(game.Model().WornItems);
        Assert.True(game.Find("ReviewButton").CanBeTapped());
    }

    // Closing takes the try-on off, and only that: a skirt of her own put on in its place stays on.
    [Theory]
    [InlineData("Offer/CloseButton", false)]
    [InlineData("Offer/CloseButton", true)]
    [InlineData("MakeUpButton", false)]
    public void Closing_the_offer_leaves_on_what_she_chose_after_the_try_on(string control, bool isRented)
    {
        using var game = Fitting.Start();
        if (isRented)
        {
            // Rents one skirt first, so that the filter for the chosen item can find one with
            // isRent set. That skirt has a price, so it passes the filter through IsOwned.
            game.Wear(ItemTypes.Bottom, Fitting.IsForSale);
            game.Tap("RentButton").WatchAdvert().WaitUntilGone("Offer");
        }

        game.Wear(ItemTypes.Bottom, Fitting.IsForSale);
        var chosen = game.Wear(ItemTypes.Bottom, item => (item.IsOwned || item.Price < 1) && item.isRent == isRented);
        Assert.True(game.Sees("Offer"));

        game.Tap(control).WaitUntilGone("Offer").FinishSwitch();
        Assert.Same(chosen, game.Wears(ItemTypes.Bottom));
        // The take-off button is expected only in dress mode. After MakeUpButton the dress grid is
        // no longer on show, so both sides must be false.
        Assert.Equal(Configs.GameState == GameState.Dress, game.Sees($"Item{chosen.id}/TakeOffButton"));
    }

    [Fact]
    public void An_offer_bought_after_she_put_on_another_item_leaves_that_one_on_and_chosen()
    {
        using var game = Fitting.Start();
        game.OpenTab(ItemTypes.Bottom);
        var items = Fitting.Tabs.listVyFashionItems.ToList();
        // Takes the first free item and the one just before it, so that both cells can be on
        // screen together. If the first free item is at index 4, items 0 to 3 have a price and
        // item 3 is the one offered. The list must not begin with a free item, or the index would
        // be -1.
        var free = items.FindIndex(item => item.Price < 1);
        var offered = game.Wear(ItemTypes.Bottom, item => item == items[free - 1]);
        var chosen = game.Wear(ItemTypes.Bottom, item => item == items[free]);
        Assert.True(game.Sees($"Item{offered.id}") && Fitting.IsForSale(offered));
        Configs.Coin = offered.Price;

        game.Tap("BuyButton").WaitUntilGone("Offer");
        Assert.True(offered.isUnlock);
        Assert.Same(chosen, game.Wears(ItemTypes.Bottom));
        Assert.True(game.Sees($"Item{chosen.id}/TakeOffButton"));
        Assert.False(game.Sees($"Item{offered.id}/TakeOffButton"));
    }

    [Fact]
    public void A_try_on_whose_cell_is_filled_again_goes_on_again_and_is_offered_again()
    {
        using var game = Fitting.Start();
        var item = game.Wear(ItemTypes.Dress, Fitting.IsForSale);
        VyShopController.instance!.CloseAllShop();
        // Clearing the sounds here drops the one from Wear, so the single placing sound expected
        // below has to come from the refill.
        game.WaitUntilGone("Offer").Sounds.Clear();

        Fitting.Tabs.dressItemThumbController.RefreshItem();
        Assert.True(game.Wait(0.5f).Sees("Offer"));
        Assert.Equal([Configs.sfx_place_item_model], game.Sounds);
        Assert.Same(item, game.Wears(ItemTypes.Dress));
    }

    [Fact]
    public void An_unpainted_make_up_slot_does_not_shelter_an_unowned_item_after_it()
    {
        using var game = Fitting.Start().SwitchMode(GameState.MakeUp);
        var painted = game.Model().vyFashionTypes.First(slot => ItemTypes.IsPainted(slot.vyType.id)).vyType.id;
        // Picking the tool up and releasing it without a stroke finishes a layer that has no paint
        // on it.
        game.PickUp(game.OpenTab(painted).Thumb()).Release().SwitchMode(GameState.Dress);

        // The slot has a finished layer on which nothing is painted, and holds what she came with.
        var slot = game.Model().GetVyType(painted)!;
        Assert.Null(slot.mskDefaultItem!.currentItem);
        slot.currentItem = slot.defaultItem;
        game.Wear(ItemTypes.Shoes, Fitting.IsForSale);
        // Changing the tab has to take the shoes off even though the make-up slot is holding an
        // item that was never painted.
        Assert.Empty(game.OpenTab(ItemTypes.Hair).Model().WornItems);
    }

    [Fact]
    public void A_rent_lasts_twelve_hours_across_a_restart_and_leaves_the_item_on_to_be_tried()
    {
        using var game = Fitting.Start(reportsAttribution: true);
        var id = game.Wear(ItemTypes.Dress, Fitting.IsForSale).id;
        game.Tap("RentButton").CloseAdvert().Wait(1);
        Assert.False(game.Sees("Rent"));

        // The second of waiting takes the remaining time just under twelve hours, which reads
        // 11:59. Eleven hours later the same rent reads 00:59.
        game.Tap("RentButton").WatchAdvert().WaitUntilGone("Offer").Wait(1);
        Assert.Equal("11:59", game.TextOf($"Item{id}/Rent"));
        Assert.Equal(id, (string?)Assert.Single(game.Events("normal_buy_item_ad", "attribution"))["item"]);

        game.Restart(TimeSpan.FromHours(11)).JumpIntoMatch().CloseTask();
        var item = game.Wear(ItemTypes.Dress, item => item.id == id);
        Assert.Equal("00:59", game.TextOf($"Item{id}/Rent"));
        Assert.False(game.Sees("Offer"));

        // This hour brings the total past twelve, so the rent runs out while she wears the dress.
        // It stays on as a try-on and the offer returns unasked.
        game.MoveClock(TimeSpan.FromHours(1)).WaitFor("Offer");
        Assert.False(Prefs.Has(item.RentKey));
        Assert.Same(item, game.Wears(ItemTypes.Dress));
    }

    [Fact]
    public void A_rent_goes_to_the_item_that_the_advert_was_for()
    {
        using var game = Fitting.Start();
        var asked = game.Wear(ItemTypes.Dress, Fitting.IsForSale);
        var other = Fitting.Tabs.dressItemThumbController.grid.Cells
            .First(cell => cell.item != asked && Fitting.IsForSale(cell.item));
        game.Tap("RentButton").WaitFor("RewardedAd");
        // Changes the selected item while the advert is still showing, so a rent granted to
        // whatever is selected at the end would go to the wrong dress.
        other.OnClickItemThumb();

        game.WatchAdvert().Wait(1);
        Assert.True(asked.CheckRent());
        Assert.False(other.item.CheckRent());
        Assert.True(game.Sees("Offer"));
    }
}
