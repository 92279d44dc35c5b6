using Lumette.Game.Core;
using Lumette.Game.DressUp;
using Lumette.Game.Match;

namespace Lumette.Testing;

/// <summary>The way from the home into a match, and from its result back again.</summary>
public static class MatchFlows
{
    /// <summary>Presses Play and waits until the roulette has stopped.</summary>
    public static Driver OpenLobby(this Driver game) =>
        game.WaitForHome().Tap("PlayButton").WaitFor("Lobby/StartButton");

    /// <summary>Goes through the lobby into a match, as far as its task popup.</summary>
    /// <param name="topicId">A topic to play in place of the one that the roulette stops on.</param>
    public static Driver EnterMatch(this Driver game, int? topicId = null)
    {
        game.OpenLobby().Tap("Lobby/StartButton");
        Configs.RequireTopic = topicId ?? Configs.RequireTopic;
        return game.WaitFor("TaskInfo");
    }

    /// <summary>Plays a match from the home up to its result, dressed well enough to beat a weak rival.</summary>
    public static Driver PlayMatch(this Driver game)
    {
        game.EnterMatch().CloseTask().Wear(ItemTypes.Hair);
        game.Wear(ItemTypes.Shoes);
        return game.DressForTheJudges().SubmitLook().WaitForResult();
    }

    public static Driver WaitForResult(this Driver game) =>
        game.WaitUntil(() => game.Sees("NoThanksButton"), seconds: 60).Wait(1.2f);

    /// <summary>Takes the plain reward, and waits until it has been paid.</summary>
    public static Driver CollectReward(this Driver game) => game.Tap("NoThanksButton").WaitForPayment();

    public static Driver WaitForPayment(this Driver game) =>
        game.WaitFor("Result/HomeButton").WaitUntil(() => UiInput.Enabled);

    public static Driver GoHome(this Driver game) => game.Tap("Result/HomeButton").WaitForHome();

    /// <summary>For a save: the rival always dresses to compete, and so beats a dress and lipstick.</summary>
    public static void FacingAStrongRival()
    {
        Saves.MidGame();
        Configs.CurrentPercentWin = -1;
    }
}
