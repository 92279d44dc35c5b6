/*
 * Plans a job for the base skin, and one for each item, for sale or the model's own, whose kind
 * has an entry in Folders. The model's other items are baked into the base skin together with the
 * expressions. Planning only reads and fingerprints; the drawing happens when a job runs Skin,
 * which turns the pieces from CutOuts into sprites.
 */
using Lumette.Content.Fashion;
using Lumette.Content.Imaging;
using Lumette.Content.Pipeline;

namespace Lumette.Content.Girl;

/// <summary>
/// Makes the skins of the girl at home from the fashion's drawings: for each, the list of the slots that it fills
/// at girl/NAME.json, and their sprites at girl/NAME/SLOT.png.
/// </summary>
public sealed class GirlStep : IContentStep
{
    /// <summary>
    /// Part of both kinds of fingerprint. Change it when the code here would draw something else
    /// from the same sources, or old outputs will be kept.
    /// </summary>
    private const string Version = "girl 1";
    private const string Model = "2";
    private const string BaseSkin = "skin_base";

    // The kinds that she wears at home, and the folders of their skins' names.
    private static readonly Dictionary<string, string> Folders = new()
    {
        ["hair"] = "hair", ["shoes"] = "shoes", ["dress"] = "set", ["bottom"] = "bt", ["top"] = "top",
        ["lips"] = "lip", ["lens"] = "len", ["glasses"] = "accessory", ["bag"] = "accessory", ["head"] = "item_head",
        ["back"] = "sau_mau", ["socks"] = "sock",
    };

    public IEnumerable<Job> Plan(Sources sources)
    {
        var collection = new Collection(sources);
        var own = collection.Models[Model].Items;
        yield return Base(sources, [.. own.Where(item => !Folders.ContainsKey(item.Type.Kind))]);
        foreach (var item in collection.ForSale.Concat(own))
        {
            if (!Folders.TryGetValue(item.Type.Kind, out var folder)) continue;
            // A dress with the id 12 becomes set/12, and a default one set/set_default. Glasses
            // and bags share a folder, so their names must not meet: BuildFolder refuses a path
            // that two jobs claim.
            var name = item.IsDefault ? $"{folder}/{folder}_default" : $"{folder}/{item.Id}";
            yield return new Job(
                item.Drawing.File, [Version, name, item.Fingerprint], () => Skin(name, CutOuts.Of(item)));
        }
    }

    private static Job Base(Sources sources, List<Item> items)
    {
        // Exactly one skin must be among the items, or Single throws. Its colours also paint the
        // expressions, so that the faces match the body.
        var colours = items.Single(item => item.Type.Kind == "skin").Colours;
        var expressions = sources.Find("girl", "*.svg").Select(file => new FigureDrawing(sources, file)).ToList();
        var faces = expressions.Select(face => new CutOut(
            Path.GetFileNameWithoutExtension(face.File), canvas => face.Draw(canvas, FigureDrawing.Front, colours)));
        return new Job(
            Collection.ModelsFile,
            [Version, .. items.Select(item => item.Fingerprint), .. expressions.Select(face => face.Fingerprint)],
            () => Skin(BaseSkin, items.SelectMany(CutOuts.Of).Concat(faces)));
    }

    private static IEnumerable<Output> Skin(string name, IEnumerable<CutOut> pieces)
    {
        List<string> slots = [];
        foreach (var piece in pieces)
        {
            // A piece that leaves no pixel gets neither a sprite nor a place in the list.
            if (Raster.Measure(FigureDrawing.Canvas, piece.Draw) is not { IsEmpty: false } area) continue;
            slots.Add(piece.Slot);
            using var raster = new Raster(area, 1, piece.Draw);
            // Every sprite has its pivot at the same point of the design, so pieces cropped to
            // different areas still line up.
            foreach (var output in raster.AsSprite($"girl/{name}/{piece.Slot}.png", Look.Feet)) yield return output;
        }

        // This must come last, as the list fills up while the sprites are being yielded.
        yield return Output.Json($"girl/{name}.json", slots);
    }
}
