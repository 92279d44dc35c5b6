/*
 * Turns the command line into an immutable record, starting from the defaults and replacing one
 * property per recognised option. Parse reads all arguments before anything is acted on, so an
 * unknown option after --help is still an error.
 */
namespace Lumette.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public const string Usage = """
        Usage: lumette [options]

          --data DIR   keep the saved game and the log in DIR (default: your application data folder)
          --dev        switch on the developer's tools in the game
          --version    print the version
          --help       print this
        """;

    /// <summary>
    /// Not checked for existence here; LogFile creates the folder when the game starts.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lumette");

    public bool IsDeveloper { get; init; }

    public bool ShowHelp { get; init; }

    public bool ShowVersion { get; init; }

    /// <exception cref="FormatException">An option is unknown or incomplete; the message says which.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            // The guard on --data takes the next argument off the queue as its folder. If that is
            // missing, empty or begins with --, the second --data arm throws, so "--data --dev" is
            // an error and not a folder named --dev. A relative folder is resolved against the
            // current directory, and the last --data wins.
            options = argument switch
            {
                "--data" when rest.TryDequeue(out var folder) && folder.Length > 0 && !folder.StartsWith("--") =>
                    options with { DataFolder = Path.GetFullPath(folder) },
                "--data" => throw new FormatException("--data needs a folder."),
                "--dev" => options with { IsDeveloper = true },
                "--help" or "-h" => options with { ShowHelp = true },
                "--version" => options with { ShowVersion = true },
                _ => throw new FormatException($"Unknown option '{argument}'. Try --help."),
            };
        }

        return options;
    }
}
