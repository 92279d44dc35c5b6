using System.Text.RegularExpressions;

namespace Lumette.Dev;

/// <summary>
/// Notes the words in a picture that an eye should check: shrunk well below their size, at the screen's edge, or in
/// Latin letters in a language written in another script.
/// </summary>
internal static partial class TextAudit
{
    private const float ShrunkBelow = 0.8f;
    private const float EdgeMargin = 12;
    private static readonly Lock Writing = new();

    public static void Note(Driver game, string picture, string language, string file)
    {
        var notes = Stage.FindAll<Label>().Where(IsSeen).SelectMany(label => Faults(label, language)).Distinct().ToList();
        if (notes.Count == 0) return;
        lock (Writing)
            File.AppendAllLines(file, notes.Select(note => $"{picture}: {note}"));
    }

    private static IEnumerable<string> Faults(Label label, string language)
    {
        var words = label.Text.ReplaceLineEndings(" ");
        var size = label.FittedSize * Shrinking(label.Node);
        if (size < label.Style.Size * ShrunkBelow && size > 0)
            yield return $"shrunk to {size / label.Style.Size:P0} ({size:F0} px): \"{words}\"";

        var rect = label.WordsRect.Transformed(label.Node.WorldMatrix);
        var (left, right) = (Camera.Main.WorldToScreen(rect.Min).X, Camera.Main.WorldToScreen(rect.Max).X);
        if (left < EdgeMargin || right > Screen.Width - EdgeMargin)
            yield return $"at the edge ({left:F0} to {right:F0}): \"{words}\"";

        if (language is "zh" or "ar" or "th" && Latin().IsMatch(words))
            yield return $"Latin letters: \"{words}\"";
    }

    // How much the nodes between the label and its canvas scale it down, as a row too wide for its words does. Words
    // in the world, outside any canvas, are drawn at a scale of their own and count as not shrunk.
    private static float Shrinking(Node node)
    {
        var scale = 1f;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Canvas>() is not null) return scale;
            scale *= MathF.Abs(above.LocalScale.X);
        }

        return 1;
    }

    private static bool IsSeen(Label label)
    {
        var node = label.Node;
        if (!node.IsShown || node.InheritedAlpha < 0.05f || node.WorldScale.X == 0 || label.Text.Trim().Length == 0)
            return false;
        var centre = Camera.Main.WorldToScreen(node.WorldRect.Centre);
        return new Rect(default, Screen.Size).Contains(centre);
    }

    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex Latin();
}
