namespace Lumette.Game.DressUp;

/// <summary>The round brush with which masks are painted.</summary>
public static class Brush
{
    /// <summary>Stamps a disc, clipped to the picture.</summary>
    /// <returns>How many pixels it changed.</returns>
    public static int Stamp(Span<Pixel> pixels, int width, int centreX, int centreY, int radius, Pixel colour)
    {
        var (height, changed) = (pixels.Length / width, 0);
        for (var x = Math.Max(centreX - radius, 0); x < Math.Min(centreX + radius, width); x++)
        {
            var reach = (int)Math.Sqrt(radius * radius - (x - centreX) * (x - centreX));
            for (var y = Math.Max(centreY - reach, 0); y < Math.Min(centreY + reach, height); y++)
            {
                ref var pixel = ref pixels[y * width + x];
                if (pixel != colour) changed++;
                pixel = colour;
            }
        }

        return changed;
    }
}
