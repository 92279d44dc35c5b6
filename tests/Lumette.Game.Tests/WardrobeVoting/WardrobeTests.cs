/*
 * Drives the wardrobe by dragging, tapping and swiping, and checks that the model, the book, the
 * saved outfit and the girl at home agree. Worn reads the model's slots and Selected the book's
 * items; both are sorted by ordinal, so they can be compared as lists. Model and Book go through
 * WardrobeController.instance at each use, so they follow a reopened scene or a restarted game but
 * need the wardrobe to be open. Open starts a game there, with an optional extra step for the
 * save.
 */
using System.Text.Json.Nodes;
using Lumette.Game.Core;
using Lumette.Game.Data;
using Lumette.Game.DressUp;
using Lumette.Game.Monetization;
using Lumette.Game.Room;
using Lumette.Game.WardrobeVoting;
using Lumette.Services.Local;
using Lumette.Testing;

namespace Lumette.Game.Tests.WardrobeVoting;

public sealed class WardrobeTests
{
    /// <summary>
    /// Ids are sorted as text and not as numbers, so LongHair (1900100) comes before Blouse
    /// (201101) in the expected lists.
    /// </summary>
    private const string TeaDress = "101500";
    private const string AdvertDress = "101600";
    private const string Blouse = "201101";
    private const string Shorts = "300500";
    private const string LongHair = "1900100";
    private const string Braids = "1900600";
    private const string LevelTwoGlasses = "1500300";
    private const string BallGown = "100100";
    private const string GiftGown = "100102";
    private const string FairyDress = "100701";
    private const string GiftWings = "3600100";

    private static VyFashionModelController Model => WardrobeController.instance!.vyFashionModelController;

    private static WardrobeBook Book => WardrobeController.instance!.book;

    /// <summary>
    /// Worked out anew from a point in the model's own space, so taps still hit her if the camera
    /// or her place on the screen changes.
    /// </summary>
    private static Vector2 Waist => Camera.Main.WorldToScreen(Model.Node.ToWorld(new(-0.14f, 0.8f)));

    // Her own items count as worn once a saved outfit names them, but they are not what she was dressed in.
    private static string[] Worn =>
    [
        .. Model.vyFashionTypes.Where(slot => slot.IsReadyItem() && slot.currentItem!.id != slot.defaultItem?.id)
            .Select(slot => slot.currentItem!.id).Order(StringComparer.Ordinal),
    ];

    [Fact]
    public void Items_displace_each_other_on_the_model_and_in_the_book()
    {
        using var game = Open().PutOn(Blouse).PutOn(Shorts).PutOn(LongHair);
        Assert.Equal([LongHair, Blouse, Shorts], Worn);
        Assert.Equal(Worn, Selected);

        // The dress takes the place of both the blouse and the shorts, and the braids that of the
        // long hair.
        game.PutOn(TeaDress).PutOn(Braids);
        Assert.Equal([TeaDress, Braids], Worn);
        Assert.Equal(Worn, Selected);

        // Displaced while its own page was shut.
        game.TurnPage().PutOn(BallGown).TurnPage(forwards: false);
        // The ball gown has pushed out the tea dress, whose page is open again and must no longer
        // mark it. The gown's own page is shut, so only the braids are expected.
        Assert.Equal([Braids], Selected);
    }

    [Fact]
    public void An_item_let_go_beside_the_model_or_pulled_downwards_stays_in_the_book()
    {
        using var game = Open();
        var item = game.Find("Item" + TeaDress);
        var from = item.OnScreen();
        // The first drag ends beside the model, the second 200 below its start. Each wait gives
        // the picture time to return to its place, which the zero local position below confirms.
        game.Drag(from, new(30, 1000)).Wait(0.4f).Drag(from, from - new Vector2(0, 200)).Wait(0.4f);
        Assert.Empty(Worn);
        Assert.Equal(Vector3.Zero, item.Get<WardrobeItemDrag>()!.dragItem.Node.LocalPosition);
        // Neither drag may be taken for a swipe that turns the page.
        Assert.Equal(0, Book.currentIndex);
        game.PutOn(TeaDress);
        Assert.Equal([TeaDress], Worn);
    }

