using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Lumette.Engine.Text.Shaping;

/// <summary>One typeface, ready to shape and to draw. It never changes, so every thread may share it.</summary>
internal sealed class FontFace
{
    private const int UnitsPerEm = 2048;

    private readonly SKTypeface typeface;
    private readonly Font shaper;
    private readonly bool embolden;

    public FontFace(SKTypeface typeface, bool thicken = false)
    {
        this.typeface = typeface;
        embolden = thicken || typeface.FontWeight < (int)SKFontStyleWeight.Medium;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        shaper = new Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    public bool Covers(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Unhinted and unsnapped, so that text glides when it is moved or scaled.</summary>
    public SKFont CreateFont(float size) => new(typeface, size)
    {
        Subpixel = true,
        BaselineSnap = false,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Embolden = embolden,
    };

    /// <summary>The glyphs of one stretch of the text, from left to right, measured in ems.</summary>
    public Glyph[] Shape(string text, int start, int end, bool rightToLeft)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        var glyphs = new Glyph[infos.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var offset = new SKPoint(Ems(places[i].XOffset), -Ems(places[i].YOffset));
            glyphs[i] = new Glyph(
                this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, Ems(places[i].XAdvance), offset, rightToLeft);
        }

        return glyphs;
    }

    /// <summary>How far a glyph's ink reaches above and below its baseline, in ems with y downwards; none for a blank.</summary>
    public (float Top, float Bottom)? InkOf(ushort glyph) =>
        shaper.TryGetGlyphExtents(glyph, out var ink) && ink.Height != 0
            ? (-Ems(ink.YBearing), -Ems(ink.YBearing + ink.Height))
            : null;

    private static float Ems(int units) => units / (float)UnitsPerEm;
}
