using System.Globalization;

namespace Lumette.Engine.Text.Shaping;

/// <summary>
/// The part of Unicode's bidirectional algorithm that plain sentences need. Even levels run left to right and odd
/// ones right to left; a number or a Latin name inside Arabic is on level 2.
/// </summary>
internal static class Bidi
{
    private enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>Gives each character of one paragraph its level, and says if the whole reads from the right.</summary>
    public static bool Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        var kinds = Classify(text);
        var rightLetters = kinds.Count(kind => kind == Kind.Right);
        if (rightLetters == 0)
        {
            levels.Clear();
            return false;
        }

        // Going by the first letter alone would turn round an Arabic sentence that opens with a player's name.
        var rightToLeft = kinds.First(kind => kind is Kind.Left or Kind.Right) == Kind.Right
            || rightLetters >= kinds.Count(kind => kind == Kind.Left);
        var paragraph = rightToLeft ? Kind.Right : Kind.Left;
        ResolveNumbers(text, kinds, paragraph);
        ResolveNeutrals(text, kinds, paragraph);
        for (var i = 0; i < kinds.Length; i++)
            levels[i] = (byte)(kinds[i] == Kind.Right ? 1 : kinds[i] == Kind.Number || rightToLeft ? 2 : 0);
        return rightToLeft;
    }

    /// <summary>Turns the runs of one line from reading order into their order on the screen.</summary>
    public static void Reorder<T>(List<T> runs, Func<T, int> levelOf)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < runs.Count; start++)
            {
                var end = start;
                while (end < runs.Count && levelOf(runs[end]) >= level)
                    end++;
                runs.Reverse(start, end - start);
                start = end;
            }
        }
    }

    private static Kind[] Classify(ReadOnlySpan<char> text)
    {
        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            kinds[i] = text[i] switch
            {
                '\u200E' => Kind.Left,
                '\u200F' or '\u061F' or '\u061B' => Kind.Right,
                var c when char.IsDigit(c) => Kind.Number,
                var c when i > 0 && char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark => kinds[i - 1],
                var c when !char.IsLetter(c) => Kind.Neutral,
                >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFEFC' => Kind.Right,
                _ => Kind.Left,
            };
        }

        return kinds;
    }

    // "3/5", "1,200", "$4.99" and "50%" each hold together; a number after a Latin word belongs to that word.
    private static void ResolveNumbers(ReadOnlySpan<char> text, Kind[] kinds, Kind paragraph)
    {
        var lastLetter = paragraph;
        for (var i = 0; i < kinds.Length; i++)
        {
            var digitBefore = i > 0 && char.IsDigit(text[i - 1]);
            var digitAfter = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            var separates = digitBefore && digitAfter && ".,:/+-\u066B\u066C".Contains(text[i]);
            var isUnit = "%#\u066A".Contains(text[i])
                || char.GetUnicodeCategory(text[i]) == UnicodeCategory.CurrencySymbol;
            if (kinds[i] == Kind.Number || separates || (isUnit && (digitBefore || digitAfter)))
                kinds[i] = lastLetter == Kind.Left ? Kind.Left : Kind.Number;
            else if (kinds[i] != Kind.Neutral)
                lastLetter = kinds[i];
        }
    }

    private static void ResolveNeutrals(ReadOnlySpan<char> text, Kind[] kinds, Kind paragraph)
    {
        var brackets = new Stack<Kind>();
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] != Kind.Neutral)
                continue;

            var next = Array.FindIndex(kinds, i, kind => kind != Kind.Neutral);
            var before = DirectionAt(i - 1);
            kinds[i] = before == DirectionAt(next) ? before : paragraph;
            if (text[i] is '(' or '[')
                brackets.Push(kinds[i]);
            else if (text[i] is ')' or ']' && brackets.TryPop(out var opener))
                kinds[i] = opener;
        }

        Kind DirectionAt(int index) => index < 0 ? paragraph : kinds[index] == Kind.Left ? Kind.Left : Kind.Right;
    }
}
