using System.Globalization;
using Lumette.Desktop.Windowing;
using Lumette.Game;
using Lumette.Services;

namespace Lumette.Desktop;

/// <summary>Reads the command line and plays the game in a window. What stops it is told in one line.</summary>
internal static class Program
{
    private const int Failure = 1;
    private const int BadUsage = 2;

    private static string Version => $"Lumette {typeof(Program).Assembly.GetName().Version!.ToString(3)}";

    private static int Main(string[] arguments)
    {
        NativeHeap.GiveBackLargeBlocks();
        // Numbers and dates are stored and parsed alike on every machine.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var options = new Options();
        try
        {
            options = Options.Parse(arguments);
            if (!options.ShowHelp && !options.ShowVersion)
                return Play(options);
            Console.WriteLine(options.ShowHelp ? Options.Usage : Version);
            return 0;
        }
        catch (FormatException e)
        {
            return Refuse(e.Message, BadUsage);
        }
        catch (Exception e) when (e is WindowException or IOException or UnauthorizedAccessException)
        {
            return Refuse(DataFolderTrouble.Explain(e, options.DataFolder) ?? e.Message, Failure);
        }
    }

    private static int Play(Options options)
    {
        WarmUp();
        var catalogue = LumetteGame.FindCatalogue();
        using var log = new LogFile(options.DataFolder);
        using var window = new GameWindow(catalogue);
        App app;
        try
        {
            app = LumetteGame.Start(new AppOptions
            {
                DataFolder = options.DataFolder,
                CatalogueFolder = catalogue,
                Host = new DesktopHost(),
                LogSink = log.Write,
                IsDeveloper = options.IsDeveloper,
            });
        }
        catch (Exception e) when (DataFolderTrouble.Explain(e, options.DataFolder) is { } trouble)
        {
            log.Keep(new LogEntry(LogLevel.Error, $"{trouble} {e.Message}"));
            return Refuse(trouble, Failure);
        }

        Log.Info($"{Version} started: {window.Description}.");

        try
        {
            using var loop = new GameLoop(window, app);
            loop.Run();
            app.Dispose();
            log.Write(new LogEntry(LogLevel.Info, "Quit in order."));
            return app.ExitCode ?? 0;
        }
        catch (Exception e)
        {
            // The App is left as it is, so that the half of a frame is never saved.
            log.Write(new LogEntry(LogLevel.Error, e.ToString()));
            return Refuse($"The game stopped on an error; see {log.FilePath}.", Failure);
        }
    }

    // Opening the window keeps this thread waiting a while, longer than what the start then does first takes on
    // another: finding the game's layouts, by reflection over the game, and compiling the code that reads the save
    // and the services' settings. What is only compiled here is done again, quickly, in its place.
    private static void WarmUp()
    {
        Task.Run(() => _ = LumetteGame.Layouts);
        Task.Run(KeyValueStore.Prepare);
        Task.Run(ServiceSettings.Load);
    }

    private static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine($"lumette: {reason}");
        return exitCode;
    }
}
