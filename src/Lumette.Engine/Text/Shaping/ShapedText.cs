using System.Globalization;
using System.Text;

namespace Lumette.Engine.Text.Shaping;

/// <summary>A text turned into glyphs and measured in ems, so that one shaping serves every size and width.</summary>
internal sealed class ShapedText
{
    private readonly List<Run> runs = [];
    private readonly List<TextLine> paragraphs = [];
    private readonly float[] advances;
    private bool[]? breaks;

    public ShapedText(string text)
    {
        Text = text;
        advances = new float[text.Length];
        var levels = new byte[text.Length];
        foreach (var range in text.AsSpan().Split('\n'))
        {
            var (start, end) = (range.Start.Value, range.End.Value);
            var rightToLeft = Bidi.Resolve(text.AsSpan(range), levels.AsSpan(range));
            ShapeRuns(start, end, levels);
            paragraphs.Add(Line(start, end, rightToLeft));
        }
    }

    public string Text { get; }

    /// <summary>The lines when nothing is wrapped.</summary>
    public IReadOnlyList<TextLine> Paragraphs => paragraphs;

    /// <summary>Fills lines word by word. A word wider than a line sticks out, unless it may be split.</summary>
    public IReadOnlyList<TextLine> Wrap(float width, bool splitWords)
    {
        breaks ??= LineBreaks.Find(Text);
        var lines = new List<TextLine>();
        foreach (var paragraph in paragraphs)
        {
            var start = paragraph.Start;
            do
            {
                var end = EndOfLine(start, paragraph.End, width, splitWords);
                lines.Add(Line(start, start + Text.AsSpan(start..end).TrimEnd(' ').Length, paragraph.RightToLeft));
                start = end;
            }
            while (start < paragraph.End);
        }

        return lines;
    }

    /// <summary>The glyphs of a line as they stand on the screen, from left to right.</summary>
    public IEnumerable<Glyph> GlyphsOf(TextLine line)
    {
        var inLine = runs.FindAll(run => run.Start < line.End && run.End > line.Start);
        Bidi.Reorder(inLine, run => run.Level);
        return inLine.SelectMany(run => run.Glyphs).Where(glyph => glyph.Index >= line.Start && glyph.Index < line.End);
    }

    private int EndOfLine(int start, int end, float width, bool splitWords)
    {
        var lastBreak = start;
        var used = advances[start..Math.Min(start + 1, end)].Sum();
        for (var i = start + 1; i < end; i++)
        {
            if (breaks![i])
                lastBreak = i;
            used += advances[i];
            if (used <= width || Text[i] == ' ' || advances[i] == 0)
                continue;
            if (lastBreak > start)
                return lastBreak;
            if (splitWords)
                return i;
        }

        return end;
    }

    private TextLine Line(int start, int end, bool rightToLeft) =>
        new(start, end, advances[start..end].Sum(), rightToLeft);

    // A run is a stretch of one face and one direction.
    private void ShapeRuns(int start, int end, byte[] levels)
    {
        FontFace? face = null;
        var at = start;
        foreach (var rune in Text.AsSpan(start..end).EnumerateRunes())
        {
            var wanted = face is not null && Clings(rune, face) ? face : Fonts.For(rune.Value);
            if (face is not null && (wanted != face || levels[at] != levels[start]))
            {
                AddRun(face, start, at, levels[start]);
                start = at;
            }

            face = wanted;
            at += rune.Utf16SequenceLength;
        }

        if (face is not null)
            AddRun(face, start, end, levels[start]);
    }

    private void AddRun(FontFace face, int start, int end, int level)
    {
        var glyphs = face.Shape(Text, start, end, rightToLeft: level % 2 == 1);
        runs.Add(new Run(start, end, level, glyphs));
        foreach (var glyph in glyphs)
            advances[glyph.Index] += glyph.Advance;
    }

    // Accents and joiners must be shaped together with the letter before them.
    private static bool Clings(Rune rune, FontFace face) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.Format => true,
        UnicodeCategory.NonSpacingMark => face.Covers(rune.Value),
        _ => false,
    };

    private sealed record Run(int Start, int End, int Level, Glyph[] Glyphs);
}
