/*
 * Takes the word after the first match as the value, so a repeated flag keeps its first.
 */
namespace Lumette.Dev;

/// <summary>A command's <c>--name value</c> pairs.</summary>
public sealed class Flags(string[] words)
{
    public string? Text(string name) => words.SkipWhile(word => word != "--" + name).Skip(1).FirstOrDefault();

    public int Number(string name, int fallback) => int.TryParse(Text(name), out var number) ? number : fallback;
}
