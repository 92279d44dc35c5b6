/*
 * Starts the built game as a separate process and judges it from outside: by its exit code, error
 * output, log, threads and stored answers. The window tests first start a virtual X server, then
 * the game on that display, and work it through xdotool. Each test has its own data folder, which
 * is deleted after the test's processes have been killed by their own disposal. One test calls
 * DataFolderTrouble directly and needs no process.
 */
using Lumette.Services.Local;
using Lumette.Testing;
using Microsoft.Data.Sqlite;

namespace Lumette.Desktop.Tests;

/// <summary>The real program, in a process of its own.</summary>
[Collection(InThisProcess.Alone)]
public sealed class ProgramTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lumette-window-").FullName;

    private string LogText => File.ReadAllText(Path.Combine(folder, "lumette.log"));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public async Task A_real_click_in_a_resized_window_answers_the_consent_form()
    {
        // At half size, with a bar of 200 pixels on either side.
        var button = PlaceOf("ConsentAgree");
        // The window of 775 by 667 shows a screen of 750 by 1334 at half size, 375 wide, which
        // leaves (775 - 375) / 2 = 200 on either side. Y is turned over because the game counts it
        // from the bottom and X from the top: a button at (375, 300) is clicked at (387, 517).
        var (x, y) = (200 + (int)button.X / 2, (Screen.Height - (int)button.Y) / 2);

        // With -displayfd 1 the server picks a free display number and prints it to its output,
        // where ReadLine waits for it. With -noreset it does not start afresh when its last client
        // leaves.
        using var server = new Launched("", "Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1280x800x24");
        var display = ":" + await server.ReadLine();
        using var game = Launched.Game(display, "--data", folder);
        var window = await Launched.Run(display, "xdotool", "search --sync --onlyvisible --name ^Lumette$");
        // At the origin, positions in the window equal those on the display, which mousemove
        // takes.
        await Launched.Run(display, "xdotool", $"windowmove {window} 0 0 windowsize {window} 775 667");

        var giveUp = DateTime.UtcNow + Launched.Patience;
        // The window can be visible before the form takes a click, so the click is repeated until
        // an answer is stored.
        while (Stored(LocalConsent.AnswerKey) is null && DateTime.UtcNow < giveUp)
            await Launched.Run(display, "xdotool", $"mousemove {x} {y} click 1 sleep 0.2");
        Assert.True(Stored(LocalConsent.AnswerKey) is 1L, $"The click did not agree. The log:\n{LogText}");

        using var second = Launched.Game(display, "--data", folder);
        AssertRefused(await second.Exit(), "already running");

        Assert.Equal(0, (await game.Terminate()).Code);
        Assert.Contains("Quit in order.", LogText);
        Assert.DoesNotContain($" {LogLevel.Error} ", LogText);
        await server.Terminate();
    }

    [LinuxFact]
    public async Task Minimised_the_game_lets_its_sound_device_go_and_takes_it_again_when_restored()
    {
        using var server = new Launched("", "Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1280x1400x24");
        var display = ":" + await server.ReadLine();
        // Minimising is the window manager's doing, once it has said on the root window that it manages the display.
        using var manager = new Launched(display, "openbox");
        while (!(await Launched.Run(display, "xprop", "-root _NET_SUPPORTING_WM_CHECK")).Contains("window id"))
            await Task.Delay(100);
        using var game = Launched.Game(display, "--data", folder);
        var window = await Launched.Run(display, "xdotool", "search --sync --onlyvisible --name ^Lumette$");

        // SDL names the thread that feeds a playing device so.
        const string Feeder = "SDLAudioP";
        // The empty command checks that the device is open to begin with; otherwise finding it
        // closed after minimising would prove nothing.
        foreach (var (command, isOpen) in (ValueTuple<string, bool>[])
            [("", true), ($"windowminimize --sync {window}", false), ($"windowmap --sync {window}", true)])
        {
            if (command != "") await Launched.Run(display, "xdotool", command);
            var giveUp = DateTime.UtcNow + Launched.Patience;
            while (game.HasThread(Feeder) != isOpen && DateTime.UtcNow < giveUp)
                await Task.Delay(100);
            Assert.True(game.HasThread(Feeder) == isOpen, $"After '{command}' the device is {(isOpen ? "closed" : "open")}.");
        }

        Assert.Equal(0, (await game.Terminate()).Code);
        Assert.DoesNotContain($" {LogLevel.Error} ", LogText);
        await server.Terminate();
    }

    [LinuxFact]
    public async Task What_stops_the_start_is_told_in_one_line()
    {
        (string[] Arguments, string Reason)[] cases =
        [
            (["--sparkle"], "Unknown option '--sparkle'"),
            (["--data", "--dev"], "needs a folder"),
            (["--data", folder], "no display"),
        ];
        // The second case puts an option where the folder belongs. Only the third has valid
        // arguments, so it gets as far as the empty display.
        foreach (var (arguments, reason) in cases)
        {
            using var game = Launched.Game(display: "", arguments);
            AssertRefused(await game.Exit(), reason);
        }
    }

    [Fact]
    public void A_data_folder_that_is_full_or_shut_is_named_with_the_way_out()
    {
        // SQLite's code 13 means a full disk or database, which neither message says, so the
        // wording cannot give the answer away.
        var full = new IOException("prefs.db cannot be opened", new SqliteException("disk I/O error", 13));
        var shut = new UnauthorizedAccessException("Access to the path is denied.");
        Assert.Equal(
            $"The data folder {folder} is full: make room on its disk, or choose another folder with --data DIR.",
            DataFolderTrouble.Explain(full, folder));
        Assert.StartsWith($"The data folder {folder} cannot be written to:", DataFolderTrouble.Explain(shut, folder));
        Assert.Null(DataFolderTrouble.Explain(new IOException("prefs.lock is in use"), folder));
    }

    /// <summary>
    /// Exit has already trimmed the errors, so a split into more than one part means extra lines,
    /// such as a stack trace. Silence gives one empty part, which fails on the reason.
    /// </summary>
    private static void AssertRefused((int Code, string Errors) end, string reason)
    {
        Assert.NotEqual(0, end.Code);
        Assert.Contains(reason, Assert.Single(end.Errors.Split('\n')));
    }

    // The driver says where the button comes to rest, so the form can be rearranged freely.
    private static Vector2 PlaceOf(string button)
    {
        using var game = Driver.Start();
        return game.WaitFor(button).Wait(1).Find(button).OnScreen();
    }

    /// <summary>
    /// Gives null while the key has no row. The database is opened read-only because the running
    /// game owns it, and without pooling so that no handle outlives the call.
    /// </summary>
    private object? Stored(string key)
    {
        using var save = new SqliteConnection($"Data Source={folder}/prefs.db;Mode=ReadOnly;Pooling=False");
        save.Open();
        using var query = new SqliteCommand("SELECT value FROM prefs WHERE key = $key", save);
        query.Parameters.AddWithValue("$key", key);
        return query.ExecuteScalar();
    }
}
