using System.Text.Json;

namespace Lumette.Engine.Text;

/// <summary>The game's texts in the chosen locale; one that the locale lacks is given in English.</summary>
public sealed class StringTables(Func<string, string?> readText)
{
    public const string DefaultLocale = "en";

    private readonly Dictionary<string, Dictionary<TextKey, string>> locales = [];

    public event Action? Changed;

    public string Locale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke();
        }
    } = DefaultLocale;

    public string? Find(TextKey key) =>
        TextsOf(Locale).GetValueOrDefault(key) ?? TextsOf(DefaultLocale).GetValueOrDefault(key);

    /// <summary>The text in the chosen locale only, with no English in its place.</summary>
    public string? FindInLocale(TextKey key) => TextsOf(Locale).GetValueOrDefault(key);

    /// <summary>Whether the chosen locale has a table of that name.</summary>
    public bool HasTable(string table) => TextsOf(Locale).Keys.Any(key => key.Table == table);

    private Dictionary<TextKey, string> TextsOf(string locale)
    {
        if (locales.TryGetValue(locale, out var texts))
            return texts;

        texts = [];
        using var document = JsonDocument.Parse(readText($"strings/{locale}.json") ?? "{}");
        foreach (var table in document.RootElement.EnumerateObject())
        {
            foreach (var entry in table.Value.EnumerateObject())
                texts[new TextKey(table.Name, entry.Name)] = entry.Value.GetString() ?? "";
        }

        return locales[locale] = texts;
    }
}
