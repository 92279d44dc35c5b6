using Lumette.Game.Core;
using Lumette.Game.DressUp;
using Lumette.Game.Room;
using Lumette.Game.Tutorials;
using static Lumette.Game.Tutorials.TutorialRunner.GameStateClick;

namespace Lumette.Game.Tests.Tutorials;

/// <summary>Whatever a new player does, and wherever she stops, the tutorials leave her a way on.</summary>
public sealed class TutorialRecoveryTests
{
    private static TutorialRunner.GameStateClick Step => TutorialRunner.instance!.gameStateClick;

    [Fact]
    public void AMissedDropShowsTheDragAgainAndATapDoesForADrag()
    {
        using var game = Driver.Start(Saves.ConsentGiven).CleanFirstRoom();
        game.TapFingertip().WaitFor("Lobby/StartButton").TapFingertip().Tap("TaskInfo/StartButton");

        // Dropped on the floor beside her: the hand carries the hair across again.
        game.WaitUntil(() => TutorialRunner.instance?.hand.LoopTips is not null).Wait(1);
        var thumb = TutorialRunner.instance!.itemDragExample!;
        game.PickUp(thumb).MoveTo(new(60, 700)).Wait(0.1f).Release().Wait(0.6f);
        Assert.Equal(SelectHairComplete - 1, Step);
        game.WaitUntil(() => TutorialRunner.instance!.hand.LoopTips is not null);

        // A tap puts the hair on as well as a drag would, and the hand goes on to the next tab.
        game.TapAt(TutorialRunner.instance!.itemDragExample!.OnScreen()).Wait(1);
        Assert.Equal(SelectShirtLabel, Step);
        Assert.NotNull(game.Model().GetVyType(ItemTypes.Hair)?.WornItem);
    }

    [Fact]
    public void ALipstickLeftHalfwayIsShownAgainAndCanBeFinished()
    {
        using var game = Driver.Start(Saves.ConsentGiven).CleanFirstRoom();
        game.TapFingertip().WaitFor("Lobby/StartButton").TapFingertip().Tap("TaskInfo/StartButton");
        game.DragAsShown().TapFingertip().DragAsShown().TapFingertip().DragAsShown().TapFingertip();

        // Two strokes, and she lets go.
        game.DragAsShown(release: false).Stroke(0.1f, 0.4f).Release().Wait(0.5f);
        Assert.Equal(LipDraw, Step);
        game.DragAsShown(release: false).ColourIn();
        Assert.Equal(SelectLensLabel, Step);
    }

    public static TheoryData<string> Stops => ["intro", "lobby", "match", "result", "options", "bed"];

    [Theory]
    [MemberData(nameof(Stops))]
    public void AfterARestartAtAnyStepThereIsAWayOn(string stop)
    {
        using var game = Driver.Start(Saves.ConsentGiven);
        if (stop == "intro") game.Tap("NextButton");
        else game.CleanFirstRoom();
        if (stop == "lobby") game.TapFingertip().WaitFor("Lobby/StartButton");
        if (stop == "match")
        {
            game.TapFingertip().WaitFor("Lobby/StartButton").TapFingertip().Tap("TaskInfo/StartButton").DragAsShown();
        }

        if (stop is "result" or "options" or "bed") game.PlayTutorialMatch().WaitForResult();
        if (stop is "options" or "bed") game.CollectReward().GoHome().BuyFirstTask().WaitFor("Option1");
        if (stop == "bed") game.TapFingertip().TapFingertip().Wait(1);

        game.Restart(kill: true);
        if (!Configs.IsFinishTut)
        {
            // The first match is replayed from the start, introduction and all.
            game.CleanFirstRoom().PlayTutorialMatch().DecorateFirstRoom();
            return;
        }

        game.WaitForHome();
        if (!Configs.IsFinishDecorTuto && stop == "result")
        {
            game.BuyFirstTask().PutHerToBed();
            return;
        }

        // What the tutorial had still to show is left to the player, with nothing locked.
        if (game.Wait(1.5f).Sees("CheckIn")) game.Tap("Day1").Tap("ClaimButton").Tap("CheckIn/CloseButton").WaitUntilGone("CheckIn");
        Assert.False(Configs.IsBockInput);
        game.Tap("TaskButton").WaitFor("TaskPanel");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKeyTShowsTheTaskHintOnlyToDevelopers(bool developer)
    {
        using var game = Driver.Start(() =>
        {
            Saves.ConsentGiven();
            Configs.IsFinishTut = true;
        }, developer: developer).WaitForHome().Wait(3);

        game.PressKey(Key.T).Wait(0.5f);
        Assert.Equal(developer, Prefs.Has(nameof(TutorialDecor.TutDecorFlexing.ShowHandClickUserStar)));
    }
}
