/*
 * Pairs a language with its row; choosing it marks the row, stores the symbol, applies the
 * language and updates the settings caption.
 */
namespace Lumette.Game.Home;

/// <summary>One language of the list.</summary>
public sealed class UILanguageElement(LanguageData language) : Component
{
    public Node check = null!;
    public Node unCheck = null!;

    public string symbol => language.symbol;

    public void ElementClick()
    {
        SetLanguage();
        UILanguageController.instance?.HideAllElements(this);
    }

    public void SetLanguage()
    {
        (check.Active, unCheck.Active) = (true, false);
        // Stored before ApplyLanguage, which is not told the language by its caller.
        Configs.CurrentLanguage = symbol;
        LanguageLoader.instace.ApplyLanguage();
        SettingController.instance?.SetLanguageName(language.name);
    }

    public void Uncheck() => (check.Active, unCheck.Active) = (false, true);
}
