/*
 * Checks the game's data from content files to stored settings: prices and purchases, JSON
 * records, the lobby's choice of topics, integer arrays, the ad-free trial and the choice of
 * language. Tests that need a running game get one from Driver.Start, whose setup callback fills
 * the preferences before start-up reads them. Others call the conversion directly. Several tests
 * restart or reapply settings, because what is stored and what is in force can differ.
 */
using Lumette.Game.Core;
using Lumette.Game.Data;
using Lumette.Testing;

namespace Lumette.Game.Tests.Core;

public sealed class GameDataTests
{
    /// <summary>
    /// Unit 1 multiplies by the ratio and rounds to the nearest multiple of five, with a tie going
    /// to the even multiple: 25 × 2.5 = 62.5 is 12.5 fives and becomes 60, while 67.5 is 13.5 fives
    /// and becomes 70. Unit 2 takes the price as it stands, so 25 stays 25 at a ratio of 2.
    /// </summary>
    [Theory]
    [InlineData("12", "1", 1, 10)]
    [InlineData("13", "1", 1, 15)]
    [InlineData("25", "1", 2.5f, 60)]
    [InlineData("27", "1", 2.5f, 70)]
    [InlineData("0", "2", 2, 0)]
    [InlineData("25", "2", 2, 25)]
    public void Prices_are_scaled_and_rounded_to_five(string price, string unit, float coinRatio, int expected)
    {
        using var game = Driver.Start();
        Configs.item_soft_price_ratio = coinRatio;
        Assert.Equal(expected, new VyFashionItem { price = price, price_unit = unit }.Price);
    }

    [Theory]
    [InlineData(100, true, 0)]
    [InlineData(99, false, 99)]
    public void Buying_needs_the_whole_price(int coins, bool bought, int left)
    {
        using var game = Driver.Start(() => Configs.Coin = coins);
        // Null tells a callback that never came from one that reported a refusal.
        bool? told = null;
        new VyFashionItem { id = "12", type_id = "3", price = "100", price_unit = "1" }.BuyItem(ok => told = ok);
        // The key joins the type's id, 3, and the item's id, 12. A refused purchase leaves both
        // the key and the coins alone.
        Assert.Equal((bought, bought, left), (told, Prefs.Has("UnlockItem312"), Configs.Coin));
    }

    [Fact]
    public void A_saved_outfit_holds_the_records_fields_and_nothing_of_ownership()
    {
        var model = Json.Read<VyFashionModel>("""
            { "id": "2", "name": null,
              "default_items": [{ "id": "7", "isRent": true, "thumbPos": { "x": 1.5, "y": -2 } }] }
            """);
        var text = Json.Write(model);

        // A null name is written as an empty text, and fields missing from the input appear with
        // their defaults. The assertions on the start and end also fix the order of the fields.
        Assert.StartsWith("""{"id":"2","name":"","image":""", text);
        Assert.EndsWith(""","score":0,"isDraw":false}],"sort_order":""}""", text);
        Assert.Contains(""","isFree":false,"thumbPos":{"x":1.5,"y":-2},""", text);
        Assert.DoesNotContain("Rent", text);
    }

    [Fact]
    public void Types_are_listed_under_their_tabs_and_unshipped_tasks_are_dropped()
    {
        using var game = Driver.Start();
        var data = LoadingController.instances.InitGameData(Json.ReadWrapped<VYData>("""
            {
              "types": [{ "id": "1", "parent_id": "10" }, { "id": "10", "parent_id": "0" },
                        { "id": "2", "parent_id": "10" }],
              "tasks": [{ "id": "a", "in_local": "1" }, { "id": "b", "in_local": "1 " }, { "id": "c" }]
            }
            """));
        // A type lists itself along with the types that name it as parent, in the order of the
        // file, so 10 stands between 1 and 2.
        Assert.Equal(["1", "1 10 2", "2"], data.values.types.Select(type => string.Join(' ', type.children_id)));
        // The mark must be exactly "1": a trailing space or a missing field drops the task.
        Assert.Equal("a", Assert.Single(data.values.tasks).id);
    }

