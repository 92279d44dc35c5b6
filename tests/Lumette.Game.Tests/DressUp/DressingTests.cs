/*
 * Checks dressing the model by hand: dragging and tapping thumbnails, taking things off, tabs,
 * hats over hair, adverts between tabs and the score of an item. Most tests open a tab, lift or
 * wear one of its thumbnails through the Fitting helpers, and then look at three places that must
 * agree: the model's worn items, its pictures and the tick on the tab. Where the drawing itself
 * matters they compare pixels of two views. The last test needs no running game and calls the
 * scoring directly.
 */
using Lumette.Game.Core;
using Lumette.Game.Data;
using Lumette.Game.DressUp;
using Lumette.Game.Match;
using Lumette.Game.Monetization;
using Lumette.Game.Tests.Monetization;

namespace Lumette.Game.Tests.DressUp;

public sealed class DressingTests
{
    [Fact]
    public void Something_from_every_tab_can_be_dragged_on_and_taken_off()
    {
        using var game = Fitting.Start();
        foreach (var type in Fitting.Tabs.dressUpTypes) WearAndRemove(type.id);
        game.SwitchMode(GameState.MakeUp);
        // Painted types are left out, as they are not put on by dragging a thumbnail.
        foreach (var type in Fitting.Tabs.makeupTypes.Where(type => !ItemTypes.IsPainted(type.id)))
            WearAndRemove(type.id);

        void WearAndRemove(string typeId)
        {
            var picture = game.Model().GetVyType(typeId)!.vyFashionTypeSprite;
            // The picture's sprite before dressing is kept, since taking the item off must bring
            // back that very sprite and not merely an empty picture.
            var bare = picture.Sprite;
            Assert.Same(game.Wear(typeId), game.Wears(typeId));
            Assert.NotSame(bare, picture.Sprite);
            Assert.True(game.Sees($"Tab{typeId}/Tick"));

            game.Tap("TakeOffButton").Wait(0.2f);
            Assert.Null(game.Wears(typeId));
            Assert.Same(bare, picture.Sprite);
            Assert.False(game.Sees($"Tab{typeId}/Tick"));
        }
    }

    [Fact]
    public void A_dress_and_a_top_with_a_bottom_take_each_other_off()
    {
        using var game = Fitting.Start();
        game.Wear(ItemTypes.Dress);
        game.Wear(ItemTypes.Top);
        Assert.Null(game.Wears(ItemTypes.Dress));
        Assert.False(game.Sees("Tab1/Tick"));
        // The top alone is worn, yet the bottom's picture is shown as well: once the dress goes,
        // both halves of her own clothing have to be there.
        Assert.Equal([false, true, true], Shown());

        game.Wear(ItemTypes.Bottom);
        game.Wear(ItemTypes.Dress);
        // One dress replaces both pieces, and both of their pictures are hidden so that they do
        // not show from under it.
        Assert.Equal([ItemTypes.Dress], game.Model().WornItems.Select(item => item.type_id));
        Assert.Equal([true, false, false], Shown());

        bool[] Shown() =>
        [
            .. from id in (string[])[ItemTypes.Dress, ItemTypes.Top, ItemTypes.Bottom]
               select game.Model().GetVyType(id)!.vyFashionTypeSprite.Enabled,
        ];
    }

    [Fact]
    public void A_sideways_drag_scrolls_a_drop_beside_her_does_nothing_and_a_tap_dresses()
    {
        using var game = Fitting.Start();
        var grid = Fitting.Tabs.dressItemThumbController.grid;
        // The finger moves 300 pixels sideways and 3 upwards, which must count as scrolling and
        // not as lifting an item.
        game.Swipe(new(600, 230), new(300, 233)).Wait(1.5f);
        Assert.True(grid.Offset.X > 250);

        var thumb = game.Thumb();
        var home = thumb.imgDragThumb.OnScreen();
        game.PickUp(thumb).MoveTo(new(20, 900)).Wait(0.2f).Release().Wait(0.5f);
        Assert.Empty(game.Model().WornItems);
        // A drop beside her sends the thumbnail back to its cell, to within half a pixel.
        Assert.Equal(0, Vector2.Distance(home, thumb.imgDragThumb.OnScreen()), 0.5f);

        game.Tap(thumb).Wait(0.5f);
        Assert.Same(thumb.item, game.Wears(ItemTypes.Hair));
    }

