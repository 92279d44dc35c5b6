using SkiaSharp;

namespace Lumette.Game.WardrobeVoting;

/// <summary>
/// A leaf on its way over: pictures of its two pages on a sheet that curls, and is seen in perspective.
/// Its origin is the middle of the spine, and its units are the pages'.
/// </summary>
public sealed class TurningLeaf : Graphic
{
    private const float Seconds = 0.5f;
    private const int Columns = 28;
    private const int Rows = 8;
    private const float EyeHeight = 30;
    private const float DepthAlongSpine = 0.2f;

    // In radians: how far the outer edge runs ahead of the spine, and the lower corner ahead of the upper.
    private const float Curl = 1.5f;
    private const float Twist = 0.7f;

    private static readonly LayerMask Photographed = LayerMask.Bit(30);
    private static readonly SKColor ShadowTint = Theme.Plum.WithAlpha(0.2f).ToSkia();

    // The corners of the sheet's cells: x and y as the canvas takes them, z above the book, w the paper's angle.
    private readonly Vector4[,] sheet = new Vector4[Rows + 1, Columns + 1];
    private (Texture Front, Texture Back)? faces;

    // Where the sheet and its shadow lie in this frame, so that only the book's pixels under them are drawn again.
    private SKRect reach;

    // One face's mesh, made again in place for each face in each frame.
    private readonly SKPoint[] points = new SKPoint[(Rows + 1) * (Columns + 1)];
    private readonly SKPoint[] texels = new SKPoint[(Rows + 1) * (Columns + 1)];
    private readonly SKColor[] tints = new SKColor[(Rows + 1) * (Columns + 1)];
    private readonly ushort[] corners = new ushort[Rows * Columns * 6];
    private bool isForwards;

    /// <summary>Hides the two pages, and carries their likenesses from one side of the spine to the other.</summary>
    public async Task Turn(WardrobePage front, WardrobePage back, bool forwards)
    {
        var pictures = (Front: Photograph(front), Back: Photograph(back));
        (faces, isForwards) = (pictures, forwards);
        Bend(0);
        try
        {
            await Tween.Run(this, Seconds, Bend, Ease.Linear);
        }
        finally
        {
            faces = null;
            pictures.Front.Destroy();
            pictures.Back.Destroy();
        }
    }

    // At rest it draws nothing; on its way over it changes at every frame.
    protected override Look Look => faces is null ? Look.Empty : Look.Changing;

    protected override SKRect? Extent => faces is null ? SKRect.Empty : reach;

    protected override void Draw(Painter painter)
    {
        if (faces is not var (front, back)) return;
        DrawFace(painter, front, isFront: true, asShadow: true);
        DrawFace(painter, back, isFront: false, asShadow: true);

        // The leading edge is nearest the eye, and shows the page that is arriving.
        DrawFace(painter, isForwards ? front : back, isForwards, asShadow: false);
        DrawFace(painter, isForwards ? back : front, !isForwards, asShadow: false);
    }

    private static Texture Photograph(WardrobePage page)
    {
        page.Node.Active = true;
        page.SetFlipPage();
        foreach (var node in page.Subtree()) node.Layer = Photographed;
        var camera = new Camera(WardrobePage.Size.Y / 2 * page.Node.WorldScale.Y, isMain: false)
        {
            Background = Color.Clear,
            VisibleLayers = Photographed,
        };
        camera.Node.Position = page.Node.Position;
        var pixels = WardrobePage.Size * Screen.PixelsPerUnit;
        var picture = camera.Snapshot((int)float.Round(pixels.X), (int)float.Round(pixels.Y));
        foreach (var node in page.Subtree()) node.Layer = LayerMask.Default;
        page.Node.Active = false;
        return picture;
    }

    // The rising leaf grows towards the eye across the spine, but hardly along it, so that it keeps within the
    // book's covers and clear of what lies under them.
    private static SKPoint Seen(Vector4 point)
    {
        var nearness = EyeHeight / (EyeHeight - point.Z);
        return new(point.X * nearness, point.Y * (1 + (nearness - 1) * DepthAlongSpine));
    }

    private static SKPoint ShadowOf(Vector4 point) => new(point.X + point.Z * 0.3f, point.Y);

    private static SKColor LightOn(Vector4 point) =>
        Color.Lerp(Color.White, Theme.Blush.Line, 0.35f * float.Pow(float.Sin(point.W), 4)).ToSkia();

    private void Bend(float progress)
    {
        var step = WardrobePage.Size.X / Columns;
        for (var row = 0; row <= Rows; row++)
        {
            var down = (float)row / Rows - 0.5f;
            var point = new Vector3(0, down * WardrobePage.Size.Y, 0);
            for (var column = 0; column <= Columns; column++)
            {
                var outwards = (float)column / Columns;
                var lead = float.SinPi(progress) * (Curl * (outwards - 0.5f) + Twist * down * outwards);
                var turned = Math.Clamp(float.Pi * progress + lead, 0, float.Pi);
                var angle = isForwards ? turned : float.Pi - turned;
                sheet[row, column] = new(point, angle);
                point += step * new Vector3(float.Cos(angle), 0, float.Sin(angle));
            }
        }

        reach = Reach();
    }

    // Every face and its shadow is drawn between the corners of the sheet's cells.
    private SKRect Reach()
    {
        var (least, most) = (new SKPoint(float.MaxValue, float.MaxValue), new SKPoint(float.MinValue, float.MinValue));
        foreach (var corner in sheet)
        {
            foreach (var point in (ReadOnlySpan<SKPoint>)[Seen(corner), ShadowOf(corner)])
            {
                least = new(float.Min(least.X, point.X), float.Min(least.Y, point.Y));
                most = new(float.Max(most.X, point.X), float.Max(most.Y, point.Y));
            }
        }

        return new(least.X, least.Y, most.X, most.Y);
    }

    private void DrawFace(Painter painter, Texture picture, bool isFront, bool asShadow)
    {
        for (var row = 0; row <= Rows; row++)
        {
            for (var column = 0; column <= Columns; column++)
            {
                var (corner, at) = (row * (Columns + 1) + column, sheet[row, column]);
                var rightwards = isFront ? (float)column / Columns : 1 - (float)column / Columns;
                points[corner] = asShadow ? ShadowOf(at) : Seen(at);
                texels[corner] = new(picture.Width * rightwards, picture.Height * row / (float)Rows);
                tints[corner] = asShadow ? ShadowTint : LightOn(at);
            }
        }

        // A cell's triangles that face the other way collapse to nothing, so that the buffers keep their size.
        var (next, shown) = (0, false);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var corner = (ushort)(row * (Columns + 1) + column);
                var (right, below) = ((ushort)(corner + 1), (ushort)(corner + Columns + 1));
                shown |= AddTriangle(ref next, corner, right, below, isFront);
                shown |= AddTriangle(ref next, right, (ushort)(below + 1), below, isFront);
            }
        }

        if (!shown) return;
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, points, texels, tints, corners);
        painter.Mesh(picture, mesh);
    }

    private bool AddTriangle(ref int next, ushort first, ushort second, ushort third, bool isFront)
    {
        var (along, across) = (points[second] - points[first], points[third] - points[first]);
        var facesUp = along.X * across.Y > along.Y * across.X;
        var shows = facesUp == isFront;
        corners[next++] = first;
        corners[next++] = shows ? second : first;
        corners[next++] = shows ? third : first;
        return shows;
    }
}
