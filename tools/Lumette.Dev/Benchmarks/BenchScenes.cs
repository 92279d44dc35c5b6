/*
 * Plays one session from the home room to the wardrobe and yields the figures of each stretch once
 * it is measured. What happens outside meter.Measure only leads to the next stretch and is not
 * part of its action. Each stretch begins where the last one left the game, so their order
 * matters, and the play moves on only when the caller asks for the next figures.
 */
using Lumette.Game.Core;
using Lumette.Game.DressUp;

namespace Lumette.Dev.Benchmarks;

/// <summary>The stretches of play that are timed.</summary>
public static class BenchScenes
{
    public static IEnumerable<SceneFigures> Play(FrameMeter meter)
    {
        using var game = meter.Start(() =>
        {
            Saves.MidGame();
            HomeSaves.Decorated(room: 1, tasks: 10);
        });

        // Idle is once the room's pictures have all been made, which takes some seconds after the clouds part.
        game.WaitForHome().Wait(10);
        yield return meter.Measure("home idle", () => game.Wait(8));
        // Each round swipes one way and back by the same distance.
        yield return meter.Measure("home panning", () => Repeat(4, () => game
            .Swipe(new(560, 1000), new(200, 1000)).Wait(0.8f)
            .Swipe(new(200, 1000), new(560, 1000)).Wait(0.8f)));

        game.Tap("PlayButton").WaitFor("Lobby");
        yield return meter.Measure("lobby", () => game.WaitFor("Lobby/StartButton").Wait(2));

        game.Tap("Lobby/StartButton");
        Configs.RequireTopic = DressUpFlows.EverydayTopic;
        game.CloseTask();
        // The dress comes last because it takes the place of a top and a bottom.
        string[] clothes = [ItemTypes.Hair, ItemTypes.Top, ItemTypes.Bottom, ItemTypes.Shoes, ItemTypes.Dress];
        yield return meter.Measure("dressing", () => Array.ForEach(clothes, type => game.Wear(type)));

        game.SwitchMode(GameState.MakeUp);
        yield return meter.Measure("close-up", () => game.Wait(4));
        yield return meter.Measure("painting", () => Configs.DrawTypeIds.ToList().ForEach(type => game.Paint(type)));

        game.SubmitLook();
        yield return meter.Measure("judging", () => game.WaitForResult());

        // The pause keeps the opening of the wardrobe out of the page turns' figures.
        game.CollectReward().Restart().OpenWardrobe().Wait(1);
        yield return meter.Measure("wardrobe", () => Repeat(5, () => game.TurnPage().Wait(1)));
    }

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++) action();
    }
}
