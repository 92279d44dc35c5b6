/*
 * Checks text layout by itself, with no engine started: a string is shaped, laid out in a box, and
 * the resulting lines, glyphs and size are examined. The cases cover order in mixed directions,
 * line breaks, shrinking, cutting and vertical centring in several scripts. A zero in the box
 * leaves that direction without a limit. The last test covers the parser of colour tags. Expected
 * widths and breaks depend on the fonts the engine uses, so a change of font can move them.
 */
using Lumette.Engine.Text.Shaping;
using SkiaSharp;

namespace Lumette.Engine.Tests.Text;

public sealed class TextLayoutTests
{
    private static readonly TextStyle Plain = new(10, Color.White);

    // Capitals stand for Arabic letters here, so that the cases read the same in every editor.
    [Theory]
    [InlineData("ABC 120 DE", "ED 120 CBA")]
    [InlineData("AB 3/5, $4.99 C 50%!", "!50% C $4.99 ,3/5 BA")]
    [InlineData("mia ABCD EF.", ".FE DCBA mia")]
    [InlineData("ABCDEFGH top 10 (new)", "top 10 (new) HGFEDCBA")]
    [InlineData("hello ABC, you won 5", "hello CBA, you won 5")]
    public void Mixed_directions_stand_in_the_right_order(string written, string seen)
    {
        // Every capital becomes the same Arabic letter, which is why the result is read back
        // through each glyph's index into the text and not from the glyph itself.
        var arabic = string.Concat(written.Select(c => char.IsAsciiLetterUpper(c) ? 'ب' : c));
        var layout = new TextLayout(new ShapedText(arabic), Plain, Vector2.Zero);
        // Glyphs are taken in the order they stand from left to right. One character may give
        // several glyphs, so repeated indices are dropped.
        Assert.Equal(seen, string.Concat(layout.Glyphs.Select(placed => placed.Glyph.Index).Distinct()
            .Select(index => written[index])));
    }

