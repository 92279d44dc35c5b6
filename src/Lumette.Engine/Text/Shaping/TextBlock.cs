using SkiaSharp;

namespace Lumette.Engine.Text.Shaping;

/// <summary>Takes a text from characters to pixels, and redoes each step only when what it rests on changes.</summary>
internal sealed class TextBlock(TextStyle style)
{
    private ShapedText? shaped;
    private SKColor?[]? colors;
    private TextLayout? layout;
    private Vector2 layoutBox;
    private (Vector2 Box, float Size)? alone;
    private TextPicture? picture;
    private TextAhead? ahead;

    public string Text { get; set => Change(ref field, value); } = "";

    public TextStyle Style { get; set => Change(ref field, value); } = style;

    /// <summary>The most that the words may be drawn at, when a group keeps them below their style's size.</summary>
    public float Largest
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            layout = null;
            Version++;
        }
    } = float.MaxValue;

    public int VisibleCharacters
    {
        get;
        set
        {
            if (field == value)
                return;
            ReleasePicture();
            field = value;
            Version++;
        }
    } = int.MaxValue;

    /// <summary>Goes up whenever what is drawn changes by more than the text and the style show.</summary>
    public long Version { get; private set; }

    public ShapedText Shaped
    {
        get
        {
            if (shaped is not null)
                return shaped;
            var text = Text.ReplaceLineEndings("\n").Replace('\t', ' ');
            (text, colors) = Style.RichText ? ColorTags.Parse(text) : (text, null);
            return shaped = new ShapedText(text);
        }
    }

    public TextLayout LayoutIn(Vector2 box)
    {
        if (layout is not null && box == layoutBox)
            return layout;
        ReleasePicture();
        layoutBox = box;
        var style = Largest < Style.Size ? Style with { Size = Largest } : Style;
        return layout = new TextLayout(Shaped, style, box);
    }

    /// <summary>The size that the words fit the box at, were they not held below it.</summary>
    public float FittedSizeAlone(Vector2 box)
    {
        if (Largest >= Style.Size)
            return LayoutIn(box).FontSize;
        if (alone is not { } known || known.Box != box)
            alone = (box, new TextLayout(Shaped, Style, box).FontSize);
        return alone.Value.Size;
    }

    /// <summary>Where drawing it may leave ink, outline and overhanging letters included.</summary>
    public SKRect Extent(Vector2 box, SKPoint corner)
    {
        var placed = LayoutIn(box);
        var area = SKRect.Inflate(placed.Bounds, placed.FontSize, placed.FontSize);
        area.Offset(corner);
        return area;
    }

    /// <summary>Draws with the upper left corner of the box at the given point.</summary>
    public void Draw(Painter painter, Vector2 box, SKPoint corner, Color color)
    {
        var placed = LayoutIn(box);
        var canvas = painter.Canvas;
        canvas.Translate(corner);
        var area = SKRect.Inflate(placed.Bounds, placed.FontSize, placed.FontSize);
        if (painter.OnlyHolds)
        {
            // Held for a screen that opens growing: its picture is made ahead, at the size it will rest at.
            if (painter.HoldsForGrowing && ahead is null && painter.MayMakeAhead())
            {
                picture ??= new TextPicture(placed, colors, VisibleCharacters);
                ahead = TextAhead.Make(picture, placed, Style, color, area, canvas.TotalMatrix, painter.Gpu);
            }
        }
        else if (!canvas.QuickReject(area))
        {
            if (ahead is not null && ahead.Serves(placed, canvas.TotalMatrix, color)) ahead.Draw(canvas, painter.Alpha);
            else
            {
                // Once it has grown to rest it has served: a later scale, as after a resize, is traced sharp.
                ahead?.Dispose();
                ahead = null;
                picture ??= new TextPicture(placed, colors, VisibleCharacters);
                picture.Draw(canvas, Style, color.WithAlpha(color.A * painter.Alpha));
            }
        }

        canvas.Translate(-corner.X, -corner.Y);
    }

    public TextBlock Copy() => new(Style) { Text = Text, VisibleCharacters = VisibleCharacters };

    public void ReleasePicture()
    {
        picture?.Dispose();
        ahead?.Dispose();
        (picture, ahead) = (null, null);
    }

    private void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        (shaped, layout, alone) = (null, null, null);
    }
}