    [Theory]
    [InlineData(ItemTypes.Hair, true)]
    [InlineData(ItemTypes.Dress, false)]
    public void An_item_shown_on_her_is_carried_off_alone_and_her_figure_stays_in_the_cell(string typeId, bool isWorn)
    {
        using var game = Fitting.Start();
        var thumb = game.OpenTab(typeId).Thumb();
        var thumbnail = thumb.imgDragThumb.Sprite!;
        Assert.Same(thumbnail.Texture, thumb.view.imageShadowThumb.Sprite!.Texture);

        game.PickUp(thumb).MoveTo(new(20, 900)).Wait(0.2f);
        var carried = thumb.imgDragThumb.Sprite!;
        Assert.Same(thumbnail.Texture, thumb.view.imageShadowThumb.Sprite!.Texture);
        // The hair's thumbnail shows it on her head, so lifting it swaps in a picture of the hair
        // alone while the cell keeps the figure. A dress is drawn by itself and is carried in the
        // same picture.
        Assert.Equal(isWorn, carried.Texture != thumbnail.Texture);
        if (isWorn) Assert.True(ShareRedrawn(thumbnail, carried) > 0.2f, "The figure went with the hair.");

        game.Release().Wait(0.5f);
        Assert.Same(thumbnail, thumb.imgDragThumb.Sprite);
    }

    /// <summary>
    /// How much of what a thumbnail draws another picture of the same frame draws otherwise: where her face was, the
    /// hair carried alone shows what lies behind it, or nothing.
    /// </summary>
    internal static float ShareRedrawn(Sprite thumbnail, Sprite other)
    {
        var (shown, carried) = (thumbnail.Texture, other.Texture);
        Assert.Equal((shown.Width, shown.Height), (carried.Width, carried.Height));
        // Pixels that are at most half opaque in the thumbnail are left out, so that empty
        // background and soft edges do not dilute the share.
        var pairs = shown.GetPixels().Zip(carried.GetPixels()).Where(pair => pair.First.A > 128).ToList();
        return (float)pairs.Count(pair => Unlike(pair.First, pair.Second)) / pairs.Count;

        // One channel, alpha included, that differs by more than 25 is enough for the pixel to
        // count as redrawn.
        static bool Unlike(Pixel a, Pixel b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs) > 25;
    }

    [Fact]
    public void A_press_held_for_a_second_lifts_an_item_but_not_one_that_she_wears()
    {
        using var game = Fitting.Start();
        var thumb = game.OpenTab(ItemTypes.Shoes).Thumb();
        // At 0.9 seconds the hold is not long enough, at 1.1 it is. The finger does not move in
        // between, so it is time alone that lifts the item.
        game.Press(thumb.imgDragThumb.OnScreen()).Wait(0.9f);
        Assert.False(thumb.drag.isDragging);
        game.Wait(0.2f);
        Assert.True(thumb.drag.isDragging);
        game.MoveTo(new(375, 760)).Wait(0.1f).Release().Wait(0.5f);
        Assert.Same(thumb.item, game.Wears(ItemTypes.Shoes));

        // The same hold on an item already worn must not lift it, even after 1.2 seconds.
        game.Press(thumb.imgDragThumb.OnScreen()).Wait(1.2f);
        Assert.False(thumb.drag.isDragging);
        game.Release();
    }

    [Fact]
    public void A_dropped_item_stays_in_sight_until_she_wears_it()
    {
        using var game = Fitting.Start();
        var thumb = game.OpenTab(ItemTypes.Dress).Thumb();
        var front = game.Model().GetVyType(ItemTypes.Dress)!.vyFashionTypeSprite;
        var bare = front.Sprite;
        game.PickUp(thumb).MoveTo(new(375, 700)).Wait(0.3f).Release();
        // Steps frame by frame from the release to the moment the dress appears on her. Until then
        // the thumbnail must stay drawn above the rest, or the dress would vanish for some frames;
        // after 60 frames the test gives up.
        for (var frame = 0; front.Sprite == bare || !front.Enabled; frame++)
        {
            Assert.True(frame < 60, "She never wore it.");
            Assert.True(thumb.view.thumbCanvas.OverridesSorting, $"Nothing was to be seen of it at frame {frame}.");
            game.Frames(1);
        }
    }

