/*
 * Compiles the YAML texts in a single job that yields the generated class first and then one JSON
 * file per language. Compile collects all entries from all files before it yields anything, so a
 * misplaced file or an incomplete text stops the job with no output.
 */
using Lumette.Content.Pipeline;

namespace Lumette.Content.Steps;

/// <summary>Gathers strings/TABLE/*.yaml into one file for each language, and the generated class Strings.</summary>
public sealed class StringsStep : IContentStep
{
    private const string Version = "strings 1";
    private const string MainTable = "Game";

    public IEnumerable<Job> Plan(Sources sources)
    {
        var files = sources.Find("strings", "*.yaml");
        // Names go in beside the bytes because the table comes from the path: a moved file changes
        // the result with its bytes unchanged.
        var inputs = files.SelectMany(file => new object[] { file, sources.Bytes(file) });
        yield return new Job("strings", [Version, .. inputs], () => Compile(sources, files));
    }

    private static IEnumerable<Output> Compile(Sources sources, IEnumerable<string> files)
    {
        var code = new GeneratedClass("Strings", "global::Lumette.Engine.Text.TextKey");
        var entries = new List<(string Table, string Key, Dictionary<string, string> Text)>();
        foreach (var file in files)
        {
            // strings/Shop/buy.yaml gives the table "Shop"; a file directly in strings/ or one
            // folder deeper is refused.
            if (file.Split('/') is not [_, var table, _])
            {
                throw new ContentException(file, "texts belong in strings/<Table>/<feature>.yaml");
            }

            foreach (var (key, text) in sources.Yaml<Dictionary<string, Dictionary<string, string>>>(file))
            {
                // Must pass before the entry is kept, since the lookup by locale below throws on a
                // missing language.
                Locales.Check(file, key, text);
                code.Add(file, table == MainTable ? [key] : [table, key], $"new(\"{table}\", \"{key}\")");
                entries.Add((table, key, text));
            }
        }

        yield return code.ToOutput();
        foreach (var locale in Locales.All)
        {
            var tables = entries.GroupBy(entry => entry.Table).ToDictionary(
                table => table.Key,
                table => table.ToDictionary(entry => entry.Key, entry => entry.Text[locale]));
            yield return Output.Json($"strings/{locale}.json", tables);
        }
    }
}
