namespace Lumette.Game.Core.UI;

/// <summary>What a label says: a fixed text, or one that is said anew when the language changes.</summary>
public readonly record struct Words(string? Text = null, TextKey? Key = null, Func<string>? Binding = null)
{
    public static implicit operator Words(string text) => new(text);

    public static implicit operator Words(TextKey key) => new(Key: key);

    public static Words Of(Func<string> binding) => new(Binding: binding);

    public void WriteTo(Label label)
    {
        if (Key is not null) label.Key = Key;
        else if (Binding is not null) label.Binding = Binding;
        else label.Text = Text ?? "";
    }
}
