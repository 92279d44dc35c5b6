using Lumette.Game.Room;
using static Lumette.Testing.ToyFlows;

namespace Lumette.Game.Tests.Rooms;

/// <summary>How each room's pieces stand in the home's view at rest, bare and furnished in each style.</summary>
public sealed class RoomFramingTests
{
    // Wide enough for the whole room at the home's own scale, the home's view in its middle.
    private const int WholeWidth = 2000;

    // A piece the view's edge runs through shows most of itself, so that it reads as the room going on.
    private const float LeastShown = 0.6f;

    // Softer than this is a glow or a shadow, not the piece itself.
    private const int Ink = 40;

    public static TheoryData<int, int> Rooms()
    {
        var cases = new TheoryData<int, int>();
        foreach (int room in (int[])[Bedroom, Kitchen, Bathroom, Playroom])
            foreach (int option in (int[])[0, 1, 2, 3])
                cases.Add(room, option);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Nothing_stands_under_the_rooms_name_nor_as_a_sliver_at_the_views_edges(int room, int option)
    {
        using var game = Homes.At(room, tasks: option == 0 ? 0 : HomeSaves.EveryTask, () =>
        {
            if (option > 0) HomeSaves.Decorated(room, option: option);
        }).Wait(0.5f);
        var name = game.Find("FullViewButton").Children[0].WorldRect;
        var (low, high) = (Camera.Main.WorldToScreen(name.Min), Camera.Main.WorldToScreen(name.Max));
        int margin = (WholeWidth - Screen.Width) / 2;
        var under = (Left: (int)low.X + margin, Bottom: (int)low.Y, Right: (int)high.X + margin, Top: (int)high.Y);
        Camera.Main.LastSortingLayer = SortingLayer.Model;

        var slots = RoomController.instance!.itemDecors.Where(slot => slot.Node.Name != "item-floor-wall").ToList();
        slots.ForEach(slot => slot.Node.Active = false);
        var walls = Camera.Main.Render(WholeWidth, Screen.Height);
        foreach (var slot in slots)
        {
            slot.Node.Active = true;
            var (left, right, underName) = Footprint(walls, Camera.Main.Render(WholeWidth, Screen.Height), under);
            slot.Node.Active = false;
            if (left > right) continue;

            string piece = $"{slot.Node.Name} (drawn from {left} to {right})";
            Assert.False(underName, $"{piece} lies under the room's name at {under}");
            float shown = Math.Clamp(Math.Min(right, margin + Screen.Width) - Math.Max(left, margin), 0, right - left);
            float share = shown / (right - left);
            Assert.True(share is 0 or 1 || share >= LeastShown, $"only {share:P0} of {piece} is in the home's view");
        }
    }

    /// <summary>The columns in which a piece changes the room, and whether it changes any pixel in a box.</summary>
    private static (int Left, int Right, bool InBox) Footprint(
        Texture without, Texture with, (int Left, int Bottom, int Right, int Top) box)
    {
        var (before, after) = (without.GetPixels(), with.GetPixels());
        var (left, right, inBox) = (int.MaxValue, int.MinValue, false);
        // Rows run from the bottom, as the screen's points do.
        for (int y = 0; y < with.Height; y++)
            for (int x = 0; x < with.Width; x++)
            {
                var (a, b) = (before[y * with.Width + x], after[y * with.Width + x]);
                if (Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))) <= Ink) continue;
                (left, right) = (Math.Min(left, x), Math.Max(right, x + 1));
                inBox |= x >= box.Left && x < box.Right && y >= box.Bottom && y < box.Top;
            }
        return (left, right, inBox);
    }
}
