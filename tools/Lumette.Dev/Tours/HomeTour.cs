using Lumette.Game.Core;
using Lumette.Game.Room;
using static Lumette.Testing.ToyFlows;

namespace Lumette.Dev.Tours;

/// <summary>The home in each room, and a task from its purchase to its gift.</summary>
public sealed class HomeTour : ITour
{
    public void Take(Album album)
    {
        using var game = album.Start(() =>
        {
            Saves.MidGame();
            HomeSaves.Decorated(room: 1, tasks: 6);
            Configs.Star = 2;
        }).WaitForHome();

        // No advert is to come between the pictures.
        Configs.time_show_ads = int.MaxValue;
        album.Shoot(game, "home");
        album.Shoot(game.Tap("TaskButton"), "tasks");
        album.Shoot(game.BuyTask("vanity").Tap("Option3"), "option-picker", settle: 0.4f);
        album.Shoot(game.Tap("Option1").Tap("SaveButton"), "placing", settle: 0.7f);
        album.Shoot(game.Tap("TaskButton").WaitFor("Gift"), "gift-box", settle: 2.1f);
        album.Shoot(game.WaitFor("ClaimButton"), "gift");
        album.Shoot(game.Tap("ClaimButton").Tap("TaskButton").Tap("Task-floor-lamp/BuyButton"), "not-enough-stars");
        game.Tap("NotEnoughStars/CloseButton").Tap("TaskPanel/CloseButton").Wait(1);
        album.Shoot(game.Back(), "quit");

        foreach (var (room, name) in (ReadOnlySpan<(int, string)>)[(Kitchen, "kitchen"), (Bathroom, "bathroom"), (Playroom, "playroom")])
        {
            // As the room stands once the player has moved on to it and furnished it.
            using var furnished = album.Start(Furnished(room)).WaitForHome();
            album.Shoot(furnished, $"home-{name}");
        }
    }
}
