namespace Lumette.Engine.Text;

/// <summary>Names a text in the string tables, whatever the language.</summary>
public readonly record struct TextKey(string Table, string Key);
