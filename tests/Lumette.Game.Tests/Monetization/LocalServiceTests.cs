/*
 * Checks the services that run on the player's own machine: consent, links, remote settings,
 * conditions, the event log, the gallery, the share sheet and support requests. Tests reach most
 * of them by interface through App.Service, with a game already started. Results are read from the
 * data folder, from what the host recorded, or from the screen.
 */
using Lumette.Game.Core;
using Lumette.Game.Monetization;
using Lumette.Services;
using Lumette.Services.Local;

namespace Lumette.Game.Tests.Monetization;

public sealed class LocalServiceTests
{
    [Fact]
    public void Adverts_wait_for_consent_which_is_asked_once_and_can_be_changed()
    {
        using var game = Driver.Start().WaitFor("ConsentForm");
        var starts = 0;
        // Subscribed before the request for an advert, so a start that came too soon would be
        // counted. Neither that request nor going back may get past the open form.
        App.Service<IAdverts>().Started += () => starts++;
        IronSourceController.instance.LoadRewardAd();
        game.Back().Wait(3);
        Assert.Equal(0, starts);
        game.Tap("ConsentDecline").WaitUntil(() => IronSourceController.instance.isAdsInit);

        game.Restart().WaitUntil(() => IronSourceController.instance.isAdsInit);
        // The stored answer is 0 for declining and 1 for accepting. The default of -1 tells a
        // missing answer from a refusal.
        Assert.Equal(0, Prefs.GetInt(LocalConsent.AnswerKey, -1));
        var button = new Button().Sized(200, 200).With(new ChangeCMPButton());
        Stage.Add(new Canvas(SortingLayer.Overlay).Holding(button));
        game.Tap(button).AcceptConsent();
        Assert.Equal(1, Prefs.GetInt(LocalConsent.AnswerKey, -1));
    }

    [Fact]
    public void Only_web_pages_and_the_social_apps_are_opened()
    {
        using var game = Driver.Start();
        string[] allowed = ["https://example.com/a", "example-photos://user/lumette"];
        string[] refused = ["file:///etc/passwd", "/bin/sh", "-x https://example.com", "example:x", ""];
        // OpenLink returns whether it accepted the link, so the filter keeps the accepted ones in
        // order. The host's own list is checked too, as a refused link must not reach it.
        Assert.Equal(allowed, refused.Concat(allowed).Where(App.Service<IDevice>().OpenLink).ToArray());
        Assert.Equal(allowed, game.Host.OpenedUrls);
    }

    /// <summary>
    /// One text is broken JSON, the other is valid but a list where an object is needed.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    public void Unreadable_files_are_logged_and_do_not_stop_the_game(string text)
    {
        string[] files = [LocalRemoteConfig.FileName, ServiceConditions.FileName, "purchases.json"];
        using var game = Player.AtHome(
            prepare: g => Array.ForEach(files, file => File.WriteAllText(Path.Combine(g.DataFolder, file), text)));

        Assert.All(files, file => Assert.Contains(game.Logged, line => line.Contains(file)));
        Assert.False(App.Service<IRemoteConfig>().LastFetchSucceeded);
        // Exactly one of the three files is set aside under another ending, with its contents
        // unchanged.
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "*.unreadable"))));
    }

    [Fact]
    public void The_conditions_are_read_again_only_when_their_file_changes()
    {
        using var game = Driver.Start().Frames(3);
        var (path, device) = (Path.Combine(game.DataFolder, ServiceConditions.FileName), App.Service<IDevice>());
        // The second space after true makes this text as long as the one with false that replaces
        // it, which the check of size and time relies on.
        File.WriteAllText(path, """{ "offline": true  }""");
        Assert.False(device.IsNetworkReachable);

        // The same size and time: taken for the same file, so not read.
        var written = File.GetLastWriteTimeUtc(path);
        File.WriteAllText(path, """{ "offline": false }""");
        File.SetLastWriteTimeUtc(path, written);
        Assert.False(device.IsNetworkReachable);

        // The added entry changes the length, so the file is read again whatever its time says.
        File.WriteAllText(path, """{ "offline": false, "storeRestores": true }""");
        Assert.True(device.IsNetworkReachable);
        File.Delete(path);
        // Without the file, the device counts as online.
        Assert.True(device.IsNetworkReachable);
    }

    [Fact]
    public void The_event_log_does_not_grow_without_bound()
    {
        using var game = Driver.Start();
        // Writes some 5 MB through a new log each time, so the limit has to hold from what is on
        // disk and not from a counter in one object.
        for (var i = 0; i < 50; i++) new EventLog().Write("test", $"{i}", [new("text", new string('x', 100_000))]);

        var bytes = new DirectoryInfo(game.DataFolder).GetFiles("events*").Sum(file => file.Length);
        // The log may spread over several files, which together stay near twice the limit, and the
        // newest event must survive.
        Assert.InRange(bytes, EventLog.MostBytes, EventLog.MostBytes * 2.2);
        Assert.Single(game.Events("49", "test"));
    }

    [Fact]
    public void Photos_get_names_of_their_own_and_a_share_can_be_copied()
    {
        using var game = Player.AtHome();
        List<string> saved = [];
        // Both images are saved under the same pattern, and their single bytes differ, so reading
        // them back shows that the second did not overwrite the first.
        for (byte i = 0; i < 2; i++)
            App.Service<IGallery>().SaveImage([i], "Album", "p{0}.jpg", (_, path) => saved.Add(path));
        game.Frames(2);
        Assert.Equal([[0], [1]], saved.Select(File.ReadAllBytes));

        var closes = 0;
        // About 21,000 characters: the sheet shows fewer than 600 and ends them with an ellipsis,
        // but copying must give the whole text.
        var invitation = "Come and play " + string.Concat(Enumerable.Repeat("lumette.example/look ", 1000));
        App.Service<IShareSheet>().Share(saved[0], "Subject", invitation, () => closes++);
        var shown = game.WaitFor("ShareSheet").Find("ShareSheet").GetAllInChildren<Label>()
            .Single(label => label.Text == invitation).ShownText;
        Assert.True(shown.StartsWith("Come and play") && shown.EndsWith('…') && shown.Length < 600, shown);

        // Going back twice must still run the close callback once.
        game.Tap("ShareCopy").Back().Back().WaitUntilGone("ShareSheet");
        Assert.Equal((invitation, 1), (game.Host.Clipboard, closes));
    }

    [Fact]
    public void A_support_request_is_kept_in_the_data_folder()
    {
        using var game = Player.AtHome();
        App.Service<ISupport>().OpenRequestForm();
        game.Type("Where is my tiara?").Tap("SupportSave").Tap("ServiceNoticeOk");
        Assert.Contains("Where is my tiara?", File.ReadAllText(Path.Combine(game.DataFolder, "support-requests.json")));
    }

    // The content build sees to it that a text which exists does so in every language.
    [Fact]
    public void Every_text_of_the_services_exists()
    {
        using var game = Driver.Start();
        // Reflection picks up the text properties, so a newly added one is checked without a
        // change here.
        var keys = typeof(Texts).GetProperties().Select(property => (TextKey)property.GetValue(null)!).ToList();
        // Guards the next check, which would pass on an empty list.
        Assert.NotEmpty(keys);
        Assert.All(keys, key => Assert.NotNull(game.App.Strings.Find(key)));
    }
}
