using Lumette.Game.Tutorials;

namespace Lumette.Dev.Tours;

/// <summary>A new player's first visit, from the messy room to bedtime, and the reminder of a later match.</summary>
public sealed class TutorialTour : ITour
{
    public void Take(Album album)
    {
        FirstVisit(album);
        IdlePlayer(album);
    }

    private static void FirstVisit(Album album)
    {
        using var game = album.Start();
        album.Shoot(game.Tap("ConsentAgree").Tap("NextButton").WaitFor("CleanButton"), "tutorial-intro", settle: 1.5f);
        game.Tap("CleanButton").WaitUntil(() => game.RestingHand() is not null);
        album.Shoot(game, "tutorial-play", settle: 0.5f);

        game.TapFingertip().WaitFor("Lobby/StartButton").TapFingertip().Tap("TaskInfo/StartButton");
        album.Shoot(MidDrag(game), "tutorial-drag", settle: 0);
        game.DragAsShown().TapFingertip().DragAsShown().TapFingertip().DragAsShown().TapFingertip();
        album.Shoot(MidDrag(game), "tutorial-lips", settle: 0.3f);

        game.DragAsShown(release: false).ColourIn().TapFingertip().DragAsShown().TapFingertip().TapFingertip();
        game.WaitForResult().CollectReward().GoHome().BuyFirstTask().TapFingertip().TapFingertip();
        album.Shoot(MidDrag(game), "tutorial-bed", settle: 0);
    }

    private static void IdlePlayer(Album album)
    {
        using var game = album.Start(Saves.AfterTutorials).JumpIntoMatch().CloseTask();
        game.WaitUntil(() => ExtraGuide.instance!.hand.LoopTips is not null, seconds: 15);
        album.Shoot(game, "idle-hint", settle: 0.6f);
    }

    /// <summary>Waits for the hand to show a drag, and for it to be on its way.</summary>
    private static Driver MidDrag(Driver game) =>
        game.WaitUntil(() => Stage.FindAll<TutorialHand>().Any(hand => hand.IsShown && hand.LoopTips is not null))
            .Wait(0.6f);
}
