/*
 * Works on a copy of the pixels as one row-by-row array, where the pixel at x, y has the index y *
 * width + x. Scale and Crop each describe their result as a function from a position to a pixel,
 * which Make calls for every position of a new texture.
 */
namespace Lumette.Game.Core;

/// <summary>Resizes and crops textures.</summary>
internal static class Pictures
{
    public static Texture Scale(Texture source, int width, int height)
    {
        var pixels = source.GetPixels();
        var step = new Vector2((float)source.Width / width, (float)source.Height / height);
        return Make(width, height, (x, y) =>
        {
            // Blends the four source pixels around this point. From 100 wide to 40 the step is
            // 2.5, so x = 1 lands on 2.5 and takes half each of columns 2 and 3.
            var at = new Vector2(x, y) * step;
            var (left, low) = ((int)at.X, (int)at.Y);
            var lower = Vector4.Lerp(Channels(left, low), Channels(left + 1, low), at.X - left);
            var upper = Vector4.Lerp(Channels(left, low + 1), Channels(left + 1, low + 1), at.X - left);
            var mixed = Vector4.Round(Vector4.Lerp(lower, upper, at.Y - low));
            return new Pixel((byte)mixed.X, (byte)mixed.Y, (byte)mixed.Z, (byte)mixed.W);
        });

        Vector4 Channels(int x, int y)
        {
            // The neighbour to the right or above may lie past the edge; the last column or row
            // then stands in.
            var pixel = pixels[Math.Min(y, source.Height - 1) * source.Width + Math.Min(x, source.Width - 1)];
            return new(pixel.R, pixel.G, pixel.B, pixel.A);
        }
    }

    /// <summary>Cuts the transparent border away, but for one line before the first row and column drawn.</summary>
    public static Texture Crop(Texture source)
    {
        var pixels = source.GetPixels();
        var (rows, columns) = (new bool[source.Height], new bool[source.Width]);
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].A > 0) rows[i / source.Width] = columns[i % source.Width] = true;
        }

        var (left, width) = Extent(columns);
        var (top, height) = Extent(rows);
        return Make(width, height, (x, y) => pixels[(top + y) * source.Width + left + x]);
    }

    private static (int Start, int Length) Extent(bool[] isDrawn)
    {
        var first = Array.IndexOf(isDrawn, true);
        if (first < 0) return (isDrawn.Length - 1, 1);
        // Drawn from 3 to 6, this gives start 2 and length 5; drawn from 0, there is no line to
        // spare and start stays 0.
        var start = Math.Max(first - 1, 0);
        return (start, Array.LastIndexOf(isDrawn, true) + 1 - start);
    }

    private static Texture Make(int width, int height, Func<int, int, Pixel> pixelAt)
    {
        var texture = new Texture(width, height);
        texture.SetPixels([.. Enumerable.Range(0, width * height).Select(i => pixelAt(i % width, i / width))]);
        return texture;
    }
}
