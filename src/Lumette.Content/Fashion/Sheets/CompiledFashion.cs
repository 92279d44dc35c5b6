/*
 * Reads the compiled JSON tables and pictures and draws a dressed model from them. The constructor
 * loads the types, one task for each topic and the first model's default items; offers and
 * pictures are read anew at each call. DrawModel settles what is worn and in which order, AreaOf
 * finds each picture's place, and DrawPicture paints it.
 */
using System.Text.Json;
using Lumette.Content.Imaging;
using Lumette.Content.Pipeline;
using SkiaSharp;

namespace Lumette.Content.Fashion.Sheets;

/// <summary>Dresses a model as the game does: from the compiled catalogue, not from the drawings.</summary>
public sealed class CompiledFashion
{
    private const string HeadType = "32";
    private const string HairType = "19";

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    /// <summary>
    /// The snake case policy replaces the camel case of the Web defaults, so RequireTopic is read
    /// from require_topic. The rest of those defaults stay, such as reading numbers from quoted
    /// strings.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    private readonly Sources catalogue;

    public CompiledFashion(Sources catalogue)
    {
        this.catalogue = catalogue;
        var file = Read<TasksFile>("tasks");
        Types = file.Types.ToDictionary(type => type.Id);
        Topics = [.. file.Tasks.DistinctBy(task => task.RequireTopic)];
        Defaults = Read<List<Model>>("models")[0].DefaultItems;
    }

    public IReadOnlyDictionary<string, Slot> Types { get; }

    /// <summary>The first task of each topic.</summary>
    public IReadOnlyList<Brief> Topics { get; }

    public IReadOnlyList<Piece> Defaults { get; }

    public IEnumerable<Piece> Offered(Brief task) =>
        Read<TopicFile>($"topic_{task.RequireTopic}").Types.SelectMany(tab => tab.Items);

    public SKRect AreaOf(Piece item)
    {
        // Gets the size without decoding the pixels.
        var size = SKBitmap.DecodeBounds(catalogue.Bytes(Keys.Folder + item.Image));
        // PosX and PosY are the picture's centre in its own pixels, and categories other than
        // dress_up are drawn at a quarter. A 400 by 200 make-up picture at (1000, 800) gets its
        // corner at (200, 175) and a size of 100 by 50.
        var scale = Types[item.TypeId].Category == "dress_up" ? 1 : 0.25f;
        var corner = new SKPoint((item.PosX - size.Width / 2f) * scale, (item.PosY - size.Height / 2f) * scale);
        return SKRect.Create(corner, new SKSize(size.Width * scale, size.Height * scale));
    }

    public void DrawPicture(SKCanvas canvas, string name, SKRect area, SKPaint? paint = null)
    {
        using var picture = SKImage.FromEncodedData(catalogue.Bytes(Keys.Folder + name));
        canvas.DrawImage(picture, area, Smooth, paint);
    }

    /// <summary>Draws the model on the design canvas, with these items over her defaults.</summary>
    public void DrawModel(SKCanvas canvas, IReadOnlyList<Piece> items)
    {
        // Type 1 excludes types 2 and 3. The items passed in decide which side stays, so defaults
        // of the other side are dropped.
        string[] hidden = items.Any(item => item.TypeId is "2" or "3") ? ["1"] : ["2", "3"];
        // The given items come before the defaults, so DistinctBy keeps them where both fill a
        // type. Lower layers are drawn first.
        var worn = items.Concat(Defaults).DistinctBy(item => item.TypeId)
            .Where(item => !hidden.Contains(item.TypeId))
            .OrderBy(item => Types[item.TypeId].OrderLayer)
            .ToList();
        var hat = worn.Find(item => item.TypeId == HeadType && !item.ThumbTop.Contains(Item.KeepsHair));
        // Back pictures all go beneath the front ones, in reverse: layers 1, 2, 3 are drawn as
        // backs 3, 2, 1 and then fronts 1, 2, 3.
        var backs = worn.Where(item => item.ThumbTop != "").Select(item => (item, item.ThumbTop)).Reverse();
        foreach (var (item, name) in backs.Concat(worn.Select(item => (item, item.Image))))
        {
            var area = AreaOf(item);
            if (item.TypeId == HairType && hat is not null)
            {
                // Keeps the hair, back picture and front alike, only where the hat's picture is
                // not fully transparent.
                canvas.Masked(() => DrawPicture(canvas, name, area), SKBlendMode.DstIn, () => DrawSolid(canvas, hat));
            }
            else if (name == item.Image || Types[item.TypeId].Category != "make_up")
            {
                // A make-up item's ThumbTop never gets here; only its Image is drawn.
                DrawPicture(canvas, name, area);
            }
        }
    }

    private void DrawSolid(SKCanvas canvas, Piece item)
    {
        // The last row multiplies alpha by 255, so even an alpha of 1 in 255 becomes opaque. The
        // colours turn black, which is no matter in a mask.
        using var opaque = SKColorFilter.CreateColorMatrix([.. new float[18], 255, 0]);
        using var paint = new SKPaint { ColorFilter = opaque };
        DrawPicture(canvas, item.Image, AreaOf(item), paint);
    }

    private T Read<T>(string name) =>
        JsonSerializer.Deserialize<T>(catalogue.Bytes($"{Keys.Folder}{name}.json"), Json)!;

    public sealed record Slot(string Id, string Category, int OrderLayer);

    public sealed record Brief(string RequireTopic, string Background);

    public sealed record Piece(
        string Id, string TypeId, string Image, string ThumbTop, string ThumbBottom, float PosX, float PosY,
        List<Style> Styles);

    public sealed record Style(double Score);

    private sealed record TasksFile(List<Brief> Tasks, List<Slot> Types);

    private sealed record Model(List<Piece> DefaultItems);

    private sealed record TopicFile(List<Tab> Types);

    private sealed record Tab(List<Piece> Items);
}
