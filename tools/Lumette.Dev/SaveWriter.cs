/*
 * Writes a save chosen by name, as from the command line, or given as an action, creating the data
 * folder if needed.
 */
using Lumette.Game;

namespace Lumette.Dev;

/// <summary>Writes one of the driver's saves into a data folder.</summary>
public static class SaveWriter
{
    public static int Run(string name, string folder)
    {
        // Only a public method without parameters is found, and it must be static and return
        // nothing to become an Action.
        if (typeof(Saves).GetMethod(name, []) is not { } save)
        {
            Console.Error.WriteLine($"There is no save \"{name}\" in {nameof(Saves)}.");
            return 2;
        }

        Write(save.CreateDelegate<Action>(), folder);
        return 0;
    }

    public static void Write(Action save, string folder) =>
        Saves.Write(save, new()
        {
            DataFolder = Directory.CreateDirectory(folder).FullName,
            CatalogueFolder = LumetteGame.FindCatalogue(),
            Host = new TestHost(folder),
            LogSink = entry => Console.WriteLine(entry.Text),
        });
}
