namespace Lumette.Game.Core;

/// <summary>Chooses the game's language, and answers content texts in it.</summary>
public sealed class LanguageLoader : Component
{
    /// <summary>Stored once the system's language has been taken over, on the first run.</summary>
    public const string FirstRunKey = "firstTime";

    private const int EnglishLocale = 2;

    // The interface's locales, in the order of the string tables; each name ends in its symbol.
    private static readonly string[] Locales =
    [
        "Arabic (ar)", "Chinese (zh)", "English (en)", "French (fr)", "Indonesian (id)", "Portuguese (pt)",
        "Spanish (es)", "Thai (th)", "Vietnamese (vi)",
    ];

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
        LoadLang();
        return Task.CompletedTask;
    }

    public string GetLocalizeString(VyLanguage text) => text.In(currentLanguage);

    public string GetLanguageName() =>
        LoadingController.instances.language.values.Find(row => row.symbol == Configs.CurrentLanguage)?.name
        ?? "English";

    /// <summary>Switches to the stored language. An unknown symbol gives English interface texts.</summary>
    public void ApplyLanguage()
    {
        var symbol = Configs.CurrentLanguage;
        SelectLocale(Array.FindIndex(Locales, name => SymbolOf(name) == symbol));
        SetLanguageStatus(symbol);
    }

    // The text renderer finds a face for every script by itself, so these two only note what is expected.
    public void AddChinaFont() => HasChinaFont = true;

    public void RemoveChinaFont() => HasChinaFont = false;

    protected override void OnCreated()
    {
        if (Resident.KeepFirst(this)) App.Current.Strings.Changed += () => languageChanged?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        if (Home.UserInfo.NeedsChinaFont) AddChinaFont();
        else RemoveChinaFont();
    }

    private static string SymbolOf(string locale) => locale[^3..^1];

    private static void SelectLocale(int locale) =>
        App.Current.Strings.Locale = SymbolOf(Locales[locale < 0 ? EnglishLocale : locale]);

    // At start a symbol is looked for in the last word of each locale's name; Chinese is taken by its symbol alone.
    private void LoadLang()
    {
        var symbol = Configs.CurrentLanguage;
        SelectLocale(symbol == "zh" ? 1 : Array.FindIndex(Locales, name => name.Split(' ')[^1].Contains(symbol, StringComparison.Ordinal)));
        SetLanguageStatus(symbol);
        Configs.InitLanguage = true;
    }

    // The content's language changes only for a symbol that names a language (or its number).
    private void SetLanguageStatus(string symbol)
    {
        if (Enum.TryParse(symbol.ToUpperInvariant(), out Language language) && Enum.IsDefined(language)) currentLanguage = language;
    }

    private static void CheckSystemLanguage()
    {
        if (!Prefs.Has(FirstRunKey))
        {
            Prefs.SetInt(FirstRunKey, 0);
            Configs.CurrentLanguage = SymbolForSystem(App.Current.Options.SystemLocale);
        }
    }
}
