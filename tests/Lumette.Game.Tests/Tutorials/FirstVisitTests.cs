/*
 * Plays a new player's first visit from the privacy question to the decorated bedroom. The first
 * two tests stop early, to look at the girl's entrance with her speech bubble and at the spotlight
 * on the play button. The last one plays the whole visit and compares the tutorial_action events
 * sent with the step lists below, in name, index and order.
 */
using Lumette.Game.Core;
using Lumette.Game.Room;
using Lumette.Game.Tutorials;

namespace Lumette.Game.Tests.Tutorials;

/// <summary>A new player's first ten minutes, played where the hand points.</summary>
public sealed class FirstVisitTests
{
    /// <summary>
    /// A step's place in this array is the action_index expected with it, so the order matters and
    /// a step put in the middle shifts the ones after it.
    /// </summary>
    private static readonly string[] MatchSteps =
    [
        "NewGameClick", "PlayClick", "CloseTopicPopup", "DragHair", "SelectHairComplete", "SelectShirtLabel",
        "DragShirt", "SelectShirtComplete", "SelectPanLabel", "DragPan", "SelectPantComplete", "SelectShoeLabel",
        "DragShoe", "SelectShoeComplete", "MakeupClick", "LipClick", "LipDraw", "FinishLipDraw", "SelectLensLabel",
        "LensDrag", "FinishLensDrag", "ReviewClick", "SubmitClick",
    ];

    private static readonly string[] HomeSteps =
    [
        "ShowHandClickUserStar", "ShowHandClickToOption", "ShowHandSaveOption", "ShowTutDragModelSleep",
        "DragingModel", "DragingModelFinish",
    ];

    [Fact]
    public void She_walks_in_once_the_privacy_question_is_answered()
    {
        using var game = Driver.Start().Wait(20);
        Assert.True(game.Sees("ConsentForm"));
        Assert.False(RoomController.instance!.character.Active);

        game.AcceptConsent().Wait(1.5f);
        Assert.True(RoomController.instance.character.Active);
        Assert.False(game.Sees("NextButton"));
        game.WaitFor("NextButton");

        // Her second line comes with both buttons, side by side within the bubble and above its tail.
        game.Tap("NextButton").WaitFor("CleanButton").Wait(0.5f);
        var (bubble, next, clean) =
            (game.Find("ChatBubble").WorldRect, game.Find("NextButton").WorldRect, game.Find("CleanButton").WorldRect);
        Assert.False(next.Overlaps(clean));
        // The lower corner is tested a tenth of the bubble's height further down, which keeps that
        // strip free for the tail.
        Assert.All([next, clean], button => Assert.True(
            bubble.Contains(button.Min with { Y = button.Min.Y - bubble.Size.Y * 0.1f }) && bubble.Contains(button.Max),
            $"{button} is not inside {bubble}"));
    }

    [Fact]
    public void The_spotlight_on_play_holds_the_whole_button_and_ends_well_inside_the_screen()
    {
        using var game = Driver.Start().AcceptConsent().Tap("NextButton").WaitFor("CleanButton").Tap("CleanButton");
        game.WaitUntil(() => game.RestingHand() is not null);
        var play = MenuController.instance!.playBtn.WorldRect;
        var (left, right) = (Camera.Main.WorldToScreen(play.Min), Camera.Main.WorldToScreen(play.Max));
        var middle = (int)((left.Y + right.Y) / 2);

        // Two pictures of the same moment, with and without the mask. The difference in brightness
        // along the button's middle row is what the mask takes away.
        var lit = game.Look();
        TutorialRunner.instance!.mskNewGame.Node.Active = false;
        var bare = game.Look();
        int Dimming(int x) => Brightness(bare.GetPixel(x, middle)) - Brightness(lit.GetPixel(x, middle));

        // Four pixels inside each end the mask may change the brightness by 2 at most, so the hole
        // covers the button's full width.
        Assert.All([(int)left.X + 4, (int)right.X - 4], end => Assert.InRange(Dimming(end), -2, 2));
        Assert.True(Dimming(Screen.Width - 12) > 20, "the hole reaches the screen's last twelve pixels");
    }

    private static int Brightness(Pixel pixel) => (pixel.R + pixel.G + pixel.B) / 3;

    [Theory]
    [InlineData(null, 20)]
    [InlineData("188", 23)]
    public void TheFirstVisitIsPlayedWhereTheHandPoints(string? topic, int steps)
    {
        using var game = Driver.Start();
        if (topic is not null) game.WithRemote(new { topic_tut_id = topic });
        game.PlayFirstMatch().DecorateFirstRoom();

        var sent = game.Events("tutorial_action").Select(e => ((string)e["action_name"]!, (int)e["action_index"]!))
            .ToList();
        // Without a topic the steps at 7, 8 and 9 are left out: SelectShirtComplete,
        // SelectPanLabel and DragPan. The others keep their index, so 6 is followed by 10, and 20
        // of the 23 remain.
        var match = MatchSteps.Index().Where(step => steps == 23 || step.Index is < 7 or > 9);
        Assert.Equal(
            [("Hello", 0), ("FinishIntro", 1), .. match.Select(step => (step.Item, step.Index)),
                .. HomeSteps.Index().Select(step => (step.Item, step.Index))],
            sent);

        // She sleeps in her new bed, the room is hers, and the last hint has gone with the tap on a task.
        Assert.Equal(CharacterState.Sleeping2, Stage.FindAll<CharacterController>()[0].characterState);
        Assert.True(Configs.IsFinishTut && Configs.IsFinishDecorTuto);
        Assert.Null(TutorialDecor.instance);
        game.WaitUntil(() => game.Sees("TaskPanel"));
    }
}
