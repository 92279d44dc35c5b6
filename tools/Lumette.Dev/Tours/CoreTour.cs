/*
 * Runs two games, one after the other, and photographs them into the album. The first game goes
 * from the loading screen through the clouds to the menu, then raises the shared popups one by
 * one, mostly by calling their controllers directly. The second starts with an empty rooms list
 * and is expected to fail.
 */
using Lumette.Game;
using Lumette.Game.Core;
using Lumette.Game.Core.UI;
using Lumette.Game.Data;
using Lumette.Game.Home;
using Lumette.Game.Match;

namespace Lumette.Dev;

/// <summary>The start-up, the clouds and the popups that every scene shares.</summary>
public sealed class CoreTour : ITour
{
    public void Take(Album album)
    {
        StartAndPopups(album);
        using var broken = album.Start(Saves.MidGame, content: (DataController.RoomsKey, "[]"));
        album.Shoot(broken.ExpectError("could not start"), "start-up-failure");
    }

    private static void StartAndPopups(Album album)
    {
        using var game = album.Start(() =>
        {
            Saves.MidGame();
            Configs.isRemoveAdsFull = true;
        });
        // These pictures follow one continuous transition: "clouds-shut" waits for nothing new and
        // comes 0.7 after "clouds".
        album.Shoot(game.WaitForScene(SceneNames.Loading), "loading", 2.2f);
        album.Shoot(game.WaitFor("Clouds"), "clouds", 0.75f);
        album.Shoot(game, "clouds-shut", 0.7f);
        game.WaitForScene(SceneNames.Menu).WaitUntilGone("Clouds");

        NoInternetPopup.instance.ShowInternetPopup();
        album.Shoot(game, "no-internet");
        NoInternetPopup.instance.ClosePopup();


        HeaderUIManager.instance!.ShowNotEnoughCoinPopup();
        album.Shoot(game, "not-enough-coins").Tap("PopupNotEnoughCoin/CloseButton").Wait(0.6f);

        album.Shoot(game.Back(), "quit").Tap("StayButton").Wait(0.6f);

        // Taking away the maximum leaves no lives from any count up to it.
        EnergyController.instance.DecreaseEnergy(Configs.maxEnergy);
        DynamicLoading.LoadResourceUI(OutOfLifePopup.LayoutName).Forget();
        album.Shoot(game, "out-of-lives").Tap("RefillButton");
        album.Shoot(game, "refill");
        game.Wait(3);
        EnergyController.instance.AddLimitlessEnergyTime(7200);
        album.Shoot(game, "unlimited-lives");

        SimpleNoticePopup.instance.Show(Strings.TransactionFailed.Text);
        album.Shoot(game, "notice").Tap("OkButton").Wait(0.6f);

        // Order matters: the error is declared and saving jammed before the coin count changes.
        game.ExpectError("could not be saved").JamSaves();
        Configs.Coin++;
        album.Shoot(game, "cannot-save");
    }
}
