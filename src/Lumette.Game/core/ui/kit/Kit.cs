namespace Lumette.Game.Core.UI;

/// <summary>The pieces that every layout is built from: here the plain ones, beside this file buttons and popups.</summary>
public static partial class Kit
{
    /// <summary>A canvas as large as the screen.</summary>
    public static Canvas Screen(int order, params ReadOnlySpan<IElement> children) =>
        new Canvas(SortingLayer.UI, order).Stretched().Holding(children);

    /// <summary>Children that move and hide together.</summary>
    public static Node Group(string name, params ReadOnlySpan<IElement> children) => new Node(name).Holding(children);

    public static StackLayout Row(float spacing, params ReadOnlySpan<IElement> children) =>
        new StackLayout(Axes.Horizontal, spacing) { FitsContent = true }.Holding(children);

    /// <summary>A row that shrinks as a whole when its words make it too wide.</summary>
    public static StackLayout Row(float spacing, float maxWidth, params ReadOnlySpan<IElement> children) =>
        new StackLayout(Axes.Horizontal, spacing) { FitsContent = true, MaxWidth = maxWidth }.Holding(children);

    public static StackLayout Column(float spacing, params ReadOnlySpan<IElement> children) =>
        new StackLayout(Axes.Vertical, spacing) { FitsContent = true }.Holding(children);

    /// <summary>As wide as its words, until it is given a size: then they shrink to fit that.</summary>
    public static Label Label(TextStyle style, Words words = default)
    {
        var label = new Label(style);
        words.WriteTo(label);
        return label;
    }

    /// <summary>A picture fitted into a square.</summary>
    public static Image Icon(Sprite? sprite, float size) => new Image(sprite) { KeepsAspect = true }.Sized(size, size);

    /// <summary>A picture at the size at which it was drawn.</summary>
    public static Image Picture(Sprite? sprite) => new(sprite);

    /// <summary>The ground of a page that fills the screen and lets no tap through.</summary>
    public static Image Wallpaper() => new Image(Art.Ui.Wallpaper) { IsHitTarget = true }.Stretched();

    /// <summary>Cream paper in a rose frame. Keep 54 clear inside its edges.</summary>
    public static Image Panel(float width, float height) =>
        new Image(Art.Ui.Panel) { IsHitTarget = true }.Sized(width, height).Named("Panel");

    /// <summary>A sunken area on a panel.</summary>
    public static Image Well(float width, float height) => new Image(Art.Ui.Well).Sized(width, height);

    /// <summary>A raised row or box.</summary>
    public static Image Tile(float width, float height, bool prized = false) =>
        new Image(prized ? Art.Ui.TileGold : Art.Ui.Tile).Sized(width, height);

    /// <summary>A picture window above a foot for a price; the foot's middle is 34 above the bottom.</summary>
    public static Image Card(float width = 148, float height = 188, bool selected = false) =>
        new Image(selected ? Art.Ui.CardSelected : Art.Ui.Card).Sized(width, height);

    public static Image Ribbon(Words title, float width = 640) => Ribbon(Label(Theme.Title, title), width);

    /// <summary>
    /// The title keeps between the ribbon's gold rules, which leave it 68 at the ends of a long word, and a little
    /// inside the sparkles at the band's ends; its ink is centred there, so that neither accents above nor tails
    /// below reach a rule first.
    /// </summary>
    public static Image Ribbon(Label title, float width = 640)
    {
        title.Style = title.Style with { CentresInk = true };
        return new Image(Art.Ui.Ribbon).Sized(width, 136).Named("Ribbon").Holding(title.Sized(width - 244, 60).At(0, 18));
    }

    /// <summary>A small rose plate for a name or a level.</summary>
    public static Image Plate(Label words, float width) =>
        new Image(Art.Ui.Plate).Sized(width, 48).Holding(words.Sized(width - 24, 36).At(0, 4));

    /// <summary>A speech bubble whose tail is at the bottom left.</summary>
    public static Image Bubble(Label words, float width, float height) =>
        new Image(Art.Ui.SpeechBubble).Sized(width, height).Holding(words.Stretched(26, 16, 26, 50));

    /// <summary>The red dot that says there is something to do, with room for a count.</summary>
    public static Image Badge(Label? count = null) =>
        new Image(Art.Ui.Badge).Named("Badge").Holding(count is null ? [] : [count.Sized(28, 30).At(0, 1)]);

    /// <summary>An amount in a pill, with its icon over the left end and, if more can be had, a plus on the right.</summary>
    public static Image Counter(Sprite icon, Label amount, float width, Action? onPlus = null)
    {
        var pill = new Image(Art.Ui.Pill).Sized(width, 58).Holding(
            amount.Stretched(54, 6, onPlus is null ? 18 : 52, 12),
            Icon(icon, 70).At(Anchor.Left, 18, 3).Named("Icon"));
        return onPlus is null
            ? pill
            : pill.Holding(IconButton(Art.Ui.IconPlus, 48, onPlus).At(Anchor.Right, -27, 3).Named("PlusButton"));
    }

    /// <summary>An icon with an amount beside it, as in a price or a reward.</summary>
    public static StackLayout Amount(Sprite icon, Label amount) =>
        Row(amount.Style.Size * 0.2f, Icon(icon, amount.Style.Size * 1.35f), amount);

    /// <summary>A gold bar in a lilac groove.</summary>
    public static ProgressBar Bar(float width, float height = 40)
    {
        var rim = height / 8;
        var fill = new Image(Art.Ui.BarFill).Pivoted(Anchor.Left).At(Anchor.Left, rim, 0);
        var bar = new ProgressBar(fill, new(width - 2 * rim, height - 2 * rim));
        new Image(Art.Ui.BarTrack).With(bar).Sized(width, height).Holding(fill);
        return bar;
    }
}
