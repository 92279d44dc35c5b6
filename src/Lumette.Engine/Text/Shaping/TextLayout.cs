using SkiaSharp;

namespace Lumette.Engine.Text.Shaping;

/// <summary>
/// A shaped text fitted into a box, in pixels from the box's upper left corner with y downwards. A side of the box
/// that is zero is as long as the text needs.
/// </summary>
internal sealed class TextLayout
{
    // In ems. Every script shares one baseline, which puts capitals in the middle of their line.
    private const float LineHeight = 1.2f;
    private const float Baseline = 0.95f;
    private const float TallLinePitch = 1.45f;

    // The blank above and below the letters, which may lie outside the box.
    private const float Slack = 0.2f;

    // How far marks stacked on a letter reach beyond the line: Vietnamese's doubled accents, accented capitals,
    // Thai's vowels and tones over its consonants, and Arabic's dots and hamzas above and below.
    private const float StackedMarks = 0.25f;

    private const float ShrinkStep = 0.96f;
    private const float SmallestWrapped = 0.5f;
    private const float SmallestUnwrapped = 0.25f;
    private const float Tolerance = 0.01f;
    private const string EllipsisMark = "…";

    // A text that is cut anyway keeps a size that can be read.
    private const float SmallestCut = 0.6f;

    // Each try at a cut text gives up about this share of what is left.
    private const int CutSteps = 40;

    private ShapedText text;
    private readonly Vector2 limit;
    private readonly float pitch;
    private readonly float marks;
    private readonly List<PlacedGlyph> glyphs = [];

    public TextLayout(ShapedText text, TextStyle style, Vector2 box)
    {
        this.text = text;
        limit = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        pitch = text.Text.Any(IsOfTallScript) ? TallLinePitch : LineHeight;
        marks = text.Text.Any(HasStackedMarks) ? StackedMarks : 0;
        FontSize = style.Size;
        Lines = style.Wrap ? FitWrapped(style.ShrinkToFit) : FitUnwrapped(style.ShrinkToFit);
        if (style.Ellipsis && !Fits(Lines))
            (this.text, Lines) = Cut(style);
        Lines = Balance(Lines);
        Size = Measure(Lines) * FontSize;
        Box = new Vector2(box.X > 0 ? box.X : Size.X, box.Y > 0 ? box.Y : Size.Y);
        Place(style);
    }

    /// <summary>The text as it is laid out: cut short, if it had to be.</summary>
    public string Text => text.Text;

    /// <summary>The style's size, or less if the text had to shrink.</summary>
    public float FontSize { get; private set; }

    public IReadOnlyList<TextLine> Lines { get; }

    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    public Vector2 Size { get; }

    public Vector2 Box { get; }

    public SKRect Bounds { get; private set; }

    /// <summary>Where a caret stands before the given character of a text of one line.</summary>
    public float CaretX(int index)
    {
        var after = glyphs.FindAll(placed => placed.Glyph.Index >= index);
        if (after.Count > 0)
            return Edge(after.MinBy(placed => placed.Glyph.Index), leading: true);
        return glyphs.Count > 0 ? Edge(glyphs.MaxBy(placed => placed.Glyph.Index), leading: false) : Bounds.Left;
    }

    // Thai stacks its marks and Arabic hangs low.
    private static bool IsOfTallScript(char c) => c is >= '\u0600' and <= '\u0E7F';

    private static bool HasStackedMarks(char c) =>
        IsOfTallScript(c)
        || c is >= '\u1EA4' and <= '\u1EB7' or >= '\u1EBE' and <= '\u1EC7' or >= '\u1ED0' and <= '\u1ED9'
        || (c >= '\u00C0' && char.IsUpper(c));

    private float Edge(PlacedGlyph placed, bool leading) =>
        placed.Pen.X + (placed.Glyph.RightToLeft == leading ? placed.Glyph.Advance * FontSize : 0);

    private IReadOnlyList<TextLine> FitUnwrapped(bool shrink)
    {
        if (shrink)
            FontSize = Math.Clamp(LargestSizeFor(text.Paragraphs), FontSize * SmallestUnwrapped, FontSize);
        return text.Paragraphs;
    }

    private IReadOnlyList<TextLine> FitWrapped(bool shrink)
    {
        for (var smallest = FontSize * SmallestWrapped; shrink && FontSize > smallest; FontSize *= ShrinkStep)
        {
            var lines = text.Wrap((limit.X + Tolerance) / FontSize, splitWords: false);
            if (LargestSizeFor(lines) + Tolerance >= FontSize)
                return lines;
        }

        return text.Wrap((limit.X + Tolerance) / FontSize, splitWords: true);
    }

