namespace Lumette.Game.Core;

/// <summary>The names under which the scenes are loaded.</summary>
public static class SceneNames
{
    public const string Bootstrap = "Bootstrap";
    public const string Loading = "Loading";
    public const string Menu = "Menu";
    public const string Game = "Game";
    public const string Wardrobe = "Wardrobe";
    public const string Voting = "Voting";

    /// <summary>The empty scene that stands between two others, behind the clouds.</summary>
    public const string Transit = "TranslationScene";
}
