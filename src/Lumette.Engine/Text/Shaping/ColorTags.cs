/*
 * Walks the tags in order, copying the text between them and colouring each stretch with the
 * innermost open colour. Opening tags push a colour and closing ones pop it; a closing tag with
 * nothing open is dropped without effect.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Lumette.Engine.Text.Shaping;

/// <summary>Reads <c>&lt;color=#rrggbb[aa]&gt;</c> tags, which may nest. Anything else stays as written.</summary>
internal static partial class ColorTags
{
    /// <summary>The text without its tags, and the colour of each tagged character (null if there are none).</summary>
    public static (string Text, SKColor?[]? Colors) Parse(string source)
    {
        if (!source.Contains('<'))
            return (source, null);

        var text = new StringBuilder();
        // Indexed by position in the stripped text but sized by the source, so entries past the
        // text's end stay null.
        var colors = new SKColor?[source.Length];
        var open = new Stack<SKColor>();
        var at = 0;
        foreach (Match tag in Tag().Matches(source))
        {
            CopyUpTo(tag.Index);
            at += tag.Length;
            if (tag.Groups["hex"].Success)
                open.Push(ColorOf(tag.Groups["hex"].Value));
            else
                open.TryPop(out _);
        }

        CopyUpTo(source.Length);
        return (text.ToString(), colors);

        void CopyUpTo(int end)
        {
            if (open.TryPeek(out var color))
                Array.Fill(colors, color, text.Length, end - at);
            text.Append(source, at, end - at);
            at = end;
        }
    }

    /// <summary>
    /// Six digits are padded to full opacity, then alpha moves to the front as SKColor wants it:
    /// ff8000 becomes ff8000ff, then ffff8000.
    /// </summary>
    private static SKColor ColorOf(string hex) =>
        new(uint.RotateRight(uint.Parse(hex.PadRight(8, 'f'), NumberStyles.HexNumber), 8));

    [GeneratedRegex("<color=#(?<hex>[0-9a-fA-F]{6}([0-9a-fA-F]{2})?)>|</color>")]
    private static partial Regex Tag();
}
