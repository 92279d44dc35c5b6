/*
 * Collects pictures and, on Save, draws them left to right and top to bottom into one PNG. Cell
 * size and column count are fixed at construction, while the sheet's size follows from how many
 * cells were added. The sheet owns the bitmaps given to it and frees them in Dispose, so Save must
 * come before that.
 */
using SkiaSharp;

namespace Lumette.Dev.Tours.Fashion;

/// <summary>Pictures laid out in rows on a sheet of paper, each with an optional small one under it.</summary>
internal sealed class ContactSheet(int columns, int cellWidth, int cellHeight) : IDisposable
{
    public static readonly SKColor Paper = new(0xF8, 0xEC, 0xF2);

    private const int Gap = 6;
    private readonly List<(SKBitmap Picture, SKBitmap? Under)> cells = [];

    /// <summary>The small picture is drawn at this size, as a catalogue cell shows it.</summary>
    public int UnderSize { get; init; }

    /// <summary>
    /// Hands both bitmaps over to the sheet; the caller must not dispose them.
    /// </summary>
    public void Add(SKBitmap picture, SKBitmap? under = null) => cells.Add((picture, under));

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var rowHeight = cellHeight + (UnderSize > 0 ? UnderSize + Gap : 0) + Gap;
        // Rounds up, so a part-filled row counts: 8 cells in 6 columns give (8 + 5) / 6 = 2 rows.
        // With no cells the sheet is just a 6 by 6 square of paper.
        var rows = (cells.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(
            Math.Min(cells.Count, columns) * (cellWidth + Gap) + Gap, rows * rowHeight + Gap));
        var canvas = surface.Canvas;
        canvas.Clear(Paper);
        using var card = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        foreach (var (index, (picture, under)) in cells.Index())
        {
            // With cells 340 wide in 6 columns, index 7 falls in column 1 of row 1, so left is 6 +
            // 346 = 352.
            var left = Gap + index % columns * (cellWidth + Gap);
            var top = Gap + index / columns * rowHeight;
            using (var photo = SKImage.FromBitmap(picture))
            {
                canvas.DrawImage(photo, SKRect.Create(left, top, cellWidth, cellHeight), smooth);
            }

            if (under is null) continue;
            var square = SKRect.Create(
                left + (cellWidth - UnderSize) / 2f, top + cellHeight + Gap, UnderSize, UnderSize);
            canvas.DrawRoundRect(square, 14, 14, card);
            using var image = SKImage.FromBitmap(under);
            canvas.DrawImage(image, Fit(under, SKRect.Inflate(square, -6, -6)), smooth);
        }

        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        foreach (var (picture, under) in cells)
        {
            picture.Dispose();
            under?.Dispose();
        }
    }

    /// <summary>
    /// Scales by the tighter side to keep the proportions, then centres: a 256 by 128 picture in a
    /// 128 by 128 box becomes 128 by 64.
    /// </summary>
    private static SKRect Fit(SKBitmap picture, SKRect box)
    {
        var scale = Math.Min(box.Width / picture.Width, box.Height / picture.Height);
        return SKRect.Create(
            box.MidX - picture.Width * scale / 2, box.MidY - picture.Height * scale / 2,
            picture.Width * scale, picture.Height * scale);
    }
}
