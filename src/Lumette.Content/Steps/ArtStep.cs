/*
 * Plans a sprite job for each drawing under art/ and collects the drawings' names and keys in one
 * generated class. The class fills up while Plan is enumerated, so its own job must come after the
 * loop. Keys are settled during planning because the generated code refers to sprites by them,
 * while Compile draws inside the job.
 */
using System.Xml;
using System.Xml.Linq;
using Lumette.Content.Imaging;
using Lumette.Content.Pipeline;
using SkiaSharp;

namespace Lumette.Content.Steps;

/// <summary>Compiles each drawing under art/ to a sprite, and to a property of the generated class Art.</summary>
public sealed class ArtStep : IContentStep
{
    private const string Version = "art 1";
    private const float DefaultScale = 2;

    public IEnumerable<Job> Plan(Sources sources)
    {
        var code = new GeneratedClass("Art", "global::Lumette.Engine.Graphics.Sprite");
        foreach (var file in sources.Find("art", "*.svg"))
        {
            var svg = sources.Bytes(file);
            // Without a data-key, art/ui/star.svg gets the key art/ui/star.png.
            var key = ContentException.Blame(file, () => OwnKey(svg)) ?? Path.ChangeExtension(file, ".png");
            // Drops the leading "art": art/ui/star.svg becomes "ui", "star".
            var name = Path.ChangeExtension(file, null).Split('/')[1..];
            code.Add(file, name, $"global::Lumette.Engine.Assets.Catalogue.Picture(\"{key}\")");
            yield return new Job(file, [Version, key, svg], () => Compile(key, XElement.Load(new MemoryStream(svg))));
        }

        yield return Job.Ready("art", code.ToOutput());
    }

    /// <summary>
    /// Reads no further than the root element, and gives null when it has no such attribute.
    /// </summary>
    private static string? OwnKey(byte[] svg)
    {
        using var reader = XmlReader.Create(new MemoryStream(svg));
        reader.MoveToContent();
        return reader.GetAttribute("data-key");
    }

    private static Output[] Compile(string key, XElement root)
    {
        using var drawing = new Drawing(root);
        var area = (bool?)root.Attribute("data-crop") == true
            ? Raster.Measure(drawing.Frame, drawing.Draw)
            : drawing.Frame;
        if (area.IsEmpty)
        {
            throw new InvalidDataException("the drawing is empty");
        }

        // The default is the middle of the whole frame, even for a cropped drawing, so cropping
        // does not move the pivot.
        var origin = Drawing.Numbers(root, "data-pivot", 2) is [var x, var y]
            ? new SKPoint(x, y)
            : new SKPoint(drawing.Frame.MidX, drawing.Frame.MidY);
        using var raster = new Raster(area, (float?)root.Attribute("data-scale") ?? DefaultScale, drawing.Draw);
        return raster.AsSprite(key, origin, Drawing.Numbers(root, "data-slice", 4));
    }
}
