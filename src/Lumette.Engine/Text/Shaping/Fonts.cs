using System.Collections.Concurrent;
using SkiaSharp;

namespace Lumette.Engine.Text.Shaping;

/// <summary>Finds a face for each character: the first of ours that has it, else whichever the system offers.</summary>
internal static class Fonts
{
    // Each is opened only when a character is missing from all those before it.
    private static readonly Lazy<FontFace?>[] Preferred =
    [
        Family("Quicksand", thicken: true), // Its bold is lighter than the others'.
        Family("Noto Sans"),
        Family("Noto Sans Arabic"),
        Family("Noto Sans Thai"),
        Family("WenQuanYi Micro Hei"),
    ];

    private static readonly ConcurrentDictionary<int, FontFace?> ByCharacter = new();
    private static readonly ConcurrentDictionary<string, FontFace> SystemFaces = new();

    /// <summary>A character that no font has gets the main face, which draws it as an empty box.</summary>
    public static FontFace For(int codePoint) =>
        ByCharacter.GetOrAdd(codePoint, Find)
        ?? ByCharacter.GetOrAdd('A', Find)
        ?? throw new InvalidOperationException("No fonts are installed.");

    private static FontFace? Find(int codePoint)
    {
        if (Array.Find(Preferred, face => face.Value?.Covers(codePoint) == true) is { } preferred)
            return preferred.Value;

        var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint);
        return typeface is null ? null : SystemFaces.GetOrAdd(typeface.FamilyName, _ => new FontFace(typeface));
    }

    private static Lazy<FontFace?> Family(string name, bool thicken = false) => new(() =>
        SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold) is { } found ? new FontFace(found, thicken) : null);
}
