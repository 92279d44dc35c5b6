/*
 * Checks the way from the first frame to the home screen: the loading bar, the clouds, the app
 * open advert, remote values, the network and broken content. Tests prepare the save, the remote
 * values or the service conditions before the first frames run, then let the driver go on and
 * compare times, settings and log lines. Remote values are laid over shipped defaults, so many
 * assertions tell the two apart by a number that differs between them. SlowRemoteConfig lets a
 * test decide when the remote values arrive.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Lumette.Game.Core;
using Lumette.Game.Data;
using Lumette.Game.Monetization;
using Lumette.Services;
using Lumette.Services.Local;
using Lumette.Testing;

namespace Lumette.Game.Tests.Core;

public sealed class StartUpTests
{
    [Theory]
    [InlineData("en-US", true)]
    [InlineData("fr-FR", true)]
    [InlineData("ar-SA", true)]
    [InlineData("th-TH", true)]
    [InlineData("en-GB", false)]
    public void A_first_start_fills_the_bar_and_reaches_home_behind_the_clouds(string culture, bool hasRemote)
    {
        // Numbers in content and remote texts use a point whatever the culture says; with a
        // decimal comma, as in French, a price of 25.0 or a ratio of 2.5 could be misread.
        CultureInfo.CurrentCulture = new(culture);
        using var game = Driver.Start();
        if (hasRemote) game.WithRemote("""{ "item_soft_price_ratio": 2.5 }""");
        game.WaitUntil(() => LoadingScenes.instance is { fakeLoadingDone: true });
        Assert.InRange(Time.Now, 4.25f, 4.6f);
        Assert.Equal("99%", game.TextOf("Percent"));

        game.WaitFor("Clouds");
        var closing = Time.Now;
        game.WaitForScene(SceneNames.Transit);
        Assert.InRange(Time.Now - closing, 1.5f, 1.6f);
        game.ReachHome();

        Assert.True(Configs.isFinishLoadingScene && Configs.canShowBanner);
        Assert.Equal(["cloud_open", "cloud_close"], game.Sounds.Where(sound => sound.StartsWith("cloud")));
        Assert.NotEmpty(LoadingController.instances.gameData.values.tasks);
        Assert.NotEmpty(LoadingController.instances.moreGame.list_game);
        // 25 times the remote ratio of 2.5 is 62.5, which the price rounds to 60; without remote
        // values the ratio is 1 and 25 stays.
        Assert.Equal(hasRemote ? 60 : 25, new VyFashionItem { price = "25.0", price_unit = "1" }.Price);
        var reminders = App.Service<IReminders>().Scheduled;
        Assert.Equal(
            ["10000", "10001", "10002", "10003", "10004", "10005", "10006"],
            reminders.Select(reminder => reminder.ChannelId));
        Assert.Equal(
            [1, 2, 3, 4, 5, 6, 13],
            reminders.Select(reminder => Math.Round((reminder.FireTime - UnixDateTime.Now).TotalDays)));
        // A second start must replace the reminders of the first, otherwise there would be
        // fourteen.
        game.Restart().WaitForScene(SceneNames.Loading).Wait(1);
        Assert.Equal(7, App.Service<IReminders>().Scheduled.Count);
    }

    /// <summary>
    /// A ready advert ends the wait at once, and one that fails to load lets it run to its limit:
    /// five seconds by default, or the remote value in milliseconds, 1500 giving 1.5. With the app
    /// open advert switched off the wait is one second. The space at the start of the timeout's key
    /// is part of the key.
    /// </summary>
    [Theory]
    [InlineData("{}", false, 0)]
    [InlineData("""{ "activate_app_open": false }""", false, 1)]
    [InlineData("{}", true, 5)]
    [InlineData("""{ " timeout_first_load_app_open_ad": 1500 }""", true, 1.5f)]
    [InlineData("""{ " timeout_first_load_app_open_ad": 0 }""", true, 0)]
    public void The_clouds_wait_after_the_bar_for_an_app_open_advert_as_long_as_configured(
        string remote, bool noAdvert, float seconds)
    {
        using var game = Driver.Start(Saves.ConsentGiven).WithRemote(remote);
        if (noAdvert) game.Under(new() { AdvertsFailToLoad = true });
        game.WaitUntil(() => LoadingScenes.instance is { fakeLoadingDone: true });
        // The time is taken when the bar is full, so that the bar's own duration does not count
        // towards the wait.
        var full = Time.Now;
        game.WaitFor("Clouds");
        Assert.InRange(Time.Now - full, seconds, seconds + 0.1f);
    }

    [Fact]
    public void Bad_remote_texts_fall_back_to_the_shipped_files_and_a_bad_number_ends_the_reading()
    {
        using var game = Runs.Starting().WithRemote("""
            {
              "shop_data_json": "{oops", "decor_data": [], "decor_task": "[null]", "default_star": 2.9,
              "energy_regen_interval": 0, "remove_ads_data": "<html>", "free_coin_reward_value": 70,
              "wardrobe_data": "{ \"screens\": ", "daily_checkin_data": "[7]",
              "daily_spin_level_unlock": "soon", "reward_ad_timeout_sec": 9
            }
            """).ReachHome().Frames(2);

        var data = DataController.instance;
        Assert.NotEmpty(IAPController.instances.shop.coin_pack);
        Assert.NotEmpty(data.wardrobe.screens);
        Assert.Equal(7, data.dailyCheckData.data.Length);
        Assert.Equal(1, data.roomDatas[0].id);
        Assert.Equal(1, data.roomTasks[0].room_id);
        Assert.NotEmpty(data.removeAdsFullView.removeAdsData.package_id);
        // Values read before the bad number are kept or corrected: 2.9 loses its fraction, an
        // interval of 0 gives way to 900, and 70 is taken as it is.
        Assert.Equal((2, 900, 70), (Configs.default_star, Configs.energyRegenInterval, Configs.free_coin_reward));
        // The text "soon" is no number and ends the reading, so the 9 sent for this later key is
        // not applied.
        Assert.Equal(5, Configs.reward_ad_timeout_sec);
        // A single log line names the key that failed together with those left unread after it.
        Assert.Single(game.Logged, line => line.Contains("\"daily_spin_level_unlock\"")
            && line.Contains("\"reward_ad_timeout_sec\"") && line.Contains("\"is_enable_session_tracker\""));
    }

    [Fact]
    public void Remote_amounts_that_no_balance_should_take_are_refused_one_warning_each_and_the_rest_read()
    {
        // Each value here has a readable form but an amount or id that is refused, apart from the
        // last two, which are valid and must get through.
        using var game = Runs.Starting().WithRemote(new
        {
            shop_data_json = """{ "coin_pack": [{ "id": "1", "value": -100000, "product_id": "coins" }] }""",
            daily_checkin_data = """{ "data": [{ "id": 1, "type": "SOFT_CURRENCY", "quantity": "-900" }] }""",
            remove_ads_data = """{ "package_id": "", "min_free_trial": 60 }""",
            default_cash = -1,
            item_soft_price_ratio = -2,
            item_hard_price_ratio = 0,
            premium_package = "",
            free_coin_reward_value = 1e12,
            time_to_get_next_free_coin = -600,
            reward_for_loser = -1,
            reward_ad_timeout_sec = 9,
        }).ReachHome().Frames(2);

        var shipped = IAPController.instances.shop.coin_pack;
        Assert.True(shipped.Count > 1 && shipped.TrueForAll(pack => pack.value > 0));
        Assert.Equal(7, DataController.instance.dailyCheckData.data.Length);
        Assert.NotEmpty(DataController.instance.removeAdsFullView.removeAdsData.package_id);
        Assert.Equal(1000, Configs.default_cash);
        Assert.Equal((1f, 1f), (Configs.item_soft_price_ratio, Configs.item_hard_price_ratio));
        Assert.NotEmpty(Configs.premiumPackage);
        Assert.Equal((100, 600), (Configs.free_coin_reward, Configs.timeToGetNextFreeCoin));
        // A refusal skips its own key and the reading goes on, unlike a value of the wrong kind,
        // which ends it. A loser's reward of -1 is accepted.
        Assert.Equal((-1, 9), (Configs.reward_for_loser, Configs.reward_ad_timeout_sec));
        string[] refused =
        [
            "shop_data_json", "daily_checkin_data", "remove_ads_data", "default_cash", "item_soft_price_ratio",
            "item_hard_price_ratio", "premium_package", "free_coin_reward_value", "time_to_get_next_free_coin",
        ];
        Assert.All(refused, key => Assert.Single(game.Logged, line => line.Contains($"\"{key}\" is refused")));
        // The total is compared as well, so a warning about a key outside the list would fail the
        // test.
        Assert.Equal(refused.Length, game.Logged.Count(line => line.Contains("is refused")));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void A_remote_check_in_reaches_only_players_who_have_days_left_to_claim(bool allClaimed, int days)
    {
        // The remote list is empty, so the count tells which one is in use: 0 days is the remote
        // list, 7 the shipped one. A player who has claimed everything keeps the shipped list, and
        // the remote data is not even stored.
        using var game = Runs.Starting(() => Configs.isRewardAllDailyCheckin = allClaimed)
            .WithRemote("""{ "daily_checkin_data": { "data": [] } }""").ReachHome().Frames(2);
        Assert.Equal(days, DataController.instance.dailyCheckData.data.Length);
        Assert.Equal(allClaimed, FirebaseController.instance.dailyCheckinData is null);
    }

    [Fact]
    public void Late_remote_values_hold_the_start_five_seconds_at_most_and_apply_when_they_come()
    {
        using var game = Runs.Starting().WithRemote("""{ "time_to_show_ads": 7 }""");
        var slow = new SlowRemoteConfig();
        // The service has to be replaced before the first frame runs, since the start asks for
        // remote values early on.
        game.App.Provide<IRemoteConfig>(slow);

        // The fetch is still pending. The start holds at 4.9 seconds and has moved on by 5.4, with
        // the default of 60 in force.
        game.Wait(4.9f);
        Assert.False(Configs.canShowBanner);
        game.Wait(0.5f);
        Assert.True(Configs.canShowBanner);
        game.ReachHome();
        Assert.Equal((60, 30), (Configs.time_show_ads, Configs.LevelsUnlockAvatars.Length));

        // Completing the fetch long after the start shows that late values are still applied,
        // within two frames.
        slow.Arrival.SetResult();
        game.Frames(2);
        Assert.Equal(7, Configs.time_show_ads);
    }

    [Fact]
    public void Without_what_the_remote_service_needs_the_start_goes_on_after_five_seconds_with_the_defaults()
    {
        using var game = Runs.Starting().WithRemote("""{ "time_to_show_ads": 7 }""");
        var remote = new SlowRemoteConfig { Status = DependencyStatus.UnavailableOther };
        // The arrival is completed beforehand, so a delay can come only from the unavailable
        // status and not from a slow fetch.
        remote.Arrival.SetResult();
        game.App.Provide<IRemoteConfig>(remote);

        game.Wait(4.9f);
        Assert.False(Configs.canShowBanner);
        game.ReachHome();
        var firebase = FirebaseController.instance;
        // The service counts as configured though it was not initialised; the start depends on
        // that flag, and the remote 7 is not taken.
        Assert.Equal(
            (DependencyStatus.UnavailableOther, false, true, 60),
            (firebase.dependencyStatus, firebase.isFirebaseInitialized, firebase.isRemoteConfigConfigured, Configs.time_show_ads));
    }

    [Fact]
    public void Without_a_network_the_start_waits_for_the_players_return_and_a_later_loss_is_noticed()
    {
        // Twelve seconds are well past the five that missing remote values may cost, so it is the
        // lack of a network that holds the start.
        using var game = Runs.Starting().Offline(true).Wait(12);
        Assert.True(game.Sees("NoInternetPopup/Message"));
        Assert.Equal(SceneNames.Loading, SceneLoader.ActiveName);

        // Coming back from the background makes the game look at the network again. Once at home
        // it notices a loss or a return by itself, within about five seconds.
        game.Offline(false).Minimise(TimeSpan.FromSeconds(3)).ReachHome();
        Assert.False(game.Sees("NoInternetPopup/Message"));

        Assert.True(game.Offline(true).Wait(5.1f).Sees("NoInternetPopup/Message"));
        Assert.False(game.Offline(false).Wait(5.1f).Sees("NoInternetPopup/Message"));
    }

    [Fact]
    public void Remote_rooms_that_no_longer_fit_the_save_or_their_tasks_still_build_the_home()
    {
        // Options numbered anew: the stored choices are gone, so each bought place shows its first option.
        using (var game = Driver.Start(() => { Saves.MidGame(); HomeSaves.Decorated(room: 1, tasks: 3); }))
        {
            var rooms = ShippedRooms();
            foreach (var option in rooms[0]!["items"]!.AsArray().SelectMany(item => item!["options"]!.AsArray()))
                option!["id"] = (int)option["id"]! + 10;
            // Every option's number has grown by ten, so the first option is now 11, and that is
            // what must be stored for the bought place once the home is built.
            game.WithRemote(new { decor_data = rooms.ToJsonString() }).WaitForHome().Wait(2);
            var bought = DataController.instance.roomTasks[0].tasks[0].id;
            Assert.Equal(11, Prefs.GetInt(Room.ItemDecorModel.ChoiceKey(1, bought), 0));
        }

        // A place that no task decorates: the rooms do not fit their tasks, so the shipped rooms stay.
        using (var game = Driver.Start(Saves.MidGame))
        {
            var rooms = ShippedRooms();
            // No task refers to 999. Finding 0 as the first item's id again proves that the remote
            // rooms were dropped and the shipped ones used.
            rooms[0]!["items"]![0]!["id"] = 999;
            game.WithRemote(new { decor_data = rooms.ToJsonString() }).WaitForHome().Wait(2);
            Assert.Equal(0, DataController.instance.roomDatas[0].items[0].id);
        }

        static JsonArray ShippedRooms() => JsonNode.Parse(Catalogue.Current.ReadText(DataController.RoomsKey)!)!.AsArray();
    }

    [Theory]
    [InlineData(DataController.RoomsKey, "[]")]
    [InlineData(DataController.RoomTasksKey, null)]
    [InlineData(LoadingController.TasksKey, """{ "types": [{ "id": "1" }, { "id": "1" }] }""")]
    public void A_broken_file_is_named_and_quitting_reports_failure(string key, string? text)
    {
        using var game = Driver.Start(Saves.ConsentGiven, content: (key, text)).ExpectError("could not start");
        // The name on screen contains zero-width spaces, which let a long key wrap; they are taken
        // out before comparing.
        Assert.Equal(key, game.TextOf("Culprit").Replace("\u200B", ""));
        game.Tap("QuitButton");
        // An exit code of 1 tells the system that the start failed, where quitting from the home
        // screen gives 0.
        Assert.Equal(1, game.App.ExitCode);
    }

    /// <summary>
    /// Stands in for the remote service with two things under the test's control: the dependency
    /// status, and the moment at which a fetch completes. Everything else is passed on to the local
    /// service, so the values come from the file written by WithRemote.
    /// </summary>
    private sealed class SlowRemoteConfig : IRemoteConfig
    {
        private readonly LocalRemoteConfig local = new();

        public TaskCompletionSource Arrival { get; } = new();

        public bool LastFetchSucceeded => local.LastFetchSucceeded;

        public DependencyStatus Status { get; init; } = DependencyStatus.Available;

        public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(Status);

        public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults) => local.SetDefaultsAsync(defaults);

        public async Task FetchAsync()
        {
            // Until the test sets Arrival the fetch stays pending; only then is the local file
            // read, so its values cannot show up early.
            await Arrival.Task;
            await local.FetchAsync();
        }

        public Task ActivateAsync() => local.ActivateAsync();

        public string GetString(string key) => local.GetString(key);

        public double GetDouble(string key) => local.GetDouble(key);

        public bool GetBool(string key) => local.GetBool(key);
    }
}
