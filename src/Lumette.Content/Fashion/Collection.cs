using Lumette.Content.Imaging;
using Lumette.Content.Pipeline;
using SkiaSharp;

namespace Lumette.Content.Fashion;

/// <summary>All of the fashion's tables. Cheap to load: a drawing is parsed only when a job first draws it.</summary>
public sealed class Collection
{
    public const string TypesFile = "types.yaml";
    public const string ModelsFile = "models.yaml";

    public static readonly IReadOnlyList<string> Styles =
        ["elegant", "romantic", "casual", "sporty", "formal", "edgy", "cosy", "summery", "whimsical", "glamorous"];

    public Collection(Sources sources)
    {
        Types = sources.Yaml<List<ItemType>>(TypesFile);
        Items = [.. Types.SelectMany(type => ItemsOf(sources, type))];
        Topics =
        [
            .. sources.Find("topics", "*.yaml")
                .Select(file => sources.Yaml<Topic>(file) with { Key = Path.GetFileNameWithoutExtension(file) })
                .OrderBy(topic => topic.Id),
        ];
        Models = sources.Yaml<Dictionary<string, List<string>>>(ModelsFile).ToDictionary(
            model => model.Key,
            model => new Look(model.Value.Select(name => Find(ModelsFile, name) with { IsDefault = true })));
    }

    /// <summary>In the order of their tabs.</summary>
    public IReadOnlyList<ItemType> Types { get; }

    public IReadOnlyList<Item> Items { get; }

    public IReadOnlyList<Topic> Topics { get; }

    /// <summary>Each model's default items, by her id.</summary>
    public IReadOnlyDictionary<string, Look> Models { get; }

    /// <summary>The match's model in her default dress: what every other look starts from.</summary>
    public Look Undressed => Models["1"].Without("top", "bottom");

    public IEnumerable<Item> ForSale => Items.Where(item => !item.Row.Default);

    /// <summary>Every item that has pictures: those for sale and the models' defaults.</summary>
    public IEnumerable<Item> Shipped => ForSale.Concat(Models.Values.SelectMany(model => model.Items).Distinct());

    /// <summary>The item called "kind/drawing/colourway", or "kind/drawing" for the first colourway.</summary>
    public Item Find(string file, string name) =>
        Items.FirstOrDefault(item => item.Name == name || item.Name.StartsWith($"{name}/", StringComparison.Ordinal))
        ?? throw new ContentException(file, $"there is no item \"{name}\"");

    /// <summary>The undressed model with the named items on.</summary>
    public Look Dress(string file, IEnumerable<string> names) => Undressed.With(names.Select(name => Find(file, name)));

    public IEnumerable<FigureDrawing> DrawingsOf(ItemType type) =>
        Items.Where(item => item.Type == type).Select(item => item.Drawing).Distinct();

    /// <summary>The one area of an item's front and back pictures, since the game centres them together.</summary>
    public SKRect FrameOf(Item item) => item switch
    {
        { Type.Paint: not null } => PaintedFrame(item.Type),
        { Drawing.Bounds.IsEmpty: true } => throw new ContentException(item.Drawing.File, "it draws no front or back"),
        { Row.CutsHair: true } => Areas.Union([item.Drawing.Bounds, HairWindow(item)]),
        _ => item.Drawing.Bounds,
    };

    /// <summary>The one frame of all pictures of a painted type, which its mask covers too.</summary>
    public SKRect PaintedFrame(ItemType type) => SKRect.Inflate(
        Areas.Union(DrawingsOf(type).Select(drawing => drawing.Bounds)), type.Paint!.Margin, type.Paint.Margin);

    /// <summary>The drawings that <see cref="FrameOf"/> depends on, besides the item's own.</summary>
    public IEnumerable<FigureDrawing> FramedWith(Item item) =>
        item.Type.Paint is not null ? DrawingsOf(item.Type) : item.Row.CutsHair ? Hair : [];

    private IEnumerable<FigureDrawing> Hair => DrawingsOf(Types.Single(type => type.Kind == "hair"));

    private static IEnumerable<Item> ItemsOf(Sources sources, ItemType type) =>
        from row in sources.Yaml<List<ItemRow>>(type.Table)
        let drawing = new FigureDrawing(sources, $"figure/{type.Kind}/{row.Drawing}.svg")
        from colourway in row.Colourways.Keys
        select new Item(type, row, drawing, colourway);

    // A window may be drawn generously; only the part that some hair reaches is worth its pixels.
    private SKRect HairWindow(Item hat) => hat.Drawing.Has(FigureDrawing.HairWindow)
        ? SKRect.Intersect(
            hat.Drawing.BoundsOf(FigureDrawing.HairWindow), Areas.Union(Hair.Select(drawing => drawing.Bounds)))
        : throw new ContentException(hat.Drawing.File, "a hat that cuts the hair needs a group \"hair-window\"");
}
