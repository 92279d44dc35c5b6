using Lumette.Content.Pipeline;

namespace Lumette.Content.Steps;

/// <summary>The languages that every text is written in.</summary>
public static class Locales
{
    public static readonly IReadOnlyList<string> All = ["en", "zh", "pt", "fr", "es", "vi", "ar", "id", "th"];

    public static void Check(string file, string name, IReadOnlyDictionary<string, string>? text)
    {
        var missing = All.Where(locale => string.IsNullOrEmpty(text?.GetValueOrDefault(locale))).ToList();
        if (missing.Count > 0)
        {
            throw new ContentException(file, $"\"{name}\" has no text in {string.Join(", ", missing)}");
        }

        // Most often an unquoted text that was cut in two at a comma.
        if (text!.Keys.Except(All).FirstOrDefault() is { } unknown)
        {
            throw new ContentException(file, $"\"{name}\" has a text in the unknown language \"{unknown}\"");
        }
    }
}
