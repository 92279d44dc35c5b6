using Lumette.Game.Core;
using Lumette.Game.Room;
using Lumette.Game.WardrobeVoting;

namespace Lumette.Testing;

/// <summary>Visits the wardrobe and the voting stage, from home.</summary>
public static class WardrobeFlows
{
    public static Driver OpenWardrobe(this Driver game) => game.WaitForHome().OpenTab(HomeTab.Wardrobe)
        .WaitUntil(() => WardrobeController.instance is { IsReady: true }).WaitUntilGone("Clouds");

    /// <summary>Drags an item of the open spread onto the model.</summary>
    public static Driver PutOn(this Driver game, string itemId)
    {
        var from = game.Find("Item" + itemId).OnScreen();
        var model = WardrobeController.instance!.placeBox.OnScreen();
        return game.Press(from).MoveTo(from + new Vector2(0, 60), 0.1f).MoveTo(model).Wait(0.25f).Release().Wait(0.5f);
    }

    public static Driver TurnPage(this Driver game, bool forwards = true) =>
        game.Tap(forwards ? "Book/Right" : "Book/Left").Wait(0.6f);

    public static Driver GoBackHome(this Driver game) => game.Tap("BackButton").WaitForHome();

    public static Driver OpenVoting(this Driver game) =>
        game.WaitForHome().OpenMap().Tap("VotingButton").WaitForScene(SceneNames.Voting).WaitUntilGone("Clouds");

    /// <summary>Votes, and waits until the next model is on show or the run is over.</summary>
    public static Driver Vote(this Driver game, string button = "LikeButton") =>
        game.Tap(button).Wait(1).WaitUntil(() => game.Sees(button) || game.Sees("FinishPanel")).Wait(0.6f);
}
