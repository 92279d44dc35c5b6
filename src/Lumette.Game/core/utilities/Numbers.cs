/*
 * Formats and parses with the invariant culture. The parsers without a fallback throw on text that
 * is no number; the others return the fallback, also for null or a number out of range.
 */
using System.Globalization;

namespace Lumette.Game.Core;

/// <summary>Numbers as content and saves write them, whatever the system's culture.</summary>
public static class Numbers
{
    public static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static int Int(string? text, int fallback) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : fallback;

    /// <summary>
    /// This style allows no thousands separators, so "1,5" fails instead of reading as 15.
    /// </summary>
    public static float Float(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static float Float(string? text, float fallback) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : fallback;
}
