namespace Lumette.Game.Match;

/// <summary>What a topic card is, and so what a tap on it does.</summary>
public enum BattleTopicSTT
{
    LOCK,
    WATCHAD,
    NORMAL,
    SELECTED,
    COMMINGSOON,
}
