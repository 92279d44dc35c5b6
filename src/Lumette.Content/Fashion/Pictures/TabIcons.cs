/*
 * Makes one job for each item type, which draws the SVG named after the type's Kind and encodes it
 * under the type's Icon. The SVG is read during enumeration and its text is an input, so an edited
 * drawing changes the job's inputs.
 */
using System.Xml.Linq;
using Lumette.Content.Imaging;
using Lumette.Content.Pipeline;

namespace Lumette.Content.Fashion.Pictures;

/// <summary>The icons of the catalogue's tabs, at twice their size.</summary>
public sealed class TabIcons(Collection collection, Sources sources)
{
    private const string Version = "tab icons 1";

    public IEnumerable<Job> Jobs() =>
        from type in collection.Types
        let file = $"figure/tabs/{type.Kind}.svg"
        let svg = sources.Text(file)
        select new Job(file, [Version, type.Icon, svg], () => [Make(type, svg)]);

    private static Output Make(ItemType type, string svg)
    {
        using var drawing = new Drawing(XElement.Parse(svg));
        using var raster = new Raster(drawing.Frame, 2, drawing.Draw);
        return raster.Encode(Keys.Folder + type.Icon);
    }
}
