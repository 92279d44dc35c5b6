using SkiaSharp;

namespace Lumette.Content.Fashion.Pictures;

/// <summary>The outline that shows where to paint: a rounded shape that fills the frame, pinched at the nose.</summary>
public static class GuideLine
{
    private const int Steps = 96;

    /// <summary>Colouring inside the line must complete the make-up with this share of the mask to spare.</summary>
    private const float Spare = 0.1f;

    /// <summary>A closed loop of [x, y] in the model's units, measured from the place where the game puts it.</summary>
    public static IReadOnlyList<float[]> For(ItemType type, SKRect frame)
    {
        var rule = type.Paint!;
        var loop = Enumerable.Range(0, Steps + 1).Select(step => Point(step * MathF.Tau / Steps, rule.Pinch)).ToList();
        var share = loop.Zip(loop.Skip(1), (a, b) => a.X * b.Y - b.X * a.Y).Sum() / 8;
        if (share < rule.Threshold + Spare)
        {
            throw new InvalidDataException($"the guide line of {type.Kind} holds only {share:P0} of its mask");
        }

        var canvas = FigureDrawing.Canvas;
        return
        [
            .. loop.Select(point => new[]
            {
                MathF.Round((frame.MidX + point.X * frame.Width / 2 - canvas.MidX) / 100 - rule.GuideAt[0], 4),
                MathF.Round((canvas.MidY - frame.MidY + point.Y * frame.Height / 2) / 100 - rule.GuideAt[1], 4),
            }),
        ];
    }

    /// <summary>Within -1 to 1, y upwards. A shape pinched only from above is a mouth, and so more pointed.</summary>
    private static SKPoint Point(float angle, float[] pinch)
    {
        var squareness = pinch[1] == 0 ? 1.8f : 2.8f;
        var (sin, x) = MathF.SinCos(angle);
        var y = MathF.CopySign(MathF.Pow(1 - MathF.Pow(MathF.Abs(x), squareness), 1 / squareness), sin);
        return new SKPoint(x, y * (1 - pinch[sin > 0 ? 0 : 1] * MathF.Exp(-x * x * 24)));
    }
}
