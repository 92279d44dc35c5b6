using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>What a graphic draws with. Its paints are shared, so that drawing allocates nothing.</summary>
public sealed class Painter : IDisposable
{
    private const int MostTints = 256;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // In pixels of the size drawn: smoothing reads one beyond the point sampled, and a smaller size averages its
    // larger one's pixels, so two from the ink is clear at every size.
    private const float InkReach = 2;

    private readonly SKPaint picture = new(), solid = new(), layer = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly Dictionary<float, SKColorFilter> cutOffs = [];
    private Matrix3x2 view, toView, toDevice;
    private Vector2 eye, sheetsEye;
    private GRContext? gpu;

    // In the device's pixels: all that is being drawn, of which the canvas's clip may be only the part that changed.
    private SKRect sight;

    /// <summary>In the device's pixels: where a picture is taken, and so kept, even when the clip leaves it out.</summary>
    internal SKRect Sight { get => sight; set => sight = value; }

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>
    /// The sheet of interface whose tree is being drawn, while the camera pans. Its nodes are placed from it, not from
    /// the world, so that a sheet that follows the camera falls on the very same pixels at every frame of the pan: a
    /// text drawn a fraction of a pixel elsewhere is laid out again. At rest they are placed from the world, as ever,
    /// which can round an edge differently.
    /// </summary>
    internal Node? Sheet { get; set; }

    /// <summary>Whether the processor's own drawing, too, draws only the inked part of a picture, as for a test.</summary>
    internal bool CropsInSoftware { get; set; }

    /// <summary>While set, pictures are only held for what draws them, not drawn: see <see cref="Texture.Hold"/>.</summary>
    internal bool OnlyHolds { get; set; }

    /// <summary>
    /// While set with <see cref="OnlyHolds"/>, for a screen that opens growing: the smaller sizes of pictures are held
    /// too, and texts have pictures of themselves made ahead.
    /// </summary>
    internal bool HoldsForGrowing { get; set; }

    /// <summary>Where it draws, if that is graphics memory.</summary>
    internal GRContext? Gpu => gpu;

    // Texts given a picture ahead of time in a frame, as each costs about as much as drawing it.
    private const int MadeAheadPerFrame = 4;
    private long madeAheadIn = -1;
    private int madeAhead;

    /// <summary>Whether a text may have its picture made ahead in this frame: a few a frame, so that none is slow.</summary>
    internal bool MayMakeAhead()
    {
        if (madeAheadIn != Time.Frame) (madeAheadIn, madeAhead) = (Time.Frame, 0);
        return madeAhead++ < MadeAheadPerFrame;
    }

    /// <summary>How many of the pictures held so far a draw would still have to decode or move to graphics memory.</summary>
    internal int Unready { get; set; }

    /// <summary>The fade of the nodes above; <see cref="Solid"/> and the picture calls apply it.</summary>
    public float Alpha { get; internal set; } = 1;

    /// <summary>The device's pixels to one unit of the space that is being drawn in.</summary>
    private float Zoom
    {
        get
        {
            var m = Canvas.TotalMatrix;
            return Math.Max(float.Hypot(m.ScaleX, m.SkewY), float.Hypot(m.SkewX, m.ScaleY));
        }
    }

