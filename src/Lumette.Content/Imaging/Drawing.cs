/*
 * Renders an SVG tree once into a picture that Draw can replay on any canvas. The picture belongs
 * to the SKSvg that made it, so a drawing must not be used after Dispose.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Lumette.Content.Imaging;

/// <summary>An SVG document, ready to be drawn in its own coordinates.</summary>
public sealed class Drawing : IDisposable
{
    private readonly SKSvg svg = new();
    private readonly SKPicture picture;

    public Drawing(XElement root)
    {
        Frame = FrameOf(root);
        // The size is set on a copy, which leaves the caller's tree alone. Matching it to the view
        // box keeps one unit as one unit: a width of 48 on a box 96 wide would halve the picture.
        var sized = new XElement(root);
        sized.SetAttributeValue("width", Frame.Width);
        sized.SetAttributeValue("height", Frame.Height);
        picture = svg.FromSvg(sized.ToString(SaveOptions.DisableFormatting))
            ?? throw new InvalidDataException("the drawing cannot be rendered");
    }

    /// <summary>The view box.</summary>
    public SKRect Frame { get; }

    /// <summary>The numbers of an attribute such as "0 0 96 96"; null when the element has none.</summary>
    public static float[]? Numbers(XElement element, string attribute, int count)
    {
        // Spaces and commas both separate, so "0,0, 96 96" gives four numbers.
        var numbers = element.Attribute(attribute)?.Value
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        return numbers is null || numbers.Length == count
            ? numbers
            : throw new InvalidDataException($"{attribute} needs {count} numbers");
    }

    /// <summary>
    /// The picture begins at zero, so it is moved to the frame's corner: a box that starts at -10
    /// is drawn from -10.
    /// </summary>
    public void Draw(SKCanvas canvas) => canvas.DrawPicture(picture, Frame.Left, Frame.Top);

    public void Dispose() => svg.Dispose();

    private static SKRect FrameOf(XElement root) =>
        Numbers(root, "viewBox", 4) is { } box
            ? SKRect.Create(box[0], box[1], box[2], box[3])
            : throw new InvalidDataException("the drawing has no viewBox");
}
