using Lumette.Engine.Text.Shaping;

namespace Lumette.Engine.Text;

/// <summary>
/// Shows a fixed <see cref="Text"/>, or a <see cref="Key"/> or <see cref="Binding"/> that follows the locale:
/// whichever was set last. A side of its node that is zero is as long as the text needs.
/// </summary>
public sealed class Label(TextStyle style) : TextGraphic(style)
{
    private TextKey? key;
    private Func<string>? binding;
    private string? labelledIn;

    /// <summary>As it was given, colour tags included.</summary>
    public string Text
    {
        get => Current.Text;
        set => (key, binding, Block.Text) = (null, null, value);
    }

    public TextKey? Key { get => key; set => Follow(value, null); }

    /// <summary>Asked again whenever the label is shown or refreshed, or the locale changes.</summary>
    public Func<string>? Binding { get => binding; set => Follow(null, value); }

    /// <summary>For a typewriter: the rest keep their places, unseen. Tags do not count.</summary>
    public int VisibleCharacters { get => Block.VisibleCharacters; set => Block.VisibleCharacters = value; }

    /// <summary>How many characters there are without the tags.</summary>
    public int CharacterCount => Current.Shaped.Text.Length;

    /// <summary>The width at full size with nothing wrapped.</summary>
    public float PreferredWidth => Current.Shaped.Paragraphs.Max(line => line.Width) * Style.Size;

    public override Vector2 LayoutSize => Current.LayoutIn(Node.Size).Box;

    /// <summary>The size that the words are drawn at: less than the style's when they had to shrink to fit.</summary>
    public float FittedSize => Current.LayoutIn(Node.Size).FontSize;

    /// <summary>The rectangle that the words fill, in the node's own space.</summary>
    public Rect WordsRect
    {
        get
        {
            var (bounds, corner) = (Current.LayoutIn(Node.Size).Bounds, Corner);
            return new Rect(corner.X + bounds.Left, -(corner.Y + bounds.Bottom), bounds.Width, bounds.Height);
        }
    }

    /// <summary>The words as drawn: cut short with an ellipsis where the box cannot hold them all.</summary>
    public string ShownText => Current.LayoutIn(Node.Size).Text;

    /// <summary>The set whose size it keeps to, if any.</summary>
    public TextSizeGroup? SizeGroup
    {
        get;
        set
        {
            field?.Remove(this);
            field = value;
            value?.Add(this);
        }
    }

    private TextBlock Current
    {
        get
        {
            RefreshIfStale();
            if (SizeGroup is { } group)
                Block.Largest = group.Largest();
            return Block;
        }
    }

    /// <summary>The size that the words would fit at without their group.</summary>
    internal float SizeAlone()
    {
        RefreshIfStale();
        return Block.Text.Length == 0 ? float.MaxValue : Block.FittedSizeAlone(Node.Size);
    }

    public void Refresh()
    {
        var strings = App.Current.Strings;
        labelledIn = strings.Locale;
        if (key is { } wanted)
            Block.Text = strings.Find(wanted) ?? wanted.Key;
        else if (binding is not null)
            Block.Text = binding();
    }

    private void RefreshIfStale()
    {
        if ((key is not null || binding is not null) && labelledIn != App.Current.Strings.Locale)
            Refresh();
    }

    protected internal override Look Look => Text.Length > 0 ? base.Look : Look.Empty;

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length > 0)
            base.Draw(painter);
    }

    protected override void OnShown() => Refresh();

    private void Follow(TextKey? newKey, Func<string>? newBinding)
    {
        (key, binding, labelledIn) = (newKey, newBinding, null);
        if (IsShown)
            Refresh();
    }
}
