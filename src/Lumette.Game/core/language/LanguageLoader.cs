namespace Lumette.Game.Core;

/// <summary>Chooses the game's language, and answers content texts in it.</summary>
public sealed class LanguageLoader : Component
{
    private const string FirstRunKey = "firstTime";

    public Language currentLanguage;

    public event Action? languageChanged;

    /// <summary>The languages; in lower case, a name is the symbol that is stored.</summary>
    public enum Language
    {
        EN,
        VI,
        ZH,
        PT,
        FR,
        ES,
        AR,
        ID,
        TH,
    }

    public static LanguageLoader instace => Resident.Of<LanguageLoader>();

    /// <summary>Whether Chinese characters are expected, as a name or as the language.</summary>
    public bool HasChinaFont { get; private set; }

    /// <summary>The language that a first run takes from the system's locale, such as "pt-BR".</summary>
    public static string SymbolForSystem(string locale) => locale.Split('-', '_', '.') switch
    {
        [("fr" or "id" or "pt" or "es" or "th" or "vi") and var symbol, ..] => symbol,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => "zh",
        _ => "en",
    };

    public Task Initlocalizayion()
    {
        CheckSystemLanguage();
        ApplyLanguage();
        Configs.InitLanguage = true;
        return Task.CompletedTask;
    }

    public string GetLocalizeString(VyLanguage text) => text.In(currentLanguage);

    public string GetLanguageName() =>
        LoadingController.instances.language.values.Find(row => row.symbol == Configs.CurrentLanguage)?.name
        ?? "English";

    /// <summary>Switches to the stored language. An unknown symbol gives English interface texts.</summary>
    public void ApplyLanguage()
    {
        bool known = Enum.TryParse(Configs.CurrentLanguage, ignoreCase: true, out Language chosen)
            && Enum.IsDefined(chosen);
        if (known) currentLanguage = chosen;
        App.Current.Strings.Locale = known ? chosen.ToString().ToLowerInvariant() : StringTables.DefaultLocale;
    }

    // The text renderer finds a face for every script by itself, so these two only note what is expected.
    public void AddChinaFont() => HasChinaFont = true;

    public void RemoveChinaFont() => HasChinaFont = false;

    protected override void OnCreated()
    {
        if (Resident.KeepFirst(this)) App.Current.Strings.Changed += () => languageChanged?.Invoke();
    }

    private static void CheckSystemLanguage()
    {
        if (!Prefs.Has(FirstRunKey))
        {
            Prefs.SetInt(FirstRunKey, 0);
            if (Configs.HasChosenLanguage) return;
            Configs.CurrentLanguage = SymbolForSystem(App.Current.Options.SystemLocale);
        }
    }
}