    [Fact]
    public async Task The_lobby_gets_nine_topics_open_ones_first_and_always_the_tutorials()
    {
        using var game = Driver.Start().WaitForScene(SceneNames.Loading).Wait(1);
        var topics = FactorTypesController.instances;
        // The choice is shuffled, so one round could satisfy the rules by luck.
        for (var round = 0; round < 20; round++)
        {
            var (open, premium) = (0, new List<int>());
            var ids = topics.factors.values.Select(topic => topic.id);
            var picked = await topics.GetShuffleFactor(ids, (count, places) => (open, premium) = (count, places));
            var cards = picked.values;

            Assert.Equal(9, cards.Distinct().Count());
            Assert.Contains(cards, card => card.id == Configs.topic_tut_id);
            // Open cards come first, so the reported count is also the place of the first locked
            // card.
            Assert.Equal(Enumerable.Range(0, 9).Select(place => place < open), cards.Select(card => card.isUnLock));
            Assert.Equal(cards.Where(card => card.vip == 1), premium.Select(place => cards[place]));
        }

        // Starting at -1 proves that the callback ran. The list of places is still empty when it
        // is handed over, which is why the loop above reads it after the await.
        var placesWhenTold = -1;
        await topics.GetShuffleFactor(topics.factors.values.Select(topic => topic.id), (_, places) => placesWhenTold = places.Count);
        Assert.Equal(0, placesWhenTold);
        Assert.Empty((await topics.GetShuffleFactor([], null)).values);
    }

    [Fact]
    public async Task Topics_are_indexed_up_to_a_repeated_id_and_the_lobby_still_finds_each_in_the_file()
    {
        const string Topics = """
            [{ "id": "a", "countries": ["ALL"] }, { "id": "b", "countries": ["ALL"] },
             { "id": "a", "countries": ["ALL"] }, { "id": "c", "countries": ["ALL"] }]
            """;
        using var game = Driver.Start(Saves.AfterTutorials, content: (FactorTypesController.TopicsKey, Topics))
            .ExpectError("Two topics have the id a").WaitForScene(SceneNames.Loading).Wait(1);
        var topics = FactorTypesController.instances;
        // Indexing ends at the second a, so c has no entry, yet the lobby finds it because it
        // searches the list of topics itself.
        Assert.Equal(["a", "b"], topics.listFactorTypes.Keys);
        Assert.Equal("c", Assert.Single((await topics.GetShuffleFactor(["c"], null)).values).id);
    }

    /// <summary>
    /// Text that cannot be read gives an empty array and a logged error, not an exception. An array
    /// stored as empty gives the same values without the error, so the log alone tells the two
    /// apart.
    /// </summary>
    [Theory]
    [InlineData("AQ==", new int[0], null)]
    [InlineData("AQMAAAACAQAA", new[] { 3, 258 }, null)]
    [InlineData("AQEAAAAC", new int[0], "Corrupt preference file for K")]
    [InlineData("not base64!", new int[0], "Corrupt preference file for K")]
    [InlineData("", new int[0], "Corrupt preference file for K")]
    [InlineData("AAEAAAA=", new int[0], "K is not a Int32 array")]
    public void Integer_arrays_keep_their_stored_layout(string stored, int[] values, string? error)
    {
        using var game = Driver.Start(() => Prefs.SetString("K", stored));
        Assert.Equal(values, Stored.GetIntArray("K"));
        if (error is not null)
        {
            Assert.Contains(error, game.ExpectError(error).Logged);
            return;
        }

        // Sound values are written under another key and must give the same text again, which
        // keeps existing saves readable.
        Stored.SetIntArray("L", values);
        Assert.Equal(stored, Prefs.GetString("L", ""));
    }