    // A text from outside can be longer than any box: what does not fit even at the smallest size is cut where the
    // box ends, and an ellipsis says so.
    private (ShapedText Text, IReadOnlyList<TextLine> Lines) Cut(TextStyle style)
    {
        FontSize = MathF.Max(FontSize, style.Size * SmallestCut);
        var room = limit / FontSize;
        var whole = style.Wrap ? text.Wrap(room.X + Tolerance / FontSize, splitWords: true) : text.Paragraphs;
        var lineCount = Math.Clamp((int)MathF.Floor((room.Y + Slack - LineHeight) / pitch) + 1, 1, whole.Count);
        var last = whole[lineCount - 1];
        var end = last.Width <= room.X ? last.End : last.Start + (int)((last.End - last.Start) * room.X / last.Width);
        end = Math.Min(end, text.Text.Length - 1);
        while (true)
        {
            if (end > 0 && char.IsHighSurrogate(text.Text[end - 1]))
                end--;
            var cut = new ShapedText(text.Text[..end].TrimEnd() + EllipsisMark);
            var lines = style.Wrap ? cut.Wrap((limit.X + Tolerance) / FontSize, splitWords: true) : cut.Paragraphs;
            if (end == 0 || LargestSizeFor(lines) >= FontSize)
                return (cut, lines);
            end = Math.Max(0, end - Math.Max(1, end / CutSteps));
        }
    }

    private bool Fits(IReadOnlyList<TextLine> lines) => LargestSizeFor(lines) + Tolerance >= FontSize;

    // Wrapped text is narrowed as far as it can be on as many lines, so that no last word is left by itself.
    private IReadOnlyList<TextLine> Balance(IReadOnlyList<TextLine> lines)
    {
        while (lines.Count > text.Paragraphs.Count)
        {
            var width = Measure(lines).X - Tolerance;
            var narrower = text.Wrap(width, splitWords: false);
            if (narrower.Count != lines.Count || Measure(narrower).X > width)
                break;
            lines = narrower;
        }

        return lines;
    }

    private float LargestSizeFor(IReadOnlyList<TextLine> lines)
    {
        var ems = Measure(lines);
        return MathF.Min(limit.X / ems.X, limit.Y / (ems.Y - Slack + marks));
    }

    private Vector2 Measure(IReadOnlyList<TextLine> lines) =>
        new(lines.Max(line => line.Width), LineHeight + (lines.Count - 1) * pitch);

    private void Place(TextStyle style)
    {
        var top = (Box.Y - Size.Y) * (int)style.VerticalAlign / 2;
        var across = (int)style.Align / 2f;
        var left = float.MaxValue;
        var y = top + Baseline * FontSize;
        foreach (var line in Lines)
        {
            var mirrored = line.RightToLeft && Lines.Count > 1;
            var x = (Box.X - line.Width * FontSize) * (mirrored ? 1 - across : across);
            left = MathF.Min(left, x);
            foreach (var glyph in text.GlyphsOf(line))
            {
                glyphs.Add(new PlacedGlyph(glyph, new SKPoint(x, y)));
                x += glyph.Advance * FontSize;
            }

            y += pitch * FontSize;
        }

        Bounds = SKRect.Create(left, top, Size.X, Size.Y);
        if (style.CentresInk && style.VerticalAlign == VerticalAlign.Middle)
            CentreInk(style.Outline is null ? 0 : style.Drop);
    }

    // Accents stacked above and tails hanging below move the ink off the capitals' middle, each script its own way.
    // An outline's drop hangs below the letters too, so it counts with them.
    private void CentreInk(float drop)
    {
        var (top, bottom) = (float.MaxValue, float.MinValue);
        foreach (var placed in glyphs)
        {
            if (placed.Glyph.Face.InkOf(placed.Glyph.Id) is not { } ink)
                continue;
            var baseline = placed.Pen.Y + placed.Glyph.Offset.Y * FontSize;
            (top, bottom) = (MathF.Min(top, baseline + ink.Top * FontSize), MathF.Max(bottom, baseline + ink.Bottom * FontSize));
        }

        if (top > bottom)
            return;
        var shift = Box.Y / 2 - (top + bottom + drop * FontSize) / 2;
        for (var i = 0; i < glyphs.Count; i++)
            glyphs[i] = glyphs[i] with { Pen = glyphs[i].Pen + new SKPoint(0, shift) };
    }
}
