using Lumette.Game;

namespace Lumette.Dev;

/// <summary>Writes one of the driver's saves into a data folder.</summary>
public static class SaveWriter
{
    public static int Run(string name, string folder)
    {
        if (typeof(Saves).GetMethod(name, []) is not { } save)
        {
            Console.Error.WriteLine($"There is no save \"{name}\" in {nameof(Saves)}.");
            return 2;
        }

        Saves.Write(save.CreateDelegate<Action>(), new()
        {
            DataFolder = Directory.CreateDirectory(folder).FullName,
            CatalogueFolder = LumetteGame.FindCatalogue(),
            Host = new TestHost(folder),
            LogSink = entry => Console.WriteLine(entry.Text),
        });
        return 0;
    }
}
