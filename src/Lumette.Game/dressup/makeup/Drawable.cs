namespace Lumette.Game.DressUp;

/// <summary>Paints a sprite mask in under the pen's tip, and says when enough of it is painted.</summary>
public sealed class Drawable : Component
{
    public enum Status { None, Draw, Erase }

    public Status current;
    public string idPen = "";
    public bool isInit;
    public bool isComplete;
    public BoxCollider boxCollider2D = null!;

    public Pixel drawColor = Pixel.Black;
    public Pixel eraseColor = Pixel.Clear;

    /// <summary>The colour stamped now, which follows the mode.</summary>
    public Pixel Pen_Colour = Pixel.Black;

    /// <summary>The brush's radius in pixels of the mask, taken from the tools when the painter starts.</summary>
    public int Pen_Width;

    /// <summary>Every pixel of the mask, painted or not.</summary>
    public long totalPixel;

    /// <summary>Pixels painted in since the painter was set up.</summary>
    public long colorPixel;

    public float pecent;
    public float percentToAutoComplete;

    private Sprite? drawable_sprite;
    private Pixel[] cur_colors = [];
    private float drawable_sprite_width;
    private float drawable_sprite_height;

    /// <summary>Painted changes not yet written to the texture.</summary>
    private int color_of_pen;

    // The part of the mask that those changes lie in.
    private (int Left, int Bottom, int Right, int Top) marked = Nothing;

    private static readonly (int, int, int, int) Nothing = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);

    /// <summary>Raised with the part of the mask, in its pixels, that a stamp has painted in.</summary>
    public event Action<(int Left, int Bottom, int Right, int Top)>? Painted;

    /// <summary>Raised once, when the painted share passes the type's threshold.</summary>
    public event Action? Completed;

    /// <summary>The mask as painted so far, row by row from the bottom.</summary>
    public Pixel[] Pixels => cur_colors;

    public void Init(string typeId)
    {
        (idPen, colorPixel, pecent, isInit) = (typeId, 0, 0, true);
        DrawController.instance?.currentIdPen = typeId;
        drawable_sprite = this.Get<SpriteMask>()!.Sprite!;
        (drawable_sprite_width, drawable_sprite_height) = (drawable_sprite.Texture.Width, drawable_sprite.Texture.Height);
        totalPixel = (long)drawable_sprite_width * (long)drawable_sprite_height;
        percentToAutoComplete = PaintStyle.Of(typeId).Threshold;
        cur_colors = drawable_sprite.Texture.GetPixels();
    }

    /// <summary>Fills the whole mask in.</summary>
    public void DefaultItemResetCans()
    {
        Array.Fill(cur_colors, drawColor);
        drawable_sprite?.Texture.SetPixels(cur_colors);
        (boxCollider2D.Enabled, colorPixel, pecent, color_of_pen, marked) = (false, 0, 0, 0, Nothing);
    }

    protected override void OnFirstFrame() => Pen_Width = DrawController.instance?.drawSize ?? Pen_Width;

    // Late, so that the pen has caught up with its tool.
    protected override void OnLateFrame()
    {
        if (DrawController.instance is not { } tools || tools.currentIdPen != idPen || !isInit) return;
        if (!tools.pen.isDragging) return;
        if (current == Status.None)
        {
            boxCollider2D.Enabled = false;
            return;
        }

        Pen_Colour = current == Status.Draw ? drawColor : eraseColor;
        boxCollider2D.Enabled = true;
        var tip = tools.pen.Tip;
        if (!Pointer.Held || !boxCollider2D.Contains(tip)) return;
        if (current == Status.Draw) this.GetInParents<MaskControl>()!.SetDrawItem();
        PenBrush(tip);
    }

    /// <summary>Stamps the round brush once, about the pixel under a point of the world, and writes what changed.</summary>
    public void PenBrush(Vector2 tip)
    {
        if (!isInit) return;
        var pixel = WorldToPixelCoordinates(tip);
        var (cx, cy) = ((int)pixel.X - 2 * (int)tip.X, (int)pixel.Y + 2 * (int)tip.Y);
        for (var dx = -Pen_Width; dx < Pen_Width; dx++)
        {
            var hh = (int)Math.Sqrt((Pen_Width + dx) * (Pen_Width - dx));
            for (var y = cy - hh; y < cy + hh; y++) MarkPixelToChange(cx + dx, y, Pen_Colour);
        }

        ApplyMarkedPixelChanges();
    }

    /// <summary>Marks one pixel with a colour; a painted-in pixel counts towards completion.</summary>
    public void MarkPixelToChange(int x, int y, Pixel colour)
    {
        if (x < 0 || x >= drawable_sprite_width || y < 0 || y >= drawable_sprite_height) return;
        var index = (int)drawable_sprite_width * y + x;
        if (index >= cur_colors.Length || cur_colors[index] == colour) return;
        cur_colors[index] = colour;
        if (current != Status.Draw) return;
        colorPixel++;
        color_of_pen++;
        marked = (
            Math.Min(marked.Left, x), Math.Min(marked.Bottom, y), Math.Max(marked.Right, x + 1), Math.Max(marked.Top, y + 1));
        pecent = (float)colorPixel / totalPixel;
        if (pecent <= percentToAutoComplete || isComplete) return;
        isComplete = true;
        Completed?.Invoke();
    }

    private Vector2 WorldToPixelCoordinates(Vector2 point)
    {
        var sprite = drawable_sprite!;
        return Vector2.Round((Node.ToLocal(point) + sprite.Size / 2) * sprite.PixelsPerUnit);
    }

    private void ApplyMarkedPixelChanges()
    {
        if (color_of_pen < 1 || drawable_sprite is not { } sprite) return;
        sprite.Texture.SetPixels(cur_colors);
        color_of_pen = 0;
        var changed = marked;
        marked = Nothing;
        Painted?.Invoke(changed);
    }
}
