using Lumette.Game.Core;
using Lumette.Game.Data;
using Lumette.Game.DressUp;
using Lumette.Game.Match;

namespace Lumette.Game.Tests.DressUp;

/// <summary>The starting point of these tests, and what they ask of it.</summary>
internal static class Fitting
{
    public static VyFashionCategoriesController Tabs => TopicController.instances!.categoriesController;

    /// <param name="reportsAttribution">Sends the attribution events, which the remote settings leave off by default.</param>
    public static Driver Start(Action? save = null, bool reportsAttribution = false)
    {
        var game = Driver.Start(save ?? Saves.MidGame);
        if (reportsAttribution) game.WithRemote(new { is_push_adjust = true });
        return game.JumpIntoMatch().CloseTask();
    }

    public static bool IsForSale(VyFashionItem item) => item is { Price: > 0, IsOwned: false };

    public static VyFashionItem? Wears(this Driver game, string typeId) => game.Model().GetVyType(typeId)!.WornItem;

    /// <summary>How many pixels differ between two pictures of the screen, within a part of the world.</summary>
    public static int Differences(Texture before, Texture after, Rect area)
    {
        var (min, max) = (Camera.Main.WorldToScreen(area.Min), Camera.Main.WorldToScreen(area.Max));
        return (from x in Enumerable.Range((int)min.X, (int)(max.X - min.X))
                from y in Enumerable.Range((int)min.Y, (int)(max.Y - min.Y))
                where Math.Abs(before.GetPixel(x, y).G - after.GetPixel(x, y).G) > 6
                select x).Count();
    }

    /// <summary>The stage alone, without the interface, the tools and their glitter.</summary>
    public static Texture LookAtModel(this Driver game)
    {
        var before = Camera.Main.LastSortingLayer;
        Camera.Main.LastSortingLayer = SortingLayer.Model;
        var picture = game.Look();
        Camera.Main.LastSortingLayer = before;
        return picture;
    }
}
