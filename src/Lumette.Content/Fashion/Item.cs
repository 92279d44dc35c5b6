using SkiaSharp;

namespace Lumette.Content.Fashion;

/// <summary>One drawing in one colourway. Its picture names are relative to <see cref="Keys.Folder"/>.</summary>
public sealed record Item(ItemType Type, ItemRow Row, FigureDrawing Drawing, string Colourway)
{
    /// <summary>The game cuts the hair to a head item, unless its back picture's name contains this.</summary>
    public const string KeepsHair = "item/item_head.png";

    public const int MostColourways = 50;

    /// <summary>The copy that a model wears by default, which has an id and a picture of its own.</summary>
    public bool IsDefault { get; init; }

    /// <summary>The type, the row's number and the colourway's place, so that other items never move it.</summary>
    public string Id =>
        $"{Type.Id}{Row.Number:000}{Row.Colourways.IndexOf(Colourway) + (IsDefault ? MostColourways : 0):00}";

    public string Name => $"{Type.Kind}/{Row.Drawing}/{Colourway}";

    public string Colours => Row.Colourways[Colourway];

    public SKColor MainColour => SKColor.Parse(Colours[..6]);

    public int Price => IsDefault ? 0 : Row.Price * Type.Price;

    /// <summary>Stands for all that decides how it looks when worn.</summary>
    public string Fingerprint => $"{Drawing.Fingerprint} {Colours} {Type.Layer} {Row.CutsHair}";

    /// <summary>The game knows a default item by the word "default" in this name.</summary>
    public string Picture => IsDefault ? $"items/{Name}-default.png" : $"items/{Name}.png";

    public string Thumbnail => IsDefault ? "" : $"items/{Name}-thumbnail.png";

    /// <summary>
    /// Beside a thumbnail that shows the item on her, the item alone in the same square, which is what a drag
    /// carries; the game finds it by this name.
    /// </summary>
    public string Carried => IsDefault ? "" : $"items/{Name}-carried.png";

    /// <summary>The game keeps a painted item's tool where other items have their back part.</summary>
    public string SecondPicture => this switch
    {
        { IsDefault: true } => "",
        { Type.Paint: not null } => $"items/{Name}-tool.png",
        { Type.Kind: "head", Row.CutsHair: false } => HasBack ? $"items/{Name}-back/{KeepsHair}" : KeepsHair,
        _ => HasBack ? $"items/{Name}-back.png" : "",
    };

    public bool HasBack => Drawing.Has(FigureDrawing.Back);

    public void Draw(SKCanvas canvas, string part) => Drawing.Draw(canvas, part, Colours);
}
