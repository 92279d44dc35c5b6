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
