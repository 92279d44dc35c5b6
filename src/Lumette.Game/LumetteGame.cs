using Lumette.Game.Core.UI;
using Lumette.Services.Local;

namespace Lumette.Game;

/// <summary>The way in, for the window and for the driver alike.</summary>
public static class LumetteGame
{
    private const string FirstScene = "Bootstrap";

    public static LayoutRegistry Layouts { get; } = new(typeof(LumetteGame).Assembly);

    /// <summary>Starts the game on this thread. The caller steps its frames, draws it and disposes of it.</summary>
    public static App Start(AppOptions options)
    {
        var app = new App(options with { Layouts = Layouts });
        LocalServices.Install(app, new KitSheetFrame());
        SceneLoader.Load(FirstScene).Forget();
        return app;
    }

    /// <summary>The compiled content: beside the program, or in the build folder of the checkout above it.</summary>
    public static string FindCatalogue()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string[] places = [Path.Combine(folder.FullName, "catalogue"), Path.Combine(folder.FullName, "build", "catalogue")];
            if (places.FirstOrDefault(Directory.Exists) is { } found) return found;
        }

        throw new DirectoryNotFoundException("The game's content is missing: run `dotnet build` to compile it.");
    }
}
