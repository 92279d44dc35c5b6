namespace Lumette.Game.Data;

/// <summary>One content text in the nine languages.</summary>
public record struct VyLanguage(
    string? zh, string? pt, string? fr, string? es, string? vi, string? en, string? ar, string? id, string? th)
{
    /// <summary>The text in a language, or the English one where that is empty.</summary>
    public readonly string In(LanguageLoader.Language language)
    {
        string? text = language switch
        {
            LanguageLoader.Language.VI => vi,
            LanguageLoader.Language.ZH => zh,
            LanguageLoader.Language.PT => pt,
            LanguageLoader.Language.FR => fr,
            LanguageLoader.Language.ES => es,
            LanguageLoader.Language.AR => ar,
            LanguageLoader.Language.ID => id,
            LanguageLoader.Language.TH => th,
            _ => en,
        };
        return string.IsNullOrEmpty(text) ? en ?? "" : text;
    }
}

/// <summary>A room task's text: the same nine languages, in the order of the room files.</summary>
public record struct Locales(
    string? ar, string? zh, string? fr, string? id, string? pt, string? es, string? th, string? vi, string? en)
{
    public static implicit operator VyLanguage(Locales text) =>
        new(text.zh, text.pt, text.fr, text.es, text.vi, text.en, text.ar, text.id, text.th);
}