    /// <summary>
    /// With -3, the game returns three seconds before the trial ends: it still holds after one
    /// second, has ended after four, and the callback is told. With 0 it has already run out on
    /// return, so nothing ends in play and the callback stays silent.
    /// </summary>
    [Theory]
    [InlineData(-3, true)]
    [InlineData(0, false)]
    public void An_ad_free_trial_runs_on_across_a_restart(int secondsPastItsEnd, bool endsInPlay)
    {
        using var game = Driver.Start(Saves.MidGame).WaitForScene(SceneNames.Loading).Wait(1);
        var offer = DataController.instance.removeAdsFullView;
        offer.StartTrial();
        game.Restart(TimeSpan.FromSeconds(offer.removeAdsData.min_free_trial + secondsPastItsEnd));

        var told = false;
        // The callback goes on the offer fetched after the restart, since that is the one that
        // runs out.
        offer = DataController.instance.removeAdsFullView;
        offer.onEndOfFreeTrial = () => told = true;
        game.Wait(1);
        Assert.Equal(endsInPlay, Configs.isRemoveAdsFullTemp);
        game.Wait(3);
        Assert.Equal((false, true, endsInPlay), (Configs.isRemoveAdsFullTemp, offer.isUsedFreeTrial, told));
    }

    /// <summary>
    /// The region matters for Chinese, where zh-TW is taken and zh-CN falls to English. Unknown and
    /// empty locales give English too.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "pt")]
    [InlineData("zh-TW", "zh")]
    [InlineData("zh-CN", "en")]
    [InlineData("ar", "en")]
    [InlineData("", "en")]
    public void A_first_run_takes_the_systems_language(string locale, string symbol) =>
        Assert.Equal(symbol, LanguageLoader.SymbolForSystem(locale));

    /// <summary>
    /// Both lv and LocalVariable lead to the same table. An empty variable shows as XXX, and a
    /// missing text gives a message that names the table, or nothing in its place if the table is
    /// unknown.
    /// </summary>
    [Theory]
    [InlineData("lv", "txt_item_cost", "3", "Yours for 3 coins")]
    [InlineData("LocalVariable", "txt_item_cost", "", "Yours for XXX coins")]
    [InlineData("LocalVariable", "no_such_text", "3", "GetEntry of table null LocalVariable")]
    [InlineData("NoSuchTable", "txt_item_cost", "3", "GetEntry of table null ")]
    public void Interface_texts_come_by_table_and_key(string table, string key, string variable, string text)
    {
        using var game = Driver.Start().Frames(3);
        Assert.Equal(text, TGlobal.GetLocalizedString(table, key, variable));
    }

    [Fact]
    public void Content_texts_follow_the_language_and_fall_back_to_English()
    {
        using (Driver.Start(() => Configs.CurrentLanguage = "vi").Frames(3))
        {
            // The first run takes the system's language, whatever was stored before.
            Assert.Equal("en", Configs.CurrentLanguage);
        }

        using var game = Driver.Start(() =>
        {
            // With the first run marked as past, start-up keeps the stored language instead of
            // replacing it as above.
            Prefs.SetInt(LanguageLoader.FirstRunKey, 0);
            Configs.CurrentLanguage = "vi";
        }).Frames(3);
        var text = Json.Read<VyLanguage>("""{ "en": "Hat", "fr": "Chapeau", "vi": "" }""");
        // The Vietnamese text is there but empty, and that counts as missing.
        Assert.Equal("Hat", LanguageLoader.instace.GetLocalizeString(text));
        Configs.CurrentLanguage = "fr";
        LanguageLoader.instace.ApplyLanguage();
        Assert.Equal(("Chapeau", "Plein"), (LanguageLoader.instace.GetLocalizeString(text), Strings.LivesFull.Text));

        // A language that the game does not speak gives English screens and leaves the content's language be.
        Configs.CurrentLanguage = "de";
        LanguageLoader.instace.ApplyLanguage();
        Assert.Equal(("Chapeau", "Full"), (LanguageLoader.instace.GetLocalizeString(text), Strings.LivesFull.Text));

        // Nor does a symbol that only a start-up would take for part of a locale's name.
        Configs.CurrentLanguage = "h";
        LanguageLoader.instace.ApplyLanguage();
        Assert.Equal("en", game.App.Strings.Locale);
        Configs.CurrentLanguage = "2";
        LanguageLoader.instace.ApplyLanguage();
        // The digit is taken as the numeric value of a Language and gives ZH, but it matches no
        // locale, so the screens stay English.
        Assert.Equal((LanguageLoader.Language.ZH, "en"), (LanguageLoader.instace.currentLanguage, game.App.Strings.Locale));
    }
}
