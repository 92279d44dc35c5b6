using Lumette.Game.Core;
using Lumette.Game.Room;

namespace Lumette.Dev.Tours;

/// <summary>The home, and a task from its purchase to its gift.</summary>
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
    }
}
