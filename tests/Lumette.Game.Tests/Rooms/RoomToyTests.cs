/*
 * Checks that the toys of a room can be seen whichever furniture option is chosen. Each room in
 * the Toys table is paired with options 1 to 3, which makes twelve cases, and each case starts its
 * own game.
 */
using static Lumette.Testing.ToyFlows;

namespace Lumette.Game.Tests.Rooms;

public sealed class RoomToyTests
{
    /// <summary>
    /// The names are those that Driver.Sees looks up, so renaming a toy's node means changing it
    /// here as well. A room added as a key gets its three cases without further code.
    /// </summary>
    private static readonly Dictionary<int, string[]> Toys = new()
    {
        [Bedroom] =
        [
            "table_lamp", "floor-lamp_light", "window_curtains", "wardrobe_cabinet", "pillow", "sleep_mask", "cat",
            "wall_clock", "bedroom_flowers", "watering_can",
        ],
        [Kitchen] =
        [
            "induction_hob", "pan", "chicken", "sink_tap", "loaf", "toaster", "fridge_cabinet", "orange", "doughnut",
            "watermelon", "cake", "apple", "trash_bin", "radio", "lamp_light",
        ],
        [Bathroom] =
        [
            "r5_Duck", "waterface", "shower_door", "shampoo", "perfume", "soap", "toothbrushes", "folded_towels",
            "bathroom_fern", "watering_can", "lamp_light",
        ],
        [Playroom] =
        [
            "arcade_machine", "Basket", "basketball", "guitar", "television_screen", "vacuum", "vacuum_seat", "cat",
            "train", "teddy", "robot", "lamp_light",
        ],
    };

    public static TheoryData<int, int> RoomsAndOptions
    {
        get
        {
            var cases = new TheoryData<int, int>();
            foreach (int room in Toys.Keys)
            {
                for (int option = 1; option <= 3; option++) cases.Add(room, option);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(RoomsAndOptions))]
    public void Each_option_of_a_piece_of_furniture_comes_with_its_toys(int room, int option)
    {
        using var game = Driver.Start(Furnished(room, option)).WaitForHome();
        // Comparing the unseen toys with an empty list makes a failure name the missing ones.
        Assert.Equal([], Toys[room].Where(toy => !game.Sees(toy)));
    }
}