    /// <summary>A rectangle of the node's space as the canvas takes it.</summary>
    public static SKRect Flip(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <summary>A paint of one colour, good until the next call.</summary>
    public SKPaint Solid(Color color, float strokeWidth = 0, bool smoothEdges = true)
    {
        solid.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        solid.IsStroke = strokeWidth > 0;
        solid.StrokeWidth = strokeWidth;
        solid.StrokeCap = SKStrokeCap.Round;
        solid.IsAntialias = smoothEdges;
        return solid;
    }

    public void Picture(Texture texture, SKRect to, Color tint, SKBlendMode blend = SKBlendMode.SrcOver) =>
        Picture(texture, new(0, 0, texture.Width, texture.Height), to, tint, blend);

    public void Picture(Texture texture, SKRect from, SKRect to, Color tint, SKBlendMode blend = SKBlendMode.SrcOver) =>
        DrawImage(texture, from, to, tint.A * Alpha, tint, blend);

    /// <summary>A picture bent over triangles, which give its points in pixels and tint it by their colours.</summary>
    public void Mesh(Texture texture, SKVertices triangles)
    {
        using var shader = ShaderOf(texture, SKMatrix.Identity, shrink: 1);
        using var paint = new SKPaint { Shader = shader, Color = Color.White.WithAlpha(Alpha).ToSkia() };
        Canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
    }

    public void Dispose()
    {
        foreach (var resource in (IDisposable[])[picture, solid, layer, .. tints.Values, .. cutOffs.Values])
            resource.Dispose();
    }

    /// <param name="from">The place in the world that is the middle of the view.</param>
    /// <param name="sheetsFrom">The same for the sheets of interface, if they are seen from elsewhere.</param>
    /// <param name="unitsToView">From world units about that place to the view's pixels.</param>
    /// <param name="viewToDevice">From the view's pixels to the device's.</param>
    internal void Begin(
        SKCanvas canvas, Vector2 from, Vector2? sheetsFrom, Matrix3x2 unitsToView, Matrix3x2 viewToDevice, SKRect inSight)
    {
        (Canvas, eye, sheetsEye, sight) = (canvas, from, sheetsFrom ?? from, inSight);
        (toView, toDevice) = (unitsToView, viewToDevice);
        gpu = canvas.Context as GRContext;
        view = Matrix3x2.CreateTranslation(-from) * unitsToView * viewToDevice;
        Sheet = null;
    }

    /// <summary>Makes the canvas draw in a node's space.</summary>
    internal void Enter(Node node) => Canvas.SetMatrix(Placement(node));

    /// <summary>From a node's space, as the canvas takes it, to the device's pixels.</summary>
    internal SKMatrix Placement(Node node)
    {
        var m = node.WorldMatrix * view;
        if (Sheet is { } sheet)
        {
            // The eye is taken from where the sheet stands before its nodes are added, which leaves nothing when
            // the sheet stands at the eye, as it follows the camera; with the camera at the origin it is the world's
            // placement to the last bit.
            var onSheet = sheet.WorldMatrix;
            onSheet.Translation -= sheetsEye;
            m = node.MatrixUnder(sheet, onSheet) * (toView * toDevice);
        }

        return new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);
    }

    /// <summary>Collects what is drawn until the canvas is next restored, and lays it down with a blend.</summary>
    internal void BeginLayer(SKRect bounds, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        layer.BlendMode = blend;
        Canvas.SaveLayer(bounds, layer);
    }

    /// <summary>Draws a picture as solid wherever its alpha reaches the cut-off, and not at all elsewhere.</summary>
    internal void Stencil(Texture texture, SKRect to, float cutOff)
    {
        DrawImage(texture, new(0, 0, texture.Width, texture.Height), to, 1, null, SKBlendMode.SrcOver, CutOff(cutOff));
    }

    /// <summary>Draws a sprite through one mask in a single pass, which costs far less than two layers.</summary>
    internal void PictureThrough(SpriteRenderer renderer, SpriteMask mask)
    {
        var (sprite, to) = (renderer.Sprite!, Flip(renderer.Sprite!.Bounds));
        if (!IsInSight(to) || !Matrix3x2.Invert(renderer.Node.WorldMatrix, out var fromWorld)) return;
        using var content = ShaderOf(sprite, Matrix3x2.Identity);
        using var shape = ShaderOf(mask.Sprite!, mask.Node.WorldMatrix * fromWorld);
        using var stencil = shape.WithColorFilter(CutOff(mask.CutOff));
        using var cut = SKShader.CreateCompose(
            content, stencil, renderer.Masking == Masking.Inside ? SKBlendMode.DstIn : SKBlendMode.DstOut);
        picture.Color = Color.White.WithAlpha(renderer.Alpha * Alpha).ToSkia();
        picture.ColorFilter = TintFilter(renderer.Color);
        (picture.Shader, picture.BlendMode) = (cut, SKBlendMode.SrcOver);
        if (!Canvas.QuickReject(to)) Canvas.DrawRect(to, picture);
        picture.Shader = null;
    }

