/*
 * Plays three separate games, each disposed before the next starts: a match dressed and made up
 * through purchases, one where the player submits too early, and one where items are rented by
 * watching adverts. Every step acts on the state left by the step before, so a picture's place in
 * the chain decides what it shows.
 */
using Lumette.Game.Core;
using Lumette.Game.DressUp;

namespace Lumette.Dev.Tours;

/// <summary>A match, from its task to the preview.</summary>
public sealed class DressUpTour : ITour
{
    public void Take(Album album)
    {
        Dress(album);
        Hints(album);
        WithoutBanner(album);
    }

    private static void Dress(Album album)
    {
        using var game = album.Start(Saves.MidGame).JumpIntoMatch(DressUpFlows.BallTopic);
        album.Shoot(game, "task-info");
        game.CloseTask().Wear(ItemTypes.Hair);
        var dress = game.OpenTab(ItemTypes.Dress).Thumb();
        // Shot while the thumbnail is still held at (500, 620); Release follows only after the
        // picture.
        album.Shoot(game.PickUp(dress).MoveTo(new(500, 620)), "dress-up-drag");
        game.Release().Wait(0.5f).Wear(ItemTypes.Necklace);
        game.Wear(ItemTypes.Head);
        // The price filter picks an item that costs something, which is what brings up the choice
        // that BuyButton then answers.
        game.Wear(ItemTypes.Dress, item => item.Price > 0);
        album.Shoot(game, "item-buy");
        album.Shoot(game.Tap("BuyButton"), "dress-up");

        game.SwitchMode(GameState.MakeUp).Paint(ItemTypes.EyeShadow);
        game.Wear(ItemTypes.Lens);
        album.Shoot(game, "make-up-lens");
        // Two strokes leave the lips partly painted for the next picture; ColourIn completes them
        // before the purchase.
        game.PickUp(game.OpenTab(ItemTypes.Lips).Thumb(item => item.Price > 0)).Stroke(0.2f, 0.35f).Stroke(0.5f, 0.35f);
        album.Shoot(game, "make-up-painting");
        album.Shoot(game.ColourIn().Tap("BuyButton"), "make-up");
        album.Shoot(game.Tap("ReviewButton"), "preview");
    }

    private static void WithoutBanner(Album album)
    {
        using var game = album.Start(() =>
        {
            Saves.MidGame();
            Configs.isRemoveAdsFull = true;
        }).JumpIntoMatch().CloseTask();
        game.Wear(ItemTypes.Head, HairCut.Cuts);
        game.Wear(ItemTypes.Dress, item => item.Price > 0);
        album.Shoot(game.Tap("RentButton").WatchAdvert(), "item-rented");
        game.SwitchMode(GameState.MakeUp);
        game.PickUp(game.OpenTab(ItemTypes.Blush).Thumb(item => item.Price > 0)).Stroke(0.1f, 0.5f).Stroke(0.3f, 0.5f);
        album.Shoot(game, "make-up-blush");
        game.ColourIn().Tap("RentButton").WatchAdvert();
        album.Shoot(game, "make-up-rented");
    }

    private static void Hints(Album album)
    {
        using var game = album.Start(Saves.AfterTutorials).JumpIntoMatch().CloseTask();
        // Submitted before anything is put on. The second submission below comes after a top, a
        // bottom and shoes but still without make-up, so a different reminder is shown.
        album.Shoot(game.SubmitLook(), "not-dressed");
        game.Tap("DressUpButton").FinishSwitch().Wear(ItemTypes.Top);
        game.Wear(ItemTypes.Bottom);
        game.Wear(ItemTypes.Shoes);
        album.Shoot(game.OpenTab(ItemTypes.Bag), "tab-locked");
        album.Shoot(game.SubmitLook(), "no-make-up");
    }
}
