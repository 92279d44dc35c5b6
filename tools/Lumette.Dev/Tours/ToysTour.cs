/*
 * Plays with the toys of four rooms and photographs each room afterwards. Take gives Play a room,
 * a furnishing option and a script of carries and pokes; Play starts a game, runs the script, then
 * takes the wide picture. The scripts depend on their order, since a later step can use what an
 * earlier one produced.
 */
using Lumette.Game.Room;
using static Lumette.Testing.ToyFlows;

namespace Lumette.Dev.Tours;

/// <summary>Each room at its full width with its toys in use, and the arcade machine in mid-game.</summary>
public sealed class ToysTour : ITour
{
    private const int FullWidth = 2000;

    public void Take(Album album)
    {
        Play(album, Bedroom, option: 2, "toys-bedroom", game => game
            .Carry("sleep_mask", "girl_eyes").PutGirlToBed().Carry("cat", InRoom(1318, 650))
            .Poke("ShutDoor").Poke("window_curtains").Poke("floor-lamp_light").Carry("watering_can", InRoom(190, 560)));
        Play(album, Kitchen, option: 3, "toys-kitchen", game => game
            .Carry("pan", InRoom(369, 480), by: InRoom(586, 521)).Poke("sink_tap").Poke("ShutDoor").Poke("radio")
            .Poke("loaf", times: 2).Wait(1).Carry("loaf_slice_1", InRoom(950, 420)).Poke("apple", times: 2).Wait(1)
            .Carry("doughnut", "girl_right_hand").Poke("trash_bin"));
        Play(album, Bathroom, option: 1, "toys-bathroom", game => game
            .Carry(DuckController.NodeName, InRoom(660, 560)).Poke("shower_door").Carry("watering_can", "girl_left_hand"));
        Play(album, Playroom, option: 1, "toys-playroom", game =>
        {
            game.Carry("cat", "vacuum_seat").Poke("television_screen").Carry("basketball", InRoom(645, 300))
                .Poke("train").Poke("arcade_machine").HitNextArrow().HitNextArrow().HitNextArrow();
            // Shot inside the script, so the machine is caught in play, before Play limits the
            // sorting layers and resets the view.
            album.Shoot(game, "arcade", settle: 0.3f).Poke("guitar");
        });
    }

    private static void Play(Album album, int room, int option, string name, Action<Driver> play)
    {
        using var game = album.Start(Furnished(room, option)).WaitForHome();
        play(game);
        Camera.Main.LastSortingLayer = SortingLayer.Model;
        album.Shoot(game.LookAt(default), name, settle: 0.4f, FullWidth);
    }
}
