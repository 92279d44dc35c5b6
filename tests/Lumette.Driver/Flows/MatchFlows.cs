using Lumette.Game.Core;
using Lumette.Game.Match;

namespace Lumette.Testing;

/// <summary>The way from the home into a match, and from its result back again.</summary>
public static class MatchFlows
{
    /// <summary>Presses Play and waits until the roulette has stopped.</summary>
    public static Driver OpenLobby(this Driver game) =>
        game.WaitForScene(SceneNames.Menu).Tap("PlayButton").WaitFor("StartButton");

    /// <summary>Plays up to the moment at which the versus screen has opened on the match.</summary>
    /// <param name="topicId">A topic to play in place of the one that the roulette stops on.</param>
    public static Driver EnterMatch(this Driver game, int? topicId = null)
    {
        game.OpenLobby().Tap("StartButton");
        Configs.RequireTopic = topicId ?? Configs.RequireTopic;
        return game.WaitForScene(SceneNames.Game).WaitUntil(() => BattleTransistion.Instance is null);
    }
}
