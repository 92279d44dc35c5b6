namespace Lumette.Engine.Text.Shaping;

/// <summary>Where a line may begin: after a space or a hyphen, between Chinese characters or Thai words.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "!%),.:;?]}»’”…、。々〉》」』】〕！％），．：；？～";
    private const string NeverLast = "$([{«‘“〈《「『【〔（￥";

    /// <summary>For each character, whether a line may begin with it.</summary>
    public static bool[] Find(string text)
    {
        var thaiWordStarts = text.Any(IsThai) ? ThaiWords.Starts(text) : null;
        var breaks = new bool[text.Length];
        var lastVisible = ' ';
        for (var i = 1; i < text.Length; i++)
        {
            var (before, next) = (text[i - 1], text[i]);
            if (before != ' ')
                lastVisible = before;
            if (next == ' ' || NeverFirst.Contains(next) || NeverLast.Contains(lastVisible))
                continue;

            breaks[i] = before is ' ' or '\u200B'
                || (before is '-' or '—' && char.IsLetter(next))
                || IsIdeographic(before)
                || IsIdeographic(next)
                || (IsThai(before) && IsThai(next) && thaiWordStarts!.Contains(i));
        }

        return breaks;
    }

    private static bool IsThai(char c) => c is >= '\u0E01' and <= '\u0E5B';

    private static bool IsIdeographic(char c) => c is >= '\u2E80' and <= '\u9FFF' or >= '\uFF01' and <= '\uFF60';
}
