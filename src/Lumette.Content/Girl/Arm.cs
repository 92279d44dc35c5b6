using Lumette.Content.Imaging;
using SkiaSharp;

namespace Lumette.Content.Girl;

/// <summary>
/// Where one of her arms is cut. Both pieces keep a disc as wide as the limb round the joint, so it stays whole at
/// any angle. The joints are those of the game's skeleton.
/// </summary>
public sealed record Arm(string Side, float Direction)
{
    public const float ElbowRadius = 12.5f;

    private const float Middle = 361;
    private const float WristRadius = 7;
    private const float WidestSleeve = 30;

    private static readonly SKPoint Elbow = new(443.5f, 590);
    private static readonly SKPoint Wrist = new(482.5f, 697);
    private static readonly SKPoint Across = new(0.94f, -0.34f);

    public static IReadOnlyList<Arm> Both { get; } = [new("left", -1), new("right", 1)];

    /// <summary>Half the width of a garment's sleeve at the elbow; 0 when it has none there.</summary>
    public static float SleeveRadius(Action<SKCanvas> draw)
    {
        using var probe = new Raster(Areas.Square(Elbow.X, Elbow.Y, 2 * WidestSleeve), 1, draw);
        var radius = 0;
        while (radius < WidestSleeve && IsCloth(radius)) radius++;
        return radius;

        bool IsCloth(int distance) => probe.Bitmap
            .GetPixel((int)(WidestSleeve + distance * Across.X), (int)(WidestSleeve + distance * Across.Y)).Alpha > 40;
    }

    /// <summary>All that moves with the forearm, down to a height.</summary>
    public SKPath BelowElbow(float bottom) =>
        Outline(Along(Elbow, 60), Along(Elbow, -22), new(450, 660), new(462, 705), new(462, bottom), new(600, bottom));

    public SKPath BelowWrist() => Outline(Along(Wrist, 40), Along(Wrist, -25), new(462, 780), new(560, 780));

    public SKPath AtElbow(float radius) => Disc(Elbow, radius);

    public SKPath AtWrist() => Disc(Wrist, WristRadius);

    private static SKPoint Along(SKPoint joint, float distance) =>
        joint + new SKPoint(Across.X * distance, Across.Y * distance);

    private SKPoint OnSide(SKPoint point) => new(Middle + (point.X - Middle) * Direction, point.Y);

    private SKPath Outline(params SKPoint[] corners)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. corners.Select(OnSide)]);
        return path.Detach();
    }

    private SKPath Disc(SKPoint joint, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddCircle(OnSide(joint).X, joint.Y, radius);
        return path.Detach();
    }
}