    [Fact]
    public void A_carried_item_keeps_its_own_size_until_it_is_over_the_model_and_pulses_there()
    {
        using var game = Open();
        var (item, box) = (game.Find("Item" + TeaDress), WardrobeController.instance!.placeBox);
        var picture = item.Get<WardrobeItemDrag>()!.dragItem.Node;
        var from = item.OnScreen();
        // A short pull upwards lifts the item out of the book, and the hold gives any change of
        // size time to show.
        game.Press(from).MoveTo(from + new Vector2(0, 60), 0.1f).Wait(0.6f);
        // Makes sure that the size is read while the picture is still outside the box; otherwise
        // the next check would prove nothing.
        Assert.False(box.Bounds.Contains(picture.Position.XY));
        Assert.Equal(1, picture.LocalScale.X, 0.01f);

        List<float> scales = [];
        game.MoveTo(box.OnScreen());
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames(1);
            scales.Add(picture.LocalScale.X);
        }

        Assert.InRange(scales.Max(), 1.09f, 1.1f);
        // The scale starts near 1, so a low value in the first frames would say little. Looking
        // only from frame 30 on shows that it falls back after growing, rather than staying large.
        Assert.InRange(scales.Skip(30).Min(), 0.99f, 1.02f);
        game.Release();
    }

    [Fact]
    public void Where_tap_areas_overlap_the_higher_slot_takes_the_tap()
    {
        // The item object itself is thrown away. What counts is the setter, which unlocks the
        // wings in the save before the game starts; locked, they could not be put on.
        using var game = Open(() => new VyFashionItem { type_id = "36", id = GiftWings }.isUnlock = true);
        game.TurnPage().TurnPage().TurnPage().PutOn(FairyDress).PutOn(GiftWings);

        // The wings' area lies over the whole bodice, in front of the dress's.
        game.TapAt(Waist).Wait(0.4f);
        Assert.Equal([FairyDress], Worn);
        Assert.Equal(Worn, Selected);

        // The same point again: with the wings gone, the tap reaches the dress beneath.
        game.TapAt(Waist).Wait(0.4f);
        Assert.Empty(Worn);
    }

    [Theory]
    [InlineData("set", TeaDress)]
    [InlineData("top", Blouse)]
    public void The_girl_wears_the_outfit_at_home_also_after_a_restart(string kind, string garment)
    {
        // The kind is the first part of the skin's name, so the rows look for "set/101500" and
        // "top/201101" on the girl at home.
        using var game = Open().PutOn(garment).PutOn(LongHair);
        AssertWornAtHome(game.GoBackHome());
        var stored = Prefs.GetString(Configs.Key_Save_Model);

        // Nothing is done between arriving home and the kill, so the outfit must have been stored
        // by then.
        AssertWornAtHome(game.Restart(kill: true).WaitForHome());
        game.OpenWardrobe();
        Assert.Equal([.. new[] { garment, LongHair }.Order(StringComparer.Ordinal)], Worn);
        Assert.Equal(Worn, Selected);
        game.GoBackHome();
        // Opening the wardrobe and leaving it untouched must write the very same text, so loading
        // and saving may neither lose nor add anything.
        Assert.Equal(stored, Prefs.GetString(Configs.Key_Save_Model));

        void AssertWornAtHome(Driver home) =>
            Assert.True(GirlShows(home, $"{kind}/{garment}") && GirlShows(home, $"hair/{LongHair}"));
    }

    [Fact]
    public void An_outfit_is_kept_when_the_game_is_killed_during_the_advert_on_the_way_home()
    {
        using var game = Open().PutOn(TeaDress).ShowingAdverts();
        // A full-screen advert is held back by a timer; with the count at zero the test only waits
        // until one is allowed.
        IronSourceController.instance.setTimetoCount(0);
        game.WaitUntil(() => IronSourceController.instance.canShowAdFull(FullAdsPlacement.wardrobe_back));
        // The kill comes while the advert is showing, so this passes only if the outfit is stored
        // before the advert and not after it.
        game.Tap("BackButton").WaitUntil(() => game.Interstitial() is not null);
        // Set only once the advert is up, so that this one does appear but none gets in the way
        // after the restart.
        game.SkipsAdverts = true;
        game.Restart(kill: true).WaitForHome().OpenWardrobe();
        Assert.Equal([TeaDress], Worn);
    }

    [Fact]
    public void With_a_dress_tapped_off_she_goes_home_in_her_own()
    {
        using var game = Open().PutOn(TeaDress);
        game.TapAt(Waist).Wait(0.4f).GoBackHome();
        Assert.True(GirlShows(game, "set/set_default"));
    }

    [Fact]
    public void Her_own_dress_named_by_the_saved_outfit_is_put_on_and_can_be_tapped_off()
    {
        // The first trip home saves an outfit that names her own dress, so on the second visit it
        // is loaded like any chosen item.
        using var game = Open().GoBackHome().OpenWardrobe();
        game.TapAt(Waist).Wait(0.4f).GoBackHome();
        var saved = Json.Read<VyFashionModel>(Prefs.GetString(Configs.Key_Save_Model)).default_items;
        // Taking the dress off keeps the slot's entry in the save, and Single demands that there
        // is just one.
        Assert.Equal("", saved.Single(item => item.type_id == ItemTypes.Dress).id);
        Assert.True(GirlShows(game, "set/set_default"));
    }

    [Fact]
    public void An_unreadable_outfit_leaves_her_in_her_own_clothes()
    {
        using var game = Open().GoBackHome();
        // Written after leaving the wardrobe, since going home stores the outfit and would
        // overwrite it.
        Prefs.SetString(Configs.Key_Save_Model, "{ torn");
        game.OpenWardrobe();
        Assert.Empty(Worn);
        // Worn leaves out her own items, so its being empty does not yet show that she is dressed;
        // this does.
        Assert.True(Model.isHasDress);
    }

    [Fact]
    public void Pages_turn_by_button_and_by_swipe_around_both_ends()
    {
        using var game = Open();
        var last = Book.leftObjects.Count - 1;
        Vector2 left = new(200, 400), right = new(550, 380);
        // Turning back from the first spread leads to the last, and forwards from there to the
        // first; the swipes then repeat the same round.
        AssertOpenAt(last, game.TurnPage(forwards: false));
        AssertOpenAt(0, game.TurnPage());
        AssertOpenAt(last, game.Swipe(left, right));
        AssertOpenAt(0, game.Swipe(right, left));

        // A steep stroke, one long slow stroke, and a second tap during a turn.
        AssertOpenAt(0, game.Swipe(new(60, 800), new(140, 900)));
        // However long the stroke lasts, it turns one page, from 0 to 1. Of the two taps that
        // follow only the first counts, so the book ends at 2 and not at 3.
        AssertOpenAt(1, game.Press(right).MoveTo(left, 2).Release());
        AssertOpenAt(2, game.Tap("Book/Right").Tap("Book/Right"));

        static void AssertOpenAt(int spread, Driver game)
        {
            // Outlasts the turn, during which pages of two spreads may be shown at once.
            game.Wait(0.7f);
            var shown = Book.leftObjects.Concat(Book.rightObjects).Where(page => page.IsShown);
            // Exactly two pages may be shown, both of the expected spread, and Single below allows
            // only one lit dot.
            Assert.Equal([spread, spread], shown.Select(page => page.wardrobePageIndex));
            Assert.Same(Book.listIndicator[spread], Book.listIndicator.Single(dot => dot.currentImg.Active));
        }
    }

    [Fact]
    public void A_book_of_one_spread_does_not_turn()
    {
        // Replaces the game's own book with a single spread that has no items.
        using var game = Driver.Start(
            Saves.AfterTutorials, content: (DataController.WardrobeKey, """{ "screens": [{}] }"""));
        game.OpenWardrobe().Tap("Book/Right");
        // The spread's index would be the same after a full round, so the test asks whether a turn
        // has begun at all.
        Assert.False(Book.isAnim);
    }

    [Fact]
    public void A_remote_book_with_empty_entries_opens_without_them()
    {
        using var game = Driver.Start(Saves.AfterTutorials).WaitForHome();
        var book = JsonNode.Parse(Catalogue.Current.ReadText(DataController.WardrobeKey)!)!.AsObject();
        var screens = book["screens"]!.AsArray();
        var (entries, spreads) = (screens[0]!["left"]!.AsArray(), screens.Count);
        // The first id and both counts are taken before the damage is done, as they are what the
        // opened book must still match.
        var (first, count) = (entries[0]!["info"]!["id"]!.GetValue<string>(), entries.Count);
        entries.Insert(0, null);
        entries.Add(new JsonObject { ["info"] = null, ["scale"] = 1 });
        screens.Add(null);
        game.WithRemote(new { wardrobe_data = book.ToJsonString() }).Restart().OpenWardrobe();
        Assert.Equal(spreads, Book.leftObjects.Count);
        Assert.Equal(count, Book.leftObjects[0].listWardrobeItem.Count);
        // The three are the null put before the first item, the entry whose info is null and the
        // null spread at the end.
        Assert.Contains(game.Logged, line => line.Contains("skips 3 empty entries"));
        game.PutOn(first);
        Assert.Equal([first], Worn);
    }

    [Fact]
    public void Locked_items_explain_themselves_and_stay_on_the_page()
    {
        // Dragging a locked item onto her does nothing; Worn is checked only after the gift gown
        // has been tried as well.
        using var game = Open().PutOn(LevelTwoGlasses).PutOn(AdvertDress);
        Assert.Equal("Opens at level 3", TipOf(game, LevelTwoGlasses));
        Assert.Equal(Strings.CheckinDaily.Text, TipOf(game.TurnPage().PutOn(GiftGown), GiftGown));
        Assert.Empty(Worn);

        // It opens at the level that it names: she is at level 2 now, and at 3 after a win.
        Configs.SaveLevel++;
        game.GoBackHome().OpenWardrobe().PutOn(LevelTwoGlasses);
        Assert.Equal([LevelTwoGlasses], Worn);
    }

    [Fact]
    public void Only_a_whole_advert_unlocks_an_item_and_then_for_good()
    {
        // The advert is closed before its end, and the wait leaves time for a reward that must not
        // come.
        using var game = Open().Tap("Item" + AdvertDress).WaitFor("RewardedAd").CloseAdvert().Wait(3);
        game.PutOn(AdvertDress);
        Assert.Empty(Worn);

        // The restart between the advert and the dressing shows that the unlock is stored and not
        // merely remembered.
        game.Tap("Item" + AdvertDress).WatchAdvert().Wait(1).Restart().OpenWardrobe().PutOn(AdvertDress);
        Assert.Equal([AdvertDress], Worn);
    }

    [Fact]
    public void Without_an_advert_the_item_says_so()
    {
        using var game = Driver.Start(Saves.AfterTutorials).Under(new ServiceConditions { AdvertsFailToLoad = true });
        Assert.Equal(Strings.TxtrNoVideoTooltip.Text, TipOf(game.OpenWardrobe(), AdvertDress));
    }

    [Fact]
    public void The_book_has_titled_spreads_of_every_kind_of_item_and_the_model_can_wear_them_all()
    {
        using var game = Open();
        var spreads = DataController.instance.wardrobe.screens;
        var items = spreads.SelectMany(spread => spread.left.Concat(spread.right)).ToList();
        Assert.InRange(spreads.Length, 4, 20);
        Assert.All(spreads, spread =>
        {
            Assert.InRange(spread.left.Length + spread.right.Length, 10, 40);
            Assert.All(
                Enum.GetValues<LanguageLoader.Language>(), language => Assert.NotEmpty(spread.locale.In(language)));
        });
        // The four checks ask for at least one entry of each kind: free of conditions, tied to a
        // level, with price unit 3, and given at the daily check-in. Both an empty level and "0"
        // mean that no level is needed.
        Assert.Contains(items, entry =>
            entry is { price_unit: not 3, info: { level_unlock: "" or "0", receivedFromDailyCheckin: "" } });
        Assert.Contains(items, entry => entry.info.level_unlock is not ("" or "0"));
        Assert.Contains(items, entry => entry.price_unit == 3);
        Assert.Contains(items, entry => entry.info.receivedFromDailyCheckin != "");

        var slots = Model.vyFashionTypes.Select(slot => slot.vyType.id).ToHashSet();
        // An item whose type has no slot on the model could never be worn.
        Assert.All(items, entry => Assert.Contains(entry.info.type_id, slots));
    }

    /// <summary>
    /// Adding delegates runs them in order, so the extra step changes a save that AfterTutorials
    /// has already made; null adds nothing.
    /// </summary>
    private static Driver Open(Action? save = null) => Driver.Start(Saves.AfterTutorials + save).OpenWardrobe();

    /// <summary>
    /// Looks up each shown sprite by its name in the skin and asks whether it is that skin's
    /// picture. One matching part is enough.
    /// </summary>
    private static bool GirlShows(Driver game, string skin) => game.Find<CharacterSkinController>().characterSkeleton
        .GetAllInChildren<SpriteRenderer>()
        .Exists(part => part.Sprite is { } picture && GirlSkins.Load(skin)![picture.Name] == picture);

    private static string TipOf(Driver game, string itemId) =>
        game.Tap("Item" + itemId).TextOf($"Item{itemId}/ToolTip");

    /// <summary>
    /// Reads the state of the book's items and not the model, so comparing it with Worn reveals
    /// when the two disagree.
    /// </summary>
    private static IEnumerable<string> Selected => Stage.FindAll<WardrobItem>()
        .Where(item => item.wardrobeItemSTT == WardrobeItemStage.Select)
        .Select(item => item.item.id).Order(StringComparer.Ordinal);
}
