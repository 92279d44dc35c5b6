/*
 * Plans one job for each painted type, which makes its mask and guide line, and one for each item
 * of that type on sale, which makes its tool in the item's colours. Types without a paint rule are
 * passed over.
 */
using System.Text.Json;
using Lumette.Content.Imaging;
using Lumette.Content.Pipeline;
using SkiaSharp;

namespace Lumette.Content.Fashion.Pictures;

/// <summary>What painted make-up needs: a mask and a guide line for each type, and a tool for each item.</summary>
public sealed class PaintKit(Collection collection, Sources sources)
{
    private const string Version = "paint kit 2";

    /// <summary>A model that is not painted by hand wears the tool as a back part: her neck must hide it.</summary>
    private const int ToolWidth = 120;

    public IEnumerable<Job> Jobs()
    {
        foreach (var type in collection.Types.Where(type => type.Paint is not null))
        {
            // The frame spans all drawings of the type, so a change to any one of them alters the
            // mask and the guide.
            var drawings = collection.DrawingsOf(type).Select(drawing => drawing.Fingerprint);
            object[] inputs = [Version, type.Id, JsonSerializer.Serialize(type.Paint), .. drawings];
            yield return new Job(Collection.TypesFile, inputs, () => MaskAndGuide(type));

            var file = $"figure/tools/{type.Kind}.svg";
            var svg = sources.Text(file);
            foreach (var item in collection.ForSale.Where(item => item.Type == type))
            {
                inputs = [Version, item.SecondPicture, item.Colours, type.Paint!.ToolHeight, svg];
                yield return new Job(file, inputs, () => [Tool(item, svg)]);
            }
        }
    }

    private static Output Tool(Item item, string svg)
    {
        using var drawing = new Drawing(FigureDrawing.Recolour(svg, item.Colours));
        var drawn = Raster.Measure(drawing.Frame, drawing.Draw);
        var height = item.Type.Paint!.ToolHeight;
        // The smaller ratio makes the tool fit both ways. With a height of 240, a drawing of 60 by
        // 300 is scaled by 0.8 to 48 by 240, but one of 200 by 300 by 0.6 to 120 by 180.
        var scale = Math.Min(height / drawn.Height, ToolWidth / drawn.Width);
        var tip = new SKPoint(drawn.MidX, drawn.Top);
        var frame = SKRect.Create(ToolWidth, height);
        using var raster = new Raster(frame, 1, canvas => canvas.Placed(tip, new(frame.MidX, 0), scale, drawing.Draw));
        return raster.Encode(Keys.Folder + item.SecondPicture);
    }

    private Output[] MaskAndGuide(ItemType type)
    {
        var frame = collection.PaintedFrame(type);
        // Nothing is drawn on the mask; its size is what counts, at half the scale of the item
        // pictures: 2 for a type of scale 4.
        using var mask = new Raster(frame, type.Scale / 2f, _ => { });
        // Both use the same frame, so the line fits the mask. GuideLine.For throws if the line
        // encloses too little of it, which fails the job.
        return
        [
            mask.Encode($"{Keys.MaskFolder}{type.Id}.png"),
            Output.Json($"{Keys.MaskFolder}Line/{type.Id}.json", new { points = GuideLine.For(type, frame) }),
        ];
    }
}
