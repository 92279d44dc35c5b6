using Lumette.Game.Core;

namespace Lumette.Game.Tests.Tutorials;

/// <summary>A new player's first ten minutes, played where the hand points.</summary>
public sealed class FirstVisitTests
{
    private static readonly string[] MatchSteps =
    [
        "NewGameClick", "PlayClick", "CloseTopicPopup", "DragHair", "SelectHairComplete", "SelectShirtLabel",
        "DragShirt", "SelectShirtComplete", "SelectPanLabel", "DragPan", "SelectPantComplete", "SelectShoeLabel",
        "DragShoe", "SelectShoeComplete", "MakeupClick", "LipClick", "LipDraw", "FinishLipDraw", "SelectLensLabel",
        "LensDrag", "FinishLensDrag", "ReviewClick", "SubmitClick",
    ];

    [Theory]
    [InlineData(null, 20)]
    [InlineData("188", 23)]
    public void TheFirstMatchIsPlayedWhereTheHandPoints(string? topic, int steps)
    {
        using var game = Driver.Start();
        if (topic is not null) game.WithRemote(new { topic_tut_id = topic });
        game.PlayFirstMatch().WaitForResult();

        var sent = game.Events("tutorial_action").Select(e => ((string)e["action_name"]!, (int)e["action_index"]!));
        string[] intro = ["Hello", "FinishIntro"];
        var match = sent.Where(e => !intro.Contains(e.Item1)).ToList();
        Assert.Equal(steps, match.Count);
        Assert.Equal(
            MatchSteps.Index().Where(s => steps == 23 || s.Index is < 7 or > 9).Select(s => (s.Item, s.Index)),
            match);
        Assert.True(Configs.IsFinishTut);
    }
}