    /// <summary>
    /// Beyond plain spaces, a blank line is kept, French "!" stays with its word, a Chinese comma
    /// does not begin a line, Thai breaks between words written without spaces, and a word wider
    /// than the line is split by letters.
    /// </summary>
    [Theory]
    [InlineData("one two three\n\nfour", 45, "one two|three||four")]
    [InlineData("on y va !", 36, "on y|va !")]
    [InlineData("你好世界，朋友", 41, "你好世|界，朋友")]
    [InlineData("ฉันชอบแต่งตัวสวย", 40, "ฉันชอบ|แต่งตัว|สวย")]
    [InlineData("mmmmm", 30, "mmm|mm")]
    public void Lines_break_where_the_language_allows(string text, float width, string expected)
    {
        // Shrinking is off, or a long word could be made smaller instead of being broken.
        var style = Plain with { Wrap = true, ShrinkToFit = false, Align = TextAlign.Left };
        var layout = new TextLayout(new ShapedText(text), style, new Vector2(width, 0));
        Assert.Equal(expected, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Text_shrinks_into_its_box_rather_than_split_a_word(bool wrap, int lines)
    {
        var text = new ShapedText("Congratulations darling");
        var layout = new TextLayout(text, Plain with { Wrap = wrap }, new Vector2(60, 40));
        Assert.Equal(lines, layout.Lines.Count);
        // The lower bound shows that the text shrinks no more than it must to fit the width of 60.
        Assert.InRange(layout.Size.X, 55, 60.1f);
    }

    // In a box as high as the type, plain letters keep their size, and letters with marks piled on them make room.
    [Theory]
    [InlineData("Settings", 52)]
    [InlineData("Cai dat", 52)]
    [InlineData("Cài đặt", 44.8f)]
    [InlineData("Ôi không!", 44.8f)]
    [InlineData("ไม่มีโฆษณา", 44.8f)]
    [InlineData("شاركي إطلالتك", 44.8f)]
    public void Marks_stacked_over_letters_keep_inside_a_low_box(string text, float size)
    {
        // A width of 1000 is ample, so the height of 56 alone decides the size.
        var layout = new TextLayout(new ShapedText(text), new TextStyle(52, Color.White), new Vector2(1000, 56));
        Assert.Equal(size, layout.FontSize, 0.5f);
    }

    [Theory]
    [InlineData("Share my look! ", 1400, true, 200, 60)]
    [InlineData("w", 30_000, false, 300, 40)]
    [InlineData("مرحبا ", 3000, false, 300, 40)]
    [InlineData("你好", 9000, true, 120, 30)]
    public void What_cannot_fit_even_at_the_smallest_size_is_cut_with_an_ellipsis(
        string piece, int times, bool wrap, float width, float height)
    {
        var whole = string.Concat(Enumerable.Repeat(piece, times));
        var layout = new TextLayout(new ShapedText(whole), Plain with { Wrap = wrap }, new Vector2(width, height));
        Assert.EndsWith("…", layout.Text);
        // What stands before the ellipsis must be an unchanged beginning of the text, apart from
        // spaces trimmed at the cut.
        Assert.StartsWith(layout.Text[..^1].TrimEnd(), whole);
        // At least half the width must be used, so that the cut does not throw away far more than
        // needed.
        Assert.InRange(layout.Size.X, width / 2, width + 0.1f);
        // The measured height may pass the box by a fifth of the type size.
        if (height > 0) Assert.InRange(layout.Size.Y - 0.2f * layout.FontSize, 0, height + 0.1f);

        // The same piece once fits the same box, and must come back whole with no ellipsis.
        var fits = new TextLayout(new ShapedText(piece), Plain with { Wrap = wrap }, new Vector2(width, height));
        Assert.Equal(piece, fits.Text);
    }

    [Theory]
    [InlineData(TextAlign.Center)]
    [InlineData(TextAlign.Left)]
    [InlineData(TextAlign.Right)]
    public void Wrapped_lines_are_evened_out_so_that_no_word_is_left_alone(TextAlign align)
    {
        var style = Plain with { Wrap = true, Align = align };
        var layout = new TextLayout(new ShapedText("one one one one"), style, new Vector2(65, 0));
        // Two words on each line, ending at 7 and 15. Filling the first line greedily would end it
        // at 11 and leave one word alone.
        Assert.Equal([7, 15], layout.Lines.Select(line => line.End));
    }

    // Between a ribbon's rules a tail below or accents above must not push the words against one of them.
    [Theory]
    [InlineData("Oops!")]
    [InlineData("Ối!")]
    [InlineData("ไม่มี")]
    [InlineData("HELLO")]
    public void Words_whose_ink_is_centred_sit_in_the_middle_of_their_box(string text)
    {
        var style = Plain with { Size = 40, CentresInk = true };
        var layout = new TextLayout(new ShapedText(text), style, new Vector2(300, 60));
        // Ink and offsets are given per unit of type size, hence the factors of 40, which must
        // match the style's size. Glyphs without ink, such as spaces, are left out.
        var inked = layout.Glyphs
            .Select(placed => (Y: placed.Pen.Y + placed.Glyph.Offset.Y * 40, Ink: placed.Glyph.Face.InkOf(placed.Glyph.Id)))
            .Where(glyph => glyph.Ink is not null).ToList();
        float top = inked.Min(glyph => glyph.Y + glyph.Ink!.Value.Top * 40);
        float bottom = inked.Max(glyph => glyph.Y + glyph.Ink!.Value.Bottom * 40);
        // Half the box height of 60, whichever way the marks or tails reach.
        Assert.Equal(30, (top + bottom) / 2, 0.5f);
    }

    /// <summary>
    /// Glyph 0 is what a font gives for a character it lacks.
    /// </summary>
    [Fact]
    public void Every_language_has_a_font() =>
        Assert.DoesNotContain(
            new TextLayout(new ShapedText("Đẹp tuyệt vời, cœur مرحبا สวัสดี 你好"), Plain, Vector2.Zero).Glyphs,
            placed => placed.Glyph.Id == 0);

    [Fact]
    public void Colour_tags_nest_and_other_brackets_stay()
    {
        // The first "<" opens no tag and stays as text. After the inner tag closes, "c" is red
        // again, and "3" has no colour of its own; the last two digits of an eight-digit colour
        // are its alpha.
        var (text, colors) = ColorTags.Parse("<<color=#ff0000>a<color=#0000ff80>b</color>c</color>3");
        Assert.Equal("<abc3", text);
        Assert.Equal([null, SKColors.Red, SKColors.Blue.WithAlpha(0x80), SKColors.Red, null], colors![..5]);
    }
}
