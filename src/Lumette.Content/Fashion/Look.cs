using Lumette.Content.Imaging;
using SkiaSharp;

namespace Lumette.Content.Fashion;

/// <summary>Items worn together, drawn on the design canvas in the layers that the game gives them.</summary>
public sealed class Look(IEnumerable<Item> items)
{
    /// <summary>The point between her feet.</summary>
    public static readonly SKPoint Feet = new(361, 1140);

    public IReadOnlyList<Item> Items { get; } = [.. items.OrderBy(item => item.Type.Layer)];

    public string Fingerprint => string.Join('|', Items.Select(item => item.Fingerprint));

    public SKRect Bounds => Areas.Union(Items.Select(item => item.Drawing.Bounds));

    /// <summary>Each item replaces the one of its type; a dress and separates replace each other.</summary>
    public Look With(params IEnumerable<Item> added) =>
        added.Aggregate(this, (look, item) => new Look([.. look.Without(Displaced(item.Type.Kind)).Items, item]));

    public Look Without(params string[] kinds) => new(Items.Where(item => !kinds.Contains(item.Type.Kind)));

    public void Draw(SKCanvas canvas)
    {
        foreach (var item in Items.Reverse())
        {
            Draw(canvas, item, FigureDrawing.Back);
        }

        foreach (var item in Items)
        {
            Draw(canvas, item, FigureDrawing.Front);
        }
    }

    private static string[] Displaced(string kind) => kind switch
    {
        "dress" => [kind, "top", "bottom"],
        "top" or "bottom" => [kind, "dress"],
        _ => [kind],
    };

    private void Draw(SKCanvas canvas, Item item, string part)
    {
        if (item.Type.Kind != "hair" || Items.FirstOrDefault(worn => worn.Row.CutsHair) is not { } hat)
        {
            item.Draw(canvas, part);
            return;
        }

        canvas.Masked(() => item.Draw(canvas, part), SKBlendMode.DstIn, () =>
        {
            hat.Draw(canvas, FigureDrawing.HairWindow);
            hat.Draw(canvas, FigureDrawing.Front);
        });
    }
}