    [Fact]
    public void A_hat_cuts_the_hair_for_as_long_as_it_is_worn()
    {
        using var game = Fitting.Start();
        var slot = game.Model().GetVyType(ItemTypes.Head)!;
        game.Wear(ItemTypes.Shoes);
        var whole = game.Wait(1).LookAtModel();
        game.Wear(ItemTypes.Head, HairCut.Cuts);
        // The hat picked may have to be bought first, in which case the offer is in the way until
        // it is accepted.
        if (game.Sees("Offer")) game.Tap("BuyButton");
        // Taking off the shoes changes the outfit while the hat stays on, which shows that the cut
        // outlasts a change to another item.
        game.OpenTab(ItemTypes.Shoes).Tap("TakeOffButton").Wait(1);

        // Over the hat nothing of the hair shows, not even through the soft rim along its crown.
        var bun = new Rect(-0.3f, 4.15f, 0.3f, 0.15f).Transformed(game.Model().Node.WorldMatrix);
        var hatted = game.LookAtModel();
        var hair = game.Model().GetVyType(ItemTypes.Hair)!;
        // Hair is drawn in two layers, before and behind her. With both made invisible the view
        // must not change at all, or some hair was showing through the hat.
        hair.vyFashionTypeSprite.Node.Alpha = hair.BackSprite.Node.Alpha = 0;
        Assert.Equal(0, Fitting.Differences(hatted, game.LookAtModel(), bun));
        hair.vyFashionTypeSprite.Node.Alpha = hair.BackSprite.Node.Alpha = 1;

        // With the hat itself unseen, what differs is hair: the bun has gone, and the face is as it was.
        slot.vyFashionTypeSprite.Node.Alpha = 0;
        var face = new Rect(-0.4f, 2.6f, 0.5f, 0.5f).Transformed(game.Model().Node.WorldMatrix);
        Assert.True(Fitting.Differences(whole, game.LookAtModel(), bun) > 100);
        Assert.Equal(0, Fitting.Differences(whole, game.LookAtModel(), face));

        game.OpenTab(ItemTypes.Head).Tap("TakeOffButton").Wait(0.3f);
        // With the hat gone the bun must match the first view exactly; the missing shoes lie
        // outside the compared area.
        Assert.Equal(0, Fitting.Differences(whole, game.LookAtModel(), bun));

        // Hat after hat, the shapes cut for the hair are let go of but for the last two.
        var shapes = slot.hairCut.tempMaskObjects;
        var firstShape = Assert.Single(shapes);
        // Each round picks a hat other than the one worn, so that a new shape is cut. Three hats
        // make three shapes, of which the first must be destroyed and the last two kept.
        for (var hats = 0; hats < 2; hats++) game.Wear(ItemTypes.Head, item => HairCut.Cuts(item) && item != slot.WornItem);
        Assert.Equal(2, shapes.Count);
        Assert.True(firstShape.IsDestroyed && !shapes.Exists(shape => shape.IsDestroyed));
    }

    [Fact]
    public void A_locked_tab_only_says_when_it_opens_and_a_second_tap_closes_the_bubble()
    {
        using var game = Fitting.Start(Saves.AfterTutorials).OpenTab(ItemTypes.Bag);
        Assert.Equal("Opens at level 6", game.TextOf("LockTooltip/Level"));
        // The tap on a locked tab leaves the open one as it was.
        Assert.Equal(ItemTypes.Hair, TopicController.instances!.currentType!.id);
        Assert.False(game.Tap("Tab5").Wait(0.6f).Sees("LockTooltip"));

        // Closed by a press elsewhere, it opens again at the first tap.
        game.Tap("Tab5").Wait(0.5f).TapAt(new(375, 900)).Wait(0.6f);
        // A press elsewhere must also clear the memory of an open bubble, otherwise this tap would
        // count as the second one and close it.
        Assert.True(game.Tap("Tab5").Wait(0.6f).Sees("LockTooltip"));
    }

