using Lumette.Game.Core;

namespace Lumette.Dev;

/// <summary>The folder that the tours' pictures go to, and the language they are taken in.</summary>
public sealed class Album(string folder, string language)
{
    public string Folder => folder;

    public Driver Start(
        Action? save = null, int seed = 1, bool developer = false, (string Key, string? Text)? content = null) =>
        Driver.Start(() =>
        {
            save?.Invoke();
            Configs.CurrentLanguage = language;
            Prefs.SetInt(LanguageLoader.FirstRunKey, 0);
        }, seed, developer, content);

    /// <param name="settle">Seconds to let the screen's opening play first.</param>
    public Driver Shoot(Driver game, string name, float settle = 0.8f, int width = Screen.Width)
    {
        game.Wait(settle).SavePicture(Path.Combine(folder, name + ".png"), width);
        TextAudit.Note(game, name, language, Path.Combine(folder, "words.txt"));
        return game;
    }
}