    /// <param name="placement">From the sprite's own space to that of the node being drawn.</param>
    private SKShader ShaderOf(Sprite sprite, Matrix3x2 placement)
    {
        var (unit, bounds) = (1 / sprite.PixelsPerUnit, sprite.Bounds);
        var m = new Matrix3x2(unit, 0, 0, -unit, bounds.Min.X, bounds.Max.Y) * placement;
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, -m.M12, -m.M22, -m.M32, 0, 0, 1);
        return ShaderOf(sprite.Texture, matrix, 1 / (Zoom * float.Sqrt(Math.Abs(m.GetDeterminant()))));
    }

    private SKShader ShaderOf(Texture texture, SKMatrix placement, float shrink)
    {
        if (OnlyHolds && !texture.Hold(shrink, gpu, HoldsForGrowing)) Unready++;
        if (OnlyHolds || texture.ImageFor(shrink, gpu) is not { } image) return SKShader.CreateColor(SKColors.Transparent);
        var toFullSize = SKMatrix.CreateScale((float)texture.Width / image.Width, (float)texture.Height / image.Height);
        return image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth, placement.PreConcat(toFullSize));
    }

    private SKColorFilter CutOff(float cutOff) =>
        cutOffs.TryGetValue(cutOff, out var filter) ? filter : cutOffs[cutOff] = CutOffFilter(cutOff);

    /// <param name="tint">What the picture's colours are multiplied by, unless a filter is given in its place.</param>
    private void DrawImage(
        Texture texture, SKRect from, SKRect to, float alpha, Color? tint, SKBlendMode blend, SKColorFilter? filter = null)
    {
        // Checked first so that what is out of sight is never decoded. What is in sight but outside the part being
        // redrawn is still taken, so that its picture is kept for when that part changes.
        if ((alpha <= 0 && !OnlyHolds) || !IsInSight(to)) return;
        var shrink = Math.Min(from.Width / to.Width, from.Height / to.Height) / Zoom;
        if (OnlyHolds)
        {
            if (!texture.Hold(shrink, gpu, HoldsForGrowing)) Unready++;
            return;
        }

        if (texture.ImageFor(shrink, gpu) is not { } image || Canvas.QuickReject(to)) return;
        // Each part of a cut-out figure is drawn on the whole figure's canvas, which is mostly clear, and a clear pixel
        // laid over leaves what is under it (the tints and cut-offs keep a clear pixel clear). One with no ink at all is
        // not drawn; in graphics memory, where each pixel drawn costs a software renderer dearly, only what holds ink
        // is, with as much around it as smoothing reaches at this size. The processor's own drawing samples in steps
        // that a smaller rectangle would shift, so it draws the whole picture, as it costs it little.
        if (blend == SKBlendMode.SrcOver && texture.Ink is { } ink)
        {
            if (ink.IsEmpty) return;
            var reach = new SKSize(InkReach * texture.Width / image.Width, InkReach * texture.Height / image.Height);
            var inked = SKRect.Intersect(from, SKRect.Inflate(ink, reach.Width, reach.Height));
            if (inked.IsEmpty) return;
            if (gpu is not null || CropsInSoftware) (from, to) = (inked, Cropped(from, to, inked));
        }

        if (tint is { } by && texture.OnlyColor is { } only)
        {
            // A picture of one colour, such as the dusk stretched over the view, is that colour wherever it is
            // sampled; a plain fill costs a software renderer a third of what sampling the picture does.
            DrawOnlyColor(only, by, alpha, to, blend);
            return;
        }

        filter ??= tint is { } multiply ? TintFilter(multiply) : null;
        from = SKMatrix.CreateScale((float)image.Width / texture.Width, (float)image.Height / texture.Height).MapRect(from);
        picture.Color = Color.White.WithAlpha(alpha).ToSkia();
        picture.ColorFilter = filter;
        picture.BlendMode = blend;
        Canvas.DrawImage(image, from, to, Smooth, picture);
    }

    /// <summary>Where a rectangle within the one drawn from falls in the one drawn to.</summary>
    private static SKRect Cropped(SKRect from, SKRect to, SKRect within)
    {
        var (across, down) = (to.Width / from.Width, to.Height / from.Height);
        return new(to.Left + (within.Left - from.Left) * across, to.Top + (within.Top - from.Top) * down,
            to.Left + (within.Right - from.Left) * across, to.Top + (within.Bottom - from.Top) * down);
    }

    private void DrawOnlyColor(SKColor only, Color tint, float alpha, SKRect to, SKBlendMode blend)
    {
        solid.ColorF = new SKColorF(
            only.Red / 255f * tint.R, only.Green / 255f * tint.G, only.Blue / 255f * tint.B, only.Alpha / 255f * alpha);
        (solid.IsStroke, solid.IsAntialias, solid.BlendMode) = (false, false, blend);
        Canvas.DrawRect(to, solid);
        solid.BlendMode = SKBlendMode.SrcOver;
    }

    private bool IsInSight(SKRect area) => !Canvas.QuickReject(area) || Canvas.TotalMatrix.MapRect(area).IntersectsWith(sight);

    private SKColorFilter? TintFilter(Color tint)
    {
        var color = tint.WithAlpha(1).ToSkia();
        if (color == SKColors.White) return null;
        if (tints.TryGetValue(color, out var filter)) return filter;
        if (tints.Count == MostTints) tints.Clear();
        return tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    private static SKColorFilter CutOffFilter(float cutOff)
    {
        var alpha = Enumerable.Range(0, 256).Select(level => (byte)(level > 0 && level >= cutOff * 255 ? 255 : 0));
        var black = new byte[256];
        return SKColorFilter.CreateTable(alpha.ToArray(), black, black, black);
    }
}