    [Fact]
    public void A_tab_opens_at_the_item_that_she_wears_from_it_and_otherwise_at_its_start()
    {
        using var game = Fitting.Start();
        var grid = Fitting.Tabs.dressItemThumbController.grid;
        game.OpenTab(ItemTypes.Dress);
        List<VyFashionItem> dresses = [.. Fitting.Tabs.listVyFashionItems];
        // The last but one lies far enough along that the grid has to scroll to show it. It is
        // unlocked by hand so that it can be worn without an offer.
        var far = dresses[^2];
        far.isUnlock = true;
        game.Wear(ItemTypes.Dress, item => item == far);

        game.OpenTab(ItemTypes.Top).OpenTab(ItemTypes.Dress);
        Assert.True(grid.Offset.X > 0);
        Assert.True(grid.CellAt(dresses.IndexOf(far))!.CanBeTapped());

        // With nothing worn from the tab there is no item to scroll to, so the grid must not keep
        // its former position.
        game.Tap("TakeOffButton").Wait(0.2f).OpenTab(ItemTypes.Top).OpenTab(ItemTypes.Dress);
        Assert.Equal(0, grid.Offset.X);
    }

    [Fact]
    public void Only_a_tap_on_another_tab_offers_an_advert_which_comes_before_the_tab_and_is_named_for_the_mode()
    {
        using var game = Fitting.Start().ShowingAdverts();
        // Adverts shown before this point are left out of the count, so Shown lists those that the
        // test itself brings about.
        var atStart = game.Values("ad_impression", "placement").Length;
        string[] Shown() => game.Values("ad_impression", "placement")[atStart..];

        Due().Tap($"Tab{TopicController.instances!.currentType!.id}").Wait(1);
        Assert.Empty(Shown());
        TapTab(ItemTypes.Dress, "show_interstitial_tab_type_dressup");

        // An advert falls due just after the switch has asked for its own: the tab that it opens offers none.
        game.Wait(5).Tap("MakeUpButton");
        // Resetting the count during the switch lets an advert fall due while the new mode opens
        // its first tab. That tab was not tapped, so none may appear, and the single one counted
        // is still the dress tab's.
        IronSourceController.instance.setTimetoCount(0);
        game.FinishSwitch().Wait(1);
        Assert.True(IsDue());
        Assert.False(game.Sees("InterstitialAd"));
        Assert.Single(Shown());

        TapTab(Fitting.Tabs.makeupTypes[1].id, "show_interstitial_tab_type_makeup");

        // Asks about the dress-up placement in both modes; the make-up test relies on its becoming
        // due just the same.
        bool IsDue() =>
            IronSourceController.instance.canShowAdFull(FullAdsPlacement.show_interstitial_tab_type_dressup);

        Driver Due()
        {
            IronSourceController.instance.setTimetoCount(0);
            return game.WaitUntil(IsDue, 70);
        }

        void TapTab(string typeId, string placement)
        {
            // The item list is kept from before the tap and compared while the advert is up, to
            // prove that the tab does not open behind it.
            var before = Fitting.Tabs.listVyFashionItems.ToArray();
            Due().Tap($"Tab{typeId}").WaitFor("AdClose");
            Assert.Equal(before, Fitting.Tabs.listVyFashionItems);
            game.CloseAdvert().Wait(0.5f);
            Assert.Equal(typeId, TopicController.instances!.currentType!.id);
            var children = LoadingController.instances.vyTypes[typeId].children_id;
            // A tab may gather several item types, so each item is checked against the tab's
            // children and not against its own id.
            Assert.All(Fitting.Tabs.listVyFashionItems, item => Assert.Contains(item.type_id, children));
            Assert.Equal(placement, Shown()[^1]);
        }
    }

    [Theory]
    [InlineData("a", "7", 28.8f)]
    [InlineData("a a", "7", 57.6f)]
    [InlineData("a", "7 7", 34.56f)]
    [InlineData("a", "1", 24)]
    [InlineData("b", "7", 0)]
    public void An_item_scores_for_each_style_asked_times_each_weight_of_its_type(
        string styles, string weighted, float expected)
    {
        var item = new VyFashionItem { type_id = "7", styles = [new() { id = "a", score = "0.8" }] };
        var task = new VyTask
        {
            require_styles = [.. styles.Split(' ').Select(id => new VyRequireStyle { id = id, factor = "1.5" })],
        };
        var topic = new Factor
        {
            factor_types = [.. weighted.Split(' ').Select(id => new factor_types { id = id, factor = "1.2" })],
        };
        // Styles add up and weights multiply. One match gives 0.8 × 1.5 × 20 = 24; a weight of 1.2
        // makes 28.8, the style asked twice 57.6, the weight listed twice 34.56. A weight for
        // another type changes nothing, and a style the item lacks gives 0.
        Assert.Equal(expected, ItemScore.Of(item, task, topic), 0.001f);
    }
}
