using Lumette.Game.Core;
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

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3)]
    public void The_arcade_machine_stands_clear_of_the_rooms_name_and_the_buttons_below_when_looked_at(int option)
    {
        using var game = Homes.At(Playroom, HomeSaves.EveryTask, () => HomeSaves.Decorated(Playroom, option: option));
        game.LookAt(game.MiddleOf("arcade_machine")).Wait(0.5f);
        var (name, button) = (ScreenBox(game.Find("FullViewButton").Children[0]), ScreenBox(game.Find("NewRoomButton")));
        Camera.Main.LastSortingLayer = SortingLayer.Model;

        var arcade = RoomController.instance!.itemDecors.Single(slot => slot.Node.Name == "arcade").Node;
        arcade.Active = false;
        var without = Camera.Main.Render(Screen.Width, Screen.Height);
        arcade.Active = true;
        var with = Camera.Main.Render(Screen.Width, Screen.Height);
        Assert.False(Footprint(without, with, name).InBox, $"the arcade machine lies under the room's name at {name}");
        Assert.False(Footprint(without, with, button).InBox, $"the arcade machine lies under the button at {button}");
    }

    [Fact]
    public void The_wall_clock_hangs_clear_of_the_side_buttons_and_the_rooms_name_at_the_vanity()
    {
        using var game = Homes.At(Bedroom, tasks: 6, () => Configs.Star = 2);
        game.Tap("TaskButton").BuyTask("vanity").Tap("Option1").Tap("SaveButton").Wait(0.7f);
        // No ads is away in this save, and stands below Free on the far side in any case.
        string[] controls = ["DailyButton", "MapButton", "FreeCoinsButton"];
        var boxes = controls.Select(name => (name, Box: ScreenBox(game.Find(name), margin: 12)))
            .Append(("the room's name", ScreenBox(game.Find("FullViewButton").Children[0], margin: 12))).ToList();
        Camera.Main.LastSortingLayer = SortingLayer.Model;

        var clock = game.Find("wall_clock");
        clock.Active = false;
        var without = Camera.Main.Render(Screen.Width, Screen.Height);
        clock.Active = true;
        var with = Camera.Main.Render(Screen.Width, Screen.Height);
        Assert.True(Footprint(without, with, (0, 0, Screen.Width, Screen.Height)).InBox, "the clock is out of view");
        foreach (var (name, box) in boxes)
            Assert.False(Footprint(without, with, box).InBox, $"the wall clock touches {name} at {box}");
    }

    public static TheoryData<int, string, int, bool> FirstToys()
    {
        var cases = new TheoryData<int, string, int, bool>();
        foreach (bool adverts in (bool[])[true, false])
        {
            foreach (int option in (int[])[0, 1, 2, 3])
                cases.Add(Bathroom, DuckController.NodeName, option, adverts);
            // The train rides the rug, which a bare playroom lacks.
            foreach (int option in (int[])[1, 2, 3])
                cases.Add(Playroom, "train", option, adverts);
        }
        return cases;
    }

    // The advert banner lifts the buttons at the foot of the home, and brings No ads in at the side.
    [Theory]
    [MemberData(nameof(FirstToys))]
    public void The_toys_a_player_taps_first_stand_clear_of_the_homes_buttons(int room, string toy, int option, bool adverts)
    {
        using var game = Driver.Start(() =>
        {
            Saves.MidGame();
            HomeSaves.Decorated(room, tasks: option == 0 ? 0 : HomeSaves.EveryTask);
            if (option > 0) HomeSaves.Decorated(room, option: option);
            Configs.isRemoveAdsFull = !adverts;
        }).WaitForHome().Wait(0.5f);
        string[] controls =
            ["TaskButton", "NewRoomButton", "PlayButton", "DailyButton", "MapButton", "FreeCoinsButton", "RemoveAdsButton"];
        // Tasks and New room take turns in one place, and No ads goes once bought.
        var shown = controls.Where(game.Sees).ToList();
        Assert.Contains("PlayButton", shown);
        Assert.True(shown.Contains("TaskButton") || shown.Contains("NewRoomButton"), "neither Tasks nor New room is shown");
        var boxes = shown.Select(name => (name, Box: ScreenBox(game.Find(name), margin: 4))).ToList();
        Camera.Main.LastSortingLayer = SortingLayer.Model;

        var node = game.Find(toy);
        node.Active = false;
        var without = Camera.Main.Render(Screen.Width, Screen.Height);
        node.Active = true;
        var with = Camera.Main.Render(Screen.Width, Screen.Height);
        Assert.True(Footprint(without, with, (0, 0, Screen.Width, Screen.Height)).InBox, $"the {toy} is out of view");
        foreach (var (name, box) in boxes)
            Assert.False(Footprint(without, with, box).InBox, $"the {toy} lies under {name} at {box}");
    }

    private static (int Left, int Bottom, int Right, int Top) ScreenBox(Node node, int margin = 0)
    {
        var (low, high) = (Camera.Main.WorldToScreen(node.WorldRect.Min), Camera.Main.WorldToScreen(node.WorldRect.Max));
        return ((int)low.X - margin, (int)low.Y - margin, (int)high.X + margin, (int)high.Y + margin);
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
