/*
 * Makes one job for each topic, giving its background, its card and a cover for each task. Jobs
 * reads the stage and dresses the looks while it is enumerated, and Make only draws them.
 * Photograph serves card and covers alike, taking what differs between them from a Shot.
 */
using System.Xml.Linq;
using Lumette.Content.Imaging;
using Lumette.Content.Pipeline;
using SkiaSharp;

namespace Lumette.Content.Fashion.Pictures;

/// <summary>A topic's background, and its card and covers, which show a model dressed for it on its stage.</summary>
public sealed class TopicPictures(Collection collection, Sources sources)
{
    private const string Version = "topic pictures 3";
    private const float CornerRadius = 40;

    private static readonly SKPoint Face = new(361, 357);
    /// <summary>
    /// A stage area 750 wide becomes 400 pixels here, a scale of about 0.53; the cover's 960 pixels
    /// give 1.28, and so a height of 640.
    /// </summary>
    private static readonly Shot CardShot = new(SKRect.Create(0, 80, 750, 750), 400, new(375, 272), 1.3f);
    private static readonly Shot CoverShot = new(SKRect.Create(0, 330, 750, 500), 960, new(375, 470), 0.82f);

    public IEnumerable<Job> Jobs()
    {
        foreach (var topic in collection.Topics)
        {
            var svg = sources.Text(topic.Stage);
            // Made into a list because the looks are used twice, for the fingerprints and later in
            // the callback.
            var looks = topic.Tasks.Select(task => collection.Dress(topic.Source, task.Cover)).ToList();
            object[] inputs = [Version, topic.Key, svg, .. looks.Select(look => look.Fingerprint)];
            yield return new Job(topic.Stage, inputs, () => Make(topic, svg, looks));
        }
    }

    private static IEnumerable<Output> Make(Topic topic, string svg, List<Look> looks)
    {
        // As Make is an iterator, the stage stays open until the enumeration ends; the photographs
        // still draw from it.
        using var stage = new Drawing(XElement.Parse(svg));
        using var background = new Raster(stage.Frame, 2, stage.Draw);
        yield return background.Encode(Keys.Folder + topic.Background);
        // The card shows the first task's look, so a topic must have a task, which
        // Rules.CheckTopic demands.
        yield return Photograph(topic.Card, CardShot, stage, looks[0]);
        foreach (var (index, look) in looks.Index())
        {
            yield return Photograph(topic.Cover(index), CoverShot, stage, look);
        }
    }

    private static Output Photograph(string name, Shot shot, Drawing stage, Look look)
    {
        using var halo = SKImageFilter.CreateDropShadow(0, 0, 9, 9, SKColors.White.WithAlpha(190));
        using var lifted = new SKPaint { ImageFilter = halo };
        var scale = shot.Width / shot.Area.Width;
        using var raster = new Raster(shot.Area, scale, canvas => canvas.Rounded(shot.Area, CornerRadius, () =>
        {
            stage.Draw(canvas);
            // The layer opens after the stage is drawn, so the halo follows the model's outline
            // alone.
            canvas.SaveLayer(lifted);
            canvas.Placed(Face, shot.FaceAt, shot.ModelScale, look.Draw);
            canvas.Restore();
        }));
        return raster.Encode(Keys.Folder + name);
    }

    /// <summary>The part of the stage that is shown, the picture's width, and the model's place and size.</summary>
    private sealed record Shot(SKRect Area, int Width, SKPoint FaceAt, float ModelScale);
}
