using SkiaSharp;

namespace Lumette.Engine.UI;

/// <summary>The way in which an image fills up.</summary>
public enum FillMode { Rightwards, Upwards, Clockwise }

/// <summary>
/// A sprite over its node's rectangle, nine-sliced if the sprite has borders. With no sprite it draws nothing,
/// but can still be hit.
/// </summary>
public sealed class Image : Graphic, IFillable
{
    /// <summary>Makes it on a node of its own, at the sprite's size.</summary>
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    public Sprite? Sprite { get; set; }
    public float Fill { get; set; } = 1;
    public FillMode FillMode { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales the borders of a sliced sprite, for a small button or a large one.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The pointer passes through wherever the sprite's alpha is below this.</summary>
    public float AlphaHitThreshold { get; set; }

    private Rect Area
    {
        get
        {
            var rect = Node.Rect;
            if (!KeepsAspect || Sprite is null) return rect;
            var fit = rect.Size / Sprite.Size;
            return Rect.Around(rect.Centre, Sprite.Size * Math.Min(fit.X, fit.Y));
        }
    }

    internal override bool IsSolid => Sprite?.Texture.IsOpaque == true && Fill >= 1 && !KeepsAspect && Color.A >= 1;

    internal override SKRect? SolidArea(SKMatrix placement)
    {
        if (Sprite is not { Texture: var texture } sprite || Fill < 1 || KeepsAspect || Color.A < 1) return null;
        var core = texture.SolidCore;
        if (core.Width <= 0 || core.Height <= 0) return null;
        var area = Painter.Flip(Area);
        if (sprite.Slice != default) return NineSlice.SolidArea(sprite, area, BorderScale, core, placement);
        var (across, down) = (area.Width / texture.Width, area.Height / texture.Height);
        return placement.MapRect(SKRect.Create(
            area.Left + core.Left * across, area.Top + core.Top * down, core.Width * across, core.Height * down));
    }

    protected internal override Look Look => Sprite is { } sprite && Fill > 0
        ? new(sprite, sprite.Texture.Version, Color, new(Fill, (int)FillMode, BorderScale, KeepsAspect ? 1 : 0))
        : Look.Empty;

    protected internal override SKRect? Extent => Painter.Flip(Node.Rect);

    internal override Texture? Picture => Fill > 0 ? Sprite?.Texture : null;

    public void SetNativeSize() => Node.Size = Sprite?.NativeSize ?? Node.Size;

    protected internal override bool IsHitAt(Vector2 worldPoint)
    {
        if (!Node.Covers(worldPoint)) return false;
        if (AlphaHitThreshold <= 0 || Sprite?.Texture is not { } texture) return true;
        var size = new Vector2(texture.Width, texture.Height);
        var at = Vector2.Clamp((Node.ToLocal(worldPoint) - Area.Min) / Area.Size * size, default, size - Vector2.One);
        return texture.GetPixel((int)at.X, (int)at.Y).A >= AlphaHitThreshold * 255;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || Fill <= 0) return;
        var area = Painter.Flip(Area);
        if (Fill < 1)
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, area);
        }

        if (sprite.Slice == default || KeepsAspect) painter.Picture(sprite.Texture, area, Color);
        else NineSlice.Draw(painter, sprite, area, BorderScale, Color);
        if (Fill < 1) painter.Canvas.Restore();
    }

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (FillMode == FillMode.Clockwise)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(area.MidX, area.MidY);
            wedge.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * Fill, false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }

        if (FillMode == FillMode.Rightwards) area.Right = area.Left + area.Width * Fill;
        else area.Top = area.Bottom - area.Height * Fill;
        canvas.ClipRect(area);
    }
}
