namespace Lumette.Services.Local;

/// <summary>The few parts that the services' screens are made of.</summary>
internal static class Look
{
    private const float ButtonWidth = 262;

    public static Color Plum => Color.Hex(0x5B2A5E);
    public static Color Night => Color.Hex(0x2A1060);
    public static Color Lilac => Color.Hex(0x6244A8);
    public static Color Mint => Color.Hex(0x177A5C);

    public static TextStyle Title => new(50, Lilac);
    public static TextStyle Body => new(30, Plum) { Wrap = true };
    public static TextStyle Small => new(24, Plum.WithAlpha(0.75f)) { Wrap = true };

    public static TextStyle Outlined(float size, Color line) => new(size, Color.White) { Outline = line };

    public static Sprite Art(string name) => Catalogue.Picture($"art/{name}.png");

    public static Image Icon(Sprite sprite, float size) => new Image(sprite) { KeepsAspect = true }.Sized(size, size);

    public static Label Text(TextKey key, TextStyle style, float width, float height) =>
        new Label(style) { Key = key }.Sized(width, height);

    public static Label Text(string text, TextStyle style, float width, float height) =>
        new Label(style with { RichText = false }) { Text = text }.Sized(width, height);

    public static Box Plate(Color color, float width, float height, float radius = 26) =>
        new Box(color, radius).Sized(width, height);

    /// <summary>A sunken area on the cream of a sheet.</summary>
    public static Image Well(float width, float height) => new Image(Art("ui/well")).Sized(width, height);

    public static Image Primary(string name, TextKey text, Action onClick) =>
        Button(name, "ui/button-green", Mint, text, onClick, ButtonWidth);

    public static Image Secondary(string name, TextKey text, Action onClick) =>
        Button(name, "ui/button-lilac", Lilac, text, onClick, ButtonWidth);

    public static Image Golden(string name, TextKey text, Action onClick, float width) =>
        Button(name, "ui/button-gold", Color.Hex(0xB3661A), text, onClick, width);

    /// <summary>Keeps the words of buttons that stand side by side at one size.</summary>
    public static void Alike(Image left, Image right) =>
        TextSizeGroup.Of(left.GetInChildren<Label>()!, right.GetInChildren<Label>()!);

    /// <summary>The yellow mark that every advert carries, as wide as its word needs, from its left end.</summary>
    public static Box AdMark(float height)
    {
        var word = Text(Texts.Ad, new TextStyle(height * 0.62f, Plum), 0, height);
        var width = MathF.Max(height * 1.8f, word.PreferredWidth + height * 0.6f);
        return Plate(Color.Hex(0xFFCB45), width, height, height / 3).Pivoted(Anchor.Left).Holding(word);
    }

    /// <summary>Puts a screen above the game, where it stays through any change of scene.</summary>
    public static Node Present(Node screen, int order)
    {
        screen.With(new Canvas(SortingLayer.Overlay, order)).KeepAcrossScenes();
        return screen;
    }

    private static Image Button(string name, string face, Color line, TextKey text, Action onClick, float width) =>
        new Image(Art(face)).Sized(width, 108).Named(name).With(new Button(onClick))
            .Holding(Text(text, Outlined(38, line), width - 52, 60).At(0, 8));
}
