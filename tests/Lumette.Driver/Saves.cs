using Lumette.Game.Core;
using Lumette.Game.Home;
using Lumette.Game.Room;
using Lumette.Services.Local;

namespace Lumette.Testing;

/// <summary>
/// Stored states to start from. Each runs in an App of its own before the game starts, so it writes through the
/// game's own properties, and a test builds on one with a lambda: <c>() => { Saves.AfterTutorials(); … }</c>.
/// </summary>
public static class Saves
{
    /// <summary>A new player, who has done nothing but answer the consent form.</summary>
    public static void ConsentGiven() => Prefs.SetInt(LocalConsent.AnswerKey, 1);

    /// <summary>A player who has won her first match and put up the bed.</summary>
    public static void AfterTutorials()
    {
        ConsentGiven();
        Configs.IsFinishTut = true;
        Configs.IsFinishDecorTuto = true;
        Configs.SaveLevel = 1;
        HomeSaves.Decorated(room: 1, tasks: 1);
        DatetimeController.instance.SetIsShowPopupDailyReward();
    }

    /// <summary>A player with most things open, and the means to buy.</summary>
    public static void MidGame()
    {
        AfterTutorials();
        Configs.SaveLevel = 20;
        Configs.Coin = 2450;
        Configs.Star = 12;
        Prefs.SetInt(OptionController.OpenReviewKey, 1);
    }

    /// <summary>A player who has been everywhere and furnished every room.</summary>
    public static void Finished()
    {
        MidGame();
        Configs.SaveLevel = 120;
        HomeSaves.Decorated(room: 4);
    }

    /// <summary>The save, with the game set to speak a language from its first frame.</summary>
    public static Action Speaking(string language, Action? save = null) => () =>
    {
        save?.Invoke();
        Configs.CurrentLanguage = language;
        Prefs.SetInt(LanguageLoader.FirstRunKey, 0);
    };

    public static void Write(Action save, AppOptions options)
    {
        using var scribe = new App(options);
        save();
    }
}
