using System.Xml.Linq;
using Lumette.Content.Imaging;
using SkiaSharp;

namespace Lumette.Content.Rooms;

/// <summary>The small pictures that are cut from a room's drawings.</summary>
public static class RoomPictures
{
    private const float ThumbPixels = 256;
    private const float CoverPixels = 1160;

    // Some wall, the skirting and some floor, clear of the windows.
    private static readonly SKRect SampleArea = Areas.Square(340, 480, 540);
    private static readonly SKRect CoverArea = SKRect.Create(30, 150, 1440, 745);

    /// <summary>What a drawing covers of its canvas, as x, y, width and height.</summary>
    public static float[] BoundsOf(byte[] svg)
    {
        using var drawing = Open(svg);
        var area = Raster.Measure(drawing.Frame, drawing.Draw);
        return [area.Left, area.Top, area.Width, area.Height];
    }

    /// <summary>A piece on its own, filling a square.</summary>
    public static Raster Piece(byte[] svg)
    {
        using var drawing = Open(svg);
        var area = Areas.SquareRound(Raster.Measure(drawing.Frame, drawing.Draw), margin: 0.01f);
        return new Raster(area, ThumbPixels / area.Width, drawing.Draw);
    }

    /// <summary>A swatch of walls and floor.</summary>
    public static Raster Sample(byte[] svg) => Rounded(SampleArea, ThumbPixels, radius: 64, [svg]);

    /// <summary>The furnished room, from its drawings back to front.</summary>
    public static Raster Cover(IEnumerable<byte[]> svgs) => Rounded(CoverArea, CoverPixels, radius: 50, svgs);

    private static Raster Rounded(SKRect area, float pixels, float radius, IEnumerable<byte[]> svgs) =>
        new(area, pixels / area.Width, canvas => canvas.Rounded(area, radius, () =>
        {
            foreach (var svg in svgs)
            {
                using var drawing = Open(svg);
                drawing.Draw(canvas);
            }
        }));

    private static Drawing Open(byte[] svg) => new(XElement.Load(new MemoryStream(svg)));
}
