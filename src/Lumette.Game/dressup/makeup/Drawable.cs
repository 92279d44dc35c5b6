namespace Lumette.Game.DressUp;

/// <summary>Paints a sprite mask in under the pen's tip, and says when enough of it is painted.</summary>
public sealed class Drawable : Component
{
    public enum Status { None, Draw, Erase }

    public Status current;
    public string idPen = "";
    public bool isComplete;
    public BoxCollider boxCollider2D = null!;

    private Sprite? drawable_sprite;
    private Pixel[] cur_colors = [];
    private long colorPixel;
    private float percentToAutoComplete;
    private Vector2? lastStamp;

    /// <summary>Raised with the part of the mask, in its pixels, that a stroke has painted in.</summary>
    public event Action<(int Left, int Bottom, int Right, int Top)>? Painted;

    /// <summary>Raised once, when the painted share passes the type's threshold.</summary>
    public event Action? Completed;

    /// <summary>The mask as painted so far, row by row from the bottom.</summary>
    public Pixel[] Pixels => cur_colors;

    public float pecent => cur_colors.Length == 0 ? 0 : (float)colorPixel / cur_colors.Length;

    public void Init(string typeId)
    {
        idPen = typeId;
        DrawController.instance?.currentIdPen = typeId;
        drawable_sprite = this.Get<SpriteMask>()!.Sprite!;
        percentToAutoComplete = PaintStyle.Of(typeId).Threshold;
        (cur_colors, colorPixel) = (drawable_sprite.Texture.GetPixels(), 0);
    }

    /// <summary>Fills the whole mask in.</summary>
    public void DefaultItemResetCans()
    {
        Array.Fill(cur_colors, Pixel.Black);
        drawable_sprite?.Texture.SetPixels(cur_colors);
        (boxCollider2D.Enabled, colorPixel) = (false, 0);
    }

    // Late, so that the pen has caught up with its tool.
    protected override void OnLateFrame()
    {
        if (drawable_sprite is not { } sprite || DrawController.instance is not { } tools) return;
        var from = lastStamp;
        lastStamp = null;
        if (tools.currentIdPen != idPen || !tools.pen.isDragging) return;
        boxCollider2D.Enabled = current != Status.None;
        var tip = tools.pen.Tip;
        if (!boxCollider2D.Enabled || !Pointer.Held || !boxCollider2D.Contains(tip)) return;

        var (start, end) = (from ?? WorldToPixelCoordinates(sprite, tip), WorldToPixelCoordinates(sprite, tip));
        lastStamp = end;
        var changed = PenBrush(sprite.Texture.Width, start, end, tools.drawSize);
        if (current != Status.Draw) return;
        this.GetInParents<MaskControl>()!.SetDrawItem();
        if (changed == 0) return;

        var reach = new Vector2(tools.drawSize);
        var (low, high) = (Vector2.Min(start, end) - reach, Vector2.Max(start, end) + reach);
        Painted?.Invoke(((int)low.X, (int)low.Y, (int)float.Ceiling(high.X), (int)float.Ceiling(high.Y)));
        ApplyMarkedPixelChanges(sprite.Texture, changed);
    }

    private Vector2 WorldToPixelCoordinates(Sprite sprite, Vector2 point) =>
        (Node.ToLocal(point) + sprite.Size / 2) * sprite.PixelsPerUnit;

    // Stamps all along the way, so that a quick stroke leaves no gaps.
    private int PenBrush(int width, Vector2 from, Vector2 to, int radius)
    {
        var colour = current == Status.Draw ? Pixel.Black : Pixel.Clear;
        var (steps, changed) = (1 + (int)(Vector2.Distance(from, to) / 2), 0);
        for (var step = 1; step <= steps; step++)
        {
            var at = Vector2.Round(Vector2.Lerp(from, to, (float)step / steps));
            changed += Brush.Stamp(cur_colors, width, (int)at.X, (int)at.Y, radius, colour);
        }

        return changed;
    }

    private void ApplyMarkedPixelChanges(Texture texture, int changed)
    {
        colorPixel += changed;
        texture.SetPixels(cur_colors);
        if (isComplete || pecent <= percentToAutoComplete) return;
        isComplete = true;
        Completed?.Invoke();
    }
}
